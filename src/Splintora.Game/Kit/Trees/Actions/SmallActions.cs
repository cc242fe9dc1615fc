/*
 * Gives behaviour trees small leaves that each do one thing and then succeed. The instant ones
 * finish their work inside Perform, so their run has nothing to wait for, while WaitForSeconds
 * returns a task that the run awaits. GetCompositeName only builds a node's label and has no part
 * in a run.
 */
namespace Splintora.Kit;

public sealed class WaitForSeconds : WaitingAction
{
    [Authored]
    internal float WaitSeconds;

    protected override string GetCompositeName() => $"Wait For {WaitSeconds}s seconds";

    /// <summary>
    /// The node stays Running until this task ends, which is what holds back a sequence around it.
    /// </summary>
    protected override Task Perform(CancellationToken token) => Wait.Seconds(WaitSeconds, token);
}

public sealed class PlaySound : InstantAction
{
    [Authored]
    internal AudioClip AudioClip = null!;

    protected override string GetCompositeName() =>
        AudioClip is null ? base.GetCompositeName() : $"Play {AudioClip.Name} sound";

    protected override void Perform() => AudioBus.CallSoundPlay(AudioClip);
}

/// <summary>Vibrates whatever the player's setting.</summary>
public sealed class Vibrate : InstantAction
{
    [Authored]
    internal HapticPreset PresetType = HapticPreset.LightImpact;

    protected override void Perform() => Platform.Haptics.Play(PresetType);
}

public sealed class Log : InstantAction
{
    [Authored]
    internal string LogMessage = "";

    protected override string GetCompositeName() => $"LOG: {LogMessage}";

    protected override void Perform() => Engine.Log.Info(LogMessage);
}

/// <summary>Stops an attached debugger here; otherwise it does nothing.</summary>
public sealed class PauseEditor : InstantAction
{
    protected override void Perform()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }
}

public sealed class BakeNavmesh : InstantAction
{
    protected override void Perform() => NavMap.Rebuild();
}

public sealed class ExecuteEventList : InstantAction
{
    [Authored]
    internal Action? EventList;

    /// <summary>
    /// Adds one entry for each subscribed call, such as " 1. Door/Open". A static method, or one
    /// whose target is not a Component, has nothing before the slash, and with no calls the base
    /// label stands alone.
    /// </summary>
    protected override string GetCompositeName() =>
        base.GetCompositeName()
        + string.Concat(
            (EventList?.GetInvocationList() ?? []).Select(call =>
                $" 1. {(call.Target as Component)?.Name}/{call.Method.Name}"
            )
        );

    /// <summary>
    /// The calls run in the order they were added. One that throws keeps the later ones from
    /// running, and the node's run ends in that exception.
    /// </summary>
    protected override void Perform() => EventList?.Invoke();
}

/// <summary>Sends an analytics event without parameters.</summary>
public sealed class SendFennoxEvent : InstantAction
{
    [Authored]
    internal string _eventString = "";

    /// <summary>
    /// With this on, the text "opened" on a node named Door composes to "Door_opened"; with it off,
    /// to "opened" alone.
    /// </summary>
    [Authored]
    internal bool _includeObjectName;

    [Authored]
    internal string _customEventString = "";

    [Authored]
    internal int _level;

    /// <summary>Composes the event's name from the custom text. A run sends the name as it was last composed.</summary>
    public void UpdateEventString() =>
        _eventString = _includeObjectName ? $"{Name}_{_customEventString}" : _customEventString;

    protected override void Perform() => Platform.Analytics.Send(_eventString, _level);
}
