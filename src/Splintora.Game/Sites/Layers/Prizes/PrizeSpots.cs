namespace Splintora.Sites;

/// <summary>The prizes placed in one layer, and the draw that keeps them apart.</summary>
internal sealed class PrizeSpots
{
    private const float Spacing = 1f;
    private const int TriesForSpacing = 6;

    private readonly List<SceneObject> _prizeObjects = [];

    public void Clear(LayerCarvePiece[] pieces)
    {
        foreach (var piece in pieces)
            piece.NullifyPrize();
        // One that has been thrown out is the player's, and waits to be picked up.
        foreach (var prize in _prizeObjects.Where(prize => !prize.IsDestroyed && !IsThrownOut(prize)))
            prize.Destroy();
        _prizeObjects.Clear();
    }

    private static bool IsThrownOut(SceneObject prize) =>
        prize.Get<CarvedLayerPrize>() is { IsCracked: true };

    public float GetClosestPieceDistance(Vector3 point) =>
        _prizeObjects
            .Where(prize => !prize.IsDestroyed)
            .Select(prize => (prize.Transform.Position - point).Flat.Length())
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    /// <summary>Puts a copy of the template into a free piece, of which there must be one.</summary>
    public CarvedLayerPrize Place(
        CarvedLayerPrize template,
        LayerCarvePiece[] pieces,
        Transform prizeParent,
        out LayerCarvePiece piece
    )
    {
        piece = DrawFreePiece(pieces);
        var prize = Scene.Instantiate(template, prizeParent.Object);
        prize.Transform.Position = piece.RestingPosition with { Y = prizeParent.Position.Y };
        _prizeObjects.Add(prize.Object);
        piece.Initialize(prize);
        return prize;
    }

    private LayerCarvePiece DrawFreePiece(LayerCarvePiece[] pieces)
    {
        var tooClose = 0;
        while (true)
        {
            var piece = Rng.Pick(pieces);
            if (
                piece.Prize is null
                && (
                    tooClose++ >= TriesForSpacing || GetClosestPieceDistance(piece.RestingPosition) >= Spacing
                )
            )
                return piece;
        }
    }
}
