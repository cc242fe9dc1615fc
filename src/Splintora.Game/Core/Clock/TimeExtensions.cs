namespace Splintora.Core;

/// <summary>
/// The time that every dated rule goes by: a time service's, else an NTP pool's, else the device's. With the
/// network clock off in the settings it is the device's, and the answer comes at once.
/// </summary>
public static class TimeExtensions
{
    public const int DefaultTimeoutMs = 5000;

    private const double MIN_REQUEST_INTERVAL_SECONDS = 1;

    /// <summary>
    /// How long <see cref="Now"/> counts on from one question before it asks again. Public time servers ask to be
    /// asked rarely, and the game's own clock keeps the time well enough in between.
    /// </summary>
    private const double SecondsBetweenRefreshes = 3600;

    /// <summary>
    /// The device's clock and the game's may part by this much since the last question before <see cref="Now"/>
    /// asks again: the machine slept, which the game's clock does not count everywhere, or the clock was set.
    /// </summary>
    private const double MostParting = 60;

    private static readonly PerGame<State> Current = new(() => new());

    /// <summary>Whom to ask. At first, those that the settings name.</summary>
    internal static TimeServers Servers
    {
        get => Current.Value.Servers;
        set => Current.Value.Servers = value;
    }

    /// <summary>
    /// The current UTC time at once, for what only needs it while the game runs (a stamp kept up, a badge): the
    /// last answer of the network counted on by the game's own clock, or the device's time while none came.
    /// The network is asked again in the background only now and then, and after the game was away.
    /// </summary>
    public static DateTime Now
    {
        get
        {
            var state = Current.Value;
            if (!state.Servers.Any)
                return WallClock.UtcNow;

            // This opens no one-second window: a caller just after it would be handed the old answer unchanged.
            if (!App.IsAway && !App.IsQuitting && state.Query is not { IsCompleted: false } && IsDue(state))
                state.Query = Query(state, DefaultTimeoutMs);
            return CountedOn(state);
        }
    }

    /// <summary>The current UTC time. It never fails: without a network it is the device's.</summary>
    public static Task<DateTime> GetNetworkTimeAsync(int timeoutMs = DefaultTimeoutMs)
    {
        var state = Current.Value;
        if (!state.Servers.Any)
            return Task.FromResult(WallClock.UtcNow);

        // Frames stand still while the game is away or quitting, so a save made then cannot wait.
        if (App.IsAway || App.IsQuitting)
            return Task.FromResult(CountedOn(state));

        // The window counts from the start of the last attempt, one that fell back included.
        if (
            state.Cached is { } cached
            && Time.Real - state.LastAttemptAt < MIN_REQUEST_INTERVAL_SECONDS
            && !WasAwaySince(state.CachedAt, state.CachedAtUnscaled)
        )
            return Task.FromResult(cached);

        // Callers that come while a query runs share it: a burst at start is one exchange.
        if (state.Query is { IsCompleted: false } running)
            return running;

        state.LastAttemptAt = Time.Real;
        return state.Query = Query(state, timeoutMs);
    }

    /// <summary>Asks the NTP host and blocks until it answers; throws if it does not within half a second.</summary>
    public static DateTime FetchNetworkTimeNTP() => NtpQuery.AskBlocking(Servers.Settings);

    /// <summary>The network time in whole seconds since 1970, which is how cooldowns store it.</summary>
    public static async Task<long> GetUnixTimeAsync() =>
        new DateTimeOffset(await GetNetworkTimeAsync()).ToUnixTimeSeconds();

    private static DateTime CountedOn(State state) =>
        state.Cached?.AddSeconds(Time.Real - state.CachedAt) ?? WallClock.UtcNow;

    private static bool IsDue(State state) =>
        state.AskedWall is not { } askedWall
        || Time.Real - state.AskedAt >= SecondsBetweenRefreshes
        || WasAwaySince(state.AskedAt, state.AskedAtUnscaled)
        || Math.Abs((WallClock.UtcNow - askedWall).TotalSeconds - (Time.Real - state.AskedAt)) > MostParting;

    /// <summary>
    /// Whether the game was away since that moment. A value fetched before is older by the whole time away, which
    /// the window does not allow for: the callers that come back with the game would count their time away from
    /// it as none.
    /// </summary>
    private static bool WasAwaySince(double real, double unscaled) =>
        Time.Real - real - (Time.Unscaled - unscaled) >= MIN_REQUEST_INTERVAL_SECONDS;

    private static async Task<DateTime> Query(State state, int timeoutMs)
    {
        (state.AskedAt, state.AskedAtUnscaled, state.AskedWall) = (
            Time.Real,
            Time.Unscaled,
            WallClock.UtcNow
        );
        if (await state.Servers.Ask(timeoutMs / 1000f) is not { } now)
        {
            state.Servers.WarnOnce(
                TimeServers.EverySource,
                "All network time fetch attempts failed, using local time as fallback."
            );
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

        /// <summary>When the network was last asked, by anyone; null before the first question.</summary>
        public double AskedAt;
        public double AskedAtUnscaled;
        public DateTime? AskedWall;
    }
}
