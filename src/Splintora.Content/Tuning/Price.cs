namespace Splintora.Content;

/// <summary>Short ways to write an upgrade's price rules.</summary>
internal static class Price
{
    public static UpgradeableData.PriceData Cash(int first, float step) =>
        In(CurrencyTypes.Cash, first, step);

    /// <summary>
    /// Costs <paramref name="first"/> at level <paramref name="from"/>. Each later priced level adds
    /// <paramref name="step"/> times its own number, so level n costs about first + step * n * n / 2.
    /// </summary>
    /// <param name="until">The first level without this price; 0 for no end.</param>
    public static UpgradeableData.PriceData In(
        CurrencyTypes currency,
        int first,
        float step,
        int from = 0,
        int until = 0,
        int every = 1
    ) =>
        new()
        {
            CurrencyType = currency,
            StartPrice = first,
            CostPerUpdate = step,
            Coefficient = 1f,
            FixedNumber = 1f,
            StartIndex = from,
            EndIndex = until,
            Interval = every,
        };
}
