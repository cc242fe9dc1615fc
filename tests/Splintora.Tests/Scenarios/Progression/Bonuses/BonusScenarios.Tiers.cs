/*
 * Equips gear one tier higher and checks the figure that the new tier's bonus should move.
 * TierReaders is keyed by TierAbilityType, whose values using static lets it name bare. Many
 * readers look at helpers, the player or a new blade; others ask EquipmentManager through
 * GearQuery or ShirtQuery. A last fact pins down when gear reaches a blade: on making or resetting
 * it, not while it is carried.
 */
using Splintora.Content;
using static Splintora.Progression.TierAbilityType;

namespace Splintora.Tests.Scenarios;

public sealed partial class BonusScenarios
{
    private static float GearQuery(TierAbilityType kind) =>
        GameManager.Instance.EquipmentManager.GetTotalTierAbilityValue(kind);

    private static float ShirtQuery(TierAbilityType kind) =>
        GameManager.Instance.EquipmentManager.GetShirtGroupValue(kind);

    /// <summary>A blade made now: gear reaches a blade as it is made, not one already carried.</summary>
    private static WeaponBase NewBlade(TestGame game)
    {
        var blade = game.Find<PoolingManager>()
            .GetWeaponById(game.Find<BladeManager>().GetCurrentWeapon().ID);
        // Runs on each call, so the stats reflect the gear worn now rather than at an earlier use
        // of the pooled object.
        blade.Initialize(null);
        // Handed back at once so that repeated readings do not use up the pool. The stats are
        // still read from the returned reference, so read them straight away and do not keep it:
        // the pool may give out the same object again.
        blade.ReturnToPool();
        return blade;
    }

    /// <summary>
    /// Multiplies the glove figures into one and divides by the blade time, which falls as gear
    /// improves. With a product of 100 over a time of 10 s the result is 10; at 110 over 8 s it is
    /// 13.75, so both changes push it up.
    /// </summary>
    private static float GloveGroup(TestGame game)
    {
        var blade = NewBlade(game);
        return blade.Sharpness * blade.Precision * blade.MaxDurability * Backpack(game) / BladeTime(game);
    }

    /// <summary>
    /// Each factor has to be above zero: a single 0 would hold the product at 0 and hide a rise in
    /// the others.
    /// </summary>
    private static float ShirtGroup(TestGame game) =>
        Reward(game)
        * ShirtQuery(OfflineIncome)
        * ShirtQuery(DiskShredderActiveTime)
        * ShirtQuery(BlackMarkectPriceDiscount);

    /// <summary>
    /// Blade stats go through NewBlade, since a blade already carried would show no change. Bonuses
    /// for several helpers add or multiply their figures, and Sign is -1 for blade time and cash
    /// price.
    /// </summary>
    private static readonly Dictionary<TierAbilityType, Reader> TierReaders = new()
    {
        [CollectorBotMovementSpeed] = new(_ => Helper<CollectingHelper>(bot => bot.GetMoveSpeed())),
        [CarveBotMovementSpeed] = new(_ => Helper<CarvingWorker>(bot => bot.GetMoveSpeed())),
        [MegaBotMovementSpeed] = new(_ => Helper<RobotWorker>(bot => bot.GetMoveSpeed())),
        [AllHelpersMovementSpeed] = new(_ =>
            Helper<CarvingWorker>(bot => bot.GetMoveSpeed())
            + Helper<CollectingHelper>(bot => bot.GetMoveSpeed())
            + Helper<RobotWorker>(bot => bot.GetMoveSpeed())
            + Helper<LaserWorker>(bot => bot.GetMoveSpeed())
            + Helper<DroneWorker>(bot => bot.GetMoveSpeed())
        ),
        [CollectorBotBattery] = new(_ => Collector.GetActiveTime()),
        [MegaBotBattery] = new(_ => Helper<RobotWorker>(bot => bot.GetWorkTime())),
        [LaserBotBattery] = new(_ => Helper<LaserWorker>(bot => bot.BatteryTime)),
        [AllHelpersBattery] = new(_ =>
            Helper<RobotWorker>(bot => bot.GetWorkTime())
            + Helper<DroneWorker>(bot => bot.GetWorkTime())
            + Helper<LaserWorker>(bot => bot.BatteryTime)
            + Collector.GetActiveTime()
        ),
        [BladeDurability] = new(game => NewBlade(game).MaxDurability),
        [BladePrecision] = new(game => NewBlade(game).Precision),
        [BladeSharpness] = new(game => NewBlade(game).Sharpness),
        [BladeProductionSpeed] = new(BladeTime, Sign: -1),
        [CollectorBotRechargeSpeed] = new(_ => Collector.GetRefillSpeed()),
        [MegaBotEfficiency] = new(_ => CuttingPower<RobotWorker>() * CuttingPower<DroneWorker>()),
        [LaserBotEfficiency] = new(_ =>
            Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [AllHalpersCarvingValue] = new(_ => GearQuery(AllHalpersCarvingValue)),
        [LuckyCarveChance] = new(game => game.Player.Movement.LuckyCarveChance),
        [DoubleCarveChance] = new(game => game.Player.Movement.DoubleCarveChance),
        [MetalValue] = new(_ => GearQuery(MetalValue)),
        [DiamondValue] = new(_ => GearQuery(DiamondValue)),
        [PrestigeBonus] = new(Reward),
        [OfflineIncome] = new(_ => ShirtQuery(OfflineIncome)),
        [DiskShredderActiveTime] = new(_ => ShirtQuery(DiskShredderActiveTime)),
        [CashUpgradeCostDiscount] = new(CashPrice, Sign: -1),
        [LaserBotMovementSpeed] = new(_ => Helper<LaserWorker>(bot => bot.GetMoveSpeed())),
        [DronesMovementSpeed] = new(_ =>
            Helper<DroneWorker>(bot => bot.GetMoveSpeed())
            + Helper<SphereCollectingHelper>(bot => bot.GetMoveSpeed())
        ),
        [ShredDroneBattery] = new(_ => Helper<SphereCollectingHelper>(bot => bot.GetMoveSpeed())),
        [CarveDroneBattery] = new(_ => Helper<DroneWorker>(bot => bot.GetWorkTime())),
        [BackpackCapacity] = new(Backpack),
        [AllGloveSkillsMultiplier] = new(GloveGroup),
        [CarveBotEfficiency] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [CarveDroneEfficiency] = new(_ => CuttingPower<DroneWorker>()),
        [SharpenerEfficiency] = new(_ => GearQuery(SharpenerEfficiency)),
        [SuperCarveChance] = new(game => game.Player.Movement.SuperCarveChance),
        [DoubleDiamondChance] = new(_ => GearQuery(DoubleDiamondChance)),
        [BlackMarkectPriceDiscount] = new(_ => ShirtQuery(BlackMarkectPriceDiscount)),
        [AllShirtSkillsMultiplier] = new(ShirtGroup),
    };

    public static TheoryData<TierAbilityType> TierBonuses => [.. Enum.GetValues<TierAbilityType>()];

    [Theory]
    [MemberData(nameof(TierBonuses))]
    public void A_tier_bonus_moves_its_figure_when_worn_and_after_a_restart(TierAbilityType kind)
    {
        var item = GearTuning.Catalogue.First(item => item.Bonuses.Any(bonus => bonus.Kind == kind));
        // The index of the bonus also serves as the tier worn just before it is gained. For a
        // bonus at index 2 the save wears tier 2 and holds tier 3, and equipping tier 3 adds it.
        // FindIndex cannot give -1, since the item was chosen by the same test.
        var tier = Array.FindIndex(item.Bonuses, bonus => bonus.Kind == kind);
        var save = Island.WithGear([item.AtTier(tier + 1)], level: 0, item.AtTier(tier));
        // The gear discount counts only beside the skill.
        if (kind == CashUpgradeCostDiscount)
            save = save.WithUpgrade("PrestigeV2CashDiscount", 1);

        AssertMoves(
            save,
            TierReaders[kind],
            game => game.OpenGear().EquipGear(item.AtTier(tier + 1)).Escape(),
            $"{kind} on {item.Title}"
        );
    }

    [Fact]
    public void Gloves_reach_a_blade_when_it_is_made_or_reset_and_not_while_it_is_carried()
    {
        var item = GearTuning.Catalogue.First(item =>
            item.Bonuses.Any(bonus => bonus.Kind == BladeSharpness)
        );
        var tier = Array.FindIndex(item.Bonuses, bonus => bonus.Kind == BladeSharpness);
        using var game = TestGame.Start(
            Island.WithGear([item.AtTier(tier + 1)], level: 0, item.AtTier(tier))
        );
        var carried = Blade(game.Run(2f));
        var sharpness = carried.Sharpness;

        game.OpenGear().EquipGear(item.AtTier(tier + 1)).Escape().Run(1f);
        Assert.Equal(sharpness, carried.Sharpness);
        Assert.True(NewBlade(game).Sharpness > sharpness);

        // A reset makes the carried blade take up the new gear. Equal sharpness also needs it to
        // be of BladeManager's current kind, which is what NewBlade makes.
        carried.ResetData();
        Assert.Equal(NewBlade(game).Sharpness, carried.Sharpness);
    }
}
