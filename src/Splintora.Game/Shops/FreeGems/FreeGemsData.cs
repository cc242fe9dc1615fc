namespace Splintora.Shops;

/// <summary>One rung of the daily ladder. Without videos to watch, it is free.</summary>
[Authored]
public sealed record FreeGemReward
{
    public int gemAmount;
    public int requiredAdCount;
}

/// <summary>The ladder of gems that can be climbed once a day.</summary>
public sealed class FreeGemsData : DataAsset, IChecksItself
{
    [Authored]
    internal FreeGemReward[] DailyFreeGems = [];

    public int RewardCount => DailyFreeGems.Length;

    public string? Fault => DailyFreeGems is { Length: > 0 } ? null : "has no rungs";

    public FreeGemReward? GetReward(int index) => DailyFreeGems.ElementAtOrDefault(index);
}
