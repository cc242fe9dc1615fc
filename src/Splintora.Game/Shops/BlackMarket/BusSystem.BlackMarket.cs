/*
 * Adds the black market's events to the shared bus, so that tiles, shop logic and analytics need
 * not know each other. C# lets only the declaring class raise an event or read its handlers, so
 * each event has a Call method to raise it and a Has method that passes its handlers to Holds. The
 * UI events carry requests, while the Analytics ones report purchases with a currency and an
 * amount. Chests and currency offers have separate events throughout, so a handler gets its item
 * already typed.
 */
namespace Splintora.Core;

public static partial class BusSystem
{
    public static partial class UI
    {
        /// <summary>
        /// As with the other events here, it is null until someone subscribes; the ?. in its Call
        /// method then makes the call do nothing.
        /// </summary>
        public static event Action<BlackMarketMerchant>? ShowBlackMarket;
        public static event Action<BlackMarketChestSO>? BlackMarketChestBuyClicked;
        public static event Action<BlackMarketCurrencyOfferSO>? BlackMarketCurrencyBuyClicked;
        public static event Action<BlackMarketChestSO>? SkipChestBlackMarketCooldown;
        public static event Action<BlackMarketCurrencyOfferSO>? SkipCurrencyBlackMarketCooldown;
        /// <summary>
        /// Despite its general name this one carries chests only; a currency offer's video skip
        /// goes through the next event.
        /// </summary>
        public static event Action<BlackMarketChestSO>? RVSkipBlackMarketCooldown;
        public static event Action<BlackMarketCurrencyOfferSO>? RVSkipBlackMarketCurrencyCooldown;

        public static void CallShowBlackMarket(BlackMarketMerchant merchant) =>
            ShowBlackMarket?.Invoke(merchant);

        public static void CallBuyBlackMarketChestClicked(BlackMarketChestSO chestSo) =>
            BlackMarketChestBuyClicked?.Invoke(chestSo);

        public static void CallBuyBlackMarketCurrencyClicked(BlackMarketCurrencyOfferSO currencySo) =>
            BlackMarketCurrencyBuyClicked?.Invoke(currencySo);

        /// <summary>
        /// The argument's declared type picks the overload: a chest raises
        /// SkipChestBlackMarketCooldown, an offer SkipCurrencyBlackMarketCooldown. A variable typed
        /// as their common base would fit neither.
        /// </summary>
        public static void CallSkipBlackMarketCooldown(BlackMarketChestSO chestSo) =>
            SkipChestBlackMarketCooldown?.Invoke(chestSo);

        public static void CallSkipBlackMarketCooldown(BlackMarketCurrencyOfferSO offerSo) =>
            SkipCurrencyBlackMarketCooldown?.Invoke(offerSo);

        public static void CallRVSkipBlackMarketCooldown(BlackMarketChestSO chestSo) =>
            RVSkipBlackMarketCooldown?.Invoke(chestSo);

        /// <summary>
        /// Shares its name with the chest overload but raises the currency event, so a handler on
        /// RVSkipBlackMarketCooldown does not hear it.
        /// </summary>
        public static void CallRVSkipBlackMarketCooldown(BlackMarketCurrencyOfferSO offerSo) =>
            RVSkipBlackMarketCurrencyCooldown?.Invoke(offerSo);

        /// <summary>
        /// Takes the same delegate type as the event, so a handler can be looked up just as it was
        /// subscribed.
        /// </summary>
        public static bool HasShowBlackMarket(Action<BlackMarketMerchant> handler) =>
            Holds(ShowBlackMarket, handler);

        public static bool HasBlackMarketChestBuyClicked(Action<BlackMarketChestSO> handler) =>
            Holds(BlackMarketChestBuyClicked, handler);

        public static bool HasBlackMarketCurrencyBuyClicked(Action<BlackMarketCurrencyOfferSO> handler) =>
            Holds(BlackMarketCurrencyBuyClicked, handler);

        public static bool HasSkipChestBlackMarketCooldown(Action<BlackMarketChestSO> handler) =>
            Holds(SkipChestBlackMarketCooldown, handler);

        public static bool HasSkipCurrencyBlackMarketCooldown(Action<BlackMarketCurrencyOfferSO> handler) =>
            Holds(SkipCurrencyBlackMarketCooldown, handler);

        public static bool HasRVSkipBlackMarketCooldown(Action<BlackMarketChestSO> handler) =>
            Holds(RVSkipBlackMarketCooldown, handler);

        public static bool HasRVSkipBlackMarketCurrencyCooldown(Action<BlackMarketCurrencyOfferSO> handler) =>
            Holds(RVSkipBlackMarketCurrencyCooldown, handler);
    }

    public static partial class Analytics
    {
        /// <summary>Carries the price that was paid.</summary>
        public static event Action<BlackMarketChestSO, CurrencyTypes, int>? onBlackMarketChestPurchased;
        public static event Action<
            BlackMarketCurrencyOfferSO,
            CurrencyTypes,
            int
        >? onBlackMarketCurrencyPurchased;

        public static void CallBlackMarketChestPurchased(
            BlackMarketChestSO chestSo,
            CurrencyTypes currencyType,
            int amount
        ) => onBlackMarketChestPurchased?.Invoke(chestSo, currencyType, amount);

        /// <summary>
        /// Currency and amount are passed on as the caller gives them; the offer's own Amount,
        /// which is what its tile displays, is not read here.
        /// </summary>
        public static void CallBlackMarketCurrencyPurchased(
            BlackMarketCurrencyOfferSO currencySo,
            CurrencyTypes currencyType,
            int amount
        ) => onBlackMarketCurrencyPurchased?.Invoke(currencySo, currencyType, amount);

        public static bool HasOnBlackMarketChestPurchased(
            Action<BlackMarketChestSO, CurrencyTypes, int> handler
        ) => Holds(onBlackMarketChestPurchased, handler);

        /// <summary>
        /// The handler needs all three parameters, item, currency and amount, to match the event.
        /// </summary>
        public static bool HasOnBlackMarketCurrencyPurchased(
            Action<BlackMarketCurrencyOfferSO, CurrencyTypes, int> handler
        ) => Holds(onBlackMarketCurrencyPurchased, handler);
    }
}
