/*
 * Checks three kinds of timer, GenericTimer, TimerUtility and CountdownTimer, across saves,
 * restarts, absences and clocks that misbehave. Wall time comes from _calendar, which tests
 * advance by hand, while _scene.Run lets running timers count down. A restart is played by
 * building a second timer with the same name, which loads what the first one stored in Prefs. All
 * of them report to _ends: generic and countdown timers add a 1 for each end, a named timer adds
 * the number of periods it waited.
 */
namespace Splintora.Tests.Core;

public sealed class TimerTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly VirtualCalendar _calendar = new(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));
    private readonly List<int> _ends = [];

    public TimerTests() => WallClock.Source = _calendar;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(100, 500, 0)]
    [InlineData(700, 0, 1)]
    public void Coming_back_takes_off_the_time_away_once(uint away, float left, int ends)
    {
        using var ntp = new FakeNtpServer();
        var timer = Generic();
        timer.StartTimer(600);
        HearFromClock();

        _scene.Loop.SetAway(true);
        // The loop and the time server both move on by the same absence. Counting both would leave
        // 600 - 200 = 400 instead of 500.
        _scene.Loop.Tick(away);
        ntp.Advance(away);
        _scene.Loop.SetAway(false);
        // A further answer from the clock after the return must not take the absence off again.
        HearFromClock();

        Assert.Equal(left, timer.GetRemainingTime(), tolerance: 1f);
        Assert.Equal(ends, _ends.Count);
    }

    [Fact]
    public void A_run_begun_by_the_end_of_the_last_survives_and_is_priced_in_full_after_a_restart()
    {
        var timer = Generic();
        // The next run starts inside the end event of the last, so whatever the ending timer does
        // afterwards must not wipe the new run or its saved state.
        timer.OnTimerEnd += () => timer.StartTimer(3600);
        timer.StartTimer(1);
        _scene.Run(1.1f);
        timer.RemoveTime(1800);
        Assert.Equal(25, timer.GetCurrentGemSkipCost());
        // One second of the hour is left, so the run below ends it and the handler begins another
        // full hour. That is why the reloaded timer costs 50 and not the 25 of a half-spent one.
        timer.RemoveTime(1799);
        _scene.Run(1.1f);

        var reloaded = Generic();
        reloaded.LoadTimer().Forget();

        Assert.True(reloaded.IsRunning);
        Assert.Equal(50, reloaded.GetCurrentGemSkipCost());
    }

    [Fact]
    public void A_named_timer_counts_the_periods_it_missed()
    {
        Named().StartTimer(300);
        Assert.Equal("2024-01-01T00:00:00.0000000Z", Prefs.GetString("TimerStart_Energy"));
        Assert.Equal(0.5f, Reloaded(after: 299.5).GetRemainingTime());

        // Both waits add up to 1000 seconds: three periods of 300 and 100 seconds of a fourth,
        // which leaves 200. The three are reported in one call, and the timer then rests with its
        // stamp removed.
        var late = Reloaded(after: 700.5);

        Assert.Equal([3], _ends);
        Assert.Equal(200f, late.GetRemainingTimeFromLoad());
        Assert.False(late.IsRunning || Prefs.HasKey("TimerStart_Energy"));
    }

    [Fact]
    public void A_paused_timer_loads_paused_and_counts_again_once_restarted()
    {
        var timer = Named();
        timer.StartTimer(300);
        timer.RemoveTime(100);
        timer.PauseTimer();
        // The 9000 seconds away cost nothing, because the 300 - 100 = 200 seconds left were saved
        // as paused.
        var reloaded = Reloaded(after: 9000);
        Assert.Equal((true, 200f), (reloaded.IsPaused, reloaded.GetRemainingTime()));

        reloaded.StartTimer(1);
        _scene.Run(1.1f);

        Assert.Equal([1], _ends);
    }

    [Fact]
    public void Saving_does_not_give_back_the_time_already_run()
    {
        var timer = Named();
        timer.StartTimer(300);
        _scene.Run(10);
        // A save that stored the present as the start with the full length would bring back 300
        // seconds instead of 290.
        timer.SaveTimer();

        Assert.Equal(290f, Reloaded(after: 0).GetRemainingTime(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_or_pausing_cancels_a_start_that_waits_for_the_clock(bool pauses)
    {
        // With this server in place StartTimer waits for an answer, so the stop or pause arrives
        // first. The late answer must then neither start the run nor write a stamp.
        using var ntp = new FakeNtpServer();
        var timer = Named();
        timer.StartTimer(300);
        (pauses ? timer.PauseTimer : (Action)timer.StopTimer)();
        HearFromClock();

        Assert.False(timer.IsRunning || Prefs.HasKey("TimerStart_Energy"));
        Assert.Equal(pauses, timer.IsPaused);
    }

    [Fact]
    public void A_countdown_finishes_one_tick_late_and_once()
    {
        var timer = Countdown(10);
        // Twenty ticks of 0.5 use up exactly 10 seconds without raising the end. The 21st raises
        // it, and the 22nd must not repeat it.
        for (var i = 0; i < 20; i++)
            timer.Tick(0.5f);
        Assert.Empty(_ends);

        timer.Tick(0.5f);
        timer.Tick(0.5f);
        Assert.Single(_ends);
    }

    /// <summary>
    /// At exactly 100 seconds away nothing has ended yet and the timer runs on with 0 left. With
    /// repeats, 250 seconds make two ends and leave 50, while 200 make two ends and leave a full
    /// 100, not 0.
    /// </summary>
    [Theory]
    [InlineData(100, false, 0, 0, true)]
    [InlineData(250, false, 1, 0, false)]
    [InlineData(250, true, 2, 50, true)]
    [InlineData(200, true, 2, 100, true)]
    public void A_loaded_countdown_catches_up(int away, bool repeats, int ends, float left, bool runs)
    {
        Countdown(100).Accept(new TimerSaver("Saw"));
        Assert.Equal("5250082658427387904", Prefs.GetString("Saw_startTime"));
        _calendar.Advance(TimeSpan.FromSeconds(away));

        var timer = Countdown(100);
        timer.Accept(new TimerLoader("Saw", repeats));
        // Loading again must change nothing, or the same absence would be counted twice.
        timer.Accept(new TimerLoader("Saw", repeats));

        Assert.Equal((ends, left, runs), (_ends.Count, timer.RemainingTime, timer.IsRunning));
    }

    /// <summary>
    /// The first stamp is no number, the second is too large for a long, and the third fits a long
    /// but holds more ticks than a DateTime can.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void A_stamp_that_is_no_time_starts_the_timer_afresh(string stamp)
    {
        Prefs.SetString("Saw_startTime", stamp);

        var timer = Countdown(100);
        timer.Accept(new TimerLoader("Saw", multiCallback: true));

        Assert.Equal((0, 100f), (_ends.Count, timer.RemainingTime));
        Assert.False(Prefs.HasKey("Saw_startTime"));
    }

    [Fact]
    public void A_start_ages_ago_makes_up_a_bounded_number_of_periods()
    {
        // From year 1 to 2024 there are some 64 billion periods of one second, so without a limit
        // the loader would raise ends almost without stopping.
        Prefs.SetString("Saw_startTime", DateTime.MinValue.ToBinary().ToString());

        var timer = Countdown(1);
        timer.Accept(new TimerLoader("Saw", multiCallback: true));

        Assert.InRange(_ends.Count, 1, 1000);
        Assert.True(timer.IsRunning);
    }

    [Fact]
    public void A_clock_set_back_while_away_lengthens_no_timer()
    {
        var timer = Generic();
        timer.StartTimer(600);
        _scene.Frames();

        _scene.Loop.SetAway(true);
        // Taking a negative absence off at face value would add 86400 seconds to the timer.
        _calendar.Advance(TimeSpan.FromDays(-1));
        _scene.Loop.SetAway(false);
        _scene.Frames(2);

        Assert.InRange(timer.GetRemainingTime(), 590f, 600f);
    }

    [Fact]
    public void A_stored_time_left_longer_than_any_run_is_held_to_the_longest()
    {
        // This is close to the largest float but still finite. The save time is the present, so
        // only the cap of 600, set before loading, can bring it down.
        Prefs.SetFloat("SavedGenericTimer_0", 3e38f);
        Prefs.SetString(
            "LastSavedGenericTime_0",
            $"{new DateTimeOffset(WallClock.UtcNow).ToUnixTimeSeconds()}"
        );
        Prefs.SetBool("IsRunningGenericTime_0", true);
        var timer = Generic();
        timer._longestSeconds = 600f;

        timer.LoadTimer().Forget();
        _scene.Frames(2);

        Assert.Equal(600f, timer.GetRemainingTime(), tolerance: 1f);
    }

    /// <summary>
    /// Drives the scene until the clock request is done, then gives one more frame to the timers
    /// that waited for it.
    /// </summary>
    private void HearFromClock()
    {
        FakeNtpServer.Finish(_scene, TimeExtensions.GetNetworkTimeAsync());
        _scene.Frames();
    }

    private GenericTimer Generic()
    {
        var timer = SceneObject.Create("Daily").Add(new GenericTimer());
        timer.OnTimerEnd += () => _ends.Add(1);
        return timer;
    }

    private TimerUtility Named()
    {
        var timer = SceneObject.Create("Energy").Add(new TimerUtility { TimerName = "Energy" });
        timer.OnTimeWaited += _ends.Add;
        return timer;
    }

    /// <summary>
    /// Advances from wherever the calendar stands, so repeated calls add up. The load is not
    /// awaited, and callers read its result without running a frame.
    /// </summary>
    private TimerUtility Reloaded(double after)
    {
        _calendar.Advance(TimeSpan.FromSeconds(after));
        var timer = Named();
        timer.LoadTimer().Forget();
        return timer;
    }

    /// <summary>
    /// The timer comes back already started, so a saver or loader meets a running countdown with
    /// its full time.
    /// </summary>
    private CountdownTimer Countdown(float seconds)
    {
        var timer = new CountdownTimer("Saw", seconds);
        timer.Finished += () => _ends.Add(1);
        timer.Start();
        return timer;
    }
}
