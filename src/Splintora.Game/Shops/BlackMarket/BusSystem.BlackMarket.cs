namespace Splintora.Core;

public static partial class BusSystem
{
    public static partial class UI
    {
        public static event Action<BlackMarketMerchant>? ShowBlackMarket;
        public static event Action<BlackMarketChestSO>? BlackMarketChestBuyClicked;
        public static event Action<BlackMarketCurrencyOfferSO>? BlackMarketCurrencyBuyClicked;
        public static event Action<BlackMarketItem>? SkipBlackMarketCooldown;
        public static event Action<BlackMarketItem>? RVSkipBlackMarketCooldown;

        public static void CallShowBlackMarket(BlackMarketMerchant merchant) =>
            ShowBlackMarket?.Invoke(merchant);

        public static void CallBuyBlackMarketChestClicked(BlackMarketChestSO chestSo) =>
            BlackMarketChestBuyClicked?.Invoke(chestSo);

        public static void CallBuyBlackMarketCurrencyClicked(BlackMarketCurrencyOfferSO currencySo) =>
            BlackMarketCurrencyBuyClicked?.Invoke(currencySo);

        public static void CallSkipBlackMarketCooldown(BlackMarketItem item) =>
            SkipBlackMarketCooldown?.Invoke(item);

        public static void CallRVSkipBlackMarketCooldown(BlackMarketItem item) =>
            RVSkipBlackMarketCooldown?.Invoke(item);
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

        public static void CallBlackMarketCurrencyPurchased(
            BlackMarketCurrencyOfferSO currencySo,
            CurrencyTypes currencyType,
            int amount
        ) => onBlackMarketCurrencyPurchased?.Invoke(currencySo, currencyType, amount);
    }
}
