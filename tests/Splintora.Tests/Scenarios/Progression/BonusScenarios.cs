/*
 * Checks that a purchase or worn item changes a number in the running game and that the change
 * outlives a restart. The tables of readers map a bonus, ability, skill or upgrade to a function
 * that fetches its number from live objects, along with the direction it should move. The theories
 * take their cases from those tables or from the enums, build a save, and hand AssertMoves a
 * reader and an action that grants the bonus. AssertMoves then reads before the grant, after it
 * and after a restart. Two facts compare the tables with what the running game offers, so an
 * upgrade without a row fails there.
 */
using System.Reflection;
using Splintora.Content;
using static Splintora.Progression.TierAbilityType;

namespace Splintora.Tests.Scenarios;

/// <summary>
/// Every upgrade, skill, hourly upgrade and gear bonus moves the figure it names as soon as it is got, and
/// still after a restart. Where a helper or machine keeps its own copy of a figure, that copy is read.
/// </summary>
public sealed class BonusScenarios
{
    /// <summary>
    /// The balance given in each currency, so that a purchase in a scenario is not held up by its
    /// price.
    /// </summary>
    private const int Plenty = 1_000_000;

    /// <param name="Sign">+1 if the figure rises, -1 if it falls.</param>
    public sealed record Reader(Func<TestGame, float> Figure, int Sign = 1);

    /// <summary>Everything bought on both islands, and nothing worn.</summary>
    private static Saves Stocked =>
        Enum.GetValues<CurrencyTypes>()
            .Aggregate(Saves.AfterTutorial, (save, currency) => save.With(currency, Plenty))
            .WithPads(AllPads)
            .WithLands(AllLands)
            .WithOpenBridge()
            .WithLevel(LevelTuning.MaxLevel)
            .WithUpgrade(PlayerTuning.DoubleCarve.Id, 5)
            .WithUpgrade(PlayerTuning.SuperCarve.Id, 5)
            .WithoutAdverts();

    /// <summary>The same with the first prestige ready.</summary>
    private static Saves Island => WithToughBlades(Stocked.ReadyToPrestige());

    /// <summary>Durable enough that a few percent shows in a whole number.</summary>
    private static Saves WithToughBlades(Saves save) =>
        BladeTuning.Main.Aggregate(save, (tough, blade) =>
            tough.WithUpgrade(BladeTuning.Durability(blade).Id, BladeTuning.StatLevels)
        );

    /// <summary>
    /// The names come from the tuning tables by reflection, so a pad added there is in the stocked
    /// save without a change here.
    /// </summary>
    private static string[] AllPads => [.. RowsOf<PadRow>().Select(pad => pad.Name)];
    private static string[] AllLands => [.. RowsOf<LandRow>().Select(land => land.Name)];

    /// <summary>
    /// Reads the public static fields of PadTuning whose declared type is exactly T; a property, or
    /// a field declared as a derived type, is passed over. Lands are looked up on PadTuning as
    /// well. GetValue takes null because a static field has no owner.
    /// </summary>
    private static IEnumerable<T> RowsOf<T>() =>
        typeof(PadTuning)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => (T)field.GetValue(null)!);

    // The figures, read where the game reads them.
    private static T The<T>()
        where T : Component => Scene.FindAll<T>().First(found => found.Object.IsActiveInTree);

    /// <summary>
    /// Asks the movement component for the speed it works out, not the upgrade for its value, so a
    /// bonus that never reaches the player's movement fails the scenario.
    /// </summary>
    private static float WalkSpeed(TestGame game) => game.Player.Movement.GetMovementSpeed();

    private static float Backpack(TestGame game) => game.Player.PlayerBackpack.GetStackSize();

    /// <summary>
    /// Reading may change the game: with no blade in the backpack, some are given first. A blade
    /// already carried is used as it is, so one handed out by the first read can serve again after
    /// the grant, and must then show the bonus itself.
    /// </summary>
    private static WeaponBase Blade(TestGame game)
    {
        if (game.Player.PlayerBackpack.GetFirstWeapon() is null)
            game.GiveBlades();
        return game.Player.PlayerBackpack.GetFirstWeapon()!;
    }

    /// <summary>
    /// Looks for a blade of the kind that BladeManager now names for the sphere, and gives that
    /// kind if the backpack holds none. The first weapon in the backpack would not do, since it may
    /// be of another kind.
    /// </summary>
    private static WeaponBase SphereBlade(TestGame game)
    {
        var kind = game.Find<BladeManager>().GetCurrentSphereWeapon();
        if (game.Player.PlayerBackpack.GetWeapon(blade => ((WeaponBase)blade).BaseData == kind) is null)
            game.GiveBlades(kind: kind);
        return (WeaponBase)
            game.Player.PlayerBackpack.GetWeapon(blade => ((WeaponBase)blade).BaseData == kind)!;
    }

    private static ProductionModelBase Workshop(TestGame game) => game.Workshop.ProductionModel!;

    /// <summary>The seconds that the next blade will take.</summary>
    private static float BladeTime(TestGame game)
    {
        // Production is started before the time is read, so the figure belongs to a blade begun
        // under the present bonuses.
        game.Workshop.StartProducing();
        return Workshop(game).ProductionTime;
    }

    /// <summary>
    /// Reads one active component of the type and lets it stand for its whole crew. The component
    /// is looked up again at each call, so nothing is kept across a restart; with none active,
    /// First throws and the scenario fails.
    /// </summary>
    private static float Helper<T>(Func<T, float> figure)
        where T : Component => figure(The<T>());

    /// <summary>
    /// Cutting power is asked for against the carve node active at that moment, so the figure needs
    /// a node in play and takes in whatever the robot works out for it.
    /// </summary>
    private static float CuttingPower<T>()
        where T : CarvingRobot => The<T>().CuttingPowerOn(GameManager.Instance.CarveNodeBase.ActiveCarveNode);

    /// <summary>
    /// The machine carried by the collecting helper, found afresh at each use; its active time and
    /// refill speed are what the battery and charging rows read.
    /// </summary>
    private static FuelledMachine Collector => The<CollectingHelper>().MachineCollectingWithDuration;

    private static float Reward(TestGame game) => game.PrestigePanel.GetReward();

    /// <summary>
    /// The cash price of the next move speed level stands for cash prices in general. A discount
    /// lowers it, so its readers carry a sign of -1.
    /// </summary>
    private static float CashPrice(TestGame game) =>
        PlayerTuning.MoveSpeed.Asset.CurrentPrices[CurrencyTypes.Cash];

    /// <summary>
    /// For bonuses with no single object to read them from here: the figure is the total that the
    /// equipment manager reports for the kind.
    /// </summary>
    private static float GearQuery(TierAbilityType kind) =>
        GameManager.Instance.EquipmentManager.GetTotalTierAbilityValue(kind);

    /// <summary>
    /// The shirt counterpart of the query above, read through the shirt group, so that a multiplier
    /// on the shirt's skills can show in it too.
    /// </summary>
    private static float ShirtQuery(TierAbilityType kind) =>
        GameManager.Instance.EquipmentManager.GetShirtGroupValue(kind);

    /// <summary>
    /// One number for a bonus that lifts several skills. The production time is divided by, because
    /// it falls as things improve: if the other four factors doubled and the time halved, the
    /// figure would grow 2 * 2 * 2 * 2 * 2 = 32 times.
    /// </summary>
    private static float GloveGroup(TestGame game)
    {
        // Fetched once, so that the three blade stats come from the same blade.
        var blade = Blade(game);
        return blade.Sharpness * blade.Precision * blade.MaxDurability * Backpack(game) / BladeTime(game);
    }

    /// <summary>
    /// The product of four figures that a shirt multiplier should lift. No factor may be zero, or
    /// the product stays 0 before and after and the scenario fails for want of movement.
    /// </summary>
    private static float ShirtGroup(TestGame game) =>
        Reward(game)
        * ShirtQuery(OfflineIncome)
        * ShirtQuery(DiskShredderActiveTime)
        * ShirtQuery(BlackMarkectPriceDiscount);

    /// <summary>
    /// Holds a reader for each kind the theory runs; a kind missing here fails its case with a
    /// missing key. The readers are functions because the table is built once, while the objects
    /// they read belong to whichever game is running. Where a bonus covers several helpers their
    /// figures are added or multiplied, so a rise in one already moves the result.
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
        [BladeDurability] = new(game => Blade(game).MaxDurability),
        [BladePrecision] = new(game => Blade(game).Precision),
        [BladeSharpness] = new(game => Blade(game).Sharpness),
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

    /// <summary>
    /// Taken from the enum and not from the reader table, so a new kind gets a case by itself and
    /// fails until it has a reader and an item that carries it.
    /// </summary>
    public static TheoryData<TierAbilityType> TierBonuses => [.. Enum.GetValues<TierAbilityType>()];

    /// <summary>
    /// Swaps a worn item for the same item one tier higher, where the only new thing of interest is
    /// the bonus under test.
    /// </summary>
    [Theory]
    [MemberData(nameof(TierBonuses))]
    public void A_tier_bonus_moves_its_figure_when_worn_and_after_a_restart(TierAbilityType kind)
    {
        // The first item in the catalogue with this bonus will do. A kind that no item carries
        // makes First throw.
        var item = GearTuning.Catalogue.First(item => item.Bonuses.Any(bonus => bonus.Kind == kind));
        // A bonus's place in the array is the tier just below the one that grants it. For a bonus
        // at index 2 the player wears tier 2 and owns tier 3 as a spare, so putting on the spare
        // should switch on that bonus.
        var tier = Array.FindIndex(item.Bonuses, bonus => bonus.Kind == kind);
        var save = Island.WithGear([item.AtTier(tier + 1)], level: 0, item.AtTier(tier));
        // The gear discount counts only beside the skill.
        if (kind == CashUpgradeCostDiscount)
            save = save.WithUpgrade("PrestigeV2CashDiscount", 1);

        // The spare is put on through the gear panel, as a player would do it, and the panel is
        // left before the figure is read again.
        AssertMoves(
            save,
            TierReaders[kind],
            game => game.OpenGear().EquipGear(item.AtTier(tier + 1)).Escape(),
            $"{kind} on {item.Title}"
        );
    }

    /// <summary>
    /// Abilities that end in a helper or the player's reach are read there; disk speed and
    /// sharpness are read as the multipliers that the equipment manager gives out.
    /// </summary>
    private static readonly Dictionary<AbilityType, Reader> AbilityReaders = new()
    {
        [AbilityType.PlayerSpeed] = new(WalkSpeed),
        [AbilityType.WoodIncome] = new(_ => Shaving.BonusShare),
        [AbilityType.DiskSpeed] = new(_ => GameManager.Instance.EquipmentManager.GetDiskSpeedMultiplier()),
        [AbilityType.BotsCarvingPower] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [AbilityType.PlayerPrecision] = new(_ => PlayerMovement.ReachFactor),
        [AbilityType.PlayerSharpness] = new(_ =>
            GameManager.Instance.EquipmentManager.GetSharpnessMultiplier()
        ),
    };

    /// <summary>
    /// Also listed from the enum, so an ability without a reader or an item fails its case.
    /// </summary>
    public static TheoryData<AbilityType> Abilities => [.. Enum.GetValues<AbilityType>()];

    /// <summary>
    /// Here the item stays on and only its level goes up, which separates the ability from the tier
    /// bonuses above.
    /// </summary>
    [Theory]
    [MemberData(nameof(Abilities))]
    public void A_gear_level_moves_its_ability_at_once_and_after_a_restart(AbilityType ability)
    {
        var item = GearTuning.Catalogue.First(item => item.Ability == ability);

        // The item is worn at its lowest tier and level 3 with no spare gear, and the grant raises
        // the level of its slot once.
        AssertMoves(
            Island.WithGear([], level: 3, item.AtTier(0)),
            AbilityReaders[ability],
            game => game.OpenGear().LevelGear(item.Slot).Escape(),
            $"{ability} on {item.Title}"
        );
    }

    /// <summary>
    /// The keys are property names of PlayerPassiveSkills, because the theory finds the skill by
    /// reflection under the same string. With nameof, a renamed property breaks the build and not
    /// the run.
    /// </summary>
    private static readonly Dictionary<string, Reader> SkillReaders = new()
    {
        [nameof(PlayerPassiveSkills.BladeHandling)] = new(game =>
            Blade(game).Precision * Blade(game).Sharpness
        ),
        [nameof(PlayerPassiveSkills.ShreddingIncome)] = new(_ => Shaving.BonusShare),
        [nameof(PlayerPassiveSkills.HardAlloy)] = new(game => Blade(game).MaxDurability),
        [nameof(PlayerPassiveSkills.CashPricesDiscount)] = new(CashPrice, Sign: -1),
        [nameof(PlayerPassiveSkills.PrestigePointsIncome)] = new(Reward),
        [nameof(PlayerPassiveSkills.WorkersEfficiency)] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
            * Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [nameof(PlayerPassiveSkills.FactoryDoubleProduct)] = new(_ =>
            ProductionModelBase.DoubleProductChance
        ),
        [nameof(PlayerPassiveSkills.WoodResistance)] = new(_ =>
            GameManager.Instance.CarveNodeBase.ActiveCarveNode.ShrinkResistance
        ),
        [nameof(PlayerPassiveSkills.StartCoin)] = new(_ =>
            Player.Instance.PlayerPassiveSkills.StartCoin.CurrentValue
        ),
    };

    // The first variant keeps the cash, so it has no start cash to give.
    public static TheoryData<string, bool> Skills
    {
        get
        {
            // Each skill is run in both prestige variants except StartCoin, which has only the
            // second: nine skills give 9 * 2 - 1 = 17 cases. The flag is true for the second
            // variant.
            var rows = new TheoryData<string, bool>();
            foreach (var skill in SkillReaders.Keys)
            {
                rows.Add(skill, true);
                if (skill != nameof(PlayerPassiveSkills.StartCoin))
                    rows.Add(skill, false);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_moves_its_figure_at_once_and_after_a_restart(string name, bool isSecondVariant)
    {
        // The island save is already in the second variant, so only the first needs a change.
        var save = isSecondVariant ? Island : Island.WithFirstPrestigeVariant();
        // Reads the skill from the current Player, so it may be called only once a game is
        // running; that is why its calls sit inside the grant.
        static PassiveSkillData Skill(string name) =>
            (PassiveSkillData)
                typeof(PlayerPassiveSkills).GetProperty(name)!.GetValue(Player.Instance.PlayerPassiveSkills)!;

        AssertMoves(
            save,
            SkillReaders[name],
            game =>
            {
                game.OpenPrestige();
                var skill = Skill(name);
                var level = skill.CurrentLevel;
                // Start cash is not sold: it grows with the other skills bought.
                var sold = name == "StartCoin" ? Skill("ShreddingIncome") : skill;
                // Watches the level of the skill under test, not of the one bought. For StartCoin
                // these differ, and it may take several purchases of the other skill before its
                // level moves. The short run after each purchase lets the game act on it.
                while (skill.CurrentLevel == level)
                    game.BuySkill(sold).Run(0.3f);
                game.Escape();
            },
            name
        );
    }

    /// <summary>
    /// A property, so each use asks the current GameManager and does not hold on to the asset of an
    /// earlier game.
    /// </summary>
    private static HourlyUpgradesSO Hourly => GameManager.Instance.HourlyUpgradesSo;

    /// <summary>
    /// Pairs each name with the way to find its upgrade and the figure it moves. The upgrade is a
    /// selector because the asset can be reached only in a running game. The mega bot's charge
    /// figure falls as it improves, hence its sign of -1, while the laser bot's and the collector's
    /// rise. The progress reward is asked for on a base of 1000, where a bonus of 1% would add 10.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<HourlyUpgradesSO, UpgradeableData> Upgrade, Reader Reader)
    > HourlyReaders = new()
    {
        ["CarvingBotsBattery"] = (
            hourly => hourly.CarvingBotsBattery,
            new(_ =>
                Helper<RobotWorker>(bot => bot.GetWorkTime())
                + Helper<LaserWorker>(bot => bot.BatteryTime)
                + Collector.GetActiveTime()
            )
        ),
        ["CarvingBotsMoveSpeed"] = (
            hourly => hourly.CarvingBotsMoveSpeed,
            new(_ =>
                Helper<CarvingWorker>(bot => bot.GetMoveSpeed())
                + Helper<RobotWorker>(bot => bot.GetMoveSpeed())
                + Helper<LaserWorker>(bot => bot.GetMoveSpeed())
            )
        ),
        ["CollectingHelperChargingSpeed"] = (
            hourly => hourly.CollectingHelperChargingSpeed,
            new(_ => Collector.GetRefillSpeed())
        ),
        ["CollectingHelperMoveSpeed"] = (
            hourly => hourly.CollectingHelperMoveSpeed,
            new(_ => Helper<CollectingHelper>(bot => bot.GetMoveSpeed()))
        ),
        ["LaserBotChargingSpeed"] = (
            hourly => hourly.LaserBotChargingSpeed,
            new(_ => Helper<LaserWorker>(bot => bot.RechargeSpeed))
        ),
        ["MegaBotChargingSpeed"] = (
            hourly => hourly.MegaBotChargingSpeed,
            new(_ => Helper<RobotWorker>(bot => bot.GetChargeSpeed()), Sign: -1)
        ),
        ["CarvingProgressReward"] = (
            hourly => hourly.CarvingProgressReward,
            new(_ => CarveNode.WithHourlyBonus(1000))
        ),
        ["CarvingHelperEfficiency"] = (
            hourly => hourly.CarvingHelperEfficiency,
            new(_ =>
                Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
                * Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
            )
        ),
        ["FactoryBladeProductionSpeed"] = (
            hourly => hourly.FactoryBladeProductionSpeed,
            new(BladeTime, Sign: -1)
        ),
        ["MoneyIncomeUpgrade"] = (hourly => hourly.MoneyIncomeUpgrade, new(_ => Shaving.BonusShare)),
        ["PlayerMoveSpeed"] = (hourly => hourly.PlayerMoveSpeed, new(WalkSpeed)),
        ["PlayerPrecisionUpgrade"] = (
            hourly => hourly.PlayerPrecisionUpgrade,
            new(_ => PlayerMovement.ReachFactor)
        ),
    };

    public static TheoryData<string> HourlyUpgrades => [.. HourlyReaders.Keys];

    [Theory]
    [MemberData(nameof(HourlyUpgrades))]
    public void An_hourly_upgrade_moves_its_figure_at_once_and_after_a_restart(string name)
    {
        var (upgrade, reader) = HourlyReaders[name];

        // Upgrades the asset directly, without a panel or a price, so the case is about the effect
        // and the saving of it, not the buying.
        AssertMoves(Island, reader, _ => upgrade(Hourly).Upgrade(), name);
    }

    /// <summary>
    /// Compares both ways: an upgrade on offer without a row fails, and so does a row whose upgrade
    /// is not on offer. Order does not matter, as both sides are sets.
    /// </summary>
    [Fact]
    public void Every_hourly_upgrade_has_a_row_here()
    {
        // Needed though the variable is not used again: the upgrades are reached through the
        // running GameManager.
        using var game = TestGame.Start(Island);

        Assert.Equal(
            HourlyReaders.Values.Select(row => row.Upgrade(Hourly)).ToHashSet(),
            Hourly.AvailableUpgrades.ToHashSet()
        );
    }

    private static float MainBladeTime(TestGame game) => NextBladeTime(game.Find<ToolsAndWeaponsBuilding>());

    /// <summary>
    /// Takes the building as an argument so that the main and the sphere workshop are measured
    /// alike, each starting production before its time is read.
    /// </summary>
    private static float NextBladeTime(BladeWorkshop workshop)
    {
        workshop.StartProducing();
        return workshop.ProductionModel!.ProductionTime;
    }

    /// <summary>
    /// Counts the active members only, so a helper that exists but is not yet in play does not
    /// count until its row is bought.
    /// </summary>
    private static float Crew<T>()
        where T : Component => Scene.FindAll<T>().Count(found => found.Object.IsActiveInTree);

    /// <summary>
    /// The sphere drone's counterpart of Collector.
    /// </summary>
    private static FuelledMachine ShredDroneMachine =>
        The<SphereCollectingHelper>().MachineCollectingWithDuration;

    /// <summary>
    /// Keyed by the row's Id as the merchants' data has it. Sharpness and precision of the mega bot
    /// share one figure, as do those of the carving drone, since either should raise the cutting
    /// power. Count rows read the size of the active crew, and charge time rows carry a sign of -1
    /// because less is better.
    /// </summary>
    private static readonly Dictionary<string, Reader> RowReaders = new()
    {
        ["PlayerMoveSpeed"] = new(WalkSpeed),
        ["PlayerCapacity"] = new(Backpack),
        ["PlayerLuckyCarve"] = new(game => game.Player.Movement.LuckyCarveChance),
        ["PlayerBladeTime"] = new(game => game.Player.Movement._bladeTimeExtensionData.CurrentValue),
        ["PlayerDoubleCarve"] = new(game => game.Player.Movement.DoubleCarveChance),
        ["PlayerSuperCarve"] = new(game => game.Player.Movement.SuperCarveChance),
        ["BladeChiselSharpness"] = new(game => Blade(game).Sharpness),
        ["BladeChiselPrecision"] = new(game => Blade(game).Precision),
        ["BladeChiselDurability"] = new(game => Blade(game).MaxDurability),
        ["BladeMoonSharpness"] = new(game => SphereBlade(game).Sharpness),
        ["BladeMoonPrecision"] = new(game => SphereBlade(game).Precision),
        ["BladeMoonDurability"] = new(game => SphereBlade(game).MaxDurability),
        ["BladeProductionSpeed"] = new(MainBladeTime, Sign: -1),
        ["BladeProductionCapacity"] = new(game =>
            game.Find<ToolsAndWeaponsBuilding>().ProductionModel!.MaxProductCount
        ),
        ["SphereBladeProductionSpeed"] = new(
            game => NextBladeTime(game.Find<SphereWeaponsBuilding>()),
            Sign: -1
        ),
        ["SphereBladeProductionCapacity"] = new(game =>
            game.Find<SphereWeaponsBuilding>().ProductionModel!.MaxProductCount
        ),
        ["CarvingHelperPower"] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        ["CarvingHelperMoveSpeed"] = new(_ => Helper<CarvingWorker>(bot => bot.GetMoveSpeed())),
        ["CarvingHelperCapacity"] = new(_ => Helper<CarvingWorker>(bot => bot.Backpack.GetStackSize())),
        ["CarvingHelperCount"] = new(_ => Crew<CarvingWorker>()),
        ["MegaBotSharpness"] = new(_ => CuttingPower<RobotWorker>()),
        ["MegaBotPrecision"] = new(_ => CuttingPower<RobotWorker>()),
        ["MegaBotBattery"] = new(_ => Helper<RobotWorker>(bot => bot.GetWorkTime())),
        ["MegaBotChargeTime"] = new(_ => Helper<RobotWorker>(bot => bot.GetChargeSpeed()), Sign: -1),
        ["MegaBotMoveSpeed"] = new(_ => Helper<RobotWorker>(bot => bot.GetMoveSpeed())),
        ["LaserHelperPower"] = new(_ =>
            Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        ["LaserHelperBattery"] = new(_ => Helper<LaserWorker>(bot => bot.BatteryTime)),
        ["LaserHelperChargeSpeed"] = new(_ => Helper<LaserWorker>(bot => bot.RechargeSpeed)),
        ["LaserHelperMoveSpeed"] = new(_ => Helper<LaserWorker>(bot => bot.GetMoveSpeed())),
        ["CollectingHelperMoveSpeed"] = new(_ => Helper<CollectingHelper>(bot => bot.GetMoveSpeed())),
        ["CollectingHelperTank"] = new(_ => Collector.GetActiveTime()),
        ["CollectingHelperChargeSpeed"] = new(_ => Collector.GetRefillSpeed()),
        ["CollectingHelperCount"] = new(_ => Crew<CollectingHelper>()),
        ["CarvingDroneSharpness"] = new(_ => CuttingPower<DroneWorker>()),
        ["CarvingDronePrecision"] = new(_ => CuttingPower<DroneWorker>()),
        ["CarvingDroneBattery"] = new(_ => Helper<DroneWorker>(bot => bot.GetWorkTime())),
        ["CarvingDroneChargeTime"] = new(_ => Helper<DroneWorker>(bot => bot.GetChargeSpeed()), Sign: -1),
        ["CarvingDroneMoveSpeed"] = new(_ => Helper<DroneWorker>(bot => bot.GetMoveSpeed())),
        ["DroneCollectingMoveSpeed"] = new(_ => Helper<SphereCollectingHelper>(bot => bot.GetMoveSpeed())),
        ["DroneCollectingTank"] = new(_ => ShredDroneMachine.GetActiveTime()),
        ["DroneCollectingChargeSpeed"] = new(_ => ShredDroneMachine.GetRefillSpeed()),
        ["SharpenerCapacity"] = new(_ => Helper<BladeSharpener>(sharpener => sharpener.InputStack.MaxSize)),
        ["SharpenerMoveSpeed"] = new(_ => Helper<BladeSharpener>(sharpener => sharpener.Worker.Agent.Speed)),
        ["CollectingCashSafe"] = new(_ => GameManager.Instance.IslandIncomeManager.Cash.Cap),
        ["DroneCollectingOrbSafe"] = new(_ => GameManager.Instance.IslandIncomeManager.Orbs.Cap),
    };

    /// <summary>
    /// The sites read these at the moment of use (a layer laid, a log drawn, a bite taken), so the figure is
    /// the value that the site reads, through the merchant's own asset.
    /// </summary>
    private static readonly string[] SiteRows =
    [
        "FactoryBoosterTime",
        "FactoryBoosterSpeed",
        "FactoryPlayerBuff",
        "FactoryDiamondDensity",
        "FactoryDurability",
        "FactoryTripleLogs",
        "FactoryRarity",
        "FactoryLuckyDiamond",
        "FactoryLuckyValue",
        "FactoryQuadLogs",
        "FactoryGemChance",
        "FactoryGemAmount",
        "FuelLayerCount",
        "FuelLayerExtraChance",
        "RockLayerDiamonds",
        "RockLayerResistance",
        "RockLayerCount",
        "RockLayerExtraChance",
        "PlayerDoubleDiamond",
        "RockLayerRareChance",
        "RockLayerBigChance",
        "RockLayerBigExtras",
        "RockLayerGemChance",
        "RockLayerGemCount",
        "SharpenerSharpness",
        "SharpenerPrecision",
        "SharpenerDurability",
        "SharpenerTime",
        "ShredderIncome",
        "ShredderInterval",
        "ShredderFuelUse",
        "ShredderCapacity",
    ];

    /// <summary>
    /// Inactive pads are searched too, so a merchant who is hidden at the moment is still found.
    /// The search is repeated at each call, which gives the new pad after a restart.
    /// </summary>
    private static MerchantPad MerchantOf(string id) =>
        Scene
            .FindAll<MerchantPad>(includeInactive: true)
            .First(pad => pad._upgradeableDatas.Any(row => row.Id == id));

    private static Reader ReaderOf(string id)
    {
        // A row with a figure of its own goes first; any other Id falls through to the asset's
        // value. For an asset that runs from 10 down to 4 the value is multiplied by -1, so a step
        // from 10 to 9 reads as -10 to -9, a rise, and the default sign holds.
        if (RowReaders.TryGetValue(id, out var reader))
            return reader;
        // Turned so that it rises as the row gets better.
        return new(_ =>
            MerchantOf(id)._upgradeableDatas.First(row => row.Id == id) is var asset
                ? asset.CurrentValue * Math.Sign(asset.MaxValue - asset.MinValue)
                : 0f
        );
    }

    /// <summary>
    /// Both lists together, the same two that the last fact compares with the merchants in the
    /// game.
    /// </summary>
    public static TheoryData<string> PanelRows => [.. RowReaders.Keys, .. SiteRows];

    /// <summary>
    /// Buys the row by the player's own route: to the right island, to the merchant, and by a click
    /// on the button.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelRows))]
    public void A_row_bought_at_its_merchant_moves_its_figure_at_once_and_after_a_restart(string id)
    {
        AssertMoves(
            Stocked,
            ReaderOf(id),
            game =>
            {
                var pad = MerchantOf(id);
                // The pad's parents tell which island it stands on, so the table needs no column
                // for it.
                var onSphere = pad.Object.InParents<SphereIslandManager>() is not null;
                // Crosses only if the player is on the other island, then gives the crossing a
                // second to settle.
                if (onSphere != game.Player.IsOnSphereIsland)
                    (onSphere ? game.CrossToSphereIsland() : game.CrossToMainIsland()).Run(1f);
                var row = game.Visit(pad.Panel.Title).Rows.First(row => row.BaseData.Id == id);
                var level = row.BaseData.CurrentLevel;
                game.Click(row._upgradeButton);
                // Confirms that the click bought exactly one level, so a purchase that failed is
                // not mistaken for a bonus that does nothing.
                Assert.Equal(level + 1, row.BaseData.CurrentLevel);
                game.Escape();
            },
            id
        );
    }

    /// <summary>
    /// Guards the two row lists, which are written by hand, against the merchants' actual data.
    /// </summary>
    [Fact]
    public void Every_row_of_every_merchant_is_listed()
    {
        using var game = TestGame.Start(Stocked);

        var rows = Scene
            .FindAll<MerchantPad>(includeInactive: true)
            .SelectMany(pad => pad._upgradeableDatas.Select(row => row.Id));
        // Sorted lists are compared and not sets, so repeats count: an Id sold by two merchants,
        // or entered in both lists here, fails as surely as a missing one.
        Assert.Equal(rows.Order(), RowReaders.Keys.Concat(SiteRows).Order());
    }

    /// <summary>
    /// The reader is called anew for each reading and must find its objects itself, since those
    /// from before the restart are no longer the ones to read. The text only names the case in a
    /// failure message.
    /// </summary>
    private static void AssertMoves(Saves save, Reader reader, Action<TestGame> grant, string what)
    {
        // The game runs for two seconds first, so that the first reading is of a settled scene and
        // not of one still starting up.
        using var game = TestGame.Start(save).Run(2f);
        var before = reader.Figure(game);

        grant(game);
        // One second is allowed for the bonus to reach helpers and machines that keep their own
        // copy. A figure that did not move gives a sign of 0, which matches neither +1 nor -1.
        var after = reader.Figure(game.Run(1f));
        Assert.True(
            Math.Sign(after - before) == reader.Sign,
            $"{what}: the figure went from {before} to {after}."
        );

        // After the restart the figure must match to one part in ten thousand: 250 may be off by
        // 0.025, and a figure of 0 must be exactly 0. The tolerance uses the absolute value
        // because a turned figure can be negative.
        game.Restart().Run(2f);
        Assert.True(
            MathF.Abs(reader.Figure(game) - after) <= MathF.Abs(after) * 1e-4f,
            $"{what}: {after} before the restart, {reader.Figure(game)} after it."
        );
    }
}
