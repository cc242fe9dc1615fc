namespace Splintora.Sites;

/// <summary>The tuning of the common or of the rare layers of a diamond floor.</summary>
[Authored]
public sealed class FieldData
{
    public int Damage { get; set; }
    public int NumberOfPrizes { get; set; }
    public int PrizeAmountOfEachPieces { get; set; }
    public LayerMaterialCouple[] LayerMaterials { get; set; } = [];
}

/// <summary>The colours of one layer: its pieces' tops, their sides, and the spiral carved from them.</summary>
public sealed record LayerMaterialCouple(
    Material? LayerMaterial,
    Material SecondMaterial,
    Material SpiralPieceMaterial
);
