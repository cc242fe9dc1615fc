/*
 * Drives a fixed array of pieces as one unit that can be moved under another layer, repainted,
 * hidden, restored or popped by a cutter. A reset hides the pieces, puts each one back in place,
 * and leaves a timer to show them again. Physics and prizes stay with the pieces themselves; the
 * code here loops over them.
 */
namespace Splintora.Sites;

/// <summary>The one set of pieces that stands in for whichever layer is being carved.</summary>
public sealed class CarvePiecesParent : Component
{
    private const float ReappearSeconds = 1.01f;

    [Authored]
    internal Vector3 normalScale = Vector3.One;

    [Authored]
    internal LayerCarvePiece[] _smallPieceObjects = [];

    private readonly SerialDisposable _reappearing = new();

    public LayerCarvePiece[] SmallPieceObjects => _smallPieceObjects;

    public void SetMaterials(Material layerMaterial, Material? secondMaterial = null)
    {
        // The layer's own material comes last whether or not there is a second one.
        Material[] materials = secondMaterial is null ? [layerMaterial] : [secondMaterial, layerMaterial];
        foreach (var piece in _smallPieceObjects)
            piece.SetMaterial(materials);
    }

    public void MoveInto(SceneObject layer)
    {
        Object.SetParent(layer, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Makes every piece whole, and shows them all a moment later.</summary>
    public void ResetPieces(Material[]? materials = null)
    {
        DeactivatePieces();
        foreach (var piece in _smallPieceObjects)
            piece.ResetPiece(materials);
        // Assigning here disposes the timer of an earlier reset, so two resets 0.5 seconds apart
        // show the pieces once, 1.01 seconds after the second.
        _reappearing.Disposable = Streams.After(ReappearSeconds).Subscribe(_ => LateActivatePieces());
    }

    public void LateActivatePieces()
    {
        foreach (var piece in _smallPieceObjects)
            piece.SetActive(true);
    }

    public void DeactivatePieces()
    {
        foreach (var piece in _smallPieceObjects)
        {
            piece.SetActive(false);
            piece.Transform.LocalScale = normalScale;
        }
    }

    public void PopAllCarvePieces(CutterBlades cutterBlade)
    {
        foreach (var piece in _smallPieceObjects)
            cutterBlade.PopCarvePiece(piece);
    }

    protected override void OnDestroy() => _reappearing.Dispose();
}
