using System.Globalization;

namespace Splintora.Shops;

/// <summary>A stored count of uses that starts again on each later calendar day.</summary>
public sealed class DailyLimit(string countKey, string dayKey)
{
    public int Used
    {
        get => Prefs.GetInt(countKey);
        set => Prefs.SetInt(countKey, value);
    }

    public int Left(int limit) => Math.Max(0, limit - Used);

    public string Describe(int limit) => $"Daily Limit: {Left(limit)}/{limit}";

    /// <summary>The first check only notes the day, and a clock set backwards changes nothing.</summary>
    public async Task ResetOnNewDay()
    {
        var now = await TimeExtensions.GetNetworkTimeAsync();
        if (StoredDate.Read(dayKey) is not { } last)
            StoredDate.Write(dayKey, now);
        else if (last.Date < now.Date)
        {
            Used = 0;
            Prefs.SetString(dayKey, now.ToString(StoredDate.DayOnly, CultureInfo.InvariantCulture));
        }
    }
}
