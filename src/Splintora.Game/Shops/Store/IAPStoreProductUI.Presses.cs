namespace Splintora.Shops;

// From a press to a purchase request.
public sealed partial class IAPStoreProductUI
{
    private void OnPurchaseClicked() =>
        Press(now => Request(_priceData._currencyType, _priceData._price, now)).Forget();

    // Until the video's outcome, and after one closed early until the next look at the button.
    private void OnRvButtonClicked() =>
        Press(now =>
                _rvButton.Interactable = !RewardedVideo.Play(
                    _productID,
                    "iap_store_" + _productID,
                    () => OnVideoFinished(now),
                    RewardedSource.Store
                )
            )
            .Forget();

    private async Task Press(Action<DateTime> take)
    {
        if (IsBusy || IsLocked)
            return;

        IsBusy = true;
        BusSystem.Analytics.CallIAPitemTapped(_productID);
        var now = IsOnceDaily ? await TimeExtensions.GetNetworkTimeAsync() : default;
        IsBusy = false;
        if (now >= _nextAvailableTime)
            take(now);
    }

    private void OnVideoFinished(DateTime pressedAt)
    {
        ClaimedAmount++;
        var hasLimit = AmountToClaim != StoreCatalogItem.NoLimit;
        if (!hasLimit || ClaimedAmount >= AmountToClaim)
        {
            if (hasLimit)
                ClaimedAmount = 0;
            BusSystem.Analytics.Rewarded.CallAdClaimed((IsStoreItem ? "iap_store_" : "popup_") + _productID);
            Request(CurrencyTypes.Cash, 0, pressedAt);
        }
        _rvButton.Interactable = true;
        Refresh();
    }

    // The day is that of the press, and it is used up by the payment: a crash before the claim grants the
    // product at the next start, which must not give the player a second one that day.
    private void Request(CurrencyTypes currency, int price, DateTime pressedAt)
    {
        IsBusy = true;
        OnPurchase?.Invoke(
            _productID,
            currency,
            price,
            onPaid: isPaid =>
            {
                IsBusy = isPaid;
                if (isPaid && IsOnceDaily)
                    StoredDate.Write(NextAvailableKey, _nextAvailableTime = pressedAt.NextMidnight());
                Refresh();
            },
            onGranted: () =>
            {
                IsBusy = false;
                Refresh();
            }
        );
    }
}
