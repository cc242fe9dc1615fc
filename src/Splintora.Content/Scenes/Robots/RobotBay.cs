namespace Splintora.Content.Scenes;

/// <summary>One group's corner of the map: its docks, its rank, its merchant and the pad that buys them all.</summary>
internal sealed class RobotBay
{
    private static readonly Vector3 RankUpView = new(0f, 17f, -17f);

    private readonly Bay _bay;
    private readonly RobotOffer _offer;
    private readonly RobotDesign _design;

    public RobotBay(SceneObject parent, Bay bay, RobotOffer offer, RobotDesign design)
    {
        (_bay, _offer, _design) = (bay, offer, design);
        Object = parent.AddChild($"{offer.Pad.Title} Bay");
    }

    /// <summary>At the world's origin.</summary>
    public SceneObject Object { get; }

    private Plot Plot => _bay.Station;

    /// <summary>A place in the station, facing the way that the station does.</summary>
    public SceneObject AddPlace(string name, float right = 0f, float forward = 0f)
    {
        var place = Object.AddChild(name, Plot.Point(right, 0f, forward));
        place.Transform.Rotation = Plot.Rotation;
        return place;
    }

    /// <summary>A dock whose back, that far behind the robot's place, is solid.</summary>
    public SceneObject AddDock(Mesh model, float width, float back, float right = 0f, float forward = 0f)
    {
        var dock = AddPlace("Dock", right, forward);
        dock.AddChild("Model").WithModel(model).Static().With(TweenAnimation.PopIn());
        dock.AddChild("Back", Vector3.Back * back).WithBlock(new(width, 2f, 0.5f));
        return dock;
    }

    /// <summary>The landing pad of a bay with one drone, in its booth.</summary>
    public SceneObject AddHelipad(Color color) =>
        AddDock(DockModels.Helipad(color), 2f, DockModels.BoothBack + 0.1f, forward: 0.2f);

    public RobotRig AddRobot(SceneObject home) =>
        new(Object, _design, home.Transform.Position, home.Transform.Rotation);

    /// <summary>Opens the bay for business: the first robot comes with the pad, the others with the count.</summary>
    public void Open(
        Color color,
        CharacterLook keeper,
        RankedHelper[] robots,
        SceneObject[] docks,
        Upgrade? count = null
    )
    {
        SceneObject[] workers = [.. robots.Select(robot => robot.Object)];
        var station = new Station(_offer.Pad.Title, color, keeper, [.. _offer.Rows])
        {
            Emblem = _design.Emblem,
            Ranking = AddRanking(workers),
        };
        var merchant = Object.AddMerchant(_bay.Merchant, station);
        if (count is not null)
            merchant.Object.AddHelperUnlocker(count, workers[1..], docks[1..]);
        Object.AddPayPad(
            _offer.Pad,
            _bay.Pad,
            _design.Photos[0],
            [.. docks.Take(1), workers[0], merchant.Object]
        );
    }

    private WorkerRankingSystem AddRanking(SceneObject[] workers)
    {
        var rank = new WorkerRankingData
        {
            Name = $"{_offer.Pad.Name}Ranking",
            WorkerRankingNameSaveFile = $"{_offer.Pad.Name}Rank",
            HowManyTimesToRankUp = _offer.UpgradesPerRank.Length,
            UpgradeRequiredForLevels = [.. _offer.UpgradesPerRank],
            CostForUpgrades = [.. _offer.RankPrices.Amounts],
            CurrencyType = _offer.RankPrices.Currency,
            UpgradeDescription = _offer.Perks,
            UpgradeIcons = [.. _design.Photos],
        };
        var system = new WorkerRankingSystem
        {
            WorkerRankingData = rank,
            DataToGetRankFrom = [.. _offer.Rows],
            RankableWorkers = [.. workers],
            CameraLookOffset = RankUpView,
            CameraDuration = 2.6f,
        };
        The<RemoteConfigManager>()._workerRankingDatas.Add(rank);
        The<WorkerRankingManager>().WorkerRankingSystems.Add(system);
        return Object.Add(system);
    }
}
