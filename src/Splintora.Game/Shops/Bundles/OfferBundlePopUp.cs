namespace Splintora.Shops;

/// <summary>One product on a countdown. Its card opens by itself once, then folds into a HUD button.</summary>
public sealed class OfferBundlePopUp : Component
{
    [Authored]
    internal OfferBundleData offerBundleData = null!;

    [Authored]
    internal OfferPanel OfferBundlePanelVisual = null!;

    [Authored]
    internal TimerUtility PopUpTimer = null!;

    [Authored]
    internal SceneObject PopUpHudButton = null!;

    [Authored]
    internal SceneObject _timerContainer = null!;

    [Authored]
    internal Label PopupDurationText = null!;

    [Authored]
    internal Label ButtonCountdownText = null!;

    [Authored]
    internal Label ShopDurationText = null!;

    [Authored]
    internal OfferMerchant? _offerMerchant;

    private bool _isPopupActive;
    private bool _isDelayActive;
    private int _shownSeconds = -1;

    public event Action<OfferBundlePopUp>? OnOfferBundlePopupOpen;

    public bool IsOnSale => Data.HasActivated && (PopUpTimer.IsRunning || !Data.IsTimeLimited);

    private OfferBundleData Data => offerBundleData;

    /// <summary>Takes up where the last run left off. The HUD hub calls it before any bundle can unlock.</summary>
    public async Task Initialize()
    {
        GameUI.Instance.IAPStore.BindTilesOf(Object);
        OfferBundlePanelVisual.Shown += OnPanelShown;
        OfferBundlePanelVisual.Hidden += () => SetActiveHudButton(true);
        BusSystem.Store.OpenInAppStore += (_, _) => Hide();
        PopUpTimer.OnTimeWaited += DeactivatePopUp;

        // One that is over counts as active too, so that it never comes again.
        _isPopupActive = await PopUpTimer.LoadTimer() || Data.HasActivated;
        SetActiveHudButton(true);
        ShowMerchant();
        if (!_isPopupActive && Prefs.GetBool(Data.DelayActiveKey))
            ActivateWhenDue().Forget();
    }

    public void ActivatePopUp()
    {
        if (_isPopupActive || _isDelayActive)
            return;

        // The mark stays until the card has opened, so that quitting before then cannot lose the bundle.
        Prefs.SetBool(Data.DelayActiveKey, true);
        ActivateWhenDue().Forget();
    }

    public void DeactivatePopUp(int _)
    {
        if (!_isPopupActive)
            return;

        PopUpTimer.StopTimer();
        Hide();
        if (Data.IsTimeLimited && _offerMerchant is { Object.IsActive: true })
            _offerMerchant.DisappearEffect.Play();
        ShowMerchant();
    }

    public void Show() => OfferBundlePanelVisual.Show();

    public void Hide() => OfferBundlePanelVisual.Hide();

    public void SetActiveHudButton(bool active)
    {
        PopUpHudButton.SetActive(active && PopUpTimer.IsRunning);
        BusSystem.UI.CallUpdateOfferDrawer();
    }

    protected override void OnFrame()
    {
        var seconds = (int)PopUpTimer.GetRemainingTime();
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        PopupDurationText.Text = ButtonCountdownText.Text = ShopDurationText.Text = seconds.ToTimeFormat();
        _timerContainer.SetActive(seconds > 0);
    }

    private async Task ActivateWhenDue()
    {
        _isDelayActive = true;
        var now = await TimeExtensions.GetNetworkTimeAsync();
        var left = Math.Min(
            Data.ActivationDelaySeconds,
            StoredDate.Read(Data.DelayTimerKey) is { } due ? now.SecondsUntil(due) : float.MaxValue
        );
        StoredDate.Write(Data.DelayTimerKey, now.AddSeconds(Math.Max(0f, left)));
        await Wait.Seconds(left, DestroyToken);

        var disk = GameManager.Instance.CarveNodeBase;
        await Wait.While(() => disk.IsResetting || disk.IsCompletionActive, DestroyToken);
        ActivatePopUpImmediate();
    }

    private void ActivatePopUpImmediate()
    {
        (_isDelayActive, _isPopupActive, Data.HasActivated) = (false, true, true);
        Prefs.DeleteKey(Data.DelayActiveKey);
        Prefs.DeleteKey(Data.DelayTimerKey);
        PopUpTimer.StartTimer(Data.DurationSeconds);
        GameManager.Instance.SoundManager.OfferPopupSound.PlaySound();
        Show();
        SetActiveHudButton(true);
        ShowMerchant();
    }

    private void ShowMerchant() => _offerMerchant?.SetActive(Data.ActivateMerchant && IsOnSale);

    // The offer may have ended while its card was waiting behind another panel.
    private void OnPanelShown()
    {
        if (!IsOnSale)
        {
            Hide();
            return;
        }

        BusSystem.Analytics.CallOfferPopupShown(Data.Name);
        OnOfferBundlePopupOpen?.Invoke(this);
    }
}
