namespace Splintora.Content;

/// <summary>
/// One row of upgrade tuning, to be kept in a static field. It converts to the running game's one asset for it.
/// </summary>
/// <param name="Id">Stem of the stored key, name in remote documents, and what analytics sorts it by.</param>
internal sealed record Upgrade(
    string Id,
    string Title,
    Sprite Icon,
    int Levels,
    float From,
    float To,
    params UpgradeableData.PriceData[] Prices
)
{
    private static readonly PerGame<Dictionary<string, (Upgrade Row, UpgradeableData Asset)>> Made = new(() =>
        []
    );

    /// <summary>The key of the remote document that may retune it; null for none.</summary>
    public string? Group { get; init; } = "upgrades";
    public string Description { get; init; } = "";

    /// <summary>What quests call it, if not its title.</summary>
    public string? QuestName { get; init; }
    public string Prefix { get; init; } = "";
    public string Suffix { get; init; } = "";
    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>The least value that a remote document may give it.</summary>
    public float Least { get; init; } = float.MinValue;

    /// <summary>Experience for each level bought.</summary>
    public int Xp { get; init; } = LevelTuning.XpPerUpgrade;

    /// <summary>The player level needed at the first and at the last level.</summary>
    public (int First, int Last) PlayerLevel { get; init; }

    /// <summary>The prestige level needed at first, and after how many levels it rises by one.</summary>
    public (int First, int Every) Prestige { get; init; }

    public UpgradeableData Asset => As<UpgradeableData>();

    public static implicit operator UpgradeableData(Upgrade row) => row.Asset;

    /// <summary>The asset as a subclass; the first request in a game decides its class.</summary>
    public T As<T>()
        where T : UpgradeableData, new()
    {
        if (!Made.Value.TryGetValue(Id, out var made))
            Made.Value[Id] = made = (this, Create<T>());
        else if (made.Row.Title != Title || made.Row.Levels != Levels || made.Row.To != To)
            throw new InvalidOperationException($"Two different upgrades have the id {Id}.");
        return (T)made.Asset;
    }

    private T Create<T>()
        where T : UpgradeableData, new()
    {
        var asset = new T
        {
            Name = Id,
            Id = Id,
            UpgradeName = Title,
            UpgradeDescription = Description,
            QuestName = QuestName ?? Title,
            UpgradeIcon = Icon,
            MaxLevel = Levels,
            MinValue = From,
            MaxValue = To,
            _leastValue = Least,
            ValueCurve = Curve,
            ValuePrefix = Prefix,
            ValueSuffix = Suffix,
            GiveXpOnLevelUp = Xp > 0,
            ExpAmountOnLevelUp = Xp,
            MinLevelRequirement = PlayerLevel.First,
            MaxLevelRequirement = PlayerLevel.Last,
            BasePrestigeLevelRequirement = Prestige.First,
            PrestigeRequirementIncreaseInterval = Prestige.Every,
            _priceDatas = [.. Prices.Select(rule => rule with { })],
        };
        if (Group is not null)
            GroupNamed(Group).UpgradeableDatas.Add(asset);
        return asset;
    }

    private static RemoteConfigManager.UpgradeableDataGroup GroupNamed(string name)
    {
        var groups = The<RemoteConfigManager>()._upgradeableDataGroups;
        if (groups.Find(group => group.GroupName == name) is not { } found)
            groups.Add(found = new(name, []));
        return found;
    }
}
