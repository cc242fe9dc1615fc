namespace Splintora.Engine.UI;

/// <summary>Pixels with premultiplied alpha, the bottom row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector4[] Pixels { get; } = new Vector4[width * height];

    public ref Vector4 this[int x, int y] => ref Pixels[y * Width + x];

    public static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1f) * color.A;

    /// <summary>Lays a premultiplied colour over one pixel.</summary>
    public void Blend(int x, int y, Vector4 over)
    {
        ref var pixel = ref this[x, y];
        pixel = over + pixel * (1f - over.W);
    }
}
