/*
 * Fits CollectingRobot to the main island by supplying its shavings, its cash-stack limit, its
 * distances and its movement speed, and recalculates when the listed hourly bonuses change.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The collector bot: it sweeps up the main island's shavings.</summary>
public sealed class CollectingHelper : CollectingRobot
{
    protected override IReadOnlyList<IShaving> Shavings =>
        GameManager.Instance.CollectibleManager.Collectibles;
    protected override bool StackIsFull => GameManager.Instance.IslandIncomeManager.IsCashStackFull;
    protected override float RefillRadius => 0.3f;
    /// <summary>
    /// Equal to RefillRadius, so the bot refills inside 0.3 and may go back to work with a
    /// part-filled tank outside it.
    /// </summary>
    protected override float TurnBackRadius => 0.3f;

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * More(Hourly.CollectingHelperMoveSpeed)
        * AtRank(Ranks.CollectingHelperMoveSpeedMultipliers)
        * Gear(TierAbilityType.CollectorBotMovementSpeed)
        * Gear(TierAbilityType.AllHelpersMovementSpeed);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOf(
            Recalculate,
            Hourly.CollectingHelperMoveSpeed,
            Hourly.CarvingBotsBattery,
            Hourly.CollectingHelperChargingSpeed
        );
    }

    /// <summary>
    /// The base reset is not called, so a reset here goes no further than showing energy again.
    /// </summary>
    protected override void OnReset() => ShowEnergy(true);
}
