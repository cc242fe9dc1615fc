namespace Splintora.Shops;

// Charging, and the claim that follows a purchase made inside the store.
public sealed partial class IAPStore
{
    [Authored]
    internal SceneObject _confirmationPopUp = null!;

    [Authored]
    internal Image _confirmationImage = null!;

    [Authored]
    internal Label _confirmationText = null!;

    [Authored]
    internal Button _claimButton = null!;

    /// <summary>What has been paid for and not yet claimed, kept in case the game dies before the claim.</summary>
    private const string PendingClaimKey = "StoreUnclaimedProduct";

    /// <summary>The grant of what has been paid for and not yet claimed.</summary>
    private Action? _pendingClaim;

    public void HandlePurchase(
        string id,
        CurrencyTypes currencyType,
        int amount,
        Action<bool> onPaid,
        Action onGranted
    )
    {
        BusSystem.UI.CallSetActivePurchaseOverlay(false);
        OnClaimButtonClicked();
        var isOpen = Object.IsActiveInTree;
        if (
            ProductCatalog.Find(id) is not { } product
            || !GameManager.Instance.CurrencyData.CanAfford(currencyType, amount)
        )
        {
            Log.Info($"Failed to purchase {id} because PaymentDeclined");
            onPaid(false);
            if (!isOpen)
                BusSystem.Store.CallOpenInAppStore(StorePayoutType.Currency, nameof(CurrencyTypes.Gem));
            AsyncShowNotEnoughGems().Forget();
            return;
        }

        if (amount > 0)
        {
            BusSystem.Currencies.SpendCurrencyEvent(currencyType, amount);
            BusSystem.Analytics.CallGemSpend((isOpen ? "iap_store_" : "popup_") + id, amount);
            BusSystem.Analytics.CallIAPitemPurchased(
                id,
                $"{amount}_{currencyType}",
                isOpen ? "shop" : "popup"
            );
        }

        Prefs.SetString(PendingClaimKey, product.id);
        _pendingClaim = () =>
        {
            HandleRewards(product);
            onGranted();
        };
        onPaid(true);
        if (isOpen)
            ShowConfirmation(product);
        else
            OnClaimButtonClicked();
    }

    /// <summary>Grants what is waiting to be claimed, if anything.</summary>
    public void OnClaimButtonClicked()
    {
        var claim = _pendingClaim;
        _pendingClaim = null;
        Prefs.DeleteKey(PendingClaimKey);
        _confirmationPopUp.SetActive(false);
        claim?.Invoke();
        UpdatePageNotifications();
    }

    protected override void OnQuit() => OnClaimButtonClicked();

    /// <summary>A quit grants what waits to be claimed; this grants what a crash left waiting.</summary>
    private void GrantUnclaimed()
    {
        if (Prefs.GetString(PendingClaimKey) is not { Length: > 0 } id)
            return;

        Prefs.DeleteKey(PendingClaimKey);
        if (ProductCatalog.Find(id) is { } product)
        {
            HandleRewards(product);
            Log.Info($"Granted {id}, which was paid for but not claimed when the game stopped");
        }
        else
        {
            Log.Warning($"The unclaimed product {id} is not in the store, so nothing is granted");
        }
    }

    private void ShowConfirmation(StoreCatalogItem product)
    {
        var tile = TileOf(product.id);
        _confirmationImage.Sprite = tile?._picture;
        _confirmationText.Text = tile?.DescribePayouts() ?? product.defaultDescription.title;
        _confirmationPopUp.SetActive(true);
    }
}
