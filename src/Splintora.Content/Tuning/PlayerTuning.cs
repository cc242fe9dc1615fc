/*
 * Holds the numbers behind the player's movement, carving, shredding and vacuuming, and the
 * upgrade rows for the values that can be bought. An upgrade runs from its From value to its To
 * value over its Levels, at a price built by Price. The percentage upgrades come from Chance,
 * which fixes what they share, and a with expression then adds the wording to a copy. Merchant
 * gathers six of the rows for sale; DoubleDiamond and FactoryBuff stay out of it because they are
 * sold elsewhere.
 */
namespace Splintora.Content;

/// <summary>How the player moves, carves and shreds, and the upgrades that change it.</summary>
internal static class PlayerTuning
{
    public const float TurnRate = 14f;
    public const float BounceForce = 4f;

    /// <summary>How near to the wood a carve begins, and the distances kept as the player leans in.</summary>
    public const float CarvingRange = 1.8f;
    /// <summary>
    /// The range at which a carve begins lies between these two distances, 1.72 &lt; 1.8 &lt; 1.85,
    /// and the sphere's numbers keep the same order, 1.5 &lt; 1.6 &lt; 1.65. Move them together so
    /// that the order holds.
    /// </summary>
    public const float FarCarvingDistance = 1.85f;
    public const float NearCarvingDistance = 1.72f;
    public const float SphereCarvingRange = 1.6f;
    public const float FarSphereDistance = 1.65f;
    public const float NearSphereDistance = 1.5f;

    /// <summary>Small, since a key cannot aim: holding it slides the player round until the carve ends.</summary>
    public const float CarvingSlide = 0.02f;
    public const float PloughTurning = 6f;
    public const float LuckyMultiplier = 1.5f;
    public const float SuperMultiplier = 2.5f;

    public const float ShredderPace = 0.9f;
    public const float ShredderTurning = 0.6f;
    public const float ShredderReach = 1.4f;
    public const float ShredderPullSeconds = 0.25f;
    public const float BoostedShredderReach = 2.6f;
    public const float BoostedShredderWidth = 1.6f;
    public const float PadFillPerSecond = 2.5f;

    public const float VacuumPace = 0.7f;
    public const float VacuumForce = 24f;
    public const float VacuumRadius = 2.2f;

    /// <summary>
    /// By the rule in Price the cost grows with the square of the level: level 10 costs about 60 +
    /// 40 * 10 * 10 / 2 = 2,060 cash.
    /// </summary>
    public static readonly Upgrade MoveSpeed = new(
        "PlayerMoveSpeed",
        "Move Speed",
        Icons.Speed,
        Levels: 25,
        From: 5f,
        To: 7.5f,
        Price.Cash(60, step: 40)
    )
    {
        Description = "Walk faster",
        Prestige = (0, 10),
        PlayerLevel = (1, 16),
    };

    /// <summary>Each level must add exactly one blade.</summary>
    public static readonly Upgrade Capacity = new(
        "PlayerCapacity",
        "Backpack",
        Icons.Capacity,
        Levels: 10,
        From: 3f,
        To: 13f,
        Price.Cash(80, step: 300)
    )
    {
        Description = "Carry more blades",
        PlayerLevel = (1, 16),
    };

    /// <summary>
    /// From 3 to 28 over the 25 levels set in Chance averages one percentage point a level, so
    /// changing either end also changes what a level is worth.
    /// </summary>
    public static readonly Upgrade LuckyCarve = Chance(
        "PlayerLuckyCarve",
        "Lucky Carve",
        Icons.Luck,
        3f,
        28f,
        Price.Cash(150, step: 80)
    ) with
    {
        Description = "Chance of a quick, long shaving",
        PlayerLevel = (2, 20),
    };

    public static readonly Upgrade DoubleCarve = Chance(
        "PlayerDoubleCarve",
        "Double Carve",
        Icons.Income,
        0f,
        25f,
        Price.In(CurrencyTypes.Diamond, 5, step: 1.5f)
    ) with
    {
        Description = "Chance of two shavings at once",
        PlayerLevel = (3, 24),
    };

    /// <summary>
    /// Spans half the range of DoubleCarve over the same 25 levels, so a level averages half a
    /// point, while its diamond price starts twice as high.
    /// </summary>
    public static readonly Upgrade SuperCarve = Chance(
        "PlayerSuperCarve",
        "Super Carve",
        Icons.Power,
        0f,
        12.5f,
        Price.In(CurrencyTypes.Diamond, 10, step: 2f)
    ) with
    {
        Description = "Chance of a lightning-fast shaving",
        PlayerLevel = (5, 26),
    };

    /// <summary>
    /// Level 0 already grants 0.3 seconds; the 20 levels then add 0.2 seconds each on average.
    /// </summary>
    public static readonly Upgrade BladeTime = new(
        "PlayerBladeTime",
        "Last Gasp",
        Icons.Clock,
        Levels: 20,
        From: 0.3f,
        To: 4.3f,
        Price.Cash(200, step: 120)
    )
    {
        Description = "A worn-out blade cuts on",
        Suffix = "s",
        PlayerLevel = (3, 20),
    };

    /// <summary>Sold at the diamond floor.</summary>
    public static readonly Upgrade DoubleDiamond = Chance(
        "PlayerDoubleDiamond",
        "Double Diamond",
        Icons.Diamond,
        0f,
        50f,
        Price.Cash(3_000, step: 400)
    ) with
    {
        Description = "Chance that a find pays twice",
    };

    /// <summary>Sold at the log factory.</summary>
    public static readonly Upgrade FactoryBuff = new(
        "FactoryPlayerBuff",
        "Carving Boost",
        Icons.Sharpness,
        Levels: 15,
        From: 1.5f,
        To: 3f,
        Price.Cash(1_500, step: 500)
    )
    {
        Description = "Your shavings grow faster while it runs",
        Suffix = "x",
    };

    /// <summary>What the player's merchant sells.</summary>
    public static Upgrade[] Merchant => [MoveSpeed, Capacity, LuckyCarve, BladeTime, DoubleCarve, SuperCarve];

    /// <summary>
    /// Takes the bounds in percent, not as fractions: 28f is shown as 28%. The level count is fixed
    /// here, so changing it rescales the step of all four chance upgrades.
    /// </summary>
    private static Upgrade Chance(
        string id,
        string title,
        Sprite icon,
        float from,
        float to,
        UpgradeableData.PriceData price
    ) => new(id, title, icon, Levels: 25, from, to, price) { Suffix = "%" };
}
