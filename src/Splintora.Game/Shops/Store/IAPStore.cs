namespace Splintora.Shops;

/// <summary>The store panel: binds the tiles to the catalog, sells for them and for the pop-ups' tiles, and badges its pages.</summary>
public sealed partial class IAPStore : UIPanel
{
    /// <summary>How often the open store looks at the clock and the balances.</summary>
    public const float RefreshInterval = 1f;

    /// <summary>The text of the resource "IAPProductCatalog".</summary>
    [Authored]
    internal string _catalogText = null!;

    [Authored]
    internal Button _hideButton = null!;

    [Authored]
    internal List<Toggle> _pageToggles = [];

    [Authored]
    internal List<ScrollView> _scrollRects = [];

    [Authored]
    internal List<SceneObject> _pageNotifications = [];

    private List<IAPStoreProductUI> _productUIs = [];
    private List<IStoreSection> _sections = [];

    public StoreCatalog ProductCatalog { get; private set; } = new();
    public IReadOnlyList<IAPStoreProductUI> ProductUIs => _productUIs;
    public IReadOnlyList<Toggle> PageToggles => _pageToggles;
    public IReadOnlyList<ScrollView> PageScrolls => _scrollRects;
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        _productUIs = Object.AllInChildren<IAPStoreProductUI>(includeInactive: true);
        _sections = Object.AllInChildren<IStoreSection>(includeInactive: true);
        ProductCatalog = StoreCatalog.Parse(_catalogText);
        foreach (var tile in _productUIs.Where(tile => !TryBind(tile)))
            tile.SetActive(false);
        _sections.ForEach(section => section.Initialize(this));
        _hideButton.Clicked += Hide;
        _claimButton.Clicked += OnClaimButtonClicked;

        IsInitialized = true;
        BusSystem.Store.CallInitialized();
        GrantUnclaimed();
    }

    /// <summary>Lets the tiles of a pop-up sell through the store, as soon as it has its catalog.</summary>
    /// <param name="reportsMissing">
    /// Whether a tile whose product is not in the catalog is logged. A bundle without its product simply never
    /// comes, and says nothing.
    /// </param>
    public void BindTilesOf(SceneObject popUp, bool reportsMissing = true)
    {
        if (IsInitialized)
            Bind();
        else
            BusSystem.Store.Initialized += Bind;

        void Bind()
        {
            foreach (var tile in popUp.AllInChildren<IAPStoreProductUI>(includeInactive: true))
            {
                if (!TryBind(tile) && reportsMissing)
                    Log.Error($"Product catalog item with ID {tile.ProductID} not found.");
            }
        }
    }

    /// <returns>-1 for something on no page of the store.</returns>
    public int GetPageIndex(IOnObject part) =>
        _scrollRects.FindIndex(page => part.Object.IsWithin(page.Object));

    public void UpdatePageNotifications()
    {
        if (IsActiveAndEnabled)
            BadgePages().Forget();
    }

    public async Task<bool> AnyProductHasRVToClaim()
    {
        foreach (var tile in _productUIs)
        {
            if (await tile.HasRVToClaim())
                return true;
        }
        return false;
    }

    /// <param name="page">Null for the whole store.</param>
    public async Task<bool> HasSomethingToClaim(int? page = null)
    {
        foreach (var tile in _productUIs.Where(IsAsked))
        {
            if (await tile.ShouldShowNotification(forPage: true))
                return true;
        }
        foreach (var section in _sections.Where(IsAsked))
        {
            if (await section.HasSomethingToClaim())
                return true;
        }
        return false;

        bool IsAsked(IOnObject part) => page is null || GetPageIndex(part) == page;
    }

    public override void OnShow()
    {
        _scrollRects.ForEach(page => page.NormalizedPosition = 1f);
        _pageToggles[0].IsOn = true;
        UpdatePageNotifications();
        BusSystem.Store.CallStoreOpened();
    }

    public override void OnHide()
    {
        GameManager.Instance.UIManager.EnableAllCurrencies();
        BusSystem.Store.CallStoreClosed();
        BusSystem.UI.CallAnyPanelClosed();
    }

    protected override void OnEnable() =>
        Streams.Every(RefreshInterval).Subscribe(_ => UpdatePageNotifications()).UntilDisabled(this);

    private IAPStoreProductUI? TileOf(string id) => _productUIs.Find(tile => tile.ProductID == id);

    private bool TryBind(IAPStoreProductUI tile)
    {
        if (ProductCatalog.Find(tile.ProductID) is not { } product)
            return false;

        tile.Initialize(product);
        tile.OnPurchase += HandlePurchase;
        return true;
    }

    private async Task BadgePages()
    {
        for (var page = 0; page < _pageNotifications.Count; page++)
            _pageNotifications[page].SetActive(await HasSomethingToClaim(page));
    }
}
