/*
 * Converts, rounds and rescales amounts and durations. FromCurrencyFormat shares its suffix table
 * with the writer in StringExtensions, so both agree on what a suffix is worth.
 */
using System.Globalization;

namespace Splintora.Core;

/// <summary>Small sums on amounts and durations.</summary>
public static class MathExtensions
{
    public static int ToHours(this float time) => Scalar.FloorToInt(time / TimeSpan.SecondsPerHour);

    /// <summary>Always rounds down: 47 gives 40.</summary>
    public static float RoundToNearest10(this float value) => MathF.Floor(value / 10f) * 10f;

    /// <summary>
    /// Goes through float, which holds every whole number exactly only up to 16,777,216. Negative
    /// values move away from zero: -3 gives -10.
    /// </summary>
    public static int RoundToNearest10(this int value) => (int)((float)value).RoundToNearest10();

    /// <summary>
    /// Does not clamp: from 0..10 to 0..100, 5 gives 50 and 12 gives 120. from1 and to1 must
    /// differ.
    /// </summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Reads back what <see cref="StringExtensions.ToCurrencyFormat(float)"/> wrote.</summary>
    public static float FromCurrencyFormat(this string? text)
    {
        if (string.IsNullOrEmpty(text))
            throw new FormatException("Value cannot be null or empty");

        foreach (var (suffix, size) in StringExtensions.Magnitudes)
        {
            if (text.EndsWith(suffix, StringComparison.Ordinal))
                return float.Parse(text[..^suffix.Length], CultureInfo.InvariantCulture) * size;
        }
        return float.Parse(text, CultureInfo.InvariantCulture);
    }
}
