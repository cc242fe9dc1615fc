namespace Splintora.Progression;

// The station's timer, and the two ways to cut it short.
public sealed partial class GameUpgradeUI
{
    private const string VideoPlacement = "prestige_timer_skip";

    [Authored]
    internal SceneObject _timerContainer = null!;

    [Authored]
    internal Label _timeText = null!;

    [Authored]
    internal Button _skipTimeRVButton = null!;

    [Authored]
    internal Button _skipTimeHCButton = null!;

    [Authored]
    internal Sprite _affordableSprite = null!;

    [Authored]
    internal Sprite _unaffordableSprite = null!;

    [Authored]
    internal Label _skipButtonText = null!;

    [Authored]
    internal Label _rvSkipCountText = null!;

    [Authored]
    internal Label _gemSkipCostText = null!;

    /// <summary>Shown while the station's timer runs.</summary>
    [Authored]
    internal SceneObject? _rvNotification = null;

    private readonly SerialDisposable _timerWatcher = new();
    private BaseTimer? _timer;
    private int _secondsShown;

    private DailyLimit VideoSkips => field ??= new("RVSkipsUsed_" + Title, "RVSkipsDay_" + Title);
    private string VideoSource => Title.ToLowerInvariant() + "_timer_skip";
    private string GemSource => VideoSource + "_all";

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

        var cost = _timer.GetCurrentGemSkipCost();
        _timer.rvSkipsUsed = VideoSkips.Used;
        _secondsShown = (int)_timer.GetRemainingTime();
        _timeText.Text = _timer.GetRemainingTime().ToTimeFormat();
        _skipTimeRVButton.Interactable = _timer.CanUseRVSkip;
        _skipButtonText.Text = $"Skip <color=#00F351>{_timer.RVSkipDuration.ToTimeFormat()}</color>";
        _rvSkipCountText.Text = VideoSkips.Describe(_timer.MaxRVSkips);
        _gemSkipCostText.Text = PriceLabel.Of(CurrencyTypes.Gem, cost);
        _skipTimeHCButton.Image?.Sprite = HasGems(cost) ? _affordableSprite : _unaffordableSprite;
    }

    public void OnClickRvSkip()
    {
        if (_timer is { CanUseRVSkip: true })
            RewardedVideo.Play(
                VideoPlacement,
                VideoSource,
                OnRvSkipReward,
                RewardedSource.Other,
                RewardedCategory.Booster
            );
    }

    public void OnClickGemSkip()
    {
        if (_timer is not { CanUseHCSkip: true })
            return;

        var cost = _timer.GetCurrentGemSkipCost();
        if (!HasGems(cost))
        {
            Hide();
            GameUI.Instance.IAPStore.OpenForMissingGems(GemSource).Forget();
            return;
        }

        BusSystem.Analytics.CallGemSpend(GemSource, cost);
        BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Gem, cost);
        _timer.RemoveTime(_timer.GetRemainingTime());
        Hide();
    }

    protected override void OnFrame()
    {
        if (_timer is { IsRunning: true } && (int)_timer.GetRemainingTime() != _secondsShown)
            UpdateSkipButtons();
    }

    protected override void OnDestroy() => _timerWatcher.Dispose();

    private static bool HasGems(int amount) =>
        GameManager.Instance.CurrencyData.CanAfford(CurrencyTypes.Gem, amount);

    private void WatchTimer(BaseTimer? timer)
    {
        _timer = timer;
        _timerWatcher.Disposable = timer is null
            ? null
            : Streams.Watch(() => timer.IsRunning).Subscribe(_ => Refresh());
    }

    private async Task LoadVideoSkips()
    {
        await VideoSkips.ResetOnNewDay();
        UpdateSkipButtons();
    }

    private void OnRvSkipReward()
    {
        BusSystem.Analytics.Rewarded.CallAdClaimed(VideoSource);
        if (_timer is not { IsRunning: true })
            return;

        _timer.RemoveTime(_timer.RVSkipDuration);
        VideoSkips.Used++;
        UpdateSkipButtons();
        if (!_timer.IsRunning)
            Hide();
    }
}
