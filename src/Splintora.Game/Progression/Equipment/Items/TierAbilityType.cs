namespace Splintora.Progression;

/// <summary>What a tier bonus acts on. Remote documents use these numbers and spellings, so neither may change.</summary>
public enum TierAbilityType
{
    CollectorBotMovementSpeed,
    CarveBotMovementSpeed,
    MegaBotMovementSpeed,
    AllHelpersMovementSpeed,
    CollectorBotBattery,
    MegaBotBattery,
    LaserBotBattery,
    AllHelpersBattery,
    BladeDurability,
    BladePrecision,
    BladeSharpness,
    BladeProductionSpeed,
    CollectorBotRechargeSpeed,
    MegaBotEfficiency,
    LaserBotEfficiency,
    AllHalpersCarvingValue,
    LuckyCarveChance,
    DoubleCarveChance,
    MetalValue,
    DiamondValue,
    PrestigeBonus,
    OfflineIncome,
    DiskShredderActiveTime,
    CashUpgradeCostDiscount,
    LaserBotMovementSpeed,
    DronesMovementSpeed,

    /// <summary>Despite its name, it speeds up the shred drone.</summary>
    ShredDroneBattery,
    CarveDroneBattery,

    /// <summary>A count of blades, not a percentage.</summary>
    BackpackCapacity,

    /// <summary>A factor on the blade and backpack bonuses.</summary>
    AllGloveSkillsMultiplier,
    CarveBotEfficiency,
    CarveDroneEfficiency,
    SharpenerEfficiency,
    SuperCarveChance,
    DoubleDiamondChance,
    BlackMarkectPriceDiscount,

    /// <summary>A factor on the prestige, offline, shredder and discount bonuses.</summary>
    AllShirtSkillsMultiplier,
}
