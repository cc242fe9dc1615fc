using Raylib_cs;
using Splintora.Desktop.Drawing;

namespace Splintora.Desktop;

/// <summary>The window's icon: a slice of a trunk.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const float BarkRadius = 0.84f;
    private const float Rings = 3.6f;

    private static readonly Color Wood = Color.Hex(0xEDB875);
    private static readonly Color Bark = Color.Hex(0x7A4A2B);

    public static void Apply()
    {
        // There the icon belongs to the application bundle, and asking only logs a warning.
        if (OperatingSystem.IsMacOS())
            return;

        var image = Pictures.Paint(new Texture(Size, Paint));
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static Color Paint(Vector2 point)
    {
        var radius = (point * 2f - Vector2.One).Length();
        var ring = MathF.Pow(MathF.Cos(radius * Rings * MathF.PI), 8f) * 0.5f;
        return Color.Lerp(Wood, Bark, Math.Max(ring, Past(BarkRadius))).WithAlpha(1f - Past(1f));

        float Past(float edge) => Scalar.Clamp01((radius - edge) * Size / 2f + 1f);
    }
}
