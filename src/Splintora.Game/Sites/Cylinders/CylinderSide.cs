/*
 * Enables the colliders of its pieces when the cylinder has turned to it, then checks ten times a
 * second whether all are carved, and if so passes control back through GoNextSide.
 */
namespace Splintora.Sites;

/// <summary>A row of bark along a cylinder. It tells the cylinder when all of it is gone.</summary>
public sealed class CylinderSide : Component
{
    private const float PollSeconds = 0.1f;

    [Authored]
    internal List<CylinderPiece> cylinderPieces = [];

    [Authored]
    internal CylinderCarveNode CylinderCarveNode = null!;

    private readonly SerialDisposable _carvingCheck = new();

    public void ActivateForCarving()
    {
        foreach (var piece in cylinderPieces)
            piece.ActivateForCarving();
        // Assigning a new subscription disposes of the one before, so a repeated activation leaves
        // a single check running.
        _carvingCheck.Disposable = Streams.Every(PollSeconds).Subscribe(_ => CheckCarvingStatus());
    }

    public void RefreshSide() => cylinderPieces.ForEach(piece => piece.RefreshPiece());

    public void CarveCompletely() => cylinderPieces.ForEach(piece => piece.Carve());

    protected override void OnDestroy() => _carvingCheck.Dispose();

    private void CheckCarvingStatus()
    {
        if (!cylinderPieces.TrueForAll(static piece => piece.IsCarved))
            return;

        // The check stops before the cylinder moves on, or a later tick could find the pieces
        // still carved and skip a side.
        _carvingCheck.Disposable = null;
        CylinderCarveNode.GoNextSide();
    }
}
