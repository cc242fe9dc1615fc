/*
 * Checks what StoreCatalogPayout.Amount pays for each kind of payout when the offer's scaling uses
 * only a base value of 30.
 */
namespace Splintora.Tests.Shops;

public sealed class StorePayoutTests
{
    /// <summary>
    /// Energy pays the base of 30 instead of its own 5, while Cash keeps its quantity cut down to
    /// whole tens: 1234.9 gives 1230 and 9.9 gives 0.
    /// </summary>
    [Theory]
    [InlineData("Resource", "Energy", 5.0, 30)]
    [InlineData("Currency", "Cash", 1234.9, 1230)]
    [InlineData("Currency", "Cash", 9.9, 0)]
    [InlineData("Currency", "Gem", 150.0, 150)]
    [InlineData("Other", "energyCapacity", 3.0, 3)]
    public void A_scaled_payout_pays_by_its_record_and_only_a_currency_sets_the_base(
        string kind,
        string subtype,
        double quantity,
        int paid
    )
    {
        using var scene = new TestScene(() => { });
        var scaling = new OfferCycleData { UseOnlyBaseValue = true, BaseValue = 30f };
        var payout = new StoreCatalogPayout
        {
            t = kind,
            st = subtype,
            q = quantity,
        };

        Assert.Equal(paid, payout.Amount(scaling));
    }
}
