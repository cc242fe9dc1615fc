namespace Splintora.Content.Templates;

/// <summary>What a merchant sells and how his stall looks.</summary>
/// <param name="Title">Heads his panel and keys its video skips, so no two stations share one.</param>
internal sealed record Station(
    string Title,
    Color Awning,
    CharacterLook Keeper,
    params List<UpgradeableData> Upgrades
)
{
    /// <summary>Any model; it is shrunk to fit the stall's sign.</summary>
    public Mesh? Emblem { get; init; }

    public Sprite PadIcon { get; init; } = Icons.Upgrade;

    /// <summary>A cooldown that the panel offers to skip.</summary>
    public BaseTimer? Timer { get; init; }

    /// <summary>The helpers whose rank the panel shows and sells.</summary>
    public WorkerRankingSystem? Ranking { get; init; }
}
