/*
 * Moves the machine through one run. The station arms it with StartMachine, the handle attaches
 * the player, and OnFrame then advances it at the speed GetMachineSpeed allows. FinishRun saves
 * the result, rewards the booster and sets _isRollingBack; once back at its idle place the machine
 * pauses and starts the cooldown. OnFrame does one thing at a time: carving comes before rolling
 * back, and that before showing the time left.
 */
namespace Splintora.Sites;

/// <summary>The machine that the player pushes through a row of logs; then it rolls back and cools down.</summary>
public sealed partial class FactoryCarvingMachine : Component
{
    /// <summary>Runs since the last prestige. Each makes later logs harder on blades.</summary>
    public const string CompletedRunsKey = "MachineCompletedTime";

    /// <summary>
    /// Numbers the runs for analytics from 1, and unlike CompletedRunsKey is not reset by
    /// OnPrestigeLevelUp.
    /// </summary>
    private const string NextRunKey = "TotalWoodDone";
    private const float ArrivalDistance = 0.01f;
    private const float EmptyLogSpeedMultiplier = 3f;
    private const float PauseBeforeCooldown = 1f;

    [Authored]
    internal WoodCarvingFactory WoodCarvingFactory = null!;

    [Authored]
    internal FactoryWeaponary FactoryWeaponary = null!;

    [Authored]
    internal FactoryCarveWoodBooster FactoryCarveWoodBooster = null!;

    [Authored]
    internal float MachineCarvingMoveSpeed = 0f;

    [Authored]
    internal float NotCuttingMoveSpeedMultiplier = 1f;

    [Authored]
    internal float MachineGoBackMoveSpeed = 0f;

    [Authored]
    internal Vector3 MachineMoveDestinationLocal = default;

    [Authored]
    internal Vector3 MachineIdleDestinationLocal = default;

    [Authored]
    internal List<TweenAnimation> MachineWorkingAnimations = [];

    private bool _isRollingBack;

    public bool IsMachineWorking { get; private set; }

    public bool IsPlayerAttached
    {
        get;
        set
        {
            // StopMachine also sets false when nobody is attached; an unchanged value must not
            // touch the animations.
            if (field == value)
                return;

            field = value;
            if (value)
                PlayMachineWorkAnimations();
            else
                StopMachineWorkAnimations();
        }
    }

    public FactoryMachineStates GetFactoryState() => WoodCarvingFactory.CurrentState;

    public float GetMachineSpeed()
    {
        if (!IsPlayerAttached || AreLogsRollingIn)
            return 0f;
        // A depleted last log counts as not cutting, so this comes before the test for diamonds.
        // With a base speed of 2 and a multiplier of 1.5 this gives 3; an undepleted log without
        // diamonds gives 6.
        if (!FactoryWeaponary.IsCuttingSomething)
            return MachineCarvingMoveSpeed * NotCuttingMoveSpeedMultiplier;
        return MachineCarvingMoveSpeed
            * (FactoryWeaponary.CuttingNoDiamondNode ? EmptyLogSpeedMultiplier : 1f);
    }

    public void StartMachine()
    {
        IsMachineWorking = true;
        ActivateForCarving();
    }

    /// <summary>The machine stays where it is, and goes on from there once it has blades again.</summary>
    public void StopMachine()
    {
        // Asked before the flag is cleared, because only a player on the handle has to be
        // released.
        if (IsPlayerAttached)
            Player.Instance.Movement.StopMachineAction();
        IsPlayerAttached = IsMachineWorking = false;
        DeactivateForCarving();
    }

    public void PlayMachineWorkAnimations()
    {
        MachineWorkingAnimations.ForEach(animation => animation.PlayForward());
    }

    public void StopMachineWorkAnimations()
    {
        MachineWorkingAnimations.ForEach(animation => animation.Pause());
    }

    protected override void OnCreate()
    {
        // Places are recorded at creation, before OnStart can have the logs respawned.
        EnrolLogs();
        WoodCarvingFactory.FactorySettings.DurabilityUpgrade.OnLevelChange += SetWoodDurabilities;
        BusSystem.Cheat.FinishMachineCooldowns += OnTimeWaitedFromCheat;
    }

    protected override void OnStart()
    {
        BusSystem.ReduceLayerCooldown += OnReduceCooldown;
        BusSystem.Prestige.LevelUp += OnPrestigeLevelUp;
        RestoreCooldown().Forget();
    }

    protected override void OnDestroy()
    {
        WoodCarvingFactory.FactorySettings.DurabilityUpgrade.OnLevelChange -= SetWoodDurabilities;
        BusSystem.Cheat.FinishMachineCooldowns -= OnTimeWaitedFromCheat;
        BusSystem.ReduceLayerCooldown -= OnReduceCooldown;
        BusSystem.Prestige.LevelUp -= OnPrestigeLevelUp;
    }

    protected override void OnFrame()
    {
        if (IsMachineWorking)
            Advance();
        else if (_isRollingBack)
            RollBack();
        else if (MachineTimerUtility.IsRunning)
            UpdateWorkingTimeText(MachineTimerUtility.GetRemainingTime());
    }

    private void Advance()
    {
        var speed = GetMachineSpeed();
        foreach (var log in FactoryWoods)
            log.Carve(speed);
        // DriveTo stands first because it also moves the machine; the other way round, a finished
        // row would skip the last step. A run can end at the track's end with logs uncut.
        if (DriveTo(MachineMoveDestinationLocal, speed) || CheckWoodCompletes())
            FinishRun();
    }

    private void FinishRun()
    {
        var run = Prefs.GetInt(NextRunKey, 1);
        BusSystem.Analytics.CallCylinderCarved(run);
        Prefs.SetInt(CompletedRunsKey, Prefs.GetInt(CompletedRunsKey) + 1);
        Prefs.SetInt(NextRunKey, run + 1);
        // Ends Advance, so the run is counted once. The station's CurrentState stays Working,
        // which keeps the pad closed until the station reopens.
        StopMachine();
        FactoryCarveWoodBooster.OnWoodsCompleted();
        DeleteFactoryWoodSaves();
        WoodCarvingFactory.SetModeOffline();
        Prefs.SetBool(RowRolledKey, false);
        _isRollingBack = true;
    }

    private void RollBack()
    {
        if (!DriveTo(MachineIdleDestinationLocal, MachineGoBackMoveSpeed))
            return;

        // Cleared before the pause, or each frame at rest would schedule another cooldown.
        _isRollingBack = false;
        Streams.After(PauseBeforeCooldown).Subscribe(_ => ActivateCooldown()).UntilDestroyed(this);
    }

    /// <returns>Whether it is there.</returns>
    private bool DriveTo(Vector3 place, float speed)
    {
        // MoveTowards does not pass its target, so a long frame lands on it; a place already
        // reached counts even at speed 0.
        Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, place, speed * Time.Delta);
        return Vector3.Distance(Transform.LocalPosition, place) <= ArrivalDistance;
    }

    private void OnPrestigeLevelUp() => Prefs.SetInt(CompletedRunsKey, 0);
}
