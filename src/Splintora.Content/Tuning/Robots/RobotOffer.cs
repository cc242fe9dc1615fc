namespace Splintora.Content;

/// <summary>What a group of robots costs to hire and to promote.</summary>
/// <param name="Id">Stem of the stored keys of its pad and its rank.</param>
/// <param name="Level">The player level at which its pad appears.</param>
/// <param name="Perks">What the rank block says that a rank brings.</param>
/// <param name="Rows">Its merchant's upgrades, all of which count toward the next rank.</param>
internal sealed record RobotOffer(
    string Id,
    string Title,
    int Level,
    (CurrencyTypes Currency, int Amount) Price,
    (CurrencyTypes Currency, int[] Amounts) RankPrices,
    int[] UpgradesPerRank,
    string Perks,
    Upgrade[] Rows
);
