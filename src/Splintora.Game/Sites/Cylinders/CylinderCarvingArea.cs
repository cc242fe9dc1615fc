/*
 * Finds uncarved pieces touching the blade while the player is in the carving state, and reports
 * each to its listeners.
 */
namespace Splintora.Sites;

/// <summary>The reach of the player's blade at the cylinder station.</summary>
public sealed class CylinderCarvingArea : Component
{
    [Authored]
    internal PlayerMovement PlayerMovement = null!;

    public event Action<CylinderPiece>? PieceCarved;

    protected override void OnTriggerStay(Collider other)
    {
        if (PlayerMovement.CurrentState != PlayerStates.CylinderCarving || !other.HasTag(Tags.CylinderPiece))
            return;

        var piece = other.Require<CylinderPiece>();
        if (piece.IsCarved)
            return;

        // The piece is marked before the event goes out, so another contact with it stops at the
        // check above and is not paid twice.
        piece.Carve();
        PieceCarved?.Invoke(piece);
    }
}
