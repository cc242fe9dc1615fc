/*
 * Draws one black market item as a tile and keeps it current while it is enabled. Initialize binds
 * the item and its three presses, then activates the tile, which subscribes it to the refresh and
 * balance events. Each of those, and a one-second tick during a cooldown, leads to Refresh, which
 * asks the purchase manager and the item for their state and redraws from the answers. The chest
 * and currency tiles differ in what they pass to Initialize and in the bus calls their buttons
 * make.
 */
using System.Globalization;
using static Splintora.Shops.BlackMarketPurchaseManager;

namespace Splintora.Shops;

/// <summary>A tile of the black market. It only shows its item's state; every press is a request to the merchant.</summary>
public abstract class BlackMarketView : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _contentsLabel = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal Label _remainingPurchasesLabel = null!;

    [Authored]
    internal SceneObject _dailyOverlay = null!;

    [Authored]
    internal Label _dailyCooldownLabel = null!;

    [Authored]
    internal SkipButtons _skipButtons = null!;

    /// <summary>
    /// Set by the last Refresh; it lets the one-second tick through only while no purchases are
    /// left.
    /// </summary>
    private bool _isOnCooldown;
    /// <summary>
    /// Keeps the last awaited answer, so that the check on each frame can run without awaiting it
    /// again.
    /// </summary>
    private bool _canSkipWithVideo;
    /// <summary>
    /// Not null once the frame check has started, which keeps a second one from starting in the
    /// same showing.
    /// </summary>
    private IDisposable? _rvButtonChecker;

    public BlackMarketItem Item { get; private set; } = null!;

    internal Button _skipCooldownButton => _skipButtons.GemButton;
    internal Button _rvSkipButton => _skipButtons.VideoButton;
    internal Label _remainingRVSkipsLabel => _skipButtons.VideoCountText;

    public void RefreshView() => Refresh().Forget();

    /// <summary>The presses of the tile's three buttons: buy, skip for gems, skip for a video.</summary>
    protected sealed record Presses(Action Buy, Action Skip, Action VideoSkip);

    /// <summary>
    /// Item is set before SetActive, because enabling the tile refreshes it and the refresh reads
    /// Item. The presses are added with +=, so a second call on the same tile would make each
    /// button act twice.
    /// </summary>
    protected void Initialize(BlackMarketItem item, Sprite picture, string contents, Presses presses)
    {
        Item = item;
        Object.Name = item.Name;
        (_icon.Sprite, _contentsLabel.Text) = (picture, contents);
        _buyButton.Clicked += presses.Buy;
        _skipCooldownButton.Clicked += presses.Skip;
        _rvSkipButton.Clicked += presses.VideoSkip;
        SetActive(true);
    }

    protected override void OnEnable()
    {
        BusSystem.UI.RefreshBlackMarketUI += RefreshView;
        BusSystem.Currencies.CurrencyUpdated += OnBalanceChanged;
        BusSystem.Currencies.CurrencySpendUpdate += OnBalanceChanged;
        // Counts the cooldown down on the label. It also brings the buy button back, since the
        // refresh that finds purchases left clears _isOnCooldown and so quiets the tick.
        Streams.Every(1f).Where(_ => _isOnCooldown).Subscribe(_ => RefreshView()).UntilDisabled(this);
        RefreshView();
    }

    protected override void OnDisable()
    {
        // UntilDisabled ends the subscription itself; clearing the field lets the next showing
        // start a new one.
        _rvButtonChecker = null;
        BusSystem.UI.RefreshBlackMarketUI -= RefreshView;
        BusSystem.Currencies.CurrencyUpdated -= OnBalanceChanged;
        BusSystem.Currencies.CurrencySpendUpdate -= OnBalanceChanged;
    }

    private void OnBalanceChanged(CurrencyTypes currency, int amount) => RefreshView();

    private async Task Refresh()
    {
        var cooldown = await GetRemainingCooldown(Item);
        var left = await GetRemainingPurchases(Item);
        var (currency, amount) = await Item.GetCurrentPrice();
        var skip = await Item.Skip.Read();

        // The count of purchases left decides this, not the remaining time. With a limit of 3 and
        // none left, the overlay shows, the buy button goes and the count reads 0/3.
        _isOnCooldown = left == 0;
        _dailyOverlay.SetActive(_isOnCooldown);
        _buyButton.SetActive(!_isOnCooldown);
        // A price of zero or below reads FREE, yet the button still depends on CanAfford for that
        // amount.
        _buyButton.Label!.Text = amount <= 0 ? "FREE" : PriceLabel.Of(currency, amount);
        _buyButton.Interactable = GameManager.Instance.CurrencyData.CanAfford(currency, amount);
        _remainingPurchasesLabel.SetActive(Item.IsDailyLimited);
        _remainingPurchasesLabel.Text = $"{left}/{Item.DailyPurchaseLimit}";

        // The cast drops fractions, so 59.9 seconds are shown as 59.
        _dailyCooldownLabel.Text = ((int)cooldown.TotalSeconds).ToTimeFormat();
        _skipButtons.Show(Item.Skip, skip);
        _canSkipWithVideo = await CanSkipWithRV(Item);
        ShowVideoSkip();
    }

    /// <summary>
    /// The video skip is usable, and looks it, only while skips are left and a video is ready. Once no video
    /// was found, readiness is looked at every frame until the tile closes.
    /// </summary>
    private void ShowVideoSkip()
    {
        var isUsable = _canSkipWithVideo && RewardedVideo.IsReady;
        _rvSkipButton.Interactable = isUsable;
        if (_rvSkipButton.Object.Get<VideoButtonLook>() is { } look)
            look.IsOffered = _canSkipWithVideo;
        // The subscription calls this same method, so without the null check each frame lacking a
        // video would add another one.
        if (!RewardedVideo.IsReady && _rvButtonChecker is null)
            _rvButtonChecker = Streams.EveryFrame.Subscribe(_ => ShowVideoSkip()).UntilDisabled(this);
    }
}

public sealed class BlackMarketChestView : BlackMarketView
{
    /// <summary>Shown only for a chest that also pays a currency.</summary>
    [Authored]
    internal SceneObject _currencyContainer = null!;

    [Authored]
    internal Label _currencyLabel = null!;

    [Authored]
    internal Image _currencyIcon = null!;

    public void Initialize(BlackMarketChestSO chest)
    {
        Initialize(
            chest,
            chest.ChestSprite,
            chest.Name.ToNiceFormat(),
            new(
                () => BusSystem.UI.CallBuyBlackMarketChestClicked(chest),
                () => BusSystem.UI.CallSkipBlackMarketCooldown(chest),
                () => BusSystem.UI.CallRVSkipBlackMarketCooldown(chest)
            )
        );
        _currencyContainer.SetActive(chest.HasCurrencyReward);
        // Without a currency reward the label and icon keep what they had, which stays unseen in
        // the hidden container.
        if (chest.HasCurrencyReward)
            (_currencyLabel.Text, _currencyIcon.Sprite) = (
                chest.CurrencyAmount.ToCurrencyFormat(),
                chest.CurrencyIcon
            );
    }
}

public sealed class BlackMarketCurrencyView : BlackMarketView
{
    public void Initialize(BlackMarketCurrencyOfferSO offer) =>
        Initialize(
            offer,
            offer.Sprite,
            offer.Amount.ToString(CultureInfo.InvariantCulture),
            new(
                () => BusSystem.UI.CallBuyBlackMarketCurrencyClicked(offer),
                () => BusSystem.UI.CallSkipBlackMarketCooldown(offer),
                () => BusSystem.UI.CallRVSkipBlackMarketCooldown(offer)
            )
        );
}
