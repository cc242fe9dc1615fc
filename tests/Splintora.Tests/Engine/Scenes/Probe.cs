/*
 * Serves as the recording component of the lifecycle tests: each override passes a fixed word to
 * Note, which writes to the list the test handed in. Several probes can share one list, so it
 * shows their calls in one common order.
 */
namespace Splintora.Tests.Engine.Scenes;

/// <summary>Writes down each callback it gets, and can do something inside one.</summary>
internal sealed class Probe(List<string> calls, int order = 0) : Component
{
    /// <summary>
    /// Keyed by the words passed to Note, such as "create" or "blur". A callback without an entry
    /// is only recorded.
    /// </summary>
    public Dictionary<string, Action<Probe>> During { get; } = [];

    protected override int CreationOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // Recorded before the action runs, so the call is listed even if the action throws, and
        // ahead of calls the action itself causes.
        calls.Add($"{Name}.{callback}");
        During.GetValueOrDefault(callback)?.Invoke(this);
    }
}
