/*
 * Counts the ore as carved in its log, then works out a diamond payment from its value, the gear
 * and a chance to double.
 */
namespace Splintora.Sites;

/// <summary>Diamond ore in a log. Gear and luck raise what it pays.</summary>
public sealed class FactoryMiningOre : FactoryMiningItem
{
    protected override (CurrencyTypes, int) TakeFrom(FactoryWood log)
    {
        log.IncreaseDiamondCarved();
        var gear = GameManager.Instance.EquipmentManager;
        // The chance is a product, so it is zero while either factor is zero.
        var doubleChance =
            Player.Instance.Movement._doubleDiamondChanceData.CurrentValue
            * gear.GetTotalTierAbilityValue(TierAbilityType.DoubleDiamondChance);
        var count = WoodFactorySettings.Happens(doubleChance) ? 2 : 1;
        // The fraction is dropped last: a gear value of 1.5 on ore worth 3 pays 4, but 9 when
        // doubled.
        return (
            CurrencyTypes.Diamond,
            (int)(gear.GetTotalTierAbilityValue(TierAbilityType.DiamondValue) * CoinValue * count)
        );
    }
}
