/*
 * Connects the offer held by the model to the panel and the store. Tick draws a new offer when the
 * model says it is due, then updates the timer and the cards. PurchaseUpgrade spends the prices,
 * raises the level, checks the bonus and redraws, in that order.
 */
namespace Splintora.Progression;

/// <summary>Redraws the hourly offer, sells its levels and applies the bonus.</summary>
public sealed class HourlyUpgradesController(
    IAPStore store,
    HourlyUpgradesModel model,
    HourlyUpgradesPanel view,
    HourlyUpgradesSO data
)
{
    private const float BonusFactor = 2f;

    /// <summary>
    /// Guards against doubling twice, which would leave the values at four times their size.
    /// </summary>
    private bool _bonusApplied;

    public void Initialize()
    {
        BusSystem.Cheat.RefreshHourlyUpgrades += () => RefreshUpgrades().Forget();
        ApplyBonusIfReached();
    }

    /// <summary>
    /// Runs every second while the panel is open, and for the store's badge, so it takes the clock's time as it
    /// runs on.
    /// </summary>
    public Task Tick()
    {
        var now = TimeExtensions.Now;
        if (model.ShouldRefresh(now))
            model.Draw(now);
        view.UpdateTimer(HourlyUpgradesModel.TimeUntilNextRefresh(now));
        UpdateView();
        return Task.CompletedTask;
    }

    public async Task RefreshUpgrades()
    {
        // Draws at once without asking ShouldRefresh, using network time.
        model.Draw(await TimeExtensions.GetNetworkTimeAsync());
        UpdateView();
    }

    public bool IsUpgradePurchasable(int index) => OnSale(index)?.CanAfford() is true;

    public void PurchaseUpgrade(int index)
    {
        if (OnSale(index) is not { } upgrade)
            return;
        // Settled before the loop below, which spends each price without checking again.
        if (!upgrade.CanAfford())
        {
            store.AsyncShowNotEnoughGems().Forget();
            return;
        }

        foreach (var (currency, amount) in upgrade.CurrentPrices)
        {
            BusSystem.Currencies.SpendCurrencyEvent(currency, amount);
            if (currency == CurrencyTypes.Gem)
                BusSystem.Analytics.CallGemSpend(
                    "hourly_upgrades_" + upgrade.UpgradeName.ToLowerInvariant(),
                    amount
                );
        }
        upgrade.Upgrade();
        // Comes after the upgrade so that the new level counts toward the bonus, and before the
        // redraw so that the cards show doubled values.
        ApplyBonusIfReached();
        UpdateView();
        store.UpdatePageNotifications();
    }

    public bool IsReachedBonus() => data.ProgressToBonus.Sum >= data.UpgradeCountToBonus;

    public void UpdateView() => view.UpdateUpgrades(model.CurrentUpgrades);

    /// <summary>
    /// An index outside the offer and a maxed upgrade both give null, so callers need no range
    /// check.
    /// </summary>
    private UpgradeableData? OnSale(int index) =>
        model.CurrentUpgrades.ElementAtOrDefault(index) is { } upgrade && !upgrade.IsMaxed() ? upgrade : null;

    // The doubled values are never stored, so every launch applies them anew.
    private void ApplyBonusIfReached()
    {
        if (_bonusApplied || !IsReachedBonus())
            return;

        _bonusApplied = true;
        foreach (var upgrade in data.AvailableUpgrades)
        {
            // Both ends are scaled, so a range of 10 to 50 becomes 20 to 100, and the upgrade
            // event is raised only once both are set.
            upgrade.MinValue *= BonusFactor;
            upgrade.MaxValue *= BonusFactor;
            upgrade.RaiseOnUpgrade();
        }
    }
}
