/*
 * Builds one section per level and repaints them all from the disk's current and best positions.
 * Initialize must run once before UpdateVisuals, which indexes the sections by level.
 * UpdateVisuals paints in layers, prestige first, then current progress, then locks. If the panel
 * is active it also sets a scroll target, which OnFrame approaches frame by frame.
 */
namespace Splintora.Carving;

/// <summary>The panel that lists every level and every wood of the disk, in carving order.</summary>
public sealed class NodeProgressUI : Component
{
    [Authored]
    internal NodeDiskUI NodeDiskUI = null!;

    [Authored]
    internal SceneObject ContentParent = null!;

    [Authored]
    internal SceneObject ComingSoonVisual = null!;

    [Authored]
    internal ScrollView _progressScroll = null!;

    [Authored]
    internal float AnimSpeed = 0.5f;

    /// <summary>
    /// Where the running glide ends; null while nothing is gliding.
    /// </summary>
    private float? _scrollTarget;

    public List<NodeDiskUI> NodeDiskUIs { get; } = [];

    private static CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;

    public void Initialize()
    {
        foreach (var (level, nodes) in Disk.Levels.Index())
        {
            var section = Scene.Instantiate(NodeDiskUI, ContentParent);
            // Node 0, the lock node, gets no row, and the others are reversed: nodes 1 to 5 become
            // rows 4 to 0, which is the order that RowOf counts on.
            section.Initialize(
                level,
                [.. nodes.Skip(1).Reverse()],
                Disk.LevelContainers[level].Object.Require<CarveDisk>()
            );
            section.SetActive(true);
            NodeDiskUIs.Add(section);
        }
        // The sections were added under the same parent, so this notice is moved behind them.
        ComingSoonVisual.SiblingIndex = ContentParent.Children.Count - 1;
    }

    public bool HasUnclaimedReward() => NodeDiskUIs.Exists(section => section.HasUnclaimedReward());

    public void SetScrollValue(float value) => _progressScroll.NormalizedPosition = value;

    public void UpdateVisuals()
    {
        var (level, bestLevel) = (Disk.CurrentLevel, Disk.BestCarveNodeLevel);
        var row = NodeDiskUIs[level].RowOf(Disk.ActiveNode);
        var bestRow = NodeDiskUIs[bestLevel].RowOf(Disk.BestCarveNodeIndex);
        var prestige = UpgradeableData.PrestigeLevel;
        Log.Info($"Current Node Level: {level}");
        Log.Info($"Current Active Node: {row}");
        Log.Info($"Prestige Level: {prestige}");
        Log.Info($"Best Node Level: {bestLevel}");
        Log.Info($"Best Node Index: {bestRow}");

        // Later calls win: the levels beyond the furthest one reached are locked last.
        if (prestige > 0)
        {
            NodeDiskUIs[..bestLevel].ForEach(section => section.PrestigeComplete());
            NodeDiskUIs[bestLevel].PrestigeUntil(bestRow);
        }
        NodeDiskUIs[..level].ForEach(section => section.CompleteAll());
        NodeDiskUIs[level].CompleteUntil(row);
        // After a prestige, levels up to the best one stay visible: at level 1 with best level 3,
        // locking starts at 4 instead of 2.
        NodeDiskUIs[((prestige > 0 ? bestLevel : level) + 1)..].ForEach(section => section.Lock());
        // Names the next level's first wood as a preview. It must follow Lock, which overwrites
        // the name with "????".
        if (level == 0 && bestLevel == 0)
            NodeDiskUIs.ElementAtOrDefault(1)?.Unlock(0);

        // With the lock node active the row is one past the last, so the glide goes to the last
        // wood instead.
        if (Object.IsActive)
            GlideTo(
                NodeDiskUIs[level].NodeWoodUIs.ElementAtOrDefault(row) ?? NodeDiskUIs[level].NodeWoodUIs[^1]
            );
    }

    private void GlideTo(NodeWoodUI row)
    {
        // The view jumps to the row only to read the resulting position, then returns to 1 so that
        // the glide starts from there.
        _progressScroll.ScrollTo(row.Require<UIRect>());
        _scrollTarget = _progressScroll.NormalizedPosition;
        SetScrollValue(1f);
    }

    protected override void OnFrame()
    {
        if (_scrollTarget is not { } target)
            return;

        // At a speed of 0.5, gliding from 1 to 0.25 takes 1.5 seconds.
        var position = Scalar.MoveTowards(_progressScroll.NormalizedPosition, target, AnimSpeed * Time.Delta);
        SetScrollValue(position);
        if (position == target)
            _scrollTarget = null;
    }
}
