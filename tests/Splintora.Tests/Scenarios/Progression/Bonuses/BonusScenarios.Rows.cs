/*
 * Buys every merchant row through its panel and checks that its figure moves. A row whose effect
 * can be read from the player, a blade, a helper or a building has a reader in RowReaders; the ids
 * in SiteRows are read from the merchant's asset instead, and ReaderOf chooses between them. Both
 * lists feed the theory, and a closing fact compares them with the rows that the merchants hold. A
 * new merchant row therefore needs an entry in exactly one of the two.
 */
namespace Splintora.Tests.Scenarios;

public sealed partial class BonusScenarios
{
    private static float MainBladeTime(TestGame game) => NextBladeTime(game.Find<ToolsAndWeaponsBuilding>());

    /// <summary>
    /// Starting production is part of the reading: the time is taken from a start made after the
    /// purchase, and the call changes the state of the workshop. ProductionModel must exist by
    /// then.
    /// </summary>
    private static float NextBladeTime(BladeWorkshop workshop)
    {
        workshop.StartProducing();
        return workshop.ProductionModel!.ProductionTime;
    }

    /// <summary>
    /// Counts helpers that are active in the scene, so a bought helper must have appeared and not
    /// just be recorded. With none it gives 0, where Helper would throw.
    /// </summary>
    private static float Crew<T>()
        where T : Component => Scene.FindAll<T>().Count(found => found.Object.IsActiveInTree);

    /// <summary>
    /// Found again on each reading, so after a restart it is the machine of the new scene.
    /// </summary>
    private static FuelledMachine ShredDroneMachine =>
        The<SphereCollectingHelper>().MachineCollectingWithDuration;

    /// <summary>
    /// Sign is -1 for production and charge times, which fall as the row improves. The sharpness
    /// and precision rows of a robot share one figure, its cutting power on the active carve node,
    /// because either stat is expected to raise it. The two safe rows read the cap and not the
    /// amount held.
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
    /// Inactive pads are searched too, so a row is found even when its pad is switched off. An
    /// unknown id makes First throw.
    /// </summary>
    private static MerchantPad MerchantOf(string id) =>
        Scene
            .FindAll<MerchantPad>(includeInactive: true)
            .First(pad => pad._upgradeableDatas.Any(row => row.Id == id));

    /// <summary>
    /// Without a reader of its own, a row falls back to the asset's current value times the sign of
    /// MaxValue minus MinValue. A row that runs from 10 down to 4 has sign -1, so a step from 10 to
    /// 8 reads as -10 to -8, a rise that suits the default Sign of 1. The var pattern matches
    /// whatever it gets and only names the asset.
    /// </summary>
    private static Reader ReaderOf(string id)
    {
        if (RowReaders.TryGetValue(id, out var reader))
            return reader;
        // Turned so that it rises as the row gets better.
        return new(_ =>
            MerchantOf(id)._upgradeableDatas.First(row => row.Id == id) is var asset
                ? asset.CurrentValue * Math.Sign(asset.MaxValue - asset.MinValue)
                : 0f
        );
    }

    public static TheoryData<string> PanelRows => [.. RowReaders.Keys, .. SiteRows];

    [Theory]
    [MemberData(nameof(PanelRows))]
    public void A_row_bought_at_its_merchant_moves_its_figure_at_once_and_after_a_restart(string id)
    {
        // Starts from Stocked, since Island has already raised the durability of the main blades
        // and a purchase needs a level left to buy.
        AssertMoves(
            Stocked,
            ReaderOf(id),
            game =>
            {
                var pad = MerchantOf(id);
                // The pad's ancestors tell which island it stands on. The player crosses only when
                // on the other one, and gets a second of game time before the visit.
                var onSphere = pad.Object.InParents<SphereIslandManager>() is not null;
                if (onSphere != game.Player.IsOnSphereIsland)
                    (onSphere ? game.CrossToSphereIsland() : game.CrossToMainIsland()).Run(1f);
                var row = game.Visit(pad.Panel.Title).Rows.First(row => row.BaseData.Id == id);
                var level = row.BaseData.CurrentLevel;
                game.Click(row._upgradeButton);
                // Tells a click that bought nothing from a purchase that left the figure unmoved.
                Assert.Equal(level + 1, row.BaseData.CurrentLevel);
                game.Escape();
            },
            id
        );
    }

    [Fact]
    public void Every_row_of_every_merchant_is_listed()
    {
        using var game = TestGame.Start(Stocked);

        var rows = Scene
            .FindAll<MerchantPad>(includeInactive: true)
            .SelectMany(pad => pad._upgradeableDatas.Select(row => row.Id));
        // Sorted lists are compared and not sets, so an id must occur as often here as at the
        // merchants, and a duplicate on one side fails just as a missing one does.
        Assert.Equal(rows.Order(), RowReaders.Keys.Concat(SiteRows).Order());
    }
}
