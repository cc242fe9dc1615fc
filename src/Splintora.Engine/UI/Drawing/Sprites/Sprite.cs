namespace Splintora.Engine.UI;

/// <summary>
/// A picture that can be painted at any resolution. It is only a recipe until a window asks for
/// its pixels, so a game without a window never pays for it.
/// </summary>
/// <param name="size">The natural size, in canvas units.</param>
/// <param name="paint">Fills a clear bitmap of any size with the whole picture.</param>
public sealed partial class Sprite(string name, Vector2 size, Action<Bitmap> paint)
{
    /// <summary>Plain white, for tinted rectangles.</summary>
    public static readonly Sprite White = new("White", Vector2.One, bitmap =>
        Array.Fill(bitmap.Pixels, Vector4.One)
    );

    private readonly Action<Bitmap> _paint = paint;

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>The rim that keeps its size when the sprite is stretched as nine slices.</summary>
    public Insets Border { get; init; }

    public Bitmap Render(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        _paint(bitmap);
        return bitmap;
    }

    public override string ToString() => Name;
}
