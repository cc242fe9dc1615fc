namespace Splintora.Core;

/// <summary>Brings a saved timer to where it would be by now.</summary>
/// <param name="multiCallback">The timer repeats: it finishes once for every whole period missed, and runs on.</param>
public sealed class TimerLoader(string id, bool multiCallback) : ITimerVisitor
{
    /// <summary>Far more than any owner can use: a sharpener's tray holds a few blades.</summary>
    private const long MostPeriodsMadeUp = 1000;

    private readonly string _key = TimerSaver.KeyOf(id);

    public void Visit(Timer timer) => Restore(timer).Forget();

    /// <summary>For an owner that must know when the clock has answered.</summary>
    public Task Restore(Timer timer) => Prefs.HasKey(_key) ? Load(timer) : Task.CompletedTask;

    private async Task Load(Timer timer)
    {
        if (!TryReadStart(out var start))
        {
            Log.Warning($"The saved {_key} is no time, so the timer starts afresh.");
            Prefs.DeleteKey(_key);
            return;
        }

        // A clock set backwards must not lengthen the timer.
        var elapsed = Math.Max(
            0,
            Math.Truncate((await TimeExtensions.GetNetworkTimeAsync() - start).TotalSeconds)
        );
        var period = timer.InitialTime;
        if (elapsed <= period)
        {
            timer.RemainingTime = (float)(period - elapsed);
            timer.Resume();
        }
        else if (multiCallback && period > 0f)
        {
            // However long the absence, a frame does a bounded amount of catching up.
            for (var missed = Math.Min(MostPeriodsMadeUp, (long)(elapsed / period)); missed > 0; missed--)
                timer.Complete();
            timer.RemainingTime = (float)(period - elapsed % period);
            timer.Accept(new TimerSaver(id));
            timer.Resume();
        }
        else
        {
            // Deleted first, since a listener may start and save the next run.
            Prefs.DeleteKey(_key);
            timer.Complete();
        }
    }

    private bool TryReadStart(out DateTime start)
    {
        start = default;
        if (!long.TryParse(Prefs.GetString(_key), out var stamp))
            return false;
        try
        {
            start = DateTime.FromBinary(stamp);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
