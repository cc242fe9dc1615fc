namespace Splintora.Content;

/// <summary>The log factory: how it handles, what its logs carry, and its upgrades.</summary>
internal static class FactoryTuning
{
    public const int BladeSeats = 3;
    public const float CuttingSpeed = 0.5f;
    public const float FreeRollMultiplier = 3f;
    public const float RollBackSpeed = 7f;

    /// <summary>About ten bouts of wear to a log.</summary>
    public const float SecondsPerWear = 0.35f;
    public const float BoosterDegreesPerStep = 1.5f;

    private const string Percent = "%";

    public static readonly Upgrade Density = new(
        "FactoryDiamondDensity",
        "Diamond Density",
        Icons.Diamond,
        20,
        0f,
        150f,
        Price.Cash(900, step: 500)
    )
    {
        Description = "More ore on every log",
        Prefix = "+",
        Suffix = Percent,
    };
    public static readonly Upgrade Wear = new(
        "FactoryDurability",
        "Blade Wear",
        Icons.Durability,
        10,
        2f,
        0.5f,
        Price.Cash(1_000, step: 1_200)
    )
    {
        Description = "Logs wear blades less",
    };
    public static readonly Upgrade TripleLogs = new(
        "FactoryTripleLogs",
        "Three Logs",
        Icons.Capacity,
        10,
        10f,
        100f,
        Price.Cash(1_500, step: 1_500)
    )
    {
        Description = "Chance of a row of three",
        Suffix = Percent,
    };
    public static readonly Upgrade RareLogs = new(
        "FactoryRarity",
        "Golden Logs",
        Icons.Crown,
        15,
        5f,
        50f,
        Price.Cash(2_000, step: 1_200)
    )
    {
        Description = "Chance of a richer log",
        Suffix = Percent,
    };
    public static readonly Upgrade LuckyOre = new(
        "FactoryLuckyDiamond",
        "Lucky Ore",
        Icons.Luck,
        15,
        5f,
        50f,
        Price.Cash(2_500, step: 1_500)
    )
    {
        Description = "Chance that an ore is big",
        Suffix = Percent,
        PlayerLevel = (8, 20),
    };
    public static readonly Upgrade LuckyValue = new(
        "FactoryLuckyValue",
        "Lucky Ore Value",
        Icons.Income,
        12,
        3f,
        15f,
        Price.Cash(4_000, step: 4_000)
    )
    {
        Description = "Extra diamonds in a big ore",
        Prefix = "+",
        PlayerLevel = (9, 24),
    };
    public static readonly Upgrade QuadLogs = new(
        "FactoryQuadLogs",
        "Four Logs",
        Icons.Production,
        15,
        0f,
        75f,
        Price.Cash(6_000, step: 3_000)
    )
    {
        Description = "Chance of a row of four",
        Suffix = Percent,
        PlayerLevel = (10, 24),
    };
    public static readonly Upgrade GemChance = new(
        "FactoryGemChance",
        "Gem Chance",
        Icons.Gem,
        10,
        10f,
        50f,
        Price.In(CurrencyTypes.Diamond, 25, step: 10)
    )
    {
        Description = "Chance that a log holds gems",
        Suffix = Percent,
    };
    public static readonly Upgrade GemCount = new(
        "FactoryGemAmount",
        "Gem Count",
        Icons.Gem,
        3,
        1f,
        4f,
        Price.In(CurrencyTypes.Diamond, 120, step: 200)
    )
    {
        Description = "Gems on such a log",
        PlayerLevel = (12, 22),
    };

    public static readonly Upgrade BoostTime = new(
        "FactoryBoosterTime",
        "Boost Time",
        Icons.Clock,
        15,
        120f,
        420f,
        Price.Cash(1_200, step: 900)
    )
    {
        Description = "Seconds of boost for each run",
        Suffix = "s",
    };
    public static readonly Upgrade BoostSpeed = new(
        "FactoryBoosterSpeed",
        "Boost Speed",
        Icons.Speed,
        15,
        1.5f,
        3f,
        Price.Cash(1_500, step: 1_200)
    )
    {
        Description = "How fast the big disk turns",
        Suffix = "x",
    };

    public static List<UpgradeableData> LogUpgrades =>
        [Density, Wear, TripleLogs, RareLogs, LuckyOre, LuckyValue, QuadLogs, GemChance, GemCount];

    public static void Fill(WoodFactorySettings settings)
    {
        settings.Name = nameof(WoodFactorySettings);
        settings.BaseDiamondAmount = 8;
        settings.BaseDiamondValue = 2;
        settings.IncreaseDurabilityAmountPerQuality = 1;
        settings.IncreaseDurabilityValuePerCompletedAmount = 1;
        settings.RarityChanceUpgrade = RareLogs;
        settings.DurabilityUpgrade = Wear;
        settings.TripleLogCountChanceUpgrade = TripleLogs;
        settings.QuadLogCountChanceUpgrade = QuadLogs;
        settings.DiamondDensityUpgrade = Density;
        settings.DiamondRarityChance = LuckyOre;
        settings.RareDiamondValue = LuckyValue;
        settings.GemSpawnChance = GemChance;
        settings.GemSpawnAmount = GemCount;
    }
}
