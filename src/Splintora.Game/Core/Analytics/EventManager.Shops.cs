/*
 * Reports adverts, popups, shops and purchases by turning each event into a named parameter set
 * for Send. ListenToShops is called once from OnCreate and joins two sources: the platform's
 * interstitial callbacks and the bus's own events. Handlers with a common shape share a helper,
 * SendPurchase for black market goods and SendInterstitial for adverts. The context chosen in each
 * handler decides whether playtime and currencies follow its parameters, so changing it changes
 * the fields of the event.
 */
namespace Splintora.Core;

// What the player opens, watches and buys.
public sealed partial class EventManager
{
    private void ListenToShops()
    {
        BusSystem.Analytics.onPopUp += HandlePopUp;
        // Interstitials are heard straight from the platform, while rewarded videos below come
        // through the bus, which adds the placement that the player watched them from.
        Platform.Adverts.InterstitialShown += HandleAdStarted;
        Platform.Adverts.InterstitialClosed += HandleAdClosed;
        Platform.Adverts.InterstitialClicked += HandleAdClicked;
        BusSystem.Analytics.Rewarded.AdClicked += HandleRVAdClicked;
        BusSystem.Analytics.Rewarded.AdClosed += HandleRVAdClosed;
        BusSystem.Analytics.Rewarded.AdClaimed += HandleRVAdRewarded;
        BusSystem.Analytics.onIAPitemTapped += HandleIAPItemTapped;
        BusSystem.Analytics.onIAPitemPurchased += HandleIAPItemPurchased;
        BusSystem.Analytics.onShopOpened += HandleShopOpened;
        BusSystem.Analytics.onGemSpend += HandleGemSpend;
        BusSystem.Analytics.onOrbSpend += HandleOrbSpend;
        BusSystem.Analytics.onOfferPopupShown += HandleOfferPopupShown;
        BusSystem.Analytics.onBlackMarketChestPurchased += HandleBlackMarketChestPurchased;
        BusSystem.Analytics.onBlackMarketCurrencyPurchased += HandleBlackMarketCurrencyPurchased;
        BusSystem.Analytics.onRewardedOfferShown += HandleRewardedOfferShown;
        BusSystem.Analytics.onRewardedOfferClaimed += HandleRewardedOfferClaimed;
    }

    private void HandlePopUp(string type, string source) =>
        Send("popup_opened", Values.Add("type", type).Add("source", source), Context.Playtime);

    /// <summary>
    /// A tap carries playtime only; closing and claiming name no context and so carry the
    /// currencies as well.
    /// </summary>
    private void HandleRVAdClicked(string source) =>
        Send("rewarded_ad_tapped", Values.Add("source", source), Context.Playtime);

    private void HandleRVAdClosed(string source) => Send("rewarded_ad_closed", Values.Add("source", source));

    private void HandleRVAdRewarded(string source) =>
        Send("rewarded_ad_claimed", Values.Add("source", source));

    private void HandleIAPItemTapped(string itemId) => Send("iap_item_tapped", Values.Add("item_id", itemId));

    private void HandleIAPItemPurchased(string itemId, string price, string source) =>
        Send("iap_item_purchased", Values.Add("item_id", itemId).Add("price", price).Add("source", source));

    /// <summary>
    /// With Context.None only the parameters listed here are added; the player's level still goes
    /// along, because Send passes it separately.
    /// </summary>
    private void HandleShopOpened(string source) =>
        Send("shop_opened", Values.Add("source", source), Context.None);

    private void HandleGemSpend(string source, int amount) =>
        Send("gem_spend", Values.Add("source", source).Add("amount", amount), Context.None);

    private void HandleOrbSpend(string source, int amount) =>
        Send("orb_spend", Values.Add("source", source).Add("amount", amount), Context.None);

    private void HandleOfferPopupShown(string source) =>
        Send("offer_popup_shown", Values.Add("source", source), Context.None);

    /// <summary>
    /// ToString sends the enum member's name, so renaming a member of CurrencyTypes changes the
    /// reported value. The casing is kept here, whereas the currency summary in WithCurrencies is
    /// lowercased.
    /// </summary>
    private void HandleRewardedOfferShown(CurrencyTypes type, int amount) =>
        Send(
            "offer_cycle_shown",
            Values.Add("currency_type", type.ToString()).Add("amount", amount),
            Context.None
        );

    private void HandleRewardedOfferClaimed(CurrencyTypes type, int amount) =>
        Send(
            "offer_cycle_claimed",
            Values.Add("currency_type", type.ToString()).Add("amount", amount),
            Context.None
        );

    /// <summary>
    /// Only what was bought is described here; SendPurchase appends what was paid.
    /// </summary>
    private void HandleBlackMarketChestPurchased(BlackMarketChestSO chest, CurrencyTypes paidIn, int price) =>
        SendPurchase("black_market_chest_purchased", Values.Add("chest", chest.Name), paidIn, price);

    private void HandleBlackMarketCurrencyPurchased(
        BlackMarketCurrencyOfferSO pack,
        CurrencyTypes paidIn,
        int price
    ) =>
        SendPurchase(
            "black_market_currency_purchased",
            Values.Add("currency_type", pack.CurrencyType.ToString()).Add("currency_amount", pack.Amount),
            paidIn,
            price
        );

    /// <summary>
    /// Puts the price after the goods, so both black market events end in the same two fields. The
    /// goods must be a set made for this one event, since the price is added to it.
    /// </summary>
    private void SendPurchase(string name, AnalyticsParameters goods, CurrencyTypes paidIn, int price) =>
        Send(name, goods.Add("price_type", paidIn.ToString()).Add("price_amount", price), Context.None);

    private void HandleAdStarted() => SendInterstitial("ad_started");

    private void HandleAdClosed() => SendInterstitial("ad_closed");

    private void HandleAdClicked() => SendInterstitial("ad_clicked");

    /// <summary>
    /// The platform's callbacks bring no arguments, so the disk and node are read when each one
    /// fires. The values at closing can therefore differ from those at the start if the player's
    /// progress moved in between.
    /// </summary>
    private void SendInterstitial(string name)
    {
        var disk = GameManager.Instance.CarveNodeBase;
        Send(name, Values.Add("disk", disk.CurrentLevel).Add("node", disk.ActiveNode));
    }
}
