using System.Text.Json;

namespace Splintora.Shops;

/// <summary>One rung of the daily ladder. Without videos to watch, it is free.</summary>
[Authored]
public sealed record FreeGemReward
{
    [Bounded(0)]
    public int gemAmount;

    [Bounded(0)]
    public int requiredAdCount;
}

/// <summary>The ladder of gems that can be climbed once a day.</summary>
public sealed class FreeGemsData : DataAsset
{
    [Authored]
    internal FreeGemReward[] DailyFreeGems = [];

    public int RewardCount => DailyFreeGems.Length;

    public FreeGemReward? GetReward(int index) => DailyFreeGems.ElementAtOrDefault(index);

    /// <summary>A remote ladder replaces the whole of this one; a rung takes 0 for what it leaves out.</summary>
    /// <exception cref="JsonException">The ladder is unusable; nothing has changed.</exception>
    public void FromJson(string json)
    {
        if (Json.Read<RemoteRecord>(json)?.DailyFreeGems is not { } ladder)
            return;
        if (ladder.Length == 0 || Array.Exists(ladder, rung => rung is null))
            throw new JsonException($"{Name} has no rungs, or an empty one.");

        DailyFreeGems = ladder;
    }

    private sealed record RemoteRecord(FreeGemReward[]? DailyFreeGems);
}
