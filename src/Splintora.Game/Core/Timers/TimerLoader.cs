namespace Splintora.Core;

/// <summary>Brings a saved timer to where it would be by now.</summary>
/// <param name="multiCallback">The timer repeats: it finishes once for every whole period missed, and runs on.</param>
public sealed class TimerLoader(string id, bool multiCallback) : ITimerVisitor
{
    private readonly string _key = TimerSaver.KeyOf(id);

    public void Visit(Timer timer) => Restore(timer).Forget();

    /// <summary>For an owner that must know when the clock has answered.</summary>
    public Task Restore(Timer timer) => Prefs.HasKey(_key) ? Load(timer) : Task.CompletedTask;

    private async Task Load(Timer timer)
    {
        var start = DateTime.FromBinary(long.Parse(Prefs.GetString(_key)));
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
            for (var missed = (long)(elapsed / period); missed > 0; missed--)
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
}
