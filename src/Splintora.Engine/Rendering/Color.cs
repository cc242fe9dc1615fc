/*
 * Holds a colour as an immutable value; blending and tinting work channel by channel on the stored
 * sRGB numbers and return a new colour.
 */
namespace Splintora.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Alpha does not weight the other channels: halfway from Clear to White is grey 0.5 at alpha
    /// 0.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Scalar.Lerp(from.R, to.R, t),
            Scalar.Lerp(from.G, to.G, t),
            Scalar.Lerp(from.B, to.B, t),
            Scalar.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Alpha multiplies too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black borrows this colour's alpha, so the blend darkens without changing opacity.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
}
