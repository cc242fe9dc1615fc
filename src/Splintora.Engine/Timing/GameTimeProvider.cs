/*
 * Turns a clock read in seconds into timestamps and into timers polled by frame passes.
 * CreateTimer arms a FrameTimer through Change, which registers it with the frame provider; each
 * pass then calls MoveNext, which compares the clock with the due time. A timer with nothing due
 * leaves the passes until Change registers it again.
 */
namespace Splintora.Engine.Timing;

/// <summary>Lets stream operators count one of the game's clocks. A timer fires at most once a frame.</summary>
internal sealed class GameTimeProvider(FrameProvider frames, Func<double> now) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(now() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(now());

    public override ITimer CreateTimer(
        TimerCallback callback,
        object? state,
        TimeSpan dueTime,
        TimeSpan period
    )
    {
        var timer = new FrameTimer(frames, now, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(
        FrameProvider frames,
        Func<double> now,
        TimerCallback callback,
        object? state
    ) : ITimer, IFrameRunnerWorkItem
    {
        private const double Never = double.PositiveInfinity;

        private double _due = Never;
        private double _period = Never;
        private bool _isRegistered;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_isDisposed)
                return false;

            _due = now() + Seconds(dueTime);
            _period = Seconds(period);
            // A timer still in the passes only takes its new due time, since registering it twice
            // would poll it twice a pass.
            if (!_isRegistered && _due < Never)
            {
                _isRegistered = true;
                frames.Register(this);
            }
            return true;
        }

        public bool MoveNext(long frameCount)
        {
            if (now() >= _due)
            {
                // Set before the callback, which may itself call Change or Dispose. Missed periods
                // collapse: due at 1.0 with a period of 0.1 and the clock at 1.35, it is next due
                // at 1.35, not 1.1.
                _due = Math.Max(_due + _period, now());
                callback(state);
            }
            return _isRegistered = _due < Never;
        }

        public void Dispose()
        {
            _isDisposed = true;
            _due = Never;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        private static double Seconds(TimeSpan span) =>
            span == Timeout.InfiniteTimeSpan ? Never : span.TotalSeconds;
    }
}
