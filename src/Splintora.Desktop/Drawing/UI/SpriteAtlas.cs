namespace Splintora.Desktop.Drawing;

/// <summary>
/// Paints each sprite at about the resolution at which it is shown, so that it is neither blurred nor
/// jagged without the cost of mipmaps, and keeps all of them in one texture.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    // A level is a resolution: one pixel to a unit at level 0, doubling every two levels.
    private const float LevelsPerDoubling = 2f;
    private const int FinestLevel = 4;
    private const int GlyphLevel = int.MaxValue;
    private const float ShortestSide = 32f;
    private const float LongestSide = 1024f;

    /// <summary>A little more detail than is shown keeps a sprite sharp when it falls between pixels.</summary>
    private const float SpareLevels = 0.4f;

    /// <summary>Once a frame has this many to paint, sprites make do with a level that is nearly fine enough.</summary>
    private const int PaintingBudget = 4;

    private readonly AtlasPage _page = new();
    private readonly Dictionary<(Sprite Sprite, int Level), Rect> _places = [];
    private readonly Dictionary<Sprite, int> _finest = [];
    private int _overflows;
    private Vector2 _sizeAsked;

    public uint TextureId => _page.TextureId;

    /// <summary>Something did not fit: call <see cref="StartAfresh"/> and ask for everything again.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The page grew since <see cref="BeginAsking"/>, so the places it gave before then are stale.</summary>
    public bool HasGrown => _page.Size != _sizeAsked;

    /// <summary>How many levels were given up because one frame's sprites did not fit together.</summary>
    private int Coarseness { get; set; }

    /// <summary>Paints what was asked for since the last call.</summary>
    public void EndFrame()
    {
        _page.PaintAdded();
        _overflows = 0;
    }

    /// <summary>Marks where a frame's sprites start to be asked for.</summary>
    public void BeginAsking() => _sizeAsked = _page.Size;

    /// <summary>
    /// Gives up what earlier frames left, so that the page stays as large as one frame needs however many sprites
    /// come and go. Only when a frame's sprites alone do not fit does the page grow; only at its largest do they make
    /// do with less detail.
    /// </summary>
    public void StartAfresh()
    {
        if (++_overflows > 1 && !_page.Grow())
            Coarseness++;

        _page.Clear();
        _places.Clear();
        _finest.Clear();
        IsFull = false;
    }

    public Rect PlaceOfGlyph(Sprite field) =>
        InTexture(
            _places.TryGetValue((field, GlyphLevel), out var place)
                ? place
                : Add(field, GlyphLevel, Glyph.PixelsPerEm)
        );

    /// <returns>The texture coordinates of a sprite that is shown at so many pixels to a unit.</returns>
    public Rect PlaceOf(Sprite sprite, float density)
    {
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted =
            MathF.Log2(Math.Clamp(density * side, ShortestSide, LongestSide) / side) * LevelsPerDoubling;
        var level = Math.Min(Scalar.CeilToInt(wanted + SpareLevels), FinestLevel) - Coarseness;
        if (_places.TryGetValue((sprite, level), out var place))
            return InTexture(place);

        var finest = _finest.GetValueOrDefault(sprite, int.MinValue);
        if (_page.UnpaintedCount >= PaintingBudget && finest >= level - 1)
            return InTexture(_places[(sprite, finest)]);

        return InTexture(Add(sprite, level, MathF.Pow(2f, level / LevelsPerDoubling)));
    }

    public void Dispose() => _page.Dispose();

    /// <summary>Places are kept in pixels, which stay right as the page grows.</summary>
    private Rect InTexture(Rect pixels) =>
        new(
            new Vector2(pixels.X, pixels.Y) / _page.Size,
            new Vector2(pixels.Width, pixels.Height) / _page.Size
        );

    private Rect Add(Sprite sprite, int level, float density)
    {
        if (IsFull)
            return default;

        var size = Vector2.Max(Vector2.Round(sprite.Size * density), Vector2.One);
        var place = _page.Add(sprite, size);
        IsFull = place is null;
        _finest[sprite] = Math.Max(level, _finest.GetValueOrDefault(sprite, level));
        return _places[(sprite, level)] = place ?? default;
    }
}
