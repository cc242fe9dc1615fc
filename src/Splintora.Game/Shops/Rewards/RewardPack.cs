namespace Splintora.Shops;

public enum RewardRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
    Ancient,
}

/// <summary>One pack as it was drawn.</summary>
public readonly record struct EarnedRewardData(
    int RewardAmount,
    CurrencyTypes RewardCurrency,
    RewardRarity RewardRarity
);

/// <summary>A kind of pack that a summon can draw. Its bounds are multiples of its entry's scaled value.</summary>
public sealed class RewardPack : DataAsset
{
    [Authored]
    internal CurrencyTypes Currency;

    [Authored]
    internal RewardRarity Rarity;

    [Authored]
    internal float MinAmount;

    [Authored]
    internal float MaxAmount;

    public EarnedRewardData Open(float value) =>
        new(Math.Max(1, (int)Rng.Range(value * MinAmount, value * MaxAmount)), Currency, Rarity);
}
