namespace Splintora.Content;

/// <summary>How one kind of wood looks.</summary>
/// <param name="RingSpacing">Metres between its growth rings.</param>
internal sealed record WoodKind(string Name, int Heart, int Rind, float RingSpacing, float Glow = 0f)
{
    public Color Color => Color.Hex(Heart);
    public Color Bark => Color.Hex(Rind);
}
