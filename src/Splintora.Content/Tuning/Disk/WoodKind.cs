namespace Splintora.Content;

/// <summary>How one kind of wood looks.</summary>
/// <param name="RingSpacing">Metres between its growth rings.</param>
internal sealed record WoodKind(string Name, int Heart, int Rind, float RingSpacing, float Glow = 0f)
{
    public Color Color => Color.Hex(Heart);

    /// <summary>A fresh cut is paler, which lets curls and chips stand out against the disk.</summary>
    public Color Fresh => Color.Lighter(0.25f);
    public Color Bark => Color.Hex(Rind);
}
