/*
 * Keeps the cooldown between prestiges and the ways to shorten it. The timer ticks each frame, is
 * saved when a cooldown starts, after a partial skip and on leaving, and is loaded again when the
 * game regains focus or resumes. A video takes off a fixed time within a daily limit, while gems
 * end the whole wait. When the timer raises Finished, TimerFinished drops the saved stamp,
 * refreshes the ready badge and tells listeners.
 */
namespace Splintora.Progression;

public sealed partial class PrestigeManager : ISkippable
{
    public const string LastResetDateKey = "PrestigeRVSkipsLastResetDate";
    public const string GemSkipSource = "prestige_skip_all";

    private const string SkipCheckKey = "SkipPrestigeCheck";

    private static readonly SkipTerms SkipTerms = new("prestige_timer_skip", GemSkipSource);

    public event Action? OnTimerFinished;

    /// <summary>
    /// Created on first use and then kept, so the Timer.Complete handler that OnDisable removes
    /// belongs to the same timer that OnEnable hooked up.
    /// </summary>
    public CountdownTimer Timer => field ??= CreateTimer();
    public bool IsRunning => Timer.IsRunning;
    public float RemainingTime => Timer.RemainingTime;

    public float PrestigeCooldown =>
        FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var feature)
            ? feature.Duration
            : int.MaxValue;

    public DailyLimit RvSkips { get; } = new("PrestigeRVSkipsUsed", LastResetDateKey);
    public int RvSkipsUsed => RvSkips.Used;
    public int MaxRvSkips => _settings.MaxRvSkips;
    public int RvSkipDuration => _settings.RvSkipDuration;
    public int RvSkipsRemaining => RvSkips.Left(MaxRvSkips);
    public bool CanUseRvSkip => RvSkipsRemaining > 0 && IsRunning;
    public bool CanUseGemSkip => IsRunning;
    public bool CanAffordGemSkip => TimerSkip.CanAfford(GetCurrentGemSkipCost());

    public TimerSkip Skip => field ??= new(this, SkipTerms);

    public SkipReading SkipReading =>
        new(IsRunning, RvSkipDuration, RvSkipsRemaining, MaxRvSkips, GetCurrentGemSkipCost());

    /// <summary>
    /// The price falls with the time left, rounded up and never under 1. With a full price of 50
    /// and a quarter of the cooldown left, 12.5 becomes 13. A cooldown of zero takes the full
    /// price, which avoids dividing by zero.
    /// </summary>
    public int GetCurrentGemSkipCost() =>
        PrestigeCooldown <= 0f
            ? _settings.GemSkipCost
            : Math.Max(1, Scalar.CeilToInt(RemainingTime / PrestigeCooldown * _settings.GemSkipCost));

    public void SkipTimeWithRV()
    {
        if (!CanUseRvSkip)
            return;

        // The use is counted before the timer changes. With 5000 left and a skip of 3600, 1400
        // remain and are saved; a second skip covers the rest and completes the timer.
        RvSkips.Used++;
        Timer.RemainingTime -= RvSkipDuration;
        if (Timer.IsFinished)
            Timer.Complete();
        else
            SaveCooldown();
    }

    public bool SkipTimeWithGems()
    {
        // A failed payment returns before the timer is touched.
        if (!Skip.TryPay(SkipReading))
            return false;

        Timer.Complete();
        return true;
    }

    Task<SkipReading> ISkippable.Read() => Task.FromResult(SkipReading);

    Task ISkippable.TakeOffVideo()
    {
        SkipTimeWithRV();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Takes no payment itself, unlike SkipTimeWithGems.
    /// </summary>
    Task ISkippable.End()
    {
        Timer.Complete();
        return Task.CompletedTask;
    }

    protected override void OnFrame() => Timer.Tick(Time.Delta);

    protected override void OnLeave() => SaveCooldown();

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;

        LoadCooldown();
        CheckDailyRvSkipsReset();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            LoadCooldown();
    }

    private CountdownTimer CreateTimer()
    {
        var timer = new CountdownTimer(Require<UniqueID>().ID, PrestigeCooldown);
        timer.Finished += TimerFinished;
        return timer;
    }

    private void StartCooldown()
    {
        // The reset must come first, because SaveCooldown writes nothing unless the timer is
        // running.
        Timer.Reset(PrestigeCooldown);
        SaveCooldown();
    }

    /// <summary>A stopped timer leaves the stamp alone: its load may still be waiting for the clock.</summary>
    private void SaveCooldown()
    {
        if (IsRunning)
            Timer.Accept(new TimerSaver(Timer.ID));
    }

    private void LoadCooldown() => Timer.Accept(new TimerLoader(Timer.ID, multiCallback: false));

    private void TimerFinished()
    {
        Prefs.DeleteKey(TimerSaver.KeyOf(Timer.ID));
        RefreshPrestigeBadge();
        OnTimerFinished?.Invoke();
    }

    private void CheckDailyRvSkipsReset() => RvSkips.ResetOnNewDay().Forget();

    /// <summary>Lets a player who was already past the first disk when prestige arrived use it at once.</summary>
    private void CheckForcePrestige()
    {
        if (!_settings.Remote.CheckToSkipTimerOnce || Prefs.GetBool(SkipCheckKey))
            return;

        // The flag is set before the disk is checked, so a player still on level 0 uses up the
        // single chance too.
        Prefs.SetBool(SkipCheckKey, true);
        if (Disk.CurrentLevel <= 0)
            return;

        Timer.Complete();
        BusSystem.UI.CallSetActivePrestigeButton(true);
    }
}
