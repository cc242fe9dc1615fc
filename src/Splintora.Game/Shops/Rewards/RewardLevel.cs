namespace Splintora.Shops;

/// <summary>One level of a rewards-shop entry: the experience that leaves it, and the weight of each rarity.</summary>
[Authored]
public sealed record RewardLevel
{
    public int XpToNextLevel;
    public float Common;
    public float Uncommon;
    public float Rare;
    public float Epic;
    public float Legendary;
    public float Mythic;
    public float Ancient;

    /// <summary>In the order of <see cref="RewardRarity"/>.</summary>
    public float[] Weights() => [Common, Uncommon, Rare, Epic, Legendary, Mythic, Ancient];

    public RewardRarity GetProbableRandomRarity() =>
        (RewardRarity?)WeightedDraw.Index(Weights()) ?? RewardRarity.Common;
}
