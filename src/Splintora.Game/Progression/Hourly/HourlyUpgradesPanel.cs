namespace Splintora.Progression;

/// <summary>The store's page of hourly upgrades: three cards, the way to the bonus and the time to the next draw.</summary>
public sealed class HourlyUpgradesPanel : Component, IStoreSection
{
    [Authored]
    internal HourlyUpgradesSO upgradesData = null!;

    [Authored]
    internal HourlyUpgradeSlot[] upgradeSlots = [];

    [Authored]
    internal BonusProgressBar _progress = null!;

    [Authored]
    internal Label timerText = null!;

    /// <summary>The top bar shows no parts while the store is open.</summary>
    [Authored]
    internal Label _partsText = null!;

    private HourlyUpgradesController _controller = null!;

    public void Initialize(IAPStore store)
    {
        _controller = new(store, new(upgradesData), this, upgradesData);
        _controller.Initialize();
        foreach (var (index, slot) in upgradeSlots.Index())
            slot.PurchaseButton.Clicked += () => _controller.PurchaseUpgrade(index);
    }

    public bool ShouldShowNotification() =>
        Enumerable.Range(0, HourlyUpgradesModel.SlotCount).Any(_controller.IsUpgradePurchasable);

    /// <summary>Goes by the offer that the player would find now.</summary>
    public async Task<bool> HasSomethingToClaim()
    {
        if (!IsActiveAndEnabled)
            await _controller.Tick();
        return ShouldShowNotification();
    }

    public void UpdateUpgrades(IReadOnlyList<UpgradeableData?> upgrades)
    {
        foreach (var (index, slot) in upgradeSlots.Index())
            slot.Initialize(upgrades.ElementAtOrDefault(index));
        _progress.Show(upgradesData);
        _partsText.Text = GameManager
            .Instance.CurrencyData.GetCurrencyAmount(CurrencyTypes.Parts)
            .ToCurrencyFormat();
    }

    public void UpdateTimer(TimeSpan timeLeft) =>
        timerText.Text = ((float)timeLeft.TotalSeconds).ToTimeFormat();

    protected override void OnEnable()
    {
        _controller.Tick().Forget();
        Streams
            .Every(IAPStore.RefreshInterval)
            .Subscribe(_ => _controller.Tick().Forget())
            .UntilDisabled(this);
    }
}
