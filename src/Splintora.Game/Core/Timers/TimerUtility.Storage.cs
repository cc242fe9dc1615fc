/*
 * Keeps a period in the store as its start on the network clock and its length, or as a paused
 * flag and the time left. LoadTimer turns these back into fields, or reports the periods that
 * ended meanwhile. Both loading and saving wait for the clock, so each checks afterwards whether
 * its work still applies.
 */
using System.Globalization;

namespace Splintora.Core;

public sealed partial class TimerUtility
{
    private const string RoundTrip = "O";

    private string StartKey => "TimerStart_" + TimerName;
    private string DurationKey => "TimerDuration_" + TimerName;
    private string PausedKey => "TimerPaused_" + TimerName;
    private string RemainingKey => "TimerRemaining_" + TimerName;
    private string RemainingFromLoadKey => "TimerRemainingFromLoad_" + TimerName;

    /// <summary>What was left of the current period when a load last found whole periods passed.</summary>
    public float GetRemainingTimeFromLoad() => Prefs.GetFloat(RemainingFromLoadKey);

    /// <returns>Whether the timer is running or paused afterwards. One that ran out is not started again.</returns>
    public new async Task<bool> LoadTimer()
    {
        // A paused timer needs no clock, since time away does not count against it.
        if (Prefs.GetBool(PausedKey))
        {
            Hold(Prefs.GetFloat(RemainingKey, min: 0f));
            SetDuration(remainingTime);
            return true;
        }
        if (
            !DateTime.TryParse(
                Prefs.GetString(StartKey),
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal,
                out var start
            )
        )
            return false;

        var run = _run;
        var elapsed = (await TimeExtensions.GetNetworkTimeAsync() - start).TotalSeconds;
        // A start, pause or stop came during the wait, so the fields are newer than what this load
        // read.
        if (run != _run)
            return isRunning || IsPaused || _isStarting;

        // Read after the wait, since AddTime and RemoveTime may store another length without
        // raising _run.
        var duration = Prefs.GetFloat(DurationKey, min: 0f);
        if (elapsed < duration)
        {
            SetDuration(duration);
            remainingTime = LeftOf(duration, elapsed);
            isRunning = true;
            return true;
        }

        // With a length of 60 and 150 seconds gone, 30 are left of the current period and 2
        // periods are reported. A length of zero reports 1 and avoids the division.
        var hasLength = duration > 0f;
        Prefs.SetFloat(RemainingFromLoadKey, hasLength ? (float)(duration - elapsed % duration) : 0f);
        // The keys go before the event, so that a listener can begin a new run.
        StopTimer();
        OnTimeWaited?.Invoke(hasLength ? (int)Math.Min(int.MaxValue, elapsed / duration) : 1);
        return false;
    }

    public override void SaveTimer() => Save().Forget();

    public override void ClearTimerData()
    {
        AbandonRun();
        Prefs.DeleteKey(StartKey);
        Prefs.DeleteKey(DurationKey);
        Prefs.DeleteKey(PausedKey);
        Prefs.DeleteKey(RemainingKey);
    }

    private async Task Save()
    {
        if (!isRunning)
            return;

        // The start is set back by the time already used: with 45 of 60 seconds left, it lies 15
        // seconds ago.
        var now = await TimeExtensions.GetNetworkTimeAsync();
        if (isRunning)
            StorePeriod(now.AddSeconds(remainingTime - TimerDuration));
    }

    private void StorePeriod(DateTime start)
    {
        Prefs.SetString(StartKey, start.ToString(RoundTrip, CultureInfo.InvariantCulture));
        Prefs.SetFloat(DurationKey, TimerDuration);
    }
}
