namespace Splintora.Core;

/// <summary>Keeps a label on the ground pointing at the sky, however its parent turns.</summary>
public sealed class CanvasLookAt : Component
{
    protected override void OnCreate() => OnFrame();

    protected override void OnFrame() => Transform.Forward = Vector3.Up;
}
