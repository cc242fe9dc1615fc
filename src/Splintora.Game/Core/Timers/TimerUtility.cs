/*
 * Counts a period down on frame time, while the store holds its start and length for a later load.
 * StartTimer sets the fields at once, but Start stores the period only when the clock has
 * answered. A period that ends in a frame or through RemoveTime goes through Complete, which
 * clears the store and then raises OnTimeWaited.
 */
namespace Splintora.Core;

/// <summary>A named period on the network clock, which knows on loading how many periods it missed.</summary>
public sealed partial class TimerUtility : BaseTimer
{
    [Authored]
    internal string TimerName = null!;

    [Authored]
    internal float TimerDuration;

    private float _pausedTimeRemaining;
    private bool _isStarting;

    /// <summary>Rises with every start, pause and stop, so that what was waiting for the clock knows it is stale.</summary>
    private int _run;

    /// <summary>Carries the number of periods that ended.</summary>
    public event Action<int>? OnTimeWaited;

    public bool IsPaused { get; private set; }

    /// <summary>The timer runs once the clock has answered.</summary>
    public override void StartTimer(float time)
    {
        SetDuration(time);
        remainingTime = time;
        IsPaused = false;
        Start().Forget();
    }

    /// <summary>
    /// Ends the run without raising OnTimeWaited.
    /// </summary>
    public void StopTimer()
    {
        isRunning = IsPaused = false;
        ClearTimerData();
    }

    public void PauseTimer()
    {
        // A start still waiting for the clock can be paused too.
        if (!isRunning && !_isStarting)
            return;

        // Without this, a waiting start would later clear the paused flag and set the timer
        // running.
        AbandonRun();
        Hold(remainingTime);
        Prefs.SetBool(PausedKey, true);
        Prefs.SetFloat(RemainingKey, remainingTime);
    }

    public void ResumeTimer()
    {
        if (!IsPaused)
            return;

        StartTimer(_pausedTimeRemaining);
        // Counting goes on at once, without waiting for the clock as a fresh start does.
        isRunning = true;
    }

    public override void AddTime(float extraTime) => Lengthen(extraTime);

    public override void RemoveTime(float timeToRemove)
    {
        if (Lengthen(-timeToRemove) && remainingTime <= 0f)
            Complete();
    }

    public Task<bool> IsTimerCompleted() => Task.FromResult(Prefs.HasKey(StartKey) && remainingTime <= 0f);

    public float GetPausedTimeRemaining() => _pausedTimeRemaining;

    protected override void OnTimerCompleted() => OnTimeWaited?.Invoke(1);

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        remainingTime -= Time.Delta;
        if (remainingTime <= 0f)
            Complete();
    }

    // The answer that a start is waiting for will never come.
    protected override void OnQuit()
    {
        if (_isStarting)
            Start().Forget();
    }

    private async Task Start()
    {
        // Only the latest start still matches _run after the wait, so an overtaken one stores
        // nothing.
        var run = ++_run;
        _isStarting = true;
        var now = await TimeExtensions.GetNetworkTimeAsync();
        if (run != _run)
            return;

        _isStarting = false;
        Prefs.SetBool(PausedKey, false);
        StorePeriod(now);
        isRunning = true;
    }

    /// <summary>
    /// Length and time left move together, so the stored start stays right: 60 seconds with 20
    /// left, plus 30, become 90 with 50 left, still begun 40 seconds ago. Returns false, changing
    /// nothing, when the timer is not running or has no stored start.
    /// </summary>
    private bool Lengthen(float seconds)
    {
        if (!isRunning || !Prefs.HasKey(StartKey))
            return false;

        SetDuration(Math.Max(0f, TimerDuration + seconds));
        remainingTime = Math.Max(0f, remainingTime + seconds);
        Prefs.SetFloat(DurationKey, TimerDuration);
        return true;
    }

    private void Complete()
    {
        // Stopped first, so that a listener may start the next period without having it cleared.
        StopTimer();
        OnTimerCompleted();
    }

    private void Hold(float timeLeft)
    {
        isRunning = false;
        IsPaused = true;
        _pausedTimeRemaining = remainingTime = timeLeft;
    }

    private void AbandonRun()
    {
        _run++;
        _isStarting = false;
    }

    /// <summary>
    /// The greatest length seen stays in maxTime, so a run of 60 seconds resumed with 20 left still
    /// costs a third of the full gem price, rounded up.
    /// </summary>
    private void SetDuration(float seconds)
    {
        TimerDuration = seconds;
        maxTime = Math.Max(maxTime, seconds);
    }
}
