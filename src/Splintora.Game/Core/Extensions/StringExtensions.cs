using System.Globalization;
using System.Text.RegularExpressions;

namespace Splintora.Core;

/// <summary>Writes every amount and duration that the player reads.</summary>
public static partial class StringExtensions
{
    /// <summary>Room for the longest amount: every digit of the largest float, with separators and a sign.</summary>
    private const int LongestAmount = 64;

    internal static readonly (string Suffix, float Size)[] Magnitudes =
    [
        ("b", 1e9f),
        ("m", 1e6f),
        ("k", 1e3f),
    ];

    /// <summary>1500 is "1.5k". Negative amounts are written in full.</summary>
    public static string ToCurrencyFormat(this float value)
    {
        Span<char> text = stackalloc char[LongestAmount];
        return TryWriteCurrency(value, text, out var length)
            ? new string(text[..length])
            : SlowCurrencyFormat(value);
    }

    public static string ToCurrencyFormat(this int value) => ((float)value).ToCurrencyFormat();

    /// <summary>
    /// The same text, but <paramref name="shown"/> itself when it already reads so: a number on screen changes far
    /// more often than what it says, and each change would otherwise leave a string behind.
    /// </summary>
    public static string ToCurrencyFormat(this float value, string shown)
    {
        Span<char> text = stackalloc char[LongestAmount];
        if (!TryWriteCurrency(value, text, out var length))
            return SlowCurrencyFormat(value);
        return text[..length].SequenceEqual(shown) ? shown : new string(text[..length]);
    }

    public static string ToCurrencyFormat(this int value, string shown) =>
        ((float)value).ToCurrencyFormat(shown);

    /// <summary>Thousands separators and at most two decimals.</summary>
    public static string FormatDecimals(this float value) =>
        value.ToString("N2", CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.');

    private static bool TryWriteCurrency(float value, Span<char> text, out int length)
    {
        var suffix = "";
        foreach (var (name, size) in Magnitudes)
        {
            if (value >= size)
            {
                (value, suffix) = (value / size, name);
                break;
            }
        }
        if (suffix.Length == 0 && float.IsNaN(value))
            value = 0f;
        if (!value.TryFormat(text, out length, "N2", CultureInfo.InvariantCulture))
            return false;

        while (length > 0 && text[length - 1] == '0')
            length--;
        while (length > 0 && text[length - 1] == '.')
            length--;
        if (!suffix.TryCopyTo(text[length..]))
            return false;
        length += suffix.Length;
        return true;
    }

    private static string SlowCurrencyFormat(float value)
    {
        foreach (var (suffix, size) in Magnitudes)
        {
            if (value >= size)
                return (value / size).FormatDecimals() + suffix;
        }
        return float.IsNaN(value) ? "0" : value.FormatDecimals();
    }

    /// <summary>3903 seconds are "1h 5m 3s". Seconds are left out from a day up.</summary>
    public static string ToTimeFormat(this float time)
    {
        var days = Scalar.FloorToInt(time / TimeSpan.SecondsPerDay);
        var hours = Scalar.FloorToInt(time % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour);
        var minutes = Scalar.FloorToInt(time % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute);
        var seconds = Scalar.FloorToInt(time % TimeSpan.SecondsPerMinute);

        var text = hours > 0 ? $"{hours}h " : "";
        if (days > 0)
            return $"{days}d {text}{(minutes > 0 || hours == 0 ? $"{minutes}m" : "")}".Trim();

        if (minutes > 0)
            text += $"{minutes}m ";
        if (seconds > 0 || text.Length == 0)
            text += $"{seconds}s";
        return text.Trim();
    }

    public static string ToTimeFormat(this int time) => ((float)time).ToTimeFormat();

    /// <summary>"CarveNode" is "Carve Node".</summary>
    public static string ToNiceFormat(this string str) => InnerCapitals().Replace(str, " $1");

    /// <summary>Reads "a:1,b:2", skipping any piece that is not one key and one value.</summary>
    public static Dictionary<string, string> ParseToKeyValue(this string? csv)
    {
        var entries = new Dictionary<string, string>();
        foreach (var piece in (csv ?? "").Split(','))
        {
            if (piece.Split(':', StringSplitOptions.TrimEntries) is [var key, var value])
                entries[key] = value;
        }
        return entries;
    }

    [GeneratedRegex(@"(\B[A-Z]+?(?=[A-Z][^A-Z])|\B[A-Z]+?(?=[^A-Z]))")]
    private static partial Regex InnerCapitals();
}
