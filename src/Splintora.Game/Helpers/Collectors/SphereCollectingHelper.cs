using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The shred drone: it sucks up the sphere island's shavings.</summary>
public sealed class SphereCollectingHelper : CollectingRobot
{
    protected override IReadOnlyList<IShaving> Shavings =>
        GameManager.Instance.CollectibleManager.SphereCollectibles;
    protected override bool StackIsFull => GameManager.Instance.IslandIncomeManager.IsOrbStackFull;
    protected override float RefillRadius => 0.25f;
    protected override float TurnBackRadius => HomeRadius;

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * AtRank(Ranks.CollectingDroneMoveSpeedMultipliers)
        * Gear(TierAbilityType.DronesMovementSpeed)
        * Gear(TierAbilityType.ShredDroneBattery);

    // Out of energy it hovers home and waits there awake.
    protected override string RestStateName => _idleStateName;

    // A prestige leaves the sphere island alone.
    protected override void OnReset() { }
}
