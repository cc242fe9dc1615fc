/*
 * Holds the turn among the cylinders. A cylinder calls GoNextNode after its last side, and the
 * index wraps to 0 after the last cylinder, which leads to a reset of them all.
 */
namespace Splintora.Sites;

/// <summary>The cylinder station: it offers its cylinders in turn, and starts again when the last is bare.</summary>
public sealed class CylinderCarveNodeBase : Component
{
    [Authored]
    internal List<CylinderCarveNode> cylinderCarveNodes = [];

    public int CurrentNodeIndex { get; private set; }
    public CylinderCarveNode CurrentNode => cylinderCarveNodes[CurrentNodeIndex];

    public void ActivateCylinderCarving() => CurrentNode.ActivateCarving();

    public void GoNextNode()
    {
        CurrentNodeIndex = (CurrentNodeIndex + 1) % cylinderCarveNodes.Count;
        if (CurrentNodeIndex == 0)
            ResetCylinder();
        else
            ActivateCylinderCarving();
    }

    public void ResetCylinder()
    {
        // Refresh comes before activation, because it zeroes the side index that activation reads
        // and disables the colliders that activation later enables.
        foreach (var cylinder in cylinderCarveNodes)
            cylinder.Refresh();
        ActivateCylinderCarving();
    }

    protected override void OnStart() => ResetCylinder();
}
