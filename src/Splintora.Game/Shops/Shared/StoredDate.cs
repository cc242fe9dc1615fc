using System.Globalization;

namespace Splintora.Shops;

/// <summary>Dates in the save. They are UTC, and read the same in every locale and time zone.</summary>
public static class StoredDate
{
    public const string DayOnly = "yyyy-MM-dd";

    private const string RoundTrip = "o";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <returns>Null when the key is missing or unreadable. Text in the device's own format is understood too.</returns>
    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(
            Prefs.GetString(key),
            [RoundTrip, DayOnly],
            CultureInfo.InvariantCulture,
            AsUtc,
            out var date
        ) || DateTime.TryParse(Prefs.GetString(key), CultureInfo.CurrentCulture, AsUtc, out date)
            ? date
            : null;

    public static void Write(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(RoundTrip, CultureInfo.InvariantCulture));

    /// <summary>The last day of the calendar has no next midnight; its end stands for it.</summary>
    public static DateTime NextMidnight(this DateTime now) =>
        now.Date < DateTime.MaxValue.Date ? now.Date.AddDays(1) : DateTime.MaxValue;

    public static float SecondsUntil(this DateTime now, DateTime then) => (float)(then - now).TotalSeconds;
}
