namespace Splintora.Engine.Rendering;

/// <summary>A small repeating picture for a material. It is only painted if it is ever drawn.</summary>
/// <param name="paint">The colour at a point, with both coordinates from 0 to 1.</param>
public sealed class Texture(int size, Func<Vector2, Color> paint)
{
    private const int UsualSize = 64;

    public int Size => size;

    /// <summary>Two bands that alternate along u, as on a belt or a saw.</summary>
    public static Texture Stripes(Color first, Color second) =>
        new(UsualSize, at => at.X < 0.5f ? first : second);

    public Color At(int x, int y) => paint(new Vector2(x + 0.5f, y + 0.5f) / size);
}
