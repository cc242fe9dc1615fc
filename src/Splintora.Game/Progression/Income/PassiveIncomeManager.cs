namespace Splintora.Progression;

/// <summary>Once its pad is bought, measures each absence and offers cash for it.</summary>
public sealed class PassiveIncomeManager : Component
{
    public const string QuitTimeKey = "PassiveIncome_LastQuitTime";

    /// <summary>The cash offered and not yet claimed, and the time away that it pays for.</summary>
    public const string UnclaimedKey = "PassiveIncome_Unclaimed";

    public const string UnclaimedSecondsKey = "PassiveIncome_UnclaimedSeconds";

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
        Panel.Claimed += OnClaimed;
        OfferUnclaimed();
        CalculateOfflineEarnings();
        Streams.Every(SecondsBetweenStamps).Subscribe(_ => KeepStampUp()).UntilDestroyed(this);
    }

    // The stamp only follows the game while it runs, so it counts on from the clock's last answer rather than
    // asking the network every time.
    private void KeepStampUp()
    {
        if (CountsAbsences && _lostFocusTime is null)
            StoredDate.Write(QuitTimeKey, TimeExtensions.Now);
    }

    /// <summary>
    /// What was offered and not claimed when the game last ended is offered again: a quit, or a kill while away,
    /// writes a new stamp, and the absence before it would be lost with the panel.
    /// </summary>
    private void OfferUnclaimed()
    {
        var amount = Prefs.GetInt(UnclaimedKey, min: 0);
        if (amount > 0)
            Panel.Initialize(amount, Prefs.GetFloat(UnclaimedSecondsKey, min: 0f));
    }

    /// <summary>
    /// Stores what the panel now offers together with a stamp of the time that it was counted to, so that the
    /// same absence can neither pay twice nor be lost, whenever the game ends.
    /// </summary>
    private static void KeepOffer(DateTime countedTo)
    {
        Prefs.SetInt(UnclaimedKey, Panel.Amount);
        Prefs.SetFloat(UnclaimedSecondsKey, Panel.OfferedSeconds);
        StoredDate.Write(QuitTimeKey, countedTo);
    }

    // Or a crash would leave the old stamp, and the same absence would pay again.
    private void OnClaimed()
    {
        Prefs.DeleteKey(UnclaimedKey);
        Prefs.DeleteKey(UnclaimedSecondsKey);
        StoredDate.Write(QuitTimeKey, TimeExtensions.Now);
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
        var now = await TimeExtensions.GetNetworkTimeAsync();
        var away = now - since;
        if (away.TotalMinutes < Math.Max(0, _settings.MinTimeMinutes) || !CalculatePassiveIncome(away))
            return;

        KeepOffer(now);
        BusSystem.Analytics.CallPopUp("passive_income", source);
    }

    private void OnRewardedVideoShown() => _isOnRewardedVideo = true;

    private void OnRewardedVideoClosed() => _isOnRewardedVideo = false;
}
