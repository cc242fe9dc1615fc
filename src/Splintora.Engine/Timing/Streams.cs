namespace Splintora.Engine.Timing;

/// <summary>Streams on the frame loop. A subscription made inside a tick first runs in the next pass.</summary>
public static class Streams
{
    /// <summary>Longer than anyone plays, and short enough for a <see cref="TimeSpan"/>.</summary>
    private const float LongestWait = 1e9f;

    private static readonly PerGame<Providers> Current = new(() => new());

    public static Observable<Unit> EveryFrame => Observable.EveryUpdate(Current.Value.Frames);

    public static Observable<Unit> EveryStep => Observable.EveryUpdate(Current.Value.Steps);

    /// <summary>Ticks once, after that much game time; never inside the subscribing call.</summary>
    public static Observable<Unit> After(float seconds) =>
        Observable.Timer(Span(seconds), Current.Value.Scaled);

    /// <summary>Like <see cref="After"/>, whatever the time scale.</summary>
    public static Observable<Unit> AfterUnscaled(float seconds) =>
        Observable.Timer(Span(seconds), Current.Value.Unscaled);

    /// <summary>Ticks every period of game time, first after one period.</summary>
    public static Observable<Unit> Every(float seconds) => Every(seconds, firstAfter: seconds);

    public static Observable<Unit> Every(float seconds, float firstAfter) =>
        Observable.Timer(Span(firstAfter), Span(seconds), Current.Value.Scaled);

    /// <summary>Gives the value at once, then whenever a frame finds it changed.</summary>
    public static Observable<T> Watch<T>(Func<T> read) =>
        Observable.Defer(() =>
            EveryFrame.Prepend(Unit.Default).Select(read, static (_, r) => r()).DistinctUntilChanged()
        );

    /// <summary>Ends the subscription when <paramref name="owner"/> is next disabled, or destroyed.</summary>
    public static T UntilDisabled<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.DisposeOnDisable(subscription);
        return subscription;
    }

    /// <summary>Ends the subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T UntilDestroyed<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.DisposeOnDestroy(subscription);
        return subscription;
    }

    internal static void Install()
    {
        ObservableSystem.DefaultFrameProvider = Current.Value.Frames;
        ObservableSystem.DefaultTimeProvider = Current.Value.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    internal static void RunFrame() => Current.Value.Frames.Run();

    /// <summary>Adds work to the frame passes that the timers run in.</summary>
    internal static void Register(IFrameRunnerWorkItem work) => Current.Value.Frames.Register(work);

    /// <summary>How long a timer of <see cref="After"/> waits, to the tick.</summary>
    internal static double SecondsOf(float seconds) => Span(seconds).TotalSeconds;

    internal static void RunStep() => Current.Value.Steps.Run();

    private static TimeSpan Span(float seconds) =>
        TimeSpan.FromSeconds(seconds > 0f ? Math.Min(seconds, LongestWait) : 0f);

    private sealed class Providers
    {
        public Providers()
        {
            Scaled = new GameTimeProvider(Frames, () => Time.PreciseNow);
            Unscaled = new GameTimeProvider(Frames, () => Time.Unscaled);
        }

        public PassProvider Frames { get; } = new();
        public PassProvider Steps { get; } = new();
        public TimeProvider Scaled { get; }
        public TimeProvider Unscaled { get; }
    }
}
