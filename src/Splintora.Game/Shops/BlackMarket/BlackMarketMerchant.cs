/*
 * Carries out purchases and cooldown skips that the black market's screen asks for through the UI
 * bus, with the limits kept by BlackMarketPurchaseManager. Buy and skip clicks pass through
 * Handle, which runs one request per item at a time. A purchase tests limit and balance before it
 * grants, pays and records; a skip is paid for with gems or a rewarded video. A change to a limit
 * or cooldown ends in a refresh event, which also has the two badges evaluated again.
 */
using static Splintora.Shops.BlackMarketPurchaseManager;

namespace Splintora.Shops;

/// <summary>Opens the black market, carries out what its tiles ask for, and keeps the badges over its stall.</summary>
public sealed class BlackMarketMerchant : Component
{
    private const string VideoSkipPlacement = "black_market_timer_skip_1h";
    private const string GemSkipSource = "black_market_timer_skip_all";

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

    /// <summary>
    /// SkipForVideo sets both fields together, one of them to null, and OnRvSkipReward reads them
    /// when the reward arrives.
    /// </summary>
    private BlackMarketChestSO? _chestSoToSkip;
    private BlackMarketCurrencyOfferSO? _offerToSkip;

    /// <summary>
    /// Buying and skipping share this set, so a skip is dropped while a purchase of the same item
    /// is running.
    /// </summary>
    private readonly HashSet<BlackMarketItem> _inFlight = [];

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Each subscription needs its pair in OnDisable; without it the handler would run twice per
    /// event after the component is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        InteractableArea.OnInteractionComplete += OpenBlackMarketPopup;
        BusSystem.UI.BlackMarketChestBuyClicked += BuyClicked;
        BusSystem.UI.BlackMarketCurrencyBuyClicked += BuyCurrencyClicked;
        BusSystem.UI.SkipChestBlackMarketCooldown += SkipCooldownClicked;
        BusSystem.UI.SkipCurrencyBlackMarketCooldown += SkipCooldownClicked;
        BusSystem.UI.RVSkipBlackMarketCooldown += RVSkipCooldownClicked;
        BusSystem.UI.RVSkipBlackMarketCurrencyCooldown += RVSkipCooldownClicked;
        BusSystem.UI.RefreshBlackMarketUI += UpdateNotificationState;
        BusSystem.Cheat.SkipTimers1H += SkipTimers1H;
    }

    protected override void OnDisable()
    {
        InteractableArea.OnInteractionComplete -= OpenBlackMarketPopup;
        BusSystem.UI.BlackMarketChestBuyClicked -= BuyClicked;
        BusSystem.UI.BlackMarketCurrencyBuyClicked -= BuyCurrencyClicked;
        BusSystem.UI.SkipChestBlackMarketCooldown -= SkipCooldownClicked;
        BusSystem.UI.SkipCurrencyBlackMarketCooldown -= SkipCooldownClicked;
        BusSystem.UI.RVSkipBlackMarketCooldown -= RVSkipCooldownClicked;
        BusSystem.UI.RVSkipBlackMarketCurrencyCooldown -= RVSkipCooldownClicked;
        BusSystem.UI.RefreshBlackMarketUI -= UpdateNotificationState;
        BusSystem.Cheat.SkipTimers1H -= SkipTimers1H;
    }

    protected override void OnStart() => UpdateNotificationState();

    public void UpdateNotificationState()
    {
        if (_notificationTransform is not null)
            EvaluateBadges().Forget();
    }

    private void OpenBlackMarketPopup() => BusSystem.UI.CallShowBlackMarket(this);

    private void BuyClicked(BlackMarketChestSO chestSo) => Handle(chestSo, () => Buy(chestSo));

    private void BuyCurrencyClicked(BlackMarketCurrencyOfferSO currencySo) =>
        Handle(currencySo, () => Buy(currencySo));

    /// <summary>
    /// Taking the base type lets this one handler serve both the chest and the currency event. The
    /// video handlers need an overload each, because SkipForVideo keeps the two kinds apart.
    /// </summary>
    private void SkipCooldownClicked(BlackMarketItem item) => Handle(item, () => SkipForGems(item));

    private void RVSkipCooldownClicked(BlackMarketChestSO chestSo) =>
        Handle(chestSo, () => SkipForVideo(chestSo, null));

    private void RVSkipCooldownClicked(BlackMarketCurrencyOfferSO offerSo) =>
        Handle(offerSo, () => SkipForVideo(null, offerSo));

    // The clock is asked first, so that the purchase is counted in the same frame as it is paid and granted.
    private async Task Buy(BlackMarketChestSO chest)
    {
        var now = await ClockFor(chest);
        if (!await CanPurchase(chest))
            return;
        var price = await chest.GetCurrentPrice();
        if (!Game.CurrencyData.CanAfford(price.Currency, price.Amount))
            return;

        // Open makes a new draw on each call, so it is called once and its result kept. ConvertAll
        // adds the items to the inventory right here, where a lazy Select would wait until it was
        // read.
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
        // Fixed items come before the drawn one, so the panel shows the first fixed item, or the
        // drawn one if there are none. The index needs at least one item.
        GameUI.Instance.NewEquipmentPanel.ActivatePanel(granted[0], chest.CanDoubleWithRV);
        // The balance was tested above, so this reward cannot help to pay for the chest.
        if (chest.HasCurrencyReward)
            BusSystem.Currencies.EarnCurrencyEvent(chest.CurrencyType, chest.CurrencyAmount);
        Pay(chest, price);
        BusSystem.Analytics.CallBlackMarketChestPurchased(chest, price.Currency, price.Amount);
        // For an unlimited chest now is only the default date, which must not be stored as a
        // purchase time.
        if (!chest.IsDailyLimited)
            return;

        RecordPurchase(chest, now);
        RefreshAll();
    }

    private async Task Buy(BlackMarketCurrencyOfferSO pack)
    {
        var now = await ClockFor(pack);
        // A click on a button that the screen has not yet taken away must not sell past the day's limit.
        if (!await CanPurchase(pack))
            return;
        var price = await pack.GetCurrentPrice();
        if (!Game.CurrencyData.CanAfford(price.Currency, price.Amount))
            return;

        Pay(pack, price);
        BusSystem.Analytics.CallBlackMarketCurrencyPurchased(pack, price.Currency, price.Amount);
        BusSystem.Currencies.EarnCurrencyEvent(pack.CurrencyType, pack.Amount);
        if (pack.IsDailyLimited)
            RecordPurchase(pack, now);
        RefreshAll();
    }

    /// <summary>
    /// Spares an unlimited item the network request; the default it returns is for no other use.
    /// </summary>
    private static async Task<DateTime> ClockFor(BlackMarketItem item) =>
        item.IsDailyLimited ? await TimeExtensions.GetNetworkTimeAsync() : default;

    /// <summary>
    /// Does not test the balance itself, so callers must have passed CanAfford first.
    /// </summary>
    private static void Pay(BlackMarketItem item, (CurrencyTypes Currency, int Amount) price)
    {
        BusSystem.Currencies.SpendCurrencyEvent(price.Currency, price.Amount);
        if (price.Currency == CurrencyTypes.Gem)
            BusSystem.Analytics.CallGemSpend(item.AnalyticsName, price.Amount);
        else if (price.Currency == CurrencyTypes.Orb)
            BusSystem.Analytics.CallOrbSpend(item.AnalyticsName, price.Amount);
    }

    private static async Task SkipForGems(BlackMarketItem item)
    {
        // Started hours count in full: at 20 gems an hour, 2 hours 10 minutes left cost 60.
        var cost = await CalculateGemSkipCost(item);
        if (Game.CurrencyData.CanAfford(CurrencyTypes.Gem, cost))
        {
            BusSystem.Currencies.SpendCurrencyEvent(CurrencyTypes.Gem, cost);
            BusSystem.Analytics.CallGemSpend(GemSkipSource, cost);
            SkipEntireCooldown(item.ID);
            // This method is static and cannot call RefreshAll; the badges follow because OnEnable
            // subscribed them to this event.
            BusSystem.UI.CallRefreshBlackMarketUI();
        }
        else
            GameUI.Instance.IAPStore.OpenForMissingGems(GemSkipSource).Forget();
    }

    /// <summary>
    /// Exactly one argument is given and the other is null; the test below relies on it.
    /// </summary>
    private async Task SkipForVideo(BlackMarketChestSO? chest, BlackMarketCurrencyOfferSO? offer)
    {
        // Tested before the video starts, so nobody watches one for a skip that the limit refuses.
        if (!await CanSkipWithRV((BlackMarketItem?)chest ?? offer!))
            return;
        if (!RewardedVideo.IsReady)
        {
            BusSystem.CallRewardedNotReady();
            return;
        }

        (_chestSoToSkip, _offerToSkip) = (chest, offer);
        // Play is not awaited; the skip itself happens in the callback.
        RewardedVideo.Play(
            VideoSkipPlacement,
            VideoSkipPlacement,
            () =>
            {
                BusSystem.Analytics.Rewarded.CallAdClaimed(VideoSkipPlacement);
                OnRvSkipReward().Forget();
            },
            RewardedSource.Other,
            RewardedCategory.Booster
        );
    }

    private async Task OnRvSkipReward()
    {
        foreach (
            var item in new BlackMarketItem?[] { _chestSoToSkip, _offerToSkip }.OfType<BlackMarketItem>()
        )
        {
            SkipCooldownHours(item.ID, item.RVSkipHours);
            // Zero also comes back for a stored number that is no date, which SkipCooldownHours
            // leaves alone; clearing it makes the item purchasable again.
            if (await GetRemainingCooldown(item) == TimeSpan.Zero)
                SkipEntireCooldown(item.ID);
            // Must come after the reading above. If the shift ended a limited item's cooldown,
            // that reading set the video skips to 0, and this one counts as the first of the new
            // window. With 30 minutes left and a skip of 1 hour, the stored count ends at 1.
            await IncrementRVSkipCount(item.ID);
        }
        RefreshAll();
    }

    private void SkipTimers1H() => SkipOneHourEverywhere().Forget();

    private async Task SkipOneHourEverywhere()
    {
        foreach (var item in Chests.Concat<BlackMarketItem>(Currencies))
        {
            // An item that can still be bought reports zero and is left alone.
            if (await GetRemainingCooldown(item) > TimeSpan.Zero)
                SkipCooldownHours(item.ID, 1);
        }
        RefreshAll();
    }

    private void RefreshAll()
    {
        BusSystem.UI.CallRefreshBlackMarketUI();
        // The event reaches this method only while the component is enabled; the direct call also
        // covers a request that finishes after OnDisable.
        UpdateNotificationState();
    }

    /// <summary>
    /// One request for an item at a time: a second click while the first waits for the clock would pass the
    /// same limit and balance tests, and be paid or granted twice.
    /// </summary>
    private void Handle(BlackMarketItem item, Func<Task> request)
    {
        // A request for an item already in the set is dropped, not queued.
        if (_inFlight.Add(item))
            Run().Forget();

        async Task Run()
        {
            // Releases the item even when the request throws; otherwise it would refuse every
            // later click.
            using (Disposable.Create(() => _inFlight.Remove(item)))
                await request();
        }
    }

    private async Task EvaluateBadges()
    {
        var chests = new List<BlackMarketChestSO>();
        foreach (var chest in Chests)
            if (await CanPurchase(chest))
                chests.Add(chest);
        var packs = new List<BlackMarketCurrencyOfferSO>();
        foreach (var pack in Currencies)
            if (await CanPurchase(pack))
                packs.Add(pack);

        var affordable = false;
        foreach (var item in packs.Concat<BlackMarketItem>(chests))
        {
            var (currency, amount) = await item.GetCurrentPrice();
            // The assignment is intended: it keeps the last answer for the badge and stops at the
            // first item within the balance. With nothing on sale the badge stays off.
            if (affordable = Game.CurrencyData.CanAfford(currency, amount))
                break;
        }
        _notificationTransform.SetActive(affordable);

        if (!RewardedVideo.IsReady)
        {
            _rvNotificationTransform.SetActive(false);
            return;
        }
        var canWatch = false;
        // Looks for an item that is sold out for now but has video skips left. An unlimited item
        // can always be bought, so it never lights this badge.
        foreach (var item in Chests.Concat<BlackMarketItem>(Currencies))
            if (!await CanPurchase(item) && await CanSkipWithRV(item))
            {
                canWatch = true;
                break;
            }
        _rvNotificationTransform.SetActive(canWatch);
    }
}
