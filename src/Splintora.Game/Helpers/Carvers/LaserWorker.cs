/*
 * Runs the laser bot's battery cycle and works out its speeds and cutting strength. Recharge fills
 * _rechargeTime at home and then calls CarvingState; once a node is found, CarvingAction sets a
 * new budget of carving seconds, and Wear spends it until IdleState sends the bot home. Recharging
 * and carving use separate counters, so leftover carving time is not carried into the next charge.
 * Recalculate refreshes the cached multipliers when a subscribed upgrade changes, while the
 * battery properties are computed on each read.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The laser bot: it carves from a distance, has a fresh battery for each node, and recharges at home.</summary>
public sealed partial class LaserWorker : CarvingRobot
{
    private const float StartDelay = 1f;

    /// <summary>So high that its shavings always grow to the full.</summary>
    [Authored]
    internal float Presicion = 1000f;

    [Authored]
    internal float _pushBackSpeedMultiplier = 0.25f;

    [Authored]
    internal UpgradeableData _batteryLife = null!;

    [Authored]
    internal UpgradeableData _batteryRechargeSpeed = null!;

    [Authored]
    internal UpgradeableData _precisionAndSharpnessBaseValueData = null!;

    [Authored]
    internal HelperBattery _battery = new();

    [Authored]
    internal SceneObject _laserFX = null!;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    /// <summary>The built-in blade, which never wears.</summary>
    private WeaponBase _currentActiveWeapon = null!;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private float _rechargeSpeed;
    private float _rechargeTime;
    /// <summary>
    /// The budget for the current node, fixed in CarvingAction, so a battery bonus gained while
    /// carving counts from the next node.
    /// </summary>
    private float _activeTime;
    private float _batteryConsume;

    protected override float Precision => Presicion;
    protected override float Sharpness =>
        _currentActiveWeapon.Sharpness * _precisionAndSharpnessDebuffMultiplier;
    protected override float TurnToWoodSeconds => 0.1f;
    /// <summary>
    /// With the default factor of 0.25, a movement speed of 4 gives an approach speed of 1.
    /// </summary>
    protected override float ApproachSpeed => _movementSpeed * _pushBackSpeedMultiplier;

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * More(Hourly.CarvingBotsMoveSpeed)
        * AtRank(Ranks.LaserBotMoveSpeedMultipliers)
        * Gear(TierAbilityType.AllHelpersMovementSpeed)
        * Gear(TierAbilityType.LaserBotMovementSpeed);

    /// <summary>Seconds of carving that one charge gives.</summary>
    public float BatteryTime =>
        BatteryLife * Gear(TierAbilityType.LaserBotBattery) * Gear(TierAbilityType.AllHelpersBattery);

    public float RechargeSpeed => _rechargeSpeed;

    /// <summary>
    /// Leaves out the gear bonuses that BatteryTime adds, so gear lengthens carving but not the
    /// charge that SetBatteryLife grants.
    /// </summary>
    private float BatteryLife =>
        _batteryLife.CurrentValue
        * More(Hourly.CarvingBotsBattery)
        * AtRank(Ranks.LaserBotActiveTimeMultipliers);

    public override void Unlock() => InitialUnlock();

    public override void InitialUnlock()
    {
        SetActive(true);
        SetBatteryLife();
    }

    public override void RankUp(float visualChangeDelay)
    {
        base.RankUp(visualChangeDelay);
        SetBatteryLife();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_initialPosition, _initialRotation) = (Transform.Position, Transform.Rotation);
        _currentActiveWeapon = Object.InChildren<WeaponBase>(includeInactive: true)!;
        // The tweens in SetOut and TurnToWood turn the body, and an agent that also rotated it
        // would work against them.
        _agent.UpdatesRotation = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOf(Recalculate, _batteryRechargeSpeed, _precisionAndSharpnessBaseValueData, EfficiencySkill);
        OnUpgradeOf(
            Recalculate,
            Hourly.LaserBotChargingSpeed,
            Hourly.CarvingBotsMoveSpeed,
            Hourly.CarvingHelperEfficiency
        );
        OnUpgradeOf(SetBatteryLife, Hourly.CarvingBotsBattery);
        _workerAnimator.SetParameter("MoveSpeed", _movementSpeed);
        // The unscaled delay runs even while game time is stopped; disabling the bot first cancels
        // the start.
        Streams.AfterUnscaled(StartDelay).Subscribe(_ => IdleOrRest()).UntilDisabled(this);
    }

    protected override void OnStart()
    {
        _currentActiveWeapon.Initialize(null);
        if (IsOutOfEnergy)
            NoEnergy();
    }

    protected override void Recalculate()
    {
        base.Recalculate();
        _rechargeSpeed =
            _batteryRechargeSpeed.CurrentValue
            * More(Hourly.LaserBotChargingSpeed)
            * AtRank(Ranks.LaserBotRechargeSpeedMultipliers);
        _precisionAndSharpnessDebuffMultiplier =
            _precisionAndSharpnessBaseValueData.CurrentValue
            * Efficiency
            * More(Hourly.CarvingHelperEfficiency)
            * AtRank(Ranks.CarvingHelperPresicionSharpnessMultipliers)
            * Gear(TierAbilityType.LaserBotEfficiency);
    }

    protected override void OnReset()
    {
        base.OnReset();
        // A neck tween still running would go on turning the head after the bot is put back home.
        _neckBone.KillTweens();
        (Transform.Position, Transform.Rotation) = (_initialPosition, _initialRotation);
    }

    protected override void ShowEnergy(bool hasEnergy)
    {
        base.ShowEnergy(hasEnergy);
        _battery.Show(hasEnergy);
    }

    protected override void ShowCarving(bool isCarving)
    {
        base.ShowCarving(isCarving);
        _laserFX.SetActive(isCarving);
    }

    /// <summary>
    /// The prestige requirement must be met in either case, the gear power only where the lock
    /// settings say ImpossibleToCarve.
    /// </summary>
    protected override bool GivesShavings(ICarvable wood) => _gearLockSettings.YieldsShavings(wood);

    // A refused node stays shaving-free for this run; the next node, or the next charge, asks again.
    protected override bool KeepsWoodsRefusal => true;

    protected override float ShrinkSpeedOn(ICarvable wood) =>
        GameManager.Instance.CarvingSpeed.OfHelper(precision: 0f, Sharpness, wood.ShrinkResistance);

    protected override float CutSpeedFactor(int carvePoint) => AtRank(Ranks.LaserBotSharpnessMultipliers);

    protected override float CutPrecision(ICarvable wood) => Presicion;

    /// <summary>
    /// With a budget of 10 seconds, 2.5 seconds spent leave the gauge at 0.75. At the end the empty
    /// marker goes on, and GoHomeToRecharge takes it off once the bot is home.
    /// </summary>
    protected override void Wear(ICarvable wood)
    {
        _batteryConsume += Time.Delta;
        _battery.ShowCharge(1f - _batteryConsume / _activeTime);
        if (_batteryConsume < _activeTime)
            return;

        _currentActiveWeapon.ShowBreaking();
        _battery.ShowEmpty(true);
        IdleState();
    }

    private void CarvingAction(ICarvable node)
    {
        // Both counters are set before Carving starts, since Wear divides by _activeTime.
        _activeTime = BatteryTime;
        _batteryConsume = 0f;
        _currentActiveWeapon.BendAnimationStart();
        Carving(node);
    }

    /// <summary>
    /// Counts as a charge: with a base life of 10 and bonuses of 1.5, _rechargeTime becomes 15,
    /// past the 10 that Recharge asks for, so a bot at home can leave at once.
    /// </summary>
    private void SetBatteryLife()
    {
        _rechargeTime = BatteryLife;
        _battery.ShowCharge(_rechargeTime / _batteryLife.CurrentValue);
    }

    private void Recharge()
    {
        SettleInto(_initialRotation, Time.Delta);
        // A base life of 20 at a recharge speed of 2 takes 10 seconds from zero; bonuses on
        // battery life do not lengthen the wait.
        _rechargeTime += Time.Delta * _rechargeSpeed;
        _battery.ShowCharge(_rechargeTime / _batteryLife.CurrentValue);
        if (_rechargeTime < _batteryLife.CurrentValue)
            return;

        // Cleared before leaving, so the next stay at home starts from zero even if no node was
        // carved.
        _rechargeTime = 0f;
        _currentActiveWeapon.ResetData();
        CarvingState();
    }
}
