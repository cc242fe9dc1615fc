/*
 * Shows the gem ladder in the store and lets the player claim its rungs in order, either for free
 * or by watching videos. Initialize creates the controller and one view per rung, and has to run
 * before the panel is enabled, since OnEnable uses the controller at once. RefreshUI derives
 * everything shown from the controller's claims and picks the first unclaimed rung as the current
 * one. Both buttons lead to OnRewardClaimRequested, which claims that rung directly or after
 * enough videos.
 */
namespace Splintora.Shops;

/// <summary>The store's section for the daily gem ladder.</summary>
public sealed class IAPStoreFreeGemsPanel : Component, IStoreSection
{
    [Authored]
    internal FreeGemsData freeGemsData = null!;

    /// <summary>The first rung's view; the others are copies of it.</summary>
    [Authored]
    internal FreeGemRewardUI rewardTemplate = null!;

    [Authored]
    internal SceneObject rewardsContainer = null!;

    [Authored]
    internal Button _freeButton = null!;

    [Authored]
    internal Button _adButton = null!;

    [Authored]
    internal Label resetTimerText = null!;

    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal SceneObject _notificationRect = null!;

    private FreeGemsController _controller = null!;
    private FreeGemRewardUI[] _rewardUIs = [];
    private CancellationTokenSource? _timerCTS;
    /// <summary>
    /// Set by RefreshUI; -1 when every rung is claimed or nothing has been drawn yet, and
    /// CurrentReward is then null.
    /// </summary>
    private int _currentRewardIndex = -1;
    private IAPStore? _store;

    private FreeGemReward? CurrentReward => _controller.GetReward(_currentRewardIndex);

    public void Initialize(IAPStore store)
    {
        _controller = new(freeGemsData);
        _controller.OnDataChanged += RefreshUI;
        _store = store;
        InitializeRewardUI();
    }

    /// <summary>
    /// A rung that needs videos counts only while one is ready to play, so the badge does not
    /// promise what cannot be claimed now.
    /// </summary>
    public bool ShouldShowNotification() =>
        _controller.GetReward(_controller.GetFirstUnclaimedRewardIndex()) is { } reward
        && (reward.requiredAdCount <= 0 || RewardedVideo.IsReady);

    /// <summary>
    /// A new day's ladder starts when the store next shows it, not at midnight: until then the badges go by
    /// the claims that stand.
    /// </summary>
    public Task<bool> HasSomethingToClaim() => Task.FromResult(ShouldShowNotification());

    public int GetPageIndex() => _store?.GetPageIndex(this) ?? -1;

    public void RefreshUI()
    {
        // Without views there are no rungs to draw, and the fill below would divide by zero.
        if (_rewardUIs.Length == 0)
            return;

        foreach (var (index, view) in _rewardUIs.Index())
            view.SetClaimedState(_controller.IsRewardClaimed(index));
        _fillImage.FillAmount = _controller.GetClaimedRewardsCount() / _controller.GetRewardCount();
        _currentRewardIndex = _controller.GetFirstUnclaimedRewardIndex();

        var videos = CurrentReward?.requiredAdCount;
        // When all rungs are claimed, videos is null and both comparisons are false, so neither
        // button shows. 0 shows the free button, 2 the video button.
        _freeButton.SetActive(videos <= 0);
        _adButton.SetActive(videos > 0);
        var watched = Prefs.GetInt(WatchedKey(_currentRewardIndex));
        // With 3 videos required and 1 watched this reads "Watch 1/3"; once the count has reached
        // 3 it is plain "Watch".
        _adButton.Label!.Text = videos > 1 && watched < videos ? $"Watch {watched}/{videos}" : "Watch";
        UpdatePanelNotification();
    }

    public void UpdatePanelNotification()
    {
        _notificationRect.SetActive(ShouldShowNotification());
        _store?.UpdatePageNotifications();
    }

    protected override void OnEnable()
    {
        // The check finishes on its own time, so the refresh below may draw yesterday's claims; if
        // a new day is found, OnDataChanged draws them again.
        _controller.CheckForDailyReset().Forget();
        RefreshUI();
        // Ends the countdown of an earlier opening, so that only one loop goes on writing the
        // timer.
        _timerCTS?.Cancel();
        _timerCTS?.Dispose();
        _timerCTS = new();
        CountDown(_timerCTS.Token).Forget();
        _freeButton.Clicked += OnRewardClaimRequested;
        _adButton.Clicked += OnRewardClaimRequested;
        // Whether a video is ready can change without any event here, so the badge is polled while
        // the panel is enabled.
        Streams
            .Every(IAPStore.RefreshInterval)
            .Subscribe(_ => _notificationRect.SetActive(ShouldShowNotification()))
            .UntilDisabled(this);
    }

    protected override void OnDisable()
    {
        _freeButton.Clicked -= OnRewardClaimRequested;
        _adButton.Clicked -= OnRewardClaimRequested;
        _timerCTS?.Cancel();
    }

    private static string PlacementOf(int index) => $"iap_store_free_gems_{index}";

    private static string WatchedKey(int index) => PlacementOf(index) + "_watchedAdCount";

    /// <summary>The template is the first rung's view, and the others are copies of it.</summary>
    private void InitializeRewardUI()
    {
        _rewardUIs = new FreeGemRewardUI[_controller.GetRewardCount()];
        for (var index = 0; index < _rewardUIs.Length; index++)
        {
            // Index 0 reuses the authored view, so a ladder of 4 rungs makes 3 copies.
            _rewardUIs[index] =
                index == 0 ? rewardTemplate : Scene.Instantiate(rewardTemplate, rewardsContainer);
            _rewardUIs[index].Initialize(_controller.GetReward(index)!);
        }
    }

    private async Task CountDown(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var left = await FreeGemsController.GetTimeUntilReset();
            resetTimerText.Text = ((float)left.TotalSeconds).ToTimeFormat();
            await Wait.Seconds(IAPStore.RefreshInterval, token);
        }
    }

    private void OnRewardClaimRequested()
    {
        // Kept in a local for the video's callback: a refresh may move the current rung before the
        // video finishes, and the credit belongs to the rung that was asked for.
        var index = _currentRewardIndex;
        if (CurrentReward is not { } reward)
            return;

        // Show returning true disables the button, so a second request cannot start meanwhile;
        // onEnded enables it again. If Show returns false the button stays usable.
        if (reward.requiredAdCount > 0)
            _adButton.Interactable = !RewardedVideo.Show(
                PlacementOf(index),
                () => OnVideoFinished(index, reward),
                RewardedSource.Store,
                onEnded: () => _adButton.Interactable = true
            );
        else
        {
            Claim(index);
            RefreshUI();
            UpdatePanelNotification();
        }
    }

    // The count is never reset, so a rung that was once earned takes a single video on later days.
    private void OnVideoFinished(int index, FreeGemReward reward)
    {
        // Saved after each video, so progress outlasts the session. With 3 required, the first two
        // only raise the count and the third claims.
        var watched = Prefs.GetInt(WatchedKey(index)) + 1;
        Prefs.SetInt(WatchedKey(index), watched);
        if (watched >= reward.requiredAdCount)
            Claim(index);
        RefreshUI();
    }

    /// <summary>
    /// The view's position is passed on as the place the gems are earned from.
    /// </summary>
    private void Claim(int index) => _controller.ClaimReward(index, _rewardUIs[index].Transform.Position);
}
