namespace Splintora.Shops;

/// <summary>
/// Keeps the black market's limits. Reaching an item's limit starts a day's cooldown; whichever reading
/// first finds it over sets the purchases and video skips back to none.
/// </summary>
public static class BlackMarketPurchaseManager
{
    private const string PURCHASE_COUNT_PREFIX = "BlackMarketChest_PurchaseCount_";
    private const string COOLDOWN_START_PREFIX = "BlackMarketChest_CooldownStart_";
    private const string RV_SKIP_COUNT_PREFIX = "BlackMarketChest_RVSkipCount_";
    private const string PURCHASE_TIME_PREFIX = "BlackMarketChest_PurchaseTime_";

    private static readonly TimeSpan Cooldown = TimeSpan.FromHours(24);

    /// <summary>The purchase count is read often, by every tile, so it waits less for the clock.</summary>
    private const int QuickClockMs = 500;
    private const int ClockMs = 5000;

    /// <summary>Purchases in the current window; a reading that finds the cooldown over opens a new one.</summary>
    public static Task<int> GetDailyPurchaseCount(string id) =>
        ReadCount(PURCHASE_COUNT_PREFIX, id, QuickClockMs);

    public static Task<int> GetRVSkipCount(string id) => ReadCount(RV_SKIP_COUNT_PREFIX, id);

    public static async Task<int> GetRemainingPurchases(BlackMarketItem item) =>
        item.IsDailyLimited
            ? Math.Max(0, item.DailyPurchaseLimit - await GetDailyPurchaseCount(item.ID))
            : int.MaxValue;

    public static async Task<int> GetRemainingRVSkips(BlackMarketItem item) =>
        item.IsDailyLimited
            ? Math.Max(0, item.DailyRVSkipLimit - await GetRVSkipCount(item.ID))
            : int.MaxValue;

    public static async Task<bool> CanPurchase(BlackMarketItem item) => await GetRemainingPurchases(item) > 0;

    public static async Task<bool> CanSkipWithRV(BlackMarketItem item) => await GetRemainingRVSkips(item) > 0;

    /// <summary>Counts a purchase, and starts the cooldown if it was the last. Nothing waits, so nothing is half stored.</summary>
    public static void RecordPurchase(BlackMarketItem item, DateTime now)
    {
        StoredDate.Write(PURCHASE_TIME_PREFIX + item.ID, now);
        var count = Prefs.GetInt(PURCHASE_COUNT_PREFIX + item.ID) + 1;
        Prefs.SetInt(PURCHASE_COUNT_PREFIX + item.ID, count);
        if (count >= item.DailyPurchaseLimit)
            WriteStart(item.ID, now);
    }

    public static async Task IncrementRVSkipCount(string id) =>
        Prefs.SetInt(RV_SKIP_COUNT_PREFIX + id, await GetRVSkipCount(id) + 1);

    public static async Task<TimeSpan> GetRemainingCooldown(BlackMarketItem item)
    {
        if (await CanPurchase(item))
            return TimeSpan.Zero;

        var (state, start) = ReadStart(item.ID);
        if (state == StartState.Undecodable)
        {
            Log.Warning(
                item is BlackMarketCurrencyOfferSO
                    ? "Error parsing cooldown start time for offer: " + item.Name
                    : "Error parsing cooldown start time for chest: " + item.Name
            );
            return TimeSpan.Zero;
        }

        // A limit reached without a start, or a start that a clock set back left ahead, would never run out.
        var now = await TimeExtensions.GetNetworkTimeAsync();
        if (state != StartState.Set || start > now)
            WriteStart(item.ID, start = now);
        return now - start < Cooldown ? Cooldown - (now - start) : TimeSpan.Zero;
    }

    public static async Task<int> CalculateGemSkipCost(BlackMarketItem item) =>
        Math.Max(0, item.GemCostPerHour * (int)Math.Ceiling((await GetRemainingCooldown(item)).TotalHours));

    /// <summary>A start that cannot be read is left as it is.</summary>
    public static void SkipCooldownHours(string id, int hoursToSkip)
    {
        var (state, start) = ReadStart(id, deleteUnreadable: false);
        if (state == StartState.None)
            return;

        if (state == StartState.Set && start.Ticks >= TimeSpan.TicksPerHour * Math.Max(0, hoursToSkip))
            WriteStart(id, start.AddHours(-Math.Clamp(hoursToSkip, 0, Cooldown.TotalHours)));
        else
            Log.Warning("Error skipping cooldown hours for chest: " + id);
    }

    /// <summary>The video skips that were used stay used.</summary>
    public static void SkipEntireCooldown(string id)
    {
        Prefs.DeleteKey(COOLDOWN_START_PREFIX + id);
        Prefs.SetInt(PURCHASE_COUNT_PREFIX + id, 0);
    }

    private static async Task<int> ReadCount(string prefix, string id, int clockMs = ClockMs)
    {
        var now = await TimeExtensions.GetNetworkTimeAsync(clockMs);
        var (state, start) = ReadStart(id);
        if (state == StartState.Undecodable)
            Log.Warning("Error parsing cooldown start time for chest: " + id);
        else if (state == StartState.Set && now - start >= Cooldown)
        {
            SkipEntireCooldown(id);
            Prefs.SetInt(RV_SKIP_COUNT_PREFIX + id, 0);
        }
        return Prefs.GetInt(prefix + id);
    }

    /// <summary>Text that is no number is dropped here; a number that is no date is only reported by the caller.</summary>
    private static (StartState, DateTime) ReadStart(string id, bool deleteUnreadable = true)
    {
        var key = COOLDOWN_START_PREFIX + id;
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return (StartState.None, default);
        if (!long.TryParse(text, out var value))
        {
            if (!deleteUnreadable)
                return (StartState.Undecodable, default);
            Prefs.DeleteKey(key);
            return (StartState.None, default);
        }

        try
        {
            var start = DateTime.FromBinary(value);
            _ = start + Cooldown;
            return (StartState.Set, start);
        }
        catch (ArgumentException)
        {
            return (StartState.Undecodable, default);
        }
    }

    private static void WriteStart(string id, DateTime start) =>
        Prefs.SetString(COOLDOWN_START_PREFIX + id, $"{start.ToBinary()}");

    private enum StartState
    {
        None,
        Undecodable,
        Set,
    }
}
