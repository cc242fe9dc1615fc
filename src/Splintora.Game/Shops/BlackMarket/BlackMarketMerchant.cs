using static Splintora.Shops.BlackMarketPurchaseManager;

namespace Splintora.Shops;

/// <summary>Opens the black market, carries out what its tiles ask for, and keeps the badges over its stall.</summary>
public sealed class BlackMarketMerchant : Component
{
    [Authored]
    internal InteractableArea InteractableArea = null!;

    [Authored]
    internal SceneObject _notificationTransform = null!;

    [Authored]
    internal SceneObject _rvNotificationTransform = null!;

    [Authored]
    internal List<BlackMarketChestSO> Chests = [];

    [Authored]
    internal List<BlackMarketCurrencyOfferSO> Currencies = [];

    private readonly HashSet<BlackMarketItem> _inFlight = [];

    private static GameManager Game => GameManager.Instance;
    private IEnumerable<BlackMarketItem> Items => Chests.Concat<BlackMarketItem>(Currencies);

    // The merchant lasts as long as the bus, and only its own screen asks it for anything.
    protected override void OnCreate()
    {
        InteractableArea.OnInteractionComplete += () => BusSystem.UI.CallShowBlackMarket(this);
        BusSystem.UI.BlackMarketChestBuyClicked += chest =>
            Handle(chest, () => Buy(chest, price => Grant(chest, price)));
        BusSystem.UI.BlackMarketCurrencyBuyClicked += pack =>
            Handle(pack, () => Buy(pack, price => Grant(pack, price)));
        BusSystem.UI.SkipChestBlackMarketCooldown += SkipForGems;
        BusSystem.UI.SkipCurrencyBlackMarketCooldown += SkipForGems;
        BusSystem.UI.RVSkipBlackMarketCooldown += SkipForVideo;
        BusSystem.UI.RVSkipBlackMarketCurrencyCooldown += SkipForVideo;
        BusSystem.UI.RefreshBlackMarketUI += () => UpdateNotificationState().Forget();
        BusSystem.Cheat.SkipTimers1H += SkipTimers1H;
    }

    protected override void OnStart() => UpdateNotificationState().Forget();

    private void SkipForGems(BlackMarketItem item) => Handle(item, () => item.Skip.SkipForGems());

    private void SkipForVideo(BlackMarketItem item) => Handle(item, () => item.Skip.OfferVideo());

    private static async Task Buy(BlackMarketItem item, Action<(CurrencyTypes Currency, int Amount)> grant)
    {
        var now = await TimeExtensions.GetNetworkTimeAsync();
        var price = await item.GetCurrentPrice();
        if (!await CanPurchase(item) || !Game.CurrencyData.CanAfford(price.Currency, price.Amount))
            return;

        BusSystem.Currencies.SpendCurrencyEvent(price.Currency, price.Amount);
        if (price.Currency == CurrencyTypes.Gem)
            BusSystem.Analytics.CallGemSpend(item.AnalyticsName, price.Amount);
        else if (price.Currency == CurrencyTypes.Orb)
            BusSystem.Analytics.CallOrbSpend(item.AnalyticsName, price.Amount);
        if (item.IsDailyLimited)
            RecordPurchase(item, now);
        grant(price);
    }

    private static void Grant(BlackMarketChestSO chest, (CurrencyTypes Currency, int Amount) price)
    {
        var granted = chest
            .Open()
            .ConvertAll(item =>
                Game.EquipmentManager.AddInventory(
                    item.EquipmentId,
                    item.Tier,
                    switchItem: true,
                    newItem: true
                )
            );
        GameUI.Instance.NewEquipmentPanel.ActivatePanel(granted[0], chest.CanDoubleWithRV);
        if (chest.HasCurrencyReward)
            BusSystem.Currencies.EarnCurrencyEvent(chest.CurrencyType, chest.CurrencyAmount);
        BusSystem.Analytics.CallBlackMarketChestPurchased(chest, price.Currency, price.Amount);
    }

    private static void Grant(BlackMarketCurrencyOfferSO pack, (CurrencyTypes Currency, int Amount) price)
    {
        BusSystem.Analytics.CallBlackMarketCurrencyPurchased(pack, price.Currency, price.Amount);
        BusSystem.Currencies.EarnCurrencyEvent(pack.CurrencyType, pack.Amount);
    }

    /// <summary>One request for an item at a time, so that a second click while the clock is asked costs nothing.</summary>
    private void Handle(BlackMarketItem item, Func<Task> request)
    {
        if (_inFlight.Add(item))
            Run().Forget();

        async Task Run()
        {
            using (Disposable.Create(() => _inFlight.Remove(item)))
                await request();
            BusSystem.UI.CallRefreshBlackMarketUI();
        }
    }

    private void SkipTimers1H()
    {
        foreach (var item in Items)
            SkipCooldownHours(item.ID, 1);
        BusSystem.UI.CallRefreshBlackMarketUI();
    }

    private async Task UpdateNotificationState()
    {
        var (canBuy, canWatch) = (false, false);
        foreach (var item in Items)
        {
            var (currency, amount) = await item.GetCurrentPrice();
            if (await CanPurchase(item))
                canBuy |= Game.CurrencyData.CanAfford(currency, amount);
            else
                canWatch |= RewardedVideo.IsReady && await CanSkipWithRV(item);
        }
        _notificationTransform.SetActive(canBuy);
        _rvNotificationTransform.SetActive(canWatch);
    }
}
