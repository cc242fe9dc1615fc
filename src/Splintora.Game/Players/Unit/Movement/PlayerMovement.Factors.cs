/*
 * Works out the walking speed and holds the factors that energy and the factory put on the player.
 * OnStart computes the speed once, then subscribes SetSpeed to the three sources it multiplies, so
 * the cached value changes only when one of them does. Walk reads that cache on its steps. The
 * three penalties move together: all drop to the debuffs when energy runs out and return to 1 when
 * some is gained.
 */
namespace Splintora.Players;

// What makes the player faster or slower: upgrades, gear, energy and the log factory's booster.
public sealed partial class PlayerMovement
{
    private const string MoveSpeedParameter = "MoveSpeed";
    private const string EnergyUnlockedKey = "EnergyUnlocked";

    [Authored]
    internal UpgradeableData _moveSpeedUpgrade = null!;

    [Authored]
    internal UpgradeableData _woodFactoryBuff = null!;

    [Authored]
    internal UpgradeableData _doubleDiamondChanceData = null!;

    [Authored]
    internal EnergyData _energyData = null!;

    private float _movementSpeed;
    private float _currentWoodFactoryBuff = 1f;
    private float _currentSharpnessPenalty = 1f;
    private float _currentPresicionPenalty = 1f;
    private float _currentShrinkSpeedPenalty = 1f;

    public bool IsFactoryWorking { get; private set; }
    public UpgradeableData DoubleDiamondChanceData => _doubleDiamondChanceData;

    public float GetMovementSpeed() => _movementSpeed;

    /// <summary>
    /// With an upgrade value of 4, a 25 percent hourly upgrade and gear at 1.1, the speed is 4 *
    /// 1.25 * 1.1 = 5.5. The animator gets the same number.
    /// </summary>
    public void SetSpeed()
    {
        _movementSpeed =
            _moveSpeedUpgrade.CurrentValue
            * PercentFactor(Game.HourlyUpgradesSo.PlayerMoveSpeed)
            * Gear.GetMovementSpeedMultiplier();
        Require<AnimatorController>().SetParameter(MoveSpeedParameter, _movementSpeed);
    }

    public void EnergyActive(int amount) =>
        _currentSharpnessPenalty = _currentPresicionPenalty = _currentShrinkSpeedPenalty = 1f;

    public void EnergyDeactive()
    {
        _currentSharpnessPenalty = _energyData.PlayerSharpnessDebuff;
        _currentPresicionPenalty = _energyData.PlayerPresicionDebuff;
        _currentShrinkSpeedPenalty = _energyData.PlayerShrinkSpeedDebuff;
    }

    public void OnFactoryStartedWorking() =>
        (IsFactoryWorking, _currentWoodFactoryBuff) = (true, _woodFactoryBuff.CurrentValue);

    public void OnFactoryStoppedWorking() => (IsFactoryWorking, _currentWoodFactoryBuff) = (false, 1f);

    protected override void OnStart()
    {
        SetSpeed();
        _moveSpeedUpgrade.OnLevelChange += SetSpeed;
        Game.HourlyUpgradesSo.PlayerMoveSpeed.OnUpgrade += SetSpeed;
        Gear.OnEquipmentChange += SetSpeed;
        BusSystem.OnFactoryStartedWorking += OnFactoryStartedWorking;
        BusSystem.OnFactoryStoppedWorking += OnFactoryStoppedWorking;
        BusSystem.Currencies.EnergyGained += EnergyActive;
        BusSystem.Currencies.NoEnergy += EnergyDeactive;

        // Covers energy that was already out before the subscription above. The unlock check comes
        // first because a locked panel also counts zero units, and would otherwise slow a player
        // who has not met energy yet.
        if (Prefs.GetBool(EnergyUnlockedKey) && !Game.UIManager.EnergyPanel.HasEnergy())
            EnergyDeactive();
    }

    private static float PercentFactor(UpgradeableData percent) => 1f + percent.CurrentValue / 100f;
}
