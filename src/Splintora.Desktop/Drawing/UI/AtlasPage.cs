using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>One large texture that bitmaps are packed into, on shelves.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int Width = 4096;
    private const int Height = 2048;

    /// <summary>Each bitmap's edge is repeated once, so that filtering never reaches a neighbour.</summary>
    private const int Padding = 1;
    private const int ShelfGranularity = 16;

    private readonly List<Shelf> _shelves = [];
    private readonly Texture2D _texture;

    private readonly record struct Shelf(int Y, int Height, int Used);

    public AtlasPage()
    {
        var blank = Raylib.GenImageColor(Width, Height, Raylib_cs.Color.Blank);
        _texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public uint TextureId => _texture.Id;

    /// <returns>The bitmap's texture coordinates, or null when there is no room.</returns>
    public Rect? Add(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Padding, bitmap.Height + 2 * Padding);
        if (Reserve(width, height) is not { } corner)
            return null;

        var pixels = new Raylib_cs.Color[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var pixel = bitmap[
                Math.Clamp(x - Padding, 0, bitmap.Width - 1),
                Math.Clamp(y - Padding, 0, bitmap.Height - 1)
            ];
            pixel = Vector4.Min(pixel, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
            pixels[y * width + x] = new((byte)pixel.X, (byte)pixel.Y, (byte)pixel.Z, (byte)pixel.W);
        }
        Raylib.UpdateTextureRec(_texture, new Rectangle(corner, width, height), pixels);

        var page = new Vector2(Width, Height);
        return new Rect(
            (corner + new Vector2(Padding)) / page,
            new Vector2(bitmap.Width, bitmap.Height) / page
        );
    }

    public void Clear() => _shelves.Clear();

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private Vector2? Reserve(int width, int height)
    {
        height = (height + ShelfGranularity - 1) / ShelfGranularity * ShelfGranularity;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height < 2 * height && shelf.Used + width <= Width
        );
        if (index < 0)
        {
            var top = _shelves.Sum(shelf => shelf.Height);
            if (top + height > Height)
                return null;

            index = _shelves.Count;
            _shelves.Add(new Shelf(top, height, 0));
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + width };
        return new Vector2(found.Used, found.Y);
    }
}
