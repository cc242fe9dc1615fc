/*
 * Hands the camera's visit the run's token and succeeds once the visit's task ends; with no camera
 * the task is complete already, so the node succeeds at once instead of holding up its tree.
 */
namespace Splintora.Kit;

/// <summary>Shows a target through a camera for a while.</summary>
public sealed class PlayCamera : WaitingAction
{
    [Authored]
    internal VirtualCamera? Camera;

    [Authored]
    internal Transform? Target;

    [Authored]
    internal float Delay;

    [Authored]
    internal float Duration;

    protected override string GetCompositeName() =>
        Camera is null ? base.GetCompositeName()
        : Target is null ? $"Play {Camera.Name} Camera For {Duration}s With {Delay}s Delay"
        : $"Look At {Target.Object.Name} With {Camera.Name} Camera For {Duration}s After {Delay}s Delay";

    protected override Task Perform(CancellationToken token) =>
        Camera?.Visit(Target, Delay, Duration, token) ?? Task.CompletedTask;
}
