using static Splintora.Progression.TierAbilityType;

namespace Splintora.Content;

/// <summary>What the gear screen calls each ability and tier bonus.</summary>
internal static class GearTexts
{
    public static string Of(AbilityType ability) =>
        ability switch
        {
            AbilityType.PlayerSpeed => "Walking speed",
            AbilityType.WoodIncome => "Shaving income bonus",
            AbilityType.DiskSpeed => "Disk speed",
            AbilityType.BotsCarvingPower => "Helpers' carving power",
            AbilityType.PlayerPrecision => "Your precision",
            _ => "Your sharpness",
        };

    public static TierAbility Describe(TierAbilityType kind, float value)
    {
        var isFactor = kind is AllGloveSkillsMultiplier or AllShirtSkillsMultiplier;
        return new()
        {
            TierAbilityType = kind,
            Value = value,
            AbilityDescription = Of(kind),
            AbilityValuePrefix = isFactor ? "x" : "+",
            AbilityValueSuffix = isFactor || kind == BackpackCapacity ? "" : "%",
        };
    }

    private static string Of(TierAbilityType kind) =>
        kind switch
        {
            CollectorBotMovementSpeed => "Collector bot speed",
            CarveBotMovementSpeed => "Carving helper speed",
            MegaBotMovementSpeed => "Mega bot speed",
            AllHelpersMovementSpeed => "Speed of all helpers",
            CollectorBotBattery => "Collector battery",
            MegaBotBattery => "Mega bot battery",
            LaserBotBattery => "Laser bot battery",
            AllHelpersBattery => "Battery of all helpers",
            BladeDurability => "Blade durability",
            BladePrecision => "Blade precision",
            BladeSharpness => "Blade sharpness",
            BladeProductionSpeed => "Blade production",
            CollectorBotRechargeSpeed => "Collector recharge",
            MegaBotEfficiency => "Mega bot power",
            LaserBotEfficiency => "Laser bot power",
            AllHalpersCarvingValue => "Worth of helpers' shavings",
            LuckyCarveChance => "Lucky carve chance",
            DoubleCarveChance => "Double carve chance",
            MetalValue => "Worth of sphere shavings",
            DiamondValue => "Diamonds found",
            PrestigeBonus => "Prestige reward",
            OfflineIncome => "Offline income",
            DiskShredderActiveTime => "Disk shredder fuel",
            CashUpgradeCostDiscount => "Stronger Bargains skill",
            LaserBotMovementSpeed => "Laser bot speed",
            DronesMovementSpeed => "Speed of all drones",
            ShredDroneBattery => "Shred drone speed",
            CarveDroneBattery => "Carve drone battery",
            BackpackCapacity => "Blades carried",
            AllGloveSkillsMultiplier => "All glove bonuses",
            CarveBotEfficiency => "Carving helper power",
            CarveDroneEfficiency => "Carve drone power",
            SharpenerEfficiency => "Sharpener power",
            SuperCarveChance => "Super carve chance",
            DoubleDiamondChance => "Double diamond chance",
            BlackMarkectPriceDiscount => "Black market discount",
            AllShirtSkillsMultiplier => "All shirt bonuses",
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
