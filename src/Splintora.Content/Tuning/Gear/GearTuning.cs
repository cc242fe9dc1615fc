using static Splintora.Progression.AbilityType;
using static Splintora.Progression.EquipmentType;
using static Splintora.Progression.TierAbilityType;

namespace Splintora.Content;

/// <summary>The gear catalogue: three items for each slot, and what their levels and tiers give.</summary>
internal static class GearTuning
{
    public const int Levels = 50;
    public const float TopTierPowerFactor = 3f;
    public const float TopTierAbilityFactor = 2f;

    private const int FirstOrbLevel = 20;

    public static readonly UpgradeableData.PriceData[] LevelPrices =
    [
        Price.In(CurrencyTypes.Diamond, 2, step: 0.3f, until: FirstOrbLevel),
        Price.In(CurrencyTypes.Orb, 100, step: 2f, from: FirstOrbLevel),
    ];

    public static readonly (string Name, Color Color)[] Tiers =
    [
        ("Common", Color.Hex(0x93A0B0)),
        ("Uncommon", Palette.Leaf),
        ("Rare", Palette.Video),
        ("Epic", Palette.Purple),
        ("Legendary", Palette.Orange),
    ];

    public static readonly GearItem WorkBoots = new(
        "Work Boots",
        Boots,
        0,
        PlayerSpeed,
        GearModels.WorkBoot,
        [
            (CarveBotMovementSpeed, 10f),
            (CollectorBotMovementSpeed, 15f),
            (MegaBotMovementSpeed, 15f),
            (AllHelpersMovementSpeed, 10f),
        ]
    );
    public static readonly GearItem WorkGloves = new(
        "Work Gloves",
        Gloves,
        0,
        PlayerSharpness,
        GearModels.WorkGlove,
        [(BladeDurability, 10f), (BladeProductionSpeed, 15f), (BackpackCapacity, 1f), (BladeSharpness, 15f)]
    );
    public static readonly GearItem FlannelShirt = new(
        "Flannel Shirt",
        Shirt,
        0,
        WoodIncome,
        GearModels.FlannelShirt,
        [
            (OfflineIncome, 15f),
            (PrestigeBonus, 10f),
            (CashUpgradeCostDiscount, 5f),
            (DiskShredderActiveTime, 15f),
        ]
    );
    public static readonly GearItem Jeans = new(
        "Patched Jeans",
        Pants,
        0,
        BotsCarvingPower,
        GearModels.JeansLeg,
        [
            (CollectorBotBattery, 15f),
            (MegaBotBattery, 15f),
            (CollectorBotRechargeSpeed, 20f),
            (AllHelpersBattery, 10f),
        ]
    );
    public static readonly GearItem AcornCharm = new(
        "Acorn Charm",
        Necklace,
        0,
        DiskSpeed,
        GearModels.AcornCharm,
        [
            (CarveBotEfficiency, 10f),
            (MegaBotEfficiency, 10f),
            (AllHalpersCarvingValue, 10f),
            (SharpenerEfficiency, 15f),
        ]
    );
    public static readonly GearItem Goggles = new(
        "Safety Goggles",
        Eyewear,
        0,
        PlayerPrecision,
        GearModels.Goggles,
        [(LuckyCarveChance, 15f), (DoubleCarveChance, 15f), (DiamondValue, 10f), (SuperCarveChance, 20f)]
    );
    public static readonly GearItem WingedBoots = new(
        "Winged Boots",
        Boots,
        1,
        PlayerSpeed,
        GearModels.WingedBoot,
        [
            (CollectorBotMovementSpeed, 20f),
            (LaserBotMovementSpeed, 20f),
            (DronesMovementSpeed, 20f),
            (AllHelpersMovementSpeed, 15f),
        ]
    );
    public static readonly GearItem GripGloves = new(
        "Grip Gloves",
        Gloves,
        1,
        PlayerSharpness,
        GearModels.GripGlove,
        [
            (BladePrecision, 15f),
            (BackpackCapacity, 2f),
            (BladeDurability, 20f),
            (AllGloveSkillsMultiplier, 1.3f),
        ]
    );
    public static readonly GearItem SafetyVest = new(
        "Safety Vest",
        Shirt,
        1,
        WoodIncome,
        GearModels.SafetyVest,
        [
            (DiskShredderActiveTime, 20f),
            (BlackMarkectPriceDiscount, 10f),
            (OfflineIncome, 30f),
            (AllShirtSkillsMultiplier, 1.3f),
        ]
    );
    public static readonly GearItem CargoPants = new(
        "Cargo Pants",
        Pants,
        1,
        BotsCarvingPower,
        GearModels.CargoLeg,
        [(LaserBotBattery, 20f), (CarveDroneBattery, 20f), (ShredDroneBattery, 20f), (AllHelpersBattery, 15f)]
    );
    public static readonly GearItem CogMedal = new(
        "Cog Medal",
        Necklace,
        1,
        DiskSpeed,
        GearModels.CogMedal,
        [
            (SharpenerEfficiency, 15f),
            (LaserBotEfficiency, 20f),
            (CarveDroneEfficiency, 20f),
            (AllHalpersCarvingValue, 20f),
        ]
    );
    public static readonly GearItem Sunglasses = new(
        "Cool Shades",
        Eyewear,
        1,
        PlayerPrecision,
        GearModels.Sunglasses,
        [(DoubleCarveChance, 20f), (DoubleDiamondChance, 20f), (MetalValue, 15f), (LuckyCarveChance, 30f)]
    );
    public static readonly GearItem RocketBoots = new(
        "Rocket Boots",
        Boots,
        2,
        PlayerSpeed,
        GearModels.RocketBoot,
        [
            (AllHelpersMovementSpeed, 15f),
            (MegaBotMovementSpeed, 25f),
            (DronesMovementSpeed, 30f),
            (CarveBotMovementSpeed, 30f),
        ]
    );
    public static readonly GearItem Gauntlets = new(
        "Gauntlets",
        Gloves,
        2,
        PlayerSharpness,
        GearModels.Gauntlet,
        [
            (BladeSharpness, 20f),
            (BladePrecision, 20f),
            (BladeDurability, 30f),
            (AllGloveSkillsMultiplier, 1.5f),
        ]
    );
    public static readonly GearItem RoyalCoat = new(
        "Royal Coat",
        Shirt,
        2,
        WoodIncome,
        GearModels.RoyalCoat,
        [
            (PrestigeBonus, 20f),
            (CashUpgradeCostDiscount, 10f),
            (BlackMarkectPriceDiscount, 15f),
            (AllShirtSkillsMultiplier, 1.5f),
        ]
    );
    public static readonly GearItem Greaves = new(
        "Knight Greaves",
        Pants,
        2,
        BotsCarvingPower,
        GearModels.Greave,
        [
            (AllHelpersBattery, 15f),
            (CollectorBotRechargeSpeed, 30f),
            (MegaBotBattery, 30f),
            (CarveDroneBattery, 35f),
        ]
    );
    public static readonly GearItem StarAmulet = new(
        "Star Amulet",
        Necklace,
        2,
        DiskSpeed,
        GearModels.StarAmulet,
        [
            (AllHalpersCarvingValue, 20f),
            (MegaBotEfficiency, 25f),
            (CarveBotEfficiency, 30f),
            (CarveDroneEfficiency, 35f),
        ]
    );
    public static readonly GearItem LaserVisor = new(
        "Laser Visor",
        Eyewear,
        2,
        PlayerPrecision,
        GearModels.LaserVisor,
        [(SuperCarveChance, 25f), (MetalValue, 25f), (DiamondValue, 25f), (DoubleDiamondChance, 35f)]
    );

    /// <summary>In the order of their ids.</summary>
    public static readonly GearItem[] Catalogue =
    [
        WorkBoots,
        WorkGloves,
        FlannelShirt,
        Jeans,
        AcornCharm,
        Goggles,
        WingedBoots,
        GripGloves,
        SafetyVest,
        CargoPants,
        CogMedal,
        Sunglasses,
        RocketBoots,
        Gauntlets,
        RoyalCoat,
        Greaves,
        StarAmulet,
        LaserVisor,
    ];

    /// <summary>Gear power at the lowest tier, at level 0 and at the last level.</summary>
    public static (float First, float Last) PowerOf(int grade) => (10f + 2f * grade, 135f + 20f * grade);

    /// <summary>The main ability likewise. Walking speed rises less, so that the player stays easy to steer.</summary>
    public static (float First, float Last) PercentOf(AbilityType ability, int grade) =>
        ability == PlayerSpeed ? (4f + grade, 19f + grade) : (5f + 3f * grade, 55f + 13f * grade);
}
