/*
 * Shows how long a station's timer still runs and lets the player shorten it with a video or end
 * it for gems. WatchTimer stores the timer that both halves of the panel read, and
 * UpdateSkipButtons redraws from it. The offers run through a TimerSkip that holds this panel as
 * an ISkippable: Read gives it the present figures, TakeOffVideo and End take time off. Code that
 * uses _timer must allow for none, or for one that has stopped.
 */
namespace Splintora.Progression;

// The station's timer, and the two ways to cut it short.
public sealed partial class GameUpgradeUI : ISkippable
{
    [Authored]
    internal SceneObject _timerContainer = null!;

    [Authored]
    internal Label _timeText = null!;

    [Authored]
    internal SkipButtons _skipButtons = null!;

    /// <summary>Shown while the station's timer runs.</summary>
    [Authored]
    internal SceneObject? _rvNotification = null;

    /// <summary>
    /// Assigning a new subscription disposes the one before, so a panel that is initialized again
    /// never watches two timers.
    /// </summary>
    private readonly SerialDisposable _timerWatcher = new();
    private BaseTimer? _timer;
    /// <summary>
    /// The whole seconds last drawn, which OnFrame compares with the time left.
    /// </summary>
    private int _secondsShown;

    internal Button _skipTimeRVButton => _skipButtons.VideoButton;
    internal Button _skipTimeHCButton => _skipButtons.GemButton;

    /// <summary>
    /// The title is read once, at first use, and becomes part of both keys, so stations with
    /// different titles count their skips apart.
    /// </summary>
    private DailyLimit VideoSkips => field ??= new("RVSkipsUsed_" + Title, "RVSkipsDay_" + Title);

    // Every station's video goes under the prestige placement, and is reported under the station's own name.
    private TimerSkip Skip =>
        field ??= new(
            this,
            new(
                "prestige_timer_skip",
                GemSource: Title.ToLowerInvariant() + "_timer_skip_all",
                ReportedAs: Title.ToLowerInvariant() + "_timer_skip"
            )
        );

    /// <summary>
    /// Without a running timer this is the default reading, with its flag false and its figures
    /// zero.
    /// </summary>
    private SkipReading Reading =>
        _timer is { IsRunning: true }
            ? new(
                true,
                _timer.RVSkipDuration,
                VideoSkips.Left(_timer.MaxRVSkips),
                _timer.MaxRVSkips,
                _timer.GetCurrentGemSkipCost()
            )
            : default;

    public void InitializeTimer(BaseTimer? timer)
    {
        WatchTimer(timer);
        LoadVideoSkips().Forget();
    }

    public void UpdateSkipButtons()
    {
        _timerContainer.SetActive(_timer is { IsRunning: true });
        if (_timer is not { IsRunning: true })
            return;

        // The timer gets the stored count before Reading asks it for the gem cost.
        _timer.rvSkipsUsed = VideoSkips.Used;
        _secondsShown = (int)_timer.GetRemainingTime();
        _timeText.Text = _timer.GetRemainingTime().ToTimeFormat();
        _skipButtons.Show(Skip, Reading);
    }

    public void OnClickRvSkip() => Skip.OfferVideo(afterwards: AfterVideo).Forget();

    public void OnClickGemSkip() => SkipForGems().Forget();

    Task<SkipReading> ISkippable.Read() => Task.FromResult(Reading);

    Task ISkippable.TakeOffVideo()
    {
        if (_timer is { IsRunning: true })
        {
            _timer.RemoveTime(_timer.RVSkipDuration);
            // A skip is counted only when time was really taken off, so a timer that ended
            // meanwhile costs none.
            VideoSkips.Used++;
        }
        return Task.CompletedTask;
    }

    Task ISkippable.End()
    {
        _timer?.RemoveTime(_timer.GetRemainingTime());
        return Task.CompletedTask;
    }

    protected override void OnFrame()
    {
        // Redraws once a second, not each frame: 12.9 and 12.1 seconds both cast to 12 and leave
        // the text alone.
        if (_timer is { IsRunning: true } && (int)_timer.GetRemainingTime() != _secondsShown)
            UpdateSkipButtons();
    }

    protected override void OnDestroy() => _timerWatcher.Dispose();

    private void WatchTimer(BaseTimer? timer)
    {
        _timer = timer;
        _timerWatcher.Disposable = timer is null
            ? null
            : Streams.Watch(() => timer.IsRunning).Subscribe(_ => Refresh());
    }

    private async Task LoadVideoSkips()
    {
        // The buttons are drawn only after the wait, since a new day can change the number of
        // skips left.
        await VideoSkips.ResetOnNewDay();
        UpdateSkipButtons();
    }

    private void AfterVideo()
    {
        UpdateSkipButtons();
        // A video may leave time on the timer; the panel then stays open for another skip.
        if (_timer is not { IsRunning: true })
            Hide();
    }

    private async Task SkipForGems()
    {
        if (await Skip.SkipForGems(beforeStore: Hide) == TimerSkip.GemResult.Skipped)
            Hide();
    }
}
