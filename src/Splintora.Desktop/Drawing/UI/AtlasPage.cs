using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// One texture that sprites are packed into. It starts small and grows, keeping what it holds, when it
/// is told to: software OpenGL keeps every texture in the program's own memory.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    private const int SmallestSide = 1024;
    private const int LargestWidth = 4096;
    private const int LargestHeight = 2048;

    /// <summary>Each bitmap's edge is repeated once, so that filtering never reaches a neighbour.</summary>
    private const int Padding = 1;

    private readonly Skyline _room = new(SmallestSide, SmallestSide);
    private readonly List<Order> _orders = [];
    private Texture2D _texture;

    /// <summary>A sprite that has its place, padding included, but is not painted yet.</summary>
    private readonly record struct Order(Sprite Sprite, Vector2 Corner, int Width, int Height);

    public AtlasPage() => _texture = Load(_room.Width, _room.Height);

    public uint TextureId => _texture.Id;

    public int UnpaintedCount => _orders.Count;

    /// <summary>The page's size in pixels, which changes as it grows.</summary>
    public Vector2 Size => new(_room.Width, _room.Height);

    /// <returns>Where <see cref="PaintAdded"/> will put the sprite, in pixels; null when there is no room.</returns>
    public Rect? Add(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = ((int)pixels.X + 2 * Padding, (int)pixels.Y + 2 * Padding);
        if (_room.Place(width, height) is not var (x, y))
            return null;

        var corner = new Vector2(x, y);
        _orders.Add(new Order(sprite, corner, width, height));
        return new Rect(corner + new Vector2(Padding), pixels);
    }

    /// <summary>Paints on every core, since a screen that opens asks for dozens of pictures at once.</summary>
    public void PaintAdded()
    {
        if (_orders.Count == 0)
            return;

        var painted = _orders.AsParallel().AsOrdered().Select(Paint).ToArray();
        foreach (var (order, pixels) in _orders.Zip(painted))
            Raylib.UpdateTextureRec(_texture, new Rectangle(order.Corner, order.Width, order.Height), pixels);
        _orders.Clear();
    }

    public void Clear()
    {
        _room.Clear();
        _orders.Clear();
    }

    /// <summary>Doubles the page, wider first. What is painted keeps its place in pixels.</summary>
    /// <returns>False when it is as large as it may be.</returns>
    public bool Grow()
    {
        var (width, height) = (_room.Width, _room.Height);
        if (width == LargestWidth && height == LargestHeight)
            return false;

        var old = _texture;
        _room.Enlarge(width <= height ? width * 2 : width, width <= height ? height : height * 2);
        _texture = Load(_room.Width, _room.Height);
        var (from, to) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(
            from,
            old.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            to,
            _texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Gl.Copy(from, to, old.Width, old.Height);
        Rlgl.UnloadFramebuffer(from);
        Rlgl.UnloadFramebuffer(to);
        Raylib.UnloadTexture(old);
        return true;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    // An image without data leaves the texture unfilled: only what is written into it is ever shown.
    private static Texture2D Load(int width, int height)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Raylib_cs.Image
            {
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static Raylib_cs.Color[] Paint(Order order)
    {
        var (sprite, _, width, height) = order;
        var bitmap = sprite.Render(width - 2 * Padding, height - 2 * Padding);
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
        return pixels;
    }
}
