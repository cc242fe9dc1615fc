namespace Splintora.Shops;

/// <summary>The disk is carved past a point. Nodes are carved from the highest index down.</summary>
public sealed class MainDiskCarveCondition(string id, int nodeLevel, int nodeLayer, float nodePercentage)
    : BaseCondition(id)
{
    protected override bool EvaluateInternal() =>
        GameManager.Instance.CarveNodeBase is { IsInitialized: true } disk
        && (
            disk.CurrentLevel != nodeLevel ? disk.CurrentLevel > nodeLevel
            : disk.ActiveNode != nodeLayer ? disk.ActiveNode < nodeLayer
            : disk.ActiveNodePercentage < Scalar.Clamp01(nodePercentage)
        );

    protected override IDisposable SubscribeToEvents()
    {
        BusSystem.OnLevelStart += OnEvaluationEventTriggered;
        BusSystem.NodeCarving += OnCarving;
        return Disposable.Create(() =>
        {
            BusSystem.OnLevelStart -= OnEvaluationEventTriggered;
            BusSystem.NodeCarving -= OnCarving;
        });
    }

    private void OnCarving(CarveNode node, float fill) => Evaluate();
}

public sealed class SphereIslandCarveCondition(string id, int sphereNodeLayer, float sphereNodePercentage)
    : BaseCondition(id)
{
    protected override bool EvaluateInternal() =>
        GameManager.Instance.CarveSphereController is { IsInitialized: true } site
        && site.ActiveNode <= sphereNodeLayer
        && site.ActiveNodePercentage <= sphereNodePercentage;

    protected override IDisposable SubscribeToEvents()
    {
        BusSystem.SphereNodePercentage += OnCarving;
        return Disposable.Create(() => BusSystem.SphereNodePercentage -= OnCarving);
    }

    private void OnCarving(int index, float fill) => Evaluate();
}

public sealed class PlayerLevelCondition(string id, int playerLevel) : BaseCondition(id)
{
    private static ExperienceData Level => GameManager.Instance.ExperienceDatas[0];

    protected override bool EvaluateInternal() => Level.CurrentLevel >= playerLevel;

    protected override IDisposable SubscribeToEvents()
    {
        Level.OnLevelUp += OnLevelUp;
        return Disposable.Create(() => Level.OnLevelUp -= OnLevelUp);
    }

    private void OnLevelUp(int level) => Evaluate();
}

/// <summary>Asked again once the disk has grown back, so that no offer interrupts the prestige.</summary>
public sealed class PrestigeLevelCondition(string id, int prestigeLevel) : BaseCondition(id)
{
    protected override bool EvaluateInternal() =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out _)
        && PrestigeManager.Instance.CurrentPrestigeLevel >= prestigeLevel;

    protected override IDisposable SubscribeToEvents()
    {
        BusSystem.Reset.ResetCompleted += OnEvaluationEventTriggered;
        return Disposable.Create(() => BusSystem.Reset.ResetCompleted -= OnEvaluationEventTriggered);
    }
}
