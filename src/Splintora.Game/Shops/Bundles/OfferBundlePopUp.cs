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

    private readonly Cancellation _delay = new();
    private bool _isPopupActive;
    private bool _isDelayActive;
    private float _delayStartTime;
    private int _shownSeconds = -1;

    /// <summary>A countdown taken up after a restart reports each showing of its card.</summary>
    private bool _isResumed;

    public event Action<OfferBundlePopUp>? OnOfferBundlePopupOpen;

    public bool IsOnSale => Data.HasActivated && (PopUpTimer.IsRunning || !Data.IsTimeLimited);

    private OfferBundleData Data => offerBundleData;

    /// <summary>Takes up where the last run left off. The HUD hub calls it before any bundle can unlock.</summary>
    public async Task Initialize()
    {
        GameUI.Instance.IAPStore.BindTilesOf(Object, reportsMissing: false);
        OfferBundlePanelVisual.Shown += OnPanelShown;
        OfferBundlePanelVisual.Hidden += () => SetActiveHudButton(true);
        BusSystem.Store.OpenInAppStore += (_, _) => Hide();
        PopUpTimer.OnTimeWaited += DeactivatePopUp;
        if (PopUpHudButton.Get<Button>() is { } hudButton)
            hudButton.Clicked += OpenFromHudButton;

        // One that is over counts as active too, so that it never comes again.
        _isResumed = await PopUpTimer.LoadTimer();
        _isPopupActive = _isResumed || Data.HasActivated;
        SetActiveHudButton(true);
        ShowMerchant();
        if (!_isPopupActive && Prefs.GetBool(Data.DelayActiveKey))
            ActivateWhenDue().Forget();
    }

    /// <summary>Nothing for a bundle that is on, on its way, or whose product the store does not sell.</summary>
    public void ActivatePopUp()
    {
        if (_isPopupActive || _isDelayActive || IsProductMissing)
            return;

        GameManager.Instance.SoundManager.OfferPopupSound.PlaySound();
        // The mark stays until the card has opened, so that quitting before then cannot lose the bundle.
        Prefs.SetBool(Data.DelayActiveKey, true);
        ActivateWhenDue().Forget();
    }

    /// <summary>Ends the countdown. Until the next start the bundle may be activated again.</summary>
    public void DeactivatePopUp(int _)
    {
        _isDelayActive = false;
        _delay.Cancel();
        Prefs.DeleteKey(Data.DelayActiveKey);
        Prefs.DeleteKey(Data.DelayTimerKey);
        if (!_isPopupActive)
            return;

        PopUpTimer.StopTimer();
        _isPopupActive = false;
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

    protected override void OnQuit() => SaveDelayTimeRemaining().Forget();

    protected override void OnDestroy() => _delay.Cancel();

    /// <summary>What is left of a running delay goes on while the game is closed.</summary>
    public async Task SaveDelayTimeRemaining()
    {
        if (!_isDelayActive)
            return;

        var left = Data.ActivationDelaySeconds - (Time.Now - _delayStartTime);
        if (left > 0f)
            StoredDate.Write(
                Data.DelayTimerKey,
                (await TimeExtensions.GetNetworkTimeAsync()).AddSeconds(left)
            );
    }

    private bool IsProductMissing =>
        Object.InChildren<IAPStoreProductUI>(includeInactive: true) is not { } tile
        || GameUI.Instance.IAPStore.ProductCatalog.Find(tile.ProductID) is null;

    /// <summary>A bundle without a delay waits for nothing but the disk, not even the clock.</summary>
    private async Task ActivateWhenDue()
    {
        _isDelayActive = true;
        var token = _delay.Restart();
        var stored = StoredDate.Read(Data.DelayTimerKey);
        if (stored is null && Prefs.GetString(Data.DelayTimerKey) is { Length: > 0 } text)
        {
            Log.Error($"Error parsing delay timer: '{text}' is not a date");
            DeactivatePopUp(0);
            return;
        }
        if (Data.ActivationDelaySeconds > 0f)
            await WaitOutDelay(stored, token);

        var disk = GameManager.Instance.CarveNodeBase;
        if (disk.IsResetting || disk.IsCompletionActive)
            await Wait.While(() => disk.IsResetting || disk.IsCompletionActive, DestroyToken);
        ActivatePopUpImmediate();
    }

    private async Task WaitOutDelay(DateTime? stored, CancellationToken token)
    {
        var now = await TimeExtensions.GetNetworkTimeAsync();
        var left = Math.Min(
            Data.ActivationDelaySeconds,
            stored is { } due ? now.SecondsUntil(due) : float.MaxValue
        );
        _delayStartTime = Time.Now - (Data.ActivationDelaySeconds - left);
        StoredDate.Write(Data.DelayTimerKey, now.AddSeconds(Math.Max(0f, left)));
        await Wait.Seconds(left, token);
    }

    private void ActivatePopUpImmediate()
    {
        (_isDelayActive, _isPopupActive, Data.HasActivated) = (false, true, true);
        Prefs.DeleteKey(Data.DelayActiveKey);
        Prefs.DeleteKey(Data.DelayTimerKey);
        PopUpTimer.StartTimer(Data.DurationSeconds);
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

        if (_isResumed)
            BusSystem.Analytics.CallOfferPopupShown(Data.Name);
        OnOfferBundlePopupOpen?.Invoke(this);
    }

    /// <summary>The card comes back in place of its button; its close button brings the button back.</summary>
    private void OpenFromHudButton()
    {
        SetActiveHudButton(false);
        Show();
    }
}
