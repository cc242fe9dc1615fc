namespace Splintora.Shops;

/// <summary>The tile of one product, in the store or in a pop-up. It sells for a price, for nothing or for videos.</summary>
public sealed partial class IAPStoreProductUI : Component
{
    [Authored]
    internal string _productID = null!;

    [Authored]
    internal RemoteConfig _priceData = new();

    [Authored]
    internal PayoutConfig[] _payouts = [];

    [Authored]
    internal Button _purchaseButton = null!;

    [Authored]
    internal Button _rvButton = null!;

    [Authored]
    internal Button _freeButton = null!;

    private StoreCatalogItem? _product;
    private DateTime _nextAvailableTime;

    private bool _isBusy;

    /// <param name="onPaid">Told whether the product was paid for; what is paid for is granted sooner or later.</param>
    /// <param name="onGranted">Told when the product has been granted.</param>
    public delegate void PurchaseEvent(
        string id,
        CurrencyTypes currencyType,
        int price,
        Action<bool> onPaid,
        Action onGranted
    );

    public event PurchaseEvent? OnPurchase;

    public string ProductID => _productID;
    public bool IsRv { get; private set; }
    public bool IsOnceDaily { get; private set; }
    public int AmountToClaim { get; private set; }
    public bool IsStoreItem => Object.InParents<IAPStore>() is not null;

    /// <summary>Nothing in the game is sold for real money.</summary>
    public bool IsRealMoneyProduct => false;

    private bool IsFree => _priceData._price == 0;
    private string ClaimedAmountKey => $"IAP_{_productID}_claimedAmount";
    private string NextAvailableKey => $"IAP_{_productID}_NextAvailableTime";

    /// <summary>
    /// From a press until its outcome. Further presses are ignored meanwhile, and the buttons that buy look
    /// it, so that a player waiting on a claim does not take the tile for one that can be bought again.
    /// </summary>
    private bool IsBusy
    {
        get => _isBusy;
        set
        {
            _isBusy = value;
            _purchaseButton.Interactable = _freeButton.Interactable = !value;
        }
    }

    private int ClaimedAmount
    {
        get => Prefs.GetInt(ClaimedAmountKey);
        set => Prefs.SetInt(ClaimedAmountKey, value);
    }

    /// <summary>Energy that is bought before the player has a counter for it would be lost.</summary>
    private bool IsLocked =>
        _product!.payouts.Exists(payout => payout.NeedsEnergy)
        && !GameManager.Instance.UIManager.EnergyPanel.IsUnlocked;

    /// <summary>Whether the player who opens the tile's page will find it there, ready to be used.</summary>
    private bool IsOnSale
    {
        get
        {
            for (var part = Object; part is not null && part.Get<ScrollView>() is null; part = part.Parent)
            {
                if (!part.IsActive)
                    return false;
            }
            return _product is not null && !IsLocked;
        }
    }

    public void Initialize(StoreCatalogItem product)
    {
        _product = product;
        (IsRv, IsOnceDaily, AmountToClaim) = (product.IsRv, product.IsOnceDaily, product.AmountToClaim);
        if (IsOnceDaily)
            _nextAvailableTime = StoredDate.Read(NextAvailableKey) ?? DateTime.MinValue;

        _purchaseButton.Clicked += OnPurchaseClicked;
        _freeButton.Clicked += OnPurchaseClicked;
        _rvButton.Clicked += OnRvButtonClicked;
        ShowProduct(product);
    }

    public OfferCycleData? GetScalingData(int index) => _payouts.ElementAtOrDefault(index)?._scalingData;

    /// <summary>Asked by the badges and the tile every few seconds, so it takes the clock's time as it runs on.</summary>
    public Task<bool> IsAvailableToday() =>
        Task.FromResult(!IsOnceDaily || TimeExtensions.Now >= _nextAvailableTime);

    /// <param name="forPage">A page is also badged for what the player's gems can buy.</param>
    public async Task<bool> ShouldShowNotification(bool forPage)
    {
        if (!IsOnSale || !await IsAvailableToday())
            return false;
        if (IsRv)
            return RewardedVideo.IsReady;

        return IsFree
            || forPage
                && _priceData._currencyType == CurrencyTypes.Gem
                && GameManager.Instance.CurrencyData.CanAfford(CurrencyTypes.Gem, _priceData._price);
    }

    public async Task<bool> HasRVToClaim() =>
        IsRv && IsOnSale && await IsAvailableToday() && ClaimedAmount < AmountToClaim;

    /// <summary>What a tile costs. A price of 0 makes it free, or a matter of videos.</summary>
    [Authored]
    public sealed record RemoteConfig
    {
        public CurrencyTypes _currencyType;
        public int _price;
    }

    /// <summary>Where one payout is shown, and how it grows with the player's progress.</summary>
    [Authored]
    public sealed record PayoutConfig(Label _amount, Label? _description, OfferCycleData? _scalingData);
}
