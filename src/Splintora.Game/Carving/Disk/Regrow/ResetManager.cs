/*
 * Runs a countdown whose end asks, over the reset bus, for wood to regrow, and stores the running
 * countdown so that it can be picked up again later. Begin waits for the disk, then creates and
 * loads the timer only if the feature is active; otherwise the component switches itself off. From
 * then on OnFrame ticks the timer and feeds the label, while leaving and finishing save it and
 * resuming from a pause loads it again.
 */
namespace Splintora.Carving;

/// <summary>While the regrow feature is on, makes carved wood grow back each time a countdown ends, even with the game closed.</summary>
public sealed class ResetManager : Component
{
    private const string DidResetKey = "DidTimerResetBefore";

    [Authored]
    internal ResetTimerUI _resetTimerUI = null!;

    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    /// <summary>
    /// Stays null until Begin finds the feature active, so bus handlers that run earlier must
    /// tolerate null.
    /// </summary>
    private CountdownTimer? _timer;
    private ResetTimer _data = null!;

    protected override void OnEnable()
    {
        BusSystem.OnLockNode += OnLockNode;
        BusSystem.OnLevelStart += OnLevelStart;
        BusSystem.UI.SetActiveResetTimerUI += _resetTimerUI.SetActive;
    }

    protected override void OnDisable()
    {
        BusSystem.OnLockNode -= OnLockNode;
        BusSystem.OnLevelStart -= OnLevelStart;
        BusSystem.UI.SetActiveResetTimerUI -= _resetTimerUI.SetActive;
    }

    protected override void OnStart() => Begin().Forget();

    protected override void OnFrame()
    {
        if (_timer is null)
            return;

        _timer.Tick(Time.Delta);
        _resetTimerUI.UpdateUI(_timer.RemainingTime);
    }

    protected override void OnLeave() => Save();

    // The countdown runs on while the window is merely out of focus, so only a pause has time to catch up on.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            Load();
    }

    protected override void OnDestroy() => _timer?.Dispose();

    private async Task Begin()
    {
        await Wait.Until(() => _carveNodeBase.IsInitialized, DestroyToken);
        var isOn = FeatureService.Instance.IsFeatureActive<ResetTimer>(out var feature);
        _resetTimerUI.SetActive(isOn);
        SetActive(isOn);
        if (!isOn)
            return;

        _data = feature!;
        _timer = new CountdownTimer(Require<UniqueID>().ID, _data.Duration);
        _timer.Finished += OnTimerFinished;
        Load();
        // Loading may already have set the timer running, so only one that is still idle is
        // started here.
        if (!_timer.IsRunning)
            _timer.Start();
    }

    private void OnTimerFinished()
    {
        // EntireDisk is int.MaxValue, which the disk takes as every node; otherwise each finish
        // asks for a single node.
        var nodeAmount = _data.ResetEntireDisk ? CarveNodeBase.EntireDisk : 1;
        Log.Info($"Timer finished, resetting {nodeAmount} nodes");
        BusSystem.Reset.CallResetNodes(nodeAmount);
        _timer?.Reset();
        Save();
    }

    private void OnLockNode()
    {
        _timer?.Pause();
        Save();
    }

    private void OnLevelStart()
    {
        // The stored flag lets only the first level start reset the countdown; later ones leave it
        // running.
        if (Prefs.GetBool(DidResetKey))
            return;

        _timer?.Reset();
        Prefs.SetBool(DidResetKey, true);
    }

    /// <summary>
    /// Multiple callbacks are asked for only when a finish regrows one node; with the entire disk,
    /// a single finish already asks for everything.
    /// </summary>
    private void Load() => _timer?.Accept(new TimerLoader(_timer.ID, multiCallback: !_data.ResetEntireDisk));

    private void Save()
    {
        // Only a running timer is stored. For a paused or stopped one the key is deleted, so no
        // earlier saved state is left to load.
        if (_timer is { IsRunning: true })
            _timer.Accept(new TimerSaver(_timer.ID));
        else if (_timer is not null)
            Prefs.DeleteKey(TimerSaver.KeyOf(_timer.ID));
    }
}
