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

    /// <summary>What has been paid for in the store and waits for the claim button, oldest first.</summary>
    private readonly List<(StoreCatalogItem Product, Action OnGranted)> _pendingClaims = [];

    /// <remarks>
    /// In the store, what is paid for is granted only by the claim button: closing the store or buying
    /// something else leaves it waiting there. A pop-up's product is granted at once, and leaves the store's
    /// waiting claims as they are.
    /// </remarks>
    public void HandlePurchase(
        string id,
        CurrencyTypes currencyType,
        int amount,
        Action<bool> onPaid,
        Action onGranted
    )
    {
        BusSystem.UI.CallSetActivePurchaseOverlay(false);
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

        if (!isOpen)
        {
            onPaid(true);
            HandleRewards(product);
            onGranted();
            UpdatePageNotifications();
            return;
        }

        _pendingClaims.Add((product, onGranted));
        SavePendingClaims();
        onPaid(true);
        ShowConfirmation(product);
    }

    /// <summary>Grants everything that waits to be claimed.</summary>
    public void OnClaimButtonClicked()
    {
        var claims = _pendingClaims.ToList();
        _pendingClaims.Clear();
        SavePendingClaims();
        _confirmationPopUp.SetActive(false);
        foreach (var (product, onGranted) in claims)
        {
            HandleRewards(product);
            onGranted();
        }
        UpdatePageNotifications();
    }

    protected override void OnQuit() => OnClaimButtonClicked();

    private void SavePendingClaims()
    {
        if (_pendingClaims.Count == 0)
            Prefs.DeleteKey(PendingClaimKey);
        else
            Prefs.SetString(
                PendingClaimKey,
                string.Join(',', _pendingClaims.Select(claim => claim.Product.id))
            );
    }

    /// <summary>A quit grants what waits to be claimed; this grants what a crash left waiting.</summary>
    private void GrantUnclaimed()
    {
        if (Prefs.GetString(PendingClaimKey) is not { Length: > 0 } ids)
            return;

        Prefs.DeleteKey(PendingClaimKey);
        foreach (var id in ids.Split(','))
        {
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
    }

    private void ShowConfirmation(StoreCatalogItem product)
    {
        var tile = TileOf(product.id);
        _confirmationImage.Sprite = tile?._picture;
        _confirmationText.Text = tile?.DescribePayouts() ?? product.defaultDescription.title;
        _confirmationPopUp.SetActive(true);
    }
}
