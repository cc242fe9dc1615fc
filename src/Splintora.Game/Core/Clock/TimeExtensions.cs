namespace Splintora.Core;

/// <summary>
/// The time that every dated rule goes by: a time service's, else an NTP pool's, else the device's. With the
/// network clock off in the settings it is the device's, and the answer comes at once.
/// </summary>
public static class TimeExtensions
{
    public const int DefaultTimeoutMs = 5000;

    private const double MIN_REQUEST_INTERVAL_SECONDS = 1;

    private static readonly PerGame<State> Current = new(() => new());

    /// <summary>Whom to ask. At first, those that the settings name.</summary>
    internal static TimeServers Servers
    {
        get => Current.Value.Servers;
        set => Current.Value.Servers = value;
    }

    /// <summary>The current UTC time. It never fails: without a network it is the device's.</summary>
    public static Task<DateTime> GetNetworkTimeAsync(int timeoutMs = DefaultTimeoutMs)
    {
        var state = Current.Value;
        if (!state.Servers.Any)
            return Task.FromResult(WallClock.UtcNow);

        // Frames stand still while the game is away or quitting, so a save made then cannot wait.
        var now = Time.Real;
        if (App.IsAway || App.IsQuitting)
            return Task.FromResult(state.Cached?.AddSeconds(now - state.CachedAt) ?? WallClock.UtcNow);

        // The window counts from the start of the last attempt, one that fell back included.
        if (
            state.Cached is { } cached
            && now - state.LastAttemptAt < MIN_REQUEST_INTERVAL_SECONDS
            && !IsFromBeforeAway(state)
        )
            return Task.FromResult(cached);

        // Callers that come while a query runs share it: a burst at start is one exchange.
        if (state.Query is { IsCompleted: false } running)
            return running;

        state.LastAttemptAt = now;
        return state.Query = Query(state, timeoutMs);
    }

    /// <summary>
    /// A value fetched before the game was away is older by the whole time away, which the window does not allow
    /// for: the callers that come back with the game would count their time away from it as none.
    /// </summary>
    private static bool IsFromBeforeAway(State state) =>
        Time.Real - state.CachedAt - (Time.Unscaled - state.CachedAtUnscaled) >= MIN_REQUEST_INTERVAL_SECONDS;

    /// <summary>Asks the NTP host and blocks until it answers; throws if it does not within half a second.</summary>
    public static DateTime FetchNetworkTimeNTP() => NtpQuery.AskBlocking(Servers.Settings);

    private static async Task<DateTime> Query(State state, int timeoutMs)
    {
        if (await state.Servers.Ask(timeoutMs / 1000f) is not { } now)
        {
            Log.Warning("All network time fetch attempts failed, using local time as fallback.");
            return WallClock.UtcNow;
        }

        (state.Cached, state.CachedAt, state.CachedAtUnscaled) = (now, Time.Real, Time.Unscaled);
        return now;
    }

    private sealed class State
    {
        public TimeServers Servers = new(Platform.Settings);
        public DateTime? Cached;
        public double CachedAt;
        public double CachedAtUnscaled;
        public double LastAttemptAt = -1;
        public Task<DateTime>? Query;
    }

    /// <summary>The network time in whole seconds since 1970, which is how cooldowns store it.</summary>
    public static async Task<long> GetUnixTimeAsync() =>
        new DateTimeOffset(await GetNetworkTimeAsync()).ToUnixTimeSeconds();
}
