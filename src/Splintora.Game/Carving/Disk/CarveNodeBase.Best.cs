/*
 * Keeps the player's furthest point in Prefs as a level, a node index and a fill, and marks it
 * with a ring. Nodes are carved from TopNode down to LockNode, so a lower index is further, and
 * within one node a lower fill is. RecordBest moves the record and hides the ring, and
 * HandleBestUI decides whether to show it and where.
 */
namespace Splintora.Carving;

// The ring drawn on regrown wood to show how far the player once got.
public sealed partial class CarveNodeBase
{
    private const float MarkerLift = 0.01f;

    /// <summary>A ring of radius 1 in its own xy plane; its parent is the whole marker.</summary>
    [Authored]
    internal Transform _bestImage = null!;

    [Authored]
    internal Transform _bestText = null!;

    public int BestCarveNodeLevel
    {
        get => Math.Clamp(Prefs.GetInt(nameof(BestCarveNodeLevel)), 0, LastLevel);
        private set => Prefs.SetInt(nameof(BestCarveNodeLevel), Math.Clamp(value, 0, LastLevel));
    }

    public int BestCarveNodeIndex
    {
        // Without a stored value the record is the untouched disk: the top node, with a fill of 1.
        get => Math.Clamp(Prefs.GetInt(nameof(BestCarveNodeIndex), TopNode), LockNode, TopNode);
        private set => Prefs.SetInt(nameof(BestCarveNodeIndex), Math.Clamp(value, LockNode, TopNode));
    }

    public float BestCarveNodePercentage
    {
        get => Prefs.GetFloat(nameof(BestCarveNodePercentage), 1f);
        private set => Prefs.SetFloat(nameof(BestCarveNodePercentage), Scalar.Clamp01(value));
    }

    private Transform BestMarker => _bestImage.Parent!;

    private void RecordBest(CarveNode node, float fill)
    {
        if (IsResetting || CurrentLevel < BestCarveNodeLevel)
            return;

        BestCarveNodeLevel = CurrentLevel;
        var index = _carveNodes.IndexOf(node);
        // From a record of node 3 at 0.4, node 2 at 0.9 is further, but node 3 at 0.5 is not.
        if (index < BestCarveNodeIndex || (index == BestCarveNodeIndex && fill < BestCarveNodePercentage))
        {
            (BestCarveNodeIndex, BestCarveNodePercentage) = (index, fill);
            BestMarker.Object.SetActive(false);
        }
    }

    private void HandleBestUI()
    {
        var (index, fill) = (BestCarveNodeIndex, BestCarveNodePercentage);
        var best = _carveNodes[index];
        var isUntouched = CurrentLevel == 0 && index == TopNode && Scalar.Approximately(fill, 1f);
        BestMarker.Object.SetActive(BestCarveNodeLevel == CurrentLevel && !isUntouched && best.DidReset);
        if (!BestMarker.Object.IsActive)
            return;

        // A fill of 0 means the node is carved away, so the ring takes the starting size of the
        // next node inward. The lock node has none and uses its own scale.
        var size = fill == 0f && index > LockNode ? _carveNodes[index - 1].StartSize : best.GetScale(fill).X;
        BestMarker.LocalPosition = BestMarker.LocalPosition with
        {
            Y = best.Mesh.MaxWorldY(best.Transform) + MarkerLift,
        };
        _bestImage.LocalScale = new(size, size, 1f);
        // The ring has radius 1, so scaled by size its edge lies that far from the centre, where
        // the text goes.
        _bestText.LocalPosition = new(0f, 0f, size);
    }
}
