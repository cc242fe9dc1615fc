namespace Splintora.Quests;

/// <summary>Progress is the percentage carved of whatever is open now.</summary>
public abstract class CarvedShareStrategy : QuestProgressStrategy
{
    private float _reported;

    protected abstract float Fill { get; }

    protected override void ReportPresentProgress() => SetProgress(_reported = Percent(Fill));

    // Carving reports fifty times a second; the quest counts in whole points.
    protected void OnCarved(float fill)
    {
        if (Percent(fill) != _reported)
            SetProgress(_reported = Percent(fill));
    }

    private static float Percent(float fill) => MathF.Floor(100f - 100f * Scalar.Clamp01(fill));
}

public sealed class CarveProgressStrategy : CarvedShareStrategy
{
    protected override float Fill => Game.CarveNodeBase.ActiveNodePercentage;

    protected override void Subscribe() => BusSystem.NodeCarving += OnNodeCarving;

    protected override void Unsubscribe() => BusSystem.NodeCarving -= OnNodeCarving;

    private void OnNodeCarving(CarveNode node, float fill)
    {
        if (node == Game.CarveNodeBase.ActiveCarveNode)
            OnCarved(fill);
    }
}

public sealed class CarveSphereIslandProgressStrategy : CarvedShareStrategy
{
    protected override float Fill => Game.CarveSphereController.ActiveNodePercentage;

    protected override void Subscribe() => BusSystem.SphereNodePercentage += OnSphereCarving;

    protected override void Unsubscribe() => BusSystem.SphereNodePercentage -= OnSphereCarving;

    private void OnSphereCarving(int index, float fill)
    {
        if (index == Game.CarveSphereController.ActiveNode)
            OnCarved(fill);
    }
}

public sealed class CarveDiamondLayerProgressStrategy : QuestProgressStrategy
{
    protected override void Subscribe() => BusSystem.LayerCarved += OnLayerCarved;

    protected override void Unsubscribe() => BusSystem.LayerCarved -= OnLayerCarved;

    private void OnLayerCarved(int layer, int zone) => IncreaseProgress(1f);
}
