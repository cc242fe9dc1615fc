namespace Splintora.Shops;

/// <summary>The timed offer of energy that opens when it runs out, and folds into a HUD button when it is closed.</summary>
public sealed class EnergyOfferPopUp : Component
{
    private const string ActivatedKey = "IsEnergyOfferPopupActivated";

    [Authored]
    internal Label PopupDurationText = null!;

    [Authored]
    internal Label NextEnergyText = null!;

    [Authored]
    internal Label EnergyButtonDurationText = null!;

    [Authored]
    internal TimerUtility PopUpTimer = null!;

    [Authored]
    internal TimerUtility EnergyPanelTimer = null!;

    [Authored]
    internal SceneObject PopUpHudButton = null!;

    [Authored]
    internal OfferPanel EnergyOfferPanelVisual = null!;

    [Authored]
    internal EnergyData EnergyData = null!;

    /// <summary>Offered a moment after the player has bought energy because of this offer.</summary>
    [Authored]
    internal OfferBundlePopUp? _energyBundlePopUp = null;

    [Authored]
    internal float _activationDelaySeconds = 2.5f;

    private readonly SerialDisposable _delayTimerSubscription = new();
    private (int Offer, int NextEnergy)? _shownSeconds;
    private bool _isInitialized;
    private bool _isPendingShopClose;

    public bool IsPopupActive { get; private set; }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        GameUI.Instance.IAPStore.BindTilesOf(Object);
        PopUpTimer.OnTimeWaited += DeactivatePopUp;
        EnergyOfferPanelVisual.Shown += OnPanelShown;
        BusSystem.Store.StoreOpened += () => _isPendingShopClose |= IsPopupActive;
        BusSystem.Store.StoreClosed += OnStoreClosed;
        BusSystem.Store.OpenInAppStore += (_, _) => OnOpenInAppStore();
        Resume().Forget();
    }

    public void ActivatePopUp()
    {
        if (IsPopupActive)
            return;

        IsPopupActive = true;
        PopUpTimer.StartTimer(EnergyData.EnergyOfferDurationSeconds);
        EnergyOfferPanelVisual.Show();
        BusSystem.Analytics.CallOfferPopupShown("energy_popup");
        Prefs.SetBool(ActivatedKey, true);
        _energyBundlePopUp?.offerBundleData.IsUnlocked = true;
    }

    public void DeactivatePopUp(int _)
    {
        if (!IsPopupActive)
            return;

        IsPopupActive = false;
        PopUpTimer.StopTimer();
        PopUpHudButton.SetActive(false);
        Hide();
    }

    public void Hide() => EnergyOfferPanelVisual.Hide();

    // Before the energy counter listens, so that the card is still up when this hears of the purchase.
    protected override void OnCreate() => BusSystem.Currencies.EnergyPurchased += OnEnergyPurchased;

    protected override void OnFrame()
    {
        var seconds = (
            Offer: (int)PopUpTimer.GetRemainingTime(),
            NextEnergy: (int)EnergyPanelTimer.GetRemainingTime()
        );
        if (!IsPopupActive || _shownSeconds == seconds)
            return;

        _shownSeconds = seconds;
        PopupDurationText.Text = EnergyButtonDurationText.Text = seconds.Offer.ToTimeFormat();
        NextEnergyText.Text =
            $"Next free energy in: <color={TextColours.NextEnergy}>{seconds.NextEnergy.ToTimeFormat()}</color>";
    }

    private void OnEnergyPurchased(int amount)
    {
        if (IsPopupActive && EnergyOfferPanelVisual.Object.IsActive)
            ScheduleBundle();
        DeactivatePopUp(amount);
    }

    /// <summary>The card folds into its HUD button while the store is open, so that the player can come back to it.</summary>
    private void OnOpenInAppStore()
    {
        if (!IsPopupActive)
            return;

        PopUpHudButton.SetActive(true);
        Hide();
    }

    private void OnStoreClosed()
    {
        if (!_isPendingShopClose || IsPopupActive)
            return;

        _isPendingShopClose = false;
        ScheduleBundle();
    }

    private void ScheduleBundle() =>
        _delayTimerSubscription.Disposable = Streams
            .After(_activationDelaySeconds)
            .Subscribe(_ => _energyBundlePopUp?.ActivatePopUp())
            .UntilDisabled(this);

    private async Task Resume()
    {
        if (!await PopUpTimer.LoadTimer() || IsPopupActive)
            return;

        IsPopupActive = true;
        PopUpHudButton.SetActive(true);
    }

    // The offer may have ended while its card was waiting behind another panel.
    private void OnPanelShown()
    {
        if (!IsPopupActive)
            Hide();
    }
}
