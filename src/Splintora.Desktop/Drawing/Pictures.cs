/*
 * Converts single colours by clamping them to bytes, and whole square textures by sampling each
 * pixel through that same conversion into a new image in main memory.
 */
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>Turns the engine's colours and textures into Raylib's.</summary>
internal static class Pictures
{
    /// <summary>
    /// Channels outside 0 to 1 would not fit a byte: 1.2 is clamped to 1 and gives 255.
    /// </summary>
    public static Raylib_cs.Color ToRaylib(Color color) =>
        Raylib.ColorFromNormalized(
            Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One)
        );

    /// <summary>The caller unloads the image.</summary>
    public static Raylib_cs.Image Paint(Texture texture)
    {
        var image = Raylib.GenImageColor(texture.Size, texture.Size, Raylib_cs.Color.Blank);
        for (var y = 0; y < texture.Size; y++)
        {
            for (var x = 0; x < texture.Size; x++)
                Raylib.ImageDrawPixel(ref image, x, y, ToRaylib(texture.At(x, y)));
        }
        return image;
    }
}
