/*
 * Drives the worker round a loop of fetching blades and carving, with one tick per state that
 * Enter swaps for the next. At home it waits until it can collect blades or its backpack is full;
 * Fetch fills the backpack, and Seek walks to the disk until wood comes within range. From there
 * CarvingAction takes over, and StopCarving sends it back to Seek while blades remain, or home
 * when they have run out. Recalculate keeps the speed and carving power that the carve reads.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The carving helper: it fills its backpack at the workshop and wears the blades out on the disk.</summary>
public sealed partial class CarvingWorker : CarvingRobot
{
    [Authored]
    internal Vector3 InitialPosition;

    [Authored]
    internal Quaternion InitialRotation = Quaternion.Identity;

    [Authored]
    internal ToolsAndWeaponsBuilding Building = null!;

    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    [Authored]
    internal UpgradeableData _precisionAndSharpnessBaseValueData = null!;

    /// <summary>The share of the walking speed at which it follows the wood.</summary>
    [Authored]
    internal float _carvingSpeedMultiplier = 0.25f;

    [Authored]
    internal float _collectingDelay = 1.5f;

    [Authored]
    public PlayerBackpack Backpack { get; internal set; } = null!;

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * More(Hourly.CarvingBotsMoveSpeed)
        * AtRank(Ranks.CarvingHelperMoveSpeedMultipliers)
        * Gear(TierAbilityType.CarveBotMovementSpeed)
        * Gear(TierAbilityType.AllHelpersMovementSpeed);

    public override void Unlock()
    {
        AppearAt(InitialPosition, InitialRotation);
        Recalculate();
        IdleOrRest();
    }

    public override void InitialUnlock()
    {
        AppearAt(InitialPosition, InitialRotation);
        IdleState();
    }

    public override void RankUp(float visualChangeDelay)
    {
        base.RankUp(visualChangeDelay);
        Backpack.IncreaseStackSizeByRank();
    }

    public override void SetRankData(WorkerRankingData rankingData)
    {
        Backpack._rankingData = rankingData;
        base.SetRankData(rankingData);
    }

    public float GetPresicionSharpnessValue() => _precisionAndSharpnessDebuffMultiplier;

    public override void StopCarving()
    {
        // The blade in hand goes back first, so that HasWeapon counts it and a worker on its last
        // blade looks for more wood instead of going home.
        PutActiveWeaponToBackpack();
        if (Backpack.HasWeapon())
            CarvingState();
        else
            IdleState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOf(
            Recalculate,
            _precisionAndSharpnessBaseValueData,
            EfficiencySkill,
            Hourly.CarvingBotsMoveSpeed,
            Hourly.CarvingHelperEfficiency
        );
    }

    protected override void Recalculate()
    {
        base.Recalculate();
        // Kept for ApproachSpeed, which moves the robot by hand while its agent is stopped: a
        // speed of 4 with a multiplier of 0.25 gives 1 unit a second.
        _movementSpeed = GetMoveSpeed();
        // Replaces the authored value. Precision and Sharpness both multiply by it, so doubling it
        // makes CuttingPowerOn four times as large.
        _precisionAndSharpnessDebuffMultiplier =
            _precisionAndSharpnessBaseValueData.CurrentValue
            * Efficiency
            * More(Hourly.CarvingHelperEfficiency)
            * AtRank(Ranks.CarvingHelperPresicionSharpnessMultipliers)
            * Equipment.GetBotsCarvingPowerMultiplier()
            * Gear(TierAbilityType.CarveBotEfficiency);
    }

    protected override void PaceWalk() => _workerAnimator.SetParameter("MoveSpeed", _agent.Speed);

    protected override void OnReset()
    {
        base.OnReset();
        GiveUpBlades();
    }

    // Hidden blades go back to their pool, which hands them out again.
    protected override void OnDisable()
    {
        base.OnDisable();
        GiveUpBlades();
    }

    protected override void IdleState()
    {
        // Entering first cancels a draw under way and leaves the wood; only then is the blade put
        // away.
        Enter(HelperWorkState.Idle, WaitAtHome);
        PutActiveWeaponToBackpack();
    }

    protected override void CarvingState() => Enter(HelperWorkState.Carving, Seek);

    protected override void NoEnergyState()
    {
        // Must come before Enter, whose LeaveWood releases the shavings backward instead.
        ClearElements(Transform.Forward);
        Enter(HelperWorkState.NoEnergy, Sleep);
        PutActiveWeaponToBackpack();
    }

    private void CollectingState()
    {
        // WaitThen stays in whatever state it finds, so without this the delay would still count
        // as Idle.
        Enter(HelperWorkState.Collecting);
        WaitThen(_collectingDelay, () => Enter(HelperWorkState.Collecting, Fetch));
    }

    private void WaitAtHome()
    {
        if (!Reach(InitialPosition, HomeRadius))
            return;

        Play(_idleStateName);
        SettleInto(InitialRotation);
        // From here only a full backpack leads to carving; a part-filled one waits until the
        // workshop has something to collect.
        if (!Backpack.CanAdd())
            CarvingState();
        else if (Building.HasItem())
            CollectingState();
    }

    private void Fetch()
    {
        if (!Backpack.CanAdd())
            CarvingState();
        else if (!Building.HasItem())
            IdleState();
        else
        {
            WalkTo(Building.GetCollectPosition());
            if (DistanceTo(Building.GetCollectPosition()) <= LyingBlades.ArrivalRadius)
                Backpack.CollectToolsInRange(Transform.Position, results, takesSharpened: true);
        }
    }

    private void Seek()
    {
        if (!_carveNodeBase.HasNodeForHelpers())
        {
            // While the site is closed, a worker at home with a full backpack is sent straight
            // back here, and without the wait it would flip between the two states from frame to
            // frame.
            WaitThen(ClosedSiteWait, IdleState);
            return;
        }

        WalkTo(_carveNodeBase.Transform.Position);
        if (NearestWood() is { } node)
            CarvingAction(node);
    }

    private void Sleep()
    {
        if (!Reach(InitialPosition, HomeRadius))
            return;

        Play(_sleepStateName);
        SettleInto(InitialRotation);
    }
}
