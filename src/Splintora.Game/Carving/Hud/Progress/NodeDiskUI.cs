/*
 * Shows one level as a heading, a vertical track and a list of wood rows. Initialize builds the
 * rows once, and the panel then puts the section into a state through Lock, CompleteAll,
 * CompleteUntil or PrestigeUntil. Each of these sets the heading and the three track fills and
 * passes the matching state to the rows. Row numbers run opposite to node indices, so callers
 * convert with RowOf first.
 */
namespace Splintora.Carving;

/// <summary>One level in the progress panel: a heading that folds out into its woods.</summary>
public sealed class NodeDiskUI : Component
{
    private const float ExpandedArrowRoll = 180f;

    [Authored]
    internal NodeWoodUI NodeWoodUI = null!;

    [Authored]
    internal SceneObject ContentParent = null!;

    [Authored]
    internal Transform ArrowTransform = null!;

    [Authored]
    internal SceneObject LockedTitle = null!;

    [Authored]
    internal SceneObject CompletedTitle = null!;

    [Authored]
    internal SceneObject NavigationPin = null!;

    [Authored]
    internal SceneObject ProgressFillParent = null!;

    /// <summary>Beside the heading, while this level is being carved.</summary>
    [Authored]
    internal Image DiskProgressFill = null!;

    /// <summary>With the next two, the track that runs down along the woods.</summary>
    [Authored]
    internal Image ProgressFill = null!;

    [Authored]
    internal Image CompletedFill = null!;

    [Authored]
    internal Image PrestigeFill = null!;

    [Authored]
    internal Label DiskProgressText = null!;

    [Authored]
    internal Label TitleText = null!;

    [Authored]
    internal Image DiskImage = null!;

    public List<NodeWoodUI> NodeWoodUIs { get; } = [];
    public bool IsExpanded { get; private set; }

    private int Rows => NodeWoodUIs.Count;

    public void Initialize(int diskIndex, List<CarveNode> carveNodes, CarveDisk disk)
    {
        foreach (var (index, node) in carveNodes.Index())
        {
            var row = Scene.Instantiate(NodeWoodUI, ContentParent);
            // The row's index and the disk's index form the key under which its claim is saved, so
            // changing the order of the woods would attach old claims to other rows.
            row.Initialize(index, node, diskIndex);
            row.SetActive(true);
            NodeWoodUIs.Add(row);
        }
        TitleText.Text = disk.DiskName;
        DiskImage.Sprite = disk.DiskImage;
        NavigationPin.SetActive(false);
        SetFills(completed: 0f, progress: 0f, prestige: 0f);
        CollapsePanel();
    }

    /// <summary>The row of a node's index; one past the last for the lock node.</summary>
    public int RowOf(int nodeIndex) => Math.Clamp(Rows - nodeIndex, 0, Rows);

    public bool HasUnclaimedReward() => NodeWoodUIs.Exists(row => row.HasUnclaimedReward());

    public void TogglePanel() => SetExpanded(!IsExpanded);

    public void ExpandPanel() => SetExpanded(true);

    public void CollapsePanel() => SetExpanded(false);

    public void Lock()
    {
        ShowHeading(LockedTitle);
        SetFills(completed: 0f, progress: 0f, prestige: 0f);
        NodeWoodUIs.ForEach(row => row.Lock());
    }

    public void Unlock(int node) => NodeWoodUIs[node].Unlock();

    public void CompleteAll()
    {
        ShowHeading(CompletedTitle);
        SetFills(completed: 1f, progress: 0f, prestige: 0f);
        NodeWoodUIs.ForEach(row => row.Complete());
    }

    /// <summary>
    /// Rows before the given one are carved, that row is in progress and the rest lie ahead. A row
    /// equal to the count means that the lock node is active, so the whole level is complete.
    /// </summary>
    public void CompleteUntil(int node)
    {
        if (node >= Rows)
        {
            CompleteAll();
            return;
        }
        ShowHeading(ProgressFillParent);
        ExpandPanel();
        NodeWoodUIs[..node].ForEach(row => row.Complete());
        // This clears the row's completed flag, without which GetProgress below would return 1
        // instead of the node's real fill.
        NodeWoodUIs[node].InProgress();
        NodeWoodUIs[node..].ForEach(row => row.CalculateThougness());
        // The woods ahead keep what they showed: "????" once their level was locked.
        NodeWoodUIs[(node + 1)..].ForEach(row => row.CloseProgress());

        // A node's fill falls as it is carved, so the carved part is 1 minus the fill. With 5
        // rows, row 2 and fill 0.25, this gives (3 - 0.25) / 5 = 0.55, shown as 55%, while the
        // completed track stands at 2 / 5 = 0.4.
        var progress = (node + 1f - Scalar.Clamp01(NodeWoodUIs[node].GetProgress())) / Rows;
        // The prestige fill is passed back unchanged, since PrestigeUntil may have set it earlier
        // in the same refresh.
        SetFills(completed: (float)node / Rows, progress, PrestigeFill.FillAmount);
        DiskProgressFill.FillAmount = progress;
        DiskProgressText.Text = $"{progress * 100f:0}%";
    }

    public void PrestigeComplete() => PrestigeUntil(Rows - 1);

    public void PrestigeUntil(int node)
    {
        // The given row counts as reached, so row 2 of 5 marks three rows and fills 0.6. The cap
        // covers the lock node, whose row is already one past the last.
        var reached = Math.Min(node + 1, Rows);
        ShowHeading(null);
        SetFills(completed: 0f, progress: 0f, prestige: (float)reached / Rows);
        NodeWoodUIs[..reached]
            .ForEach(row =>
            {
                row.PrestigeComplete();
                row.CalculateThougness();
            });
    }

    /// <summary>
    /// A section that was disabled comes back folded, until it is toggled or CompleteUntil opens
    /// it.
    /// </summary>
    protected override void OnDisable() => CollapsePanel();

    /// <summary>
    /// Shows at most one heading; null hides them all. The pin goes with the progress heading.
    /// </summary>
    private void ShowHeading(SceneObject? shown)
    {
        LockedTitle.SetActive(shown == LockedTitle);
        CompletedTitle.SetActive(shown == CompletedTitle);
        ProgressFillParent.SetActive(shown == ProgressFillParent);
        NavigationPin.SetActive(shown == ProgressFillParent);
    }

    private void SetFills(float completed, float progress, float prestige) =>
        (CompletedFill.FillAmount, ProgressFill.FillAmount, PrestigeFill.FillAmount) = (
            completed,
            progress,
            prestige
        );

    private void SetExpanded(bool isExpanded)
    {
        IsExpanded = isExpanded;
        // The parent of the row container is what gets switched, so the container must have one.
        ContentParent.Parent!.SetActive(isExpanded);
        ArrowTransform.LocalEulerAngles = new(0f, 0f, isExpanded ? ExpandedArrowRoll : 0f);
    }
}
