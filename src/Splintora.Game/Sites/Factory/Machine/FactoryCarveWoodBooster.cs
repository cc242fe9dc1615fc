/*
 * Turns finished runs into timed work of the booster. OnWoodsCompleted saves that a run waits,
 * CheckWorkCondition starts the booster if there is energy, and FinishWorking ends it when
 * UpTimeUtility runs out. Two saved flags, WoodsCompleted and IsMachineWorking, carry this state
 * over a restart, and Restore picks it up once the timer has loaded. Energy events pause and
 * resume the timer without clearing IsMachineWorking, while the gears and the bus calls follow the
 * starts and stops.
 */
namespace Splintora.Sites;

/// <summary>The factory's reward: each finished run drives the main disk faster for a while.</summary>
public sealed partial class FactoryCarveWoodBooster : Component
{
    private const float CounterLingerSeconds = 1f;

    /// <summary>
    /// It is part of this class's saved keys, so two boosters with one name would share their
    /// state, and a renamed one would lose its own.
    /// </summary>
    [Authored]
    internal string FactoryName = "";

    [Authored]
    internal FactoryCarvingMachine FactoryCarvingMachine = null!;

    [Authored]
    internal UpgradeableData UpTimeData = null!;

    [Authored]
    internal TimerUtility UpTimeUtility = null!;

    [Authored]
    internal Label _workingTimerText = null!;

    [Authored]
    internal SceneObject _workingTimerParent = null!;

    [Authored]
    internal Label _woodCountText = null!;

    [Authored]
    internal SceneObject _woodObjectsParent = null!;

    [Authored]
    internal SceneObject NoEnergyUI = null!;

    /// <summary>A finished run waits to start the booster.</summary>
    public bool WoodsCompleted
    {
        get => Prefs.GetBool("WoodsCompleted" + FactoryName);
        private set => Prefs.SetBool("WoodsCompleted" + FactoryName, value);
    }

    /// <summary>It stays true while the booster is paused for want of energy.</summary>
    public bool IsMachineWorking
    {
        get => Prefs.GetBool("IsMachineWorking" + FactoryName);
        private set => Prefs.SetBool("IsMachineWorking" + FactoryName, value);
    }

    private static bool HasEnergy => GameManager.Instance.UIManager.EnergyPanel.HasEnergy();
    private FactoryClock Clock => field ??= new FactoryClock(_workingTimerText);

    public void OnWoodsCompleted()
    {
        WoodsCompleted = true;
        Streams
            .After(CounterLingerSeconds)
            .Subscribe(_ => _woodObjectsParent.SetActive(false))
            .UntilDestroyed(this);
        // A booster already at work gets the time added here, and CheckWorkCondition then leaves
        // it alone. An idle one is started by CheckWorkCondition, or waits with WoodsCompleted set
        // until energy comes.
        Extend(UpTimeData.CurrentValue);
        CheckWorkCondition();
    }

    public void UpdateWoodVisuals()
    {
        _woodObjectsParent.SetActive(true);
        _woodCountText.Text =
            $"{FactoryCarvingMachine.GetCurrentCompletedFromSelected()}/{FactoryCarvingMachine.GetCurrentWoodCount()}";
    }

    public void CheckWorkCondition()
    {
        if (WoodsCompleted && !IsMachineWorking && HasEnergy)
            StartWorking(UpTimeData.CurrentValue);
    }

    public void FinishWorking()
    {
        // Clears a waiting run too, so CheckWorkCondition cannot start the booster again until
        // another run is finished.
        WoodsCompleted = IsMachineWorking = false;
        UpTimeUtility.StopTimer();
        StopRotatingAnimation();
        _workingTimerParent.SetActive(false);
        BusSystem.CallFactoryStoppedWorking();
        Log.Info("Working Finished");
    }

    /// <summary>The run timer has run out, also while the game was closed.</summary>
    public void TimeWaited(int periods) => FinishWorking();

    public void EnergyDeactive()
    {
        NoEnergyUI.SetActive(true);
        // An idle booster has no time to pause; were its timer paused, EnergyActive would turn the
        // gears with no run behind them.
        if (!IsMachineWorking)
            return;

        UpTimeUtility.PauseTimer();
        BusSystem.CallFactoryStoppedWorking();
        StopRotatingAnimation();
    }

    public void EnergyActive(int amount)
    {
        NoEnergyUI.SetActive(false);
        // With no paused timer, the energy may have come for a run that is still waiting.
        if (!UpTimeUtility.IsPaused)
        {
            CheckWorkCondition();
            return;
        }
        UpTimeUtility.ResumeTimer();
        StartRotatingAnimation();
    }

    public void UpdateWorkingTimeText(float remainingTime) => Clock.Show(remainingTime);

    protected override void OnStart() => Restore().Forget();

    protected override void OnFrame() => UpdateWorkingTimeText(UpTimeUtility.GetRemainingTime());

    protected override void OnDestroy()
    {
        RotationSpeedData.OnLevelChange -= HandleSpeedUpgrade;
        UpTimeData.OnUpgrade -= HandleUpTimeUpgrade;
        BusSystem.Cheat.FinishWorkingGears -= FinishWorking;
        BusSystem.Currencies.EnergyGained -= EnergyActive;
        BusSystem.Currencies.NoEnergy -= EnergyDeactive;
        BusSystem.Prestige.LevelUp -= OnPrestigeLevelUp;
    }

    private async Task Restore()
    {
        UpTimeUtility.TimerDuration = UpTimeData.CurrentValue;
        // Subscribed before the load, which can report a timer that ran out while the game was
        // closed; FinishWorking then clears the flags before they are read below.
        UpTimeUtility.OnTimeWaited += TimeWaited;
        await UpTimeUtility.LoadTimer();

        RotationSpeedData.OnLevelChange += HandleSpeedUpgrade;
        UpTimeData.OnUpgrade += HandleUpTimeUpgrade;
        BusSystem.Cheat.FinishWorkingGears += FinishWorking;
        BusSystem.Currencies.EnergyGained += EnergyActive;
        BusSystem.Currencies.NoEnergy += EnergyDeactive;
        BusSystem.Prestige.LevelUp += OnPrestigeLevelUp;

        _workingTimerParent.SetActive(IsMachineWorking);
        // A booster saved as working goes on with the time it has left, or with a full period if
        // no timer is running.
        if (!HasEnergy)
            EnergyDeactive();
        else if (IsMachineWorking)
            StartWorking(
                UpTimeUtility.IsRunning ? UpTimeUtility.GetRemainingTime() : UpTimeUtility.TimerDuration
            );
        else
            CheckWorkCondition();
    }

    private void StartWorking(float seconds)
    {
        IntroduceOnce();
        StartRotatingAnimation();
        IsMachineWorking = true;
        WoodsCompleted = false;
        _workingTimerParent.SetActive(true);
        UpTimeUtility.StartTimer(seconds);
    }

    private void Extend(float seconds)
    {
        if (!UpTimeUtility.IsPaused)
        {
            UpTimeUtility.AddTime(seconds);
            return;
        }
        // Restarting and pausing at once keeps the timer at rest: 40 seconds left plus 60 makes
        // 100, still paused.
        UpTimeUtility.StartTimer(UpTimeUtility.GetPausedTimeRemaining() + seconds);
        UpTimeUtility.PauseTimer();
    }

    /// <summary>
    /// Only the gain is added, as the time already granted came from the level before: an upgrade
    /// from 60 to 75 seconds adds 15.
    /// </summary>
    private void HandleUpTimeUpgrade() =>
        Extend(UpTimeData.CurrentValue - UpTimeData.GetPreviousLevelValue());

    private void OnPrestigeLevelUp()
    {
        if (FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var prestige) && prestige.v2)
            FinishWorking();
    }
}
