namespace Splintora.Engine.Timing;

/// <summary>
/// A wait on the game clock that one owner starts again and again, such as a pooled piece on each throw. It keeps
/// time with the timers of <see cref="Streams.After"/>, in the same order, but once warm it costs no allocation.
/// Starting it again, or stopping it, forgets the wait before; the callback never runs inside the starting call.
/// </summary>
public sealed class Countdown
{
    private Ticket? _ticket;

    public bool IsRunning => _ticket is not null;

    /// <param name="done">Keep the delegate in a field: a method group made anew each time allocates.</param>
    public void Start(float seconds, Action done)
    {
        Stop();
        _ticket = Ticket.Take(this, done, Time.PreciseNow + Streams.SecondsOf(seconds));
    }

    public void Stop()
    {
        _ticket?.Forget();
        _ticket = null;
    }

    /// <summary>One wait in the frame passes. It goes back to the spares only once the pass has let go of it.</summary>
    private sealed class Ticket : IFrameRunnerWorkItem
    {
        private static readonly PerGame<Stack<Ticket>> Spares = new(() => new());

        private Countdown? _owner;
        private Action? _done;
        private double _due;

        public static Ticket Take(Countdown owner, Action done, double due)
        {
            var ticket = Spares.Value.TryPop(out var spare) ? spare : new Ticket();
            (ticket._owner, ticket._done, ticket._due) = (owner, done, due);
            Streams.Register(ticket);
            return ticket;
        }

        public void Forget() => (_owner, _done) = (null, null);

        public bool MoveNext(long frameCount)
        {
            var owner = _owner;
            if (owner is not null && Time.PreciseNow < _due)
                return true;

            var done = _done;
            if (owner is not null)
                owner._ticket = null;
            Forget();
            Spares.Value.Push(this);
            done?.Invoke();
            return false;
        }
    }
}
