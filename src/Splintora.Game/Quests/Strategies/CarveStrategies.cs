/*
 * Turns carving events into quest progress. The node and sphere strategies work from the fill that
 * remains, from 1 down to 0, and send the carved percentage as an absolute value, both on
 * attaching and on each event for the target. The diamond layer strategy reports nothing on
 * attaching and adds one for each layer carved while it is attached.
 */
namespace Splintora.Quests;

/// <summary>Progress is the percentage carved of the disk's open node, reported on every carving step.</summary>
public sealed class CarveProgressStrategy : QuestProgressStrategy
{
    protected override void Subscribe() => BusSystem.NodeCarving += OnNodeCarving;

    protected override void Unsubscribe() => BusSystem.NodeCarving -= OnNodeCarving;

    protected override void ReportPresentProgress()
    {
        var node = Game.CarveNodeBase.GetNode(
            Quest.Data.GetTargetNodeLevel(),
            Quest.Data.GetTargetNodeIndex()
        );
        // A node that is not there counts as uncarved, so progress is 0; a fill of 0.25 gives 75.
        // Push may complete the quest at once.
        Push(Math.Clamp(100f - 100f * (node?.FillAmount ?? 1f), 0f, 100f));
    }

    private void OnNodeCarving(CarveNode node, float fill)
    {
        var disk = Game.CarveNodeBase;
        if (
            disk.GetLevel(node) == Quest.Data.GetTargetNodeLevel()
            && disk.GetIndex(node) == Quest.Data.GetTargetNodeIndex()
        )
            SetProgress(100f - 100f * fill);
    }
}

/// <summary>Progress is the percentage carved of the sphere being carved, reported on every carving step.</summary>
public sealed class CarveSphereIslandProgressStrategy : QuestProgressStrategy
{
    protected override void Subscribe() => BusSystem.SphereNodePercentage += OnSphereCarving;

    protected override void Unsubscribe() => BusSystem.SphereNodePercentage -= OnSphereCarving;

    protected override void ReportPresentProgress() =>
        Push(Math.Clamp(100f - 100f * Game.CarveSphereController.ActiveNodePercentage, 0f, 100f));

    private void OnSphereCarving(int index, float fill)
    {
        // Carving a sphere other than the quest's target leaves the progress alone.
        if (index == Quest.Data.GetTargetNodeIndex())
            SetProgress(100f - 100f * fill);
    }
}

public sealed class CarveDiamondLayerProgressStrategy : QuestProgressStrategy
{
    protected override bool CountsProgress => false;

    protected override void Subscribe() => BusSystem.LayerCarved += OnLayerCarved;

    protected override void Unsubscribe() => BusSystem.LayerCarved -= OnLayerCarved;

    private void OnLayerCarved(int layer, int zone) => IncreaseProgress(1f);
}
