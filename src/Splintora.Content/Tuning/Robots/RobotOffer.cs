namespace Splintora.Content;

/// <summary>What a group of robots costs to hire and to promote.</summary>
/// <param name="Perks">What the rank block says that a rank brings.</param>
/// <param name="Rows">Its merchant's upgrades, all of which count toward the next rank.</param>
internal sealed record RobotOffer(
    PadRow Pad,
    (CurrencyTypes Currency, int[] Amounts) RankPrices,
    int[] UpgradesPerRank,
    string Perks,
    Upgrade[] Rows
);
