namespace Splintora.Progression;

/// <summary>Once its pad is bought, measures each absence and offers cash for it.</summary>
public sealed class PassiveIncomeManager : Component
{
    public const string QuitTimeKey = "PassiveIncome_LastQuitTime";

    /// <summary>
    /// How often the stamp follows play: a game that dies without quitting is away only since then, not since the
    /// last claim.
    /// </summary>
    private const float SecondsBetweenStamps = 30f;

    [Authored]
    internal PassiveIncomeSettings _settings = null!;

    [Authored]
    internal SpendArea _unlockArea = null!;

    private bool _isOnRewardedVideo;
    private DateTime? _lostFocusTime;

    public bool IsUnlocked => _unlockArea.IsPurchased;

    private static PassiveIncomeEarningsPanel Panel => GameUI.Instance.PassiveIncomePanel;

    /// <summary>A video's own screen is no absence.</summary>
    private bool CountsAbsences => IsUnlocked && !_isOnRewardedVideo;

    /// <summary>Offers the earnings of an absence; false while passive income is locked.</summary>
    public bool CalculatePassiveIncome(TimeSpan offlineDuration)
    {
        if (!IsUnlocked)
            return false;

        var seconds = Math.Min(_settings.MaxSeconds, (float)offlineDuration.TotalSeconds);
        var earned = MathF.Round(
            seconds / TimeSpan.SecondsPerHour * _settings.BaseAmountData.GetCurrentValue()
        );
        var gearFactor = GameManager.Instance.EquipmentManager.GetShirtGroupValue(
            TierAbilityType.OfflineIncome
        );
        Panel.Initialize(int.CreateSaturating(earned * gearFactor), seconds);
        return true;
    }

    public void CalculateOfflineEarnings()
    {
        if (IsUnlocked && StoredDate.Read(QuitTimeKey) is { } quitTime)
            OfferEarnings(quitTime, "offline_time").Forget();
    }

    /// <summary>While the game quits or is paused the clock answers at once, so the stamp is always written.</summary>
    public void SaveLogout() => WithTime(now => StoredDate.Write(QuitTimeKey, now)).Forget();

    protected override void OnEnable()
    {
        Platform.Adverts.RewardedShown += OnRewardedVideoShown;
        Platform.Adverts.RewardedClosed += OnRewardedVideoClosed;
    }

    protected override void OnDisable()
    {
        Platform.Adverts.RewardedShown -= OnRewardedVideoShown;
        Platform.Adverts.RewardedClosed -= OnRewardedVideoClosed;
    }

    protected override void OnStart()
    {
        // Or a crash would leave the old stamp, and the same absence would pay again.
        Panel.Claimed += SaveLogout;
        CalculateOfflineEarnings();
        Streams.Every(SecondsBetweenStamps).Subscribe(_ => KeepStampUp()).UntilDestroyed(this);
    }

    // An absence that is offered and not yet claimed keeps its start, so that a crash cannot cost it.
    private void KeepStampUp()
    {
        if (CountsAbsences && Panel.Amount == 0 && _lostFocusTime is null)
            SaveLogout();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!CountsAbsences)
            return;

        if (!hasFocus)
            WithTime(now => _lostFocusTime = now).Forget();
        else if (_lostFocusTime is { } since)
        {
            _lostFocusTime = null;
            OfferEarnings(since, "multitask").Forget();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        OnFocus(hasFocus: !isPaused);
        if (isPaused && CountsAbsences)
            SaveLogout();
    }

    protected override void OnQuit()
    {
        if (IsUnlocked)
            SaveLogout();
    }

    private static async Task WithTime(Action<DateTime> use) =>
        use(await TimeExtensions.GetNetworkTimeAsync());

    private async Task OfferEarnings(DateTime since, string source)
    {
        var away = await TimeExtensions.GetNetworkTimeAsync() - since;
        if (away.TotalMinutes >= Math.Max(0, _settings.MinTimeMinutes) && CalculatePassiveIncome(away))
            BusSystem.Analytics.CallPopUp("passive_income", source);
    }

    private void OnRewardedVideoShown() => _isOnRewardedVideo = true;

    private void OnRewardedVideoClosed() => _isOnRewardedVideo = false;
}
