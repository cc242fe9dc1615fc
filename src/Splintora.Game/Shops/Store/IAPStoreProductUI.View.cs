/*
 * Draws the tile and keeps it current. ShowProduct sets what stays fixed after binding, then
 * Refresh rewrites amounts, video count and lock, and ends in ShowAvailability for the daily limit
 * and the badge. Refresh runs every second while the tile is enabled, and UpdateRVButtonState only
 * on the occasions it names. Labels and overlays that a tile lacks are null and skipped.
 */
namespace Splintora.Shops;

// What the tile shows.
public sealed partial class IAPStoreProductUI
{
    [Authored]
    internal Sprite _picture = null!;

    [Authored]
    internal Label? productName = null;

    [Authored]
    internal Label? productDescription = null;

    [Authored]
    internal Label? _claimAmountText = null;

    [Authored]
    internal Image? _claimAmountFill = null;

    [Authored]
    internal Label? _dailyLimitText = null;

    [Authored]
    internal Label? _cooldownText = null;

    [Authored]
    internal SceneObject? _cooldownOverlay = null;

    [Authored]
    internal SceneObject? _lockedOverlay = null;

    [Authored]
    internal TweenAnimation _highlightAnimation = null!;

    [Authored]
    internal SceneObject? _notificationRect = null;

    public void Highlight() => _highlightAnimation.Restart();

    /// <summary>A line for each payout, as the tile shows it.</summary>
    public string DescribePayouts() =>
        _product is { payouts.Count: > 0 } product
            ? string.Join(
                '\n',
                product.payouts.Select(
                    (_, index) => $"{AmountText(product, index)} {product.PayoutText(index)}"
                )
            )
            : _product?.defaultDescription.description ?? "";

    /// <summary>
    /// May run before the tile is bound; both calls then return early because there is no product
    /// yet.
    /// </summary>
    protected override void OnEnable()
    {
        Refresh();
        UpdateRVButtonState().Forget();
        Streams.Every(IAPStore.RefreshInterval).Subscribe(_ => Refresh()).UntilDisabled(this);
        BusSystem.Currencies.CurrencyUpdated += OnBalanceChanged;
        BusSystem.Currencies.CurrencySpendUpdate += OnBalanceChanged;
    }

    /// <summary>
    /// Mirrors OnEnable. Without it each showing would add another pair of handlers, and hidden
    /// tiles would go on answering balance changes.
    /// </summary>
    protected override void OnDisable()
    {
        BusSystem.Currencies.CurrencyUpdated -= OnBalanceChanged;
        BusSystem.Currencies.CurrencySpendUpdate -= OnBalanceChanged;
    }

    /// <summary>
    /// The video button takes presses only while a video is ready, as of the last look: binding, showing, a
    /// change of balance, a video watched. A once-a-day product shows it only while it is to be had today.
    /// </summary>
    private async Task UpdateRVButtonState()
    {
        // For these products ShowProduct has hidden the video button, and nothing here may bring
        // it back.
        if (_product is null || !IsRv || !IsFree)
            return;

        _rvButton.Interactable = RewardedVideo.IsReady;
        if (IsOnceDaily)
            _rvButton.SetActive(await IsAvailableToday());
    }

    private void OnBalanceChanged(CurrencyTypes currency, int balance)
    {
        Refresh();
        UpdateRVButtonState().Forget();
    }

    private void ShowProduct(StoreCatalogItem product)
    {
        var (currency, price) = (_priceData._currencyType, _priceData._price);
        productName?.Text = product.defaultDescription.title;
        productDescription?.Text = product.defaultDescription.description;
        _purchaseButton.Label!.Text =
            currency == CurrencyTypes.Gem
                ? PriceLabel.Of(currency, price.ToString())
                : PriceLabel.Of(currency, price);
        // Exactly one of the three buttons is shown. A price of 50 gives the purchase button even
        // for a video product; a price of 0 gives the video button if IsRv, otherwise the free
        // one.
        _purchaseButton.SetActive(!IsFree);
        _freeButton.SetActive(IsFree && !IsRv);
        _rvButton.SetActive(IsFree && IsRv);
        UpdateRVButtonState().Forget();
        _dailyLimitText?.SetActive(IsOnceDaily);
        foreach (var (index, slot) in _payouts.Index())
        {
            // Hides the label's whole parent, so each amount label needs a parent of its own. With
            // two payouts, a third slot disappears.
            slot._amount.Object.Parent!.SetActive(index < product.payouts.Count);
            slot._description?.Text = product.PayoutText(index) ?? "";
        }
        // Does nothing on an inactive tile; OnEnable fills in the values later.
        Refresh();
    }

    private void Refresh()
    {
        if (_product is not { } product || !IsActiveAndEnabled)
            return;

        // Spare slots are left out because AmountText indexes the payouts directly.
        foreach (var (index, slot) in _payouts.Take(product.payouts.Count).Index())
            slot._amount.Text = AmountText(product, index);
        _claimAmountText?.Text = $"{ClaimedAmount}/{AmountToClaim}";
        // The cast prevents integer division: 1 of 4 videos fills 0.25, not 0.
        _claimAmountFill?.FillAmount = (float)ClaimedAmount / AmountToClaim;
        _lockedOverlay?.SetActive(IsLocked);
        ShowAvailability().Forget();
    }

    private async Task ShowAvailability()
    {
        if (IsOnceDaily)
        {
            // Positive until the next UTC midnight: a purchase at 18:00 leaves 21,600 seconds and
            // reads 1/1. With no stored date the wait is far below zero, so the countdown is
            // clamped to 0.
            var wait = TimeExtensions.Now.SecondsUntil(_nextAvailableTime);
            _cooldownOverlay?.SetActive(wait > 0f);
            _cooldownText?.Text = Math.Max(0f, wait).ToTimeFormat();
            _dailyLimitText?.Text = wait > 0f ? "Daily Limit (1/1)" : "Daily Limit (0/1)";
        }
        // The tile's own badge ignores what gems could buy; only page badges count that.
        _notificationRect?.SetActive(await ShouldShowNotification(forPage: false));
    }

    private string AmountText(StoreCatalogItem product, int index)
    {
        var payout = product.payouts[index];
        var scaling = GetScalingData(index);
        // Not a pure read: for a scaled payout, Shown stores the quantity as the record's base,
        // and an energy grant later pays from that record.
        var amount = payout.Shown(scaling);
        // A time reduction is known by its text: an unscaled payout of kind Other described as
        // "Recharge time" is shown as a duration with a minus sign.
        var isDuration =
            !payout.IsScaledBy(scaling)
            && payout.Kind == StorePayoutType.Other
            && product.PayoutText(index)?.Contains("time", StringComparison.OrdinalIgnoreCase) is true;
        return isDuration ? "-" + amount.ToTimeFormat() : amount.ToString();
    }
}
