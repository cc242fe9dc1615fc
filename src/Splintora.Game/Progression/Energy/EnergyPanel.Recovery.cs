namespace Splintora.Progression;

// Units come back on the calendar's time, also while the game is closed.
public sealed partial class EnergyPanel
{
    [Authored]
    internal TimerUtility _timerUtility = null!;

    /// <summary>The first period after a start continues the one that was running during the absence.</summary>
    private bool _startsFromRemainder;

    public float DurationForNextEnergy => _timerUtility.GetRemainingTime();

    private void CheckTimerSituation()
    {
        ShowCount();
        if (!HasEnergyToReplenish())
            _timerUtility.StopTimer();
        else if (_timerUtility.IsRunning)
            Log.Info($"Timer Continues :{DurationForNextEnergy}");
        else
        {
            var period = _startsFromRemainder ? _timerUtility.GetRemainingTimeFromLoad() : RecoveryTime;
            Log.Info(_startsFromRemainder ? $"Initial Login Timer :{period}" : $"Timer Start:{period}");
            _startsFromRemainder = false;
            _timerUtility.StartTimer(period);
        }
    }

    private void OnTimeWaited(int periods)
    {
        var count = CurrentEnergyCount;
        count += Math.Max(0, Math.Min(periods, MaxEnergyCount - count));
        if (count == MaxEnergyCount)
            RefillUnit();
        Gain(count);
    }
}
