/*
 * Adds one to the log's stored count of carved gems, and pays the item's value in gems unchanged.
 */
namespace Splintora.Sites;

/// <summary>A gem in a log.</summary>
public sealed class FactoryMiningGem : FactoryMiningItem
{
    protected override (CurrencyTypes, int) TakeFrom(FactoryWood log)
    {
        log.IncreaseGemCarved();
        return (CurrencyTypes.Gem, CoinValue);
    }
}
