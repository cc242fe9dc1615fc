/*
 * Counts down the rest after a run and brings in the next logs when it ends. ActivateCooldown
 * starts the timer and ShowCooldown closes the station; OnTimeWaited then has the station reopen
 * and respawns the row. RestoreCooldown takes up a saved timer at start, and must set
 * MachineCooldownTime before ActivateCooldown reads it.
 */
namespace Splintora.Sites;

// The rest between two runs.
public sealed partial class FactoryCarvingMachine
{
    private const string CooldownSetting = RemoteScalars.CarveMachineCooldownTimer;
    public const string CooldownBoostKey = "MachineTimerBoostCooldown";
    private const int DefaultCooldownSeconds = 600;

    [Authored]
    internal TimerUtility MachineTimerUtility = null!;

    [Authored]
    internal Label _cooldownText = null!;

    [Authored]
    internal SceneObject _cooldownParent = null!;

    public float MachineCooldownTime { get; private set; }

    private FactoryClock Clock => field ??= new FactoryClock(_cooldownText);

    public void ActivateCooldown()
    {
        if (MachineTimerUtility.IsRunning)
            return;

        // Reductions can exceed the configured rest: 600 less 700 gives -100, which starts a timer
        // of 0.
        MachineTimerUtility.StartTimer(Math.Max(0f, MachineCooldownTime));
        ShowCooldown();
    }

    public void UpdateWorkingTimeText(float remainingTime) => Clock.Show(remainingTime);

    private async Task RestoreCooldown()
    {
        MachineCooldownTime =
            Platform.RemoteConfig.GetInt(CooldownSetting, DefaultCooldownSeconds)
            - Prefs.GetInt(CooldownBoostKey);
        MachineTimerUtility.OnTimeWaited += OnTimeWaited;
        // A rest that ends during the load has already respawned the logs through OnTimeWaited,
        // and AreLogsRollingIn keeps it from being done twice.
        if (await MachineTimerUtility.LoadTimer())
            ShowCooldown();
        else if (!AreLogsRollingIn)
            ReSpawnWoods();
    }

    private void ShowCooldown()
    {
        WoodCarvingFactory.CurrentState = FactoryMachineStates.Working;
        WoodCarvingFactory.SetModeOffline();
        _cooldownParent.SetActive(true);
        UpdateWorkingTimeText(MachineTimerUtility.GetRemainingTime());
    }

    private void OnTimeWaited(int periods)
    {
        WoodCarvingFactory.RunCompleted();
        MachineTimerUtility.StopTimer();
        _cooldownParent.SetActive(false);
        ReSpawnWoods();
    }

    private void OnTimeWaitedFromCheat()
    {
        if (MachineTimerUtility.IsRunning)
            OnTimeWaited(1);
    }

    private void OnReduceCooldown(int reduceInSeconds)
    {
        // Shortens both the later rests and the one now running.
        MachineCooldownTime -= reduceInSeconds;
        MachineTimerUtility.RemoveTime(reduceInSeconds);
    }
}
