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

    private readonly List<FreeGemRewardUI> _rewardUIs = [];
    private FreeGemsController _controller = null!;
    private IAPStore _store = null!;

    private int CurrentIndex => _controller.GetFirstUnclaimedRewardIndex();
    private FreeGemReward? CurrentReward => freeGemsData.GetReward(CurrentIndex);

    public void Initialize(IAPStore store)
    {
        _store = store;
        foreach (var reward in freeGemsData.DailyFreeGems)
        {
            var view =
                _rewardUIs.Count == 0 ? rewardTemplate : Scene.Instantiate(rewardTemplate, rewardsContainer);
            view.Initialize(reward);
            _rewardUIs.Add(view);
        }
        _controller = new(freeGemsData);
        _controller.OnDataChanged += RefreshUI;
        _freeButton.Clicked += OnRewardClaimRequested;
        _adButton.Clicked += OnRewardClaimRequested;
    }

    public bool ShouldShowNotification() =>
        CurrentReward is { } reward && (reward.requiredAdCount <= 0 || RewardedVideo.IsReady);

    /// <summary>Out of sight, the ladder is judged as it will be when it next shows.</summary>
    public async Task<bool> HasSomethingToClaim()
    {
        if (!IsActiveAndEnabled)
            await _controller.CheckForDailyReset();
        return ShouldShowNotification();
    }

    protected override void OnEnable()
    {
        _controller.CheckForDailyReset().Forget();
        RefreshUI();
        CountDown(DisableToken).Forget();
    }

    private static string PlacementOf(int index) => $"iap_store_free_gems_{index}";

    private static string WatchedKey(int index) => PlacementOf(index) + "_watchedAdCount";

    private void RefreshUI()
    {
        foreach (var (index, view) in _rewardUIs.Index())
            view.SetClaimedState(_controller.IsRewardClaimed(index));
        _fillImage.FillAmount = _controller.GetClaimedRewardsCount() / freeGemsData.RewardCount;

        var videos = CurrentReward?.requiredAdCount;
        _freeButton.SetActive(videos <= 0);
        _adButton.SetActive(videos > 0);
        var watched = Prefs.GetInt(WatchedKey(CurrentIndex));
        _adButton.Label!.Text = videos > 1 && watched < videos ? $"Watch {watched}/{videos}" : "Watch";
        _notificationRect.SetActive(ShouldShowNotification());
        _store.UpdatePageNotifications();
    }

    private async Task CountDown(CancellationToken token)
    {
        while (true)
        {
            resetTimerText.Text = (
                (float)(await FreeGemsController.GetTimeUntilReset()).TotalSeconds
            ).ToTimeFormat();
            _notificationRect.SetActive(ShouldShowNotification());
            await Wait.Seconds(IAPStore.RefreshInterval, token);
        }
    }

    private void OnRewardClaimRequested()
    {
        var index = CurrentIndex;
        if (CurrentReward is not { } reward)
            return;

        if (reward.requiredAdCount > 0)
            RewardedVideo.Show(
                PlacementOf(index),
                () => OnVideoFinished(index, reward),
                RewardedSource.Store
            );
        else
            Claim(index);
    }

    // The count is never reset, so a rung that was once earned takes a single video on later days.
    private void OnVideoFinished(int index, FreeGemReward reward)
    {
        var watched = Prefs.GetInt(WatchedKey(index)) + 1;
        Prefs.SetInt(WatchedKey(index), watched);
        if (watched >= reward.requiredAdCount)
            Claim(index);
        else
            RefreshUI();
    }

    private void Claim(int index) => _controller.ClaimReward(index, _rewardUIs[index].Transform.Position);
}
