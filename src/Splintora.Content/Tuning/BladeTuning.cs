namespace Splintora.Content;

/// <summary>One blade of the catalogue.</summary>
/// <param name="Power">Multiplies its sharpness and precision.</param>
/// <param name="Toughness">Multiplies its durability.</param>
/// <param name="FirstPrice">Of the first level of an upgrade.</param>
internal sealed record BladeRow(
    string Id,
    string Name,
    BladeLook Look,
    float Power,
    float Toughness,
    int FirstPrice
)
{
    public CurrencyTypes Currency { get; init; } = CurrencyTypes.Cash;
}

/// <summary>The blades, their upgrades and the workshops that make them.</summary>
internal static class BladeTuning
{
    public const int StatLevels = 25;

    /// <summary>The price's step as a share of the first price: the last level costs about 50 times the first.</summary>
    private const float PriceStepShare = 0.16f;
    private const float PowerPerBlade = 1.6f;

    public const float SharpeningSeconds = 12f;
    public const float SawSpeed = 3f;

    public const float SpawnRadius = 1.35f;
    public const float MinSpawnDistance = 0.3f;
    public const float NoOverlapRadius = 0.45f;

    /// <summary>One for each disk level, and one for finishing the last.</summary>
    public static readonly BladeRow[] Main =
    [
        new("Chisel", "Trusty Chisel", BladeLooks.Chisel, Power(0), 1f, 25),
        new("Gouge", "Copper Gouge", BladeLooks.Gouge, Power(1), 1.25f, 200),
        new("Handsaw", "Timber Saw", BladeLooks.Handsaw, Power(2), 1.5f, 600),
        new("Axe", "Twin Axe", BladeLooks.Axe, Power(3), 1.75f, 1_500),
        new("Sabre", "Golden Sabre", BladeLooks.Sabre, Power(4), 2f, 3_000),
        new("Chainsaw", "Chain Ripper", BladeLooks.Chainsaw, Power(5), 2.25f, 5_000),
        new("Crystal", "Crystal Spear", BladeLooks.Crystal, Power(6), 2.5f, 8_000),
        new("Fang", "Dragon Fang", BladeLooks.Fang, Power(7), 2.75f, 12_000),
    ];

    /// <summary>The workshop makes the first.</summary>
    public static readonly BladeRow[] Sphere =
    [
        new("Moon", "Moon Scraper", BladeLooks.Moon, 1f, 1f, 10) { Currency = CurrencyTypes.Orb },
        new("Comet", "Comet Rake", BladeLooks.Comet, PowerPerBlade, 1.25f, 40)
        {
            Currency = CurrencyTypes.Orb,
        },
    ];

    /// <summary>Seconds for a blade; all blades of an island share it.</summary>
    public static readonly Upgrade ProductionSpeed = new(
        "BladeProductionSpeed",
        "Production Time",
        Icons.Production,
        Levels: 30,
        From: 4f,
        To: 1f,
        Price.Cash(40, step: 25)
    )
    {
        Description = "Blades are made faster",
        Suffix = "s",
        QuestName = "Blade Production",
        Prestige = (0, 10),
    };

    public static readonly Upgrade ProductionCapacity = new(
        "BladeProductionCapacity",
        "Blade Stock",
        Icons.Capacity,
        Levels: 9,
        From: 3f,
        To: 12f,
        Price.Cash(100, step: 300)
    )
    {
        Description = "More blades can wait here",
        PlayerLevel = (1, 14),
    };

    public static readonly Upgrade SphereProductionSpeed = ProductionSpeed with
    {
        Id = "SphereBladeProductionSpeed",
        QuestName = "Sphere Blade Production",
        Prices = [Price.In(CurrencyTypes.Orb, 15, step: 3f)],
    };

    public static readonly Upgrade SphereProductionCapacity = ProductionCapacity with
    {
        Id = "SphereBladeProductionCapacity",
        QuestName = "Sphere Blade Stock",
        Prices = [Price.In(CurrencyTypes.Orb, 30, step: 25f)],
    };

    public static Upgrade[] Workshop => [ProductionSpeed, ProductionCapacity];
    public static Upgrade[] SphereWorkshop => [SphereProductionSpeed, SphereProductionCapacity];

    /// <summary>How much stronger the blade of a disk level (from 0) is than the first.</summary>
    public static float Power(int level) => MathF.Pow(PowerPerBlade, level);

    public static Upgrade Sharpness(BladeRow blade) =>
        Stat(blade, "Sharpness", Icons.Sharpness, blade.Power, 2.5f, "Shavings grow faster");

    public static Upgrade Precision(BladeRow blade) =>
        Stat(blade, "Precision", Icons.Precision, 0.7f * blade.Power, 2.5f, "Shavings grow longer");

    /// <summary>A document may not leave a blade without a single use.</summary>
    public static Upgrade Durability(BladeRow blade) =>
        Stat(blade, "Durability", Icons.Durability, 8f * blade.Toughness, 4.125f, "Blades last longer") with
        {
            Least = 1f,
        };

    private static Upgrade Stat(
        BladeRow blade,
        string title,
        Sprite icon,
        float from,
        float growth,
        string description
    ) =>
        new(
            $"Blade{blade.Id}{title}",
            title,
            icon,
            StatLevels,
            from,
            from * growth,
            Price.In(blade.Currency, blade.FirstPrice, blade.FirstPrice * PriceStepShare)
        )
        {
            Description = description,
        };
}
