/*
 * Scrolls the store to a product and flashes the gem packs when a player cannot pay.
 * OpenForMissingGems opens the panel first, while a declined purchase starts at
 * AsyncShowNotEnoughGems; both reach AsyncScrollToItem, which picks the page and moves its view.
 * The hints share one cancellation.
 */
namespace Splintora.Shops;

// Leading the player to what they lack.
public sealed partial class IAPStore
{
    private const string GemPackMark = "gem";
    private const int FramesToOpen = 3;
    private const float ScrollSeconds = 0.3f;
    private const float HintSeconds = 1f;

    [Authored]
    internal TweenAnimation _notEnoughGemsOverlay = null!;

    private readonly Cancellation _hint = new();

    /// <summary>Opens the store on its gems, for a player who could not pay for <paramref name="source"/>.</summary>
    public async Task OpenForMissingGems(string source)
    {
        BusSystem.Store.CallOpenInAppStore(StorePayoutType.Currency, nameof(CurrencyTypes.Gem));
        // Awaited, so the pop-up is reported only after the hint has run to its end; a cancelled
        // hint throws past the report.
        await AsyncShowNotEnoughGems();
        BusSystem.Analytics.CallPopUp("not_enough_gems", source);
    }

    public async Task AsyncShowNotEnoughGems()
    {
        var token = _hint.Restart();
        await AsyncScrollToItem(StorePayoutType.Currency, nameof(CurrencyTypes.Gem));
        // The scroll takes no token, so a hint cancelled meanwhile has to be stopped here, before
        // it shows the overlay.
        token.ThrowIfCancellationRequested();

        _notEnoughGemsOverlay.SetActive(true);
        _ = _notEnoughGemsOverlay.Restart();
        // Matches case-sensitively on the product id: "gem_small" would light up, "Gem_small"
        // would not.
        foreach (
            var tile in _productUIs.Where(tile =>
                tile.ProductID.Contains(GemPackMark, StringComparison.Ordinal)
            )
        )
            tile.Highlight();

        await Wait.Seconds(HintSeconds, token);
        await _notEnoughGemsOverlay.PlayBackwards().Finished(token);
        _notEnoughGemsOverlay.SetActive(false);
    }

    public async Task AsyncScrollToItem(StorePayoutType payoutType, string subtype)
    {
        for (var frame = 0; frame < FramesToOpen; frame++)
            await Wait.NextFrame();

        if (
            ProductCatalog.FindPaying(payoutType, subtype) is not { } product
            || TileOf(product.id) is not { } tile
        )
            return;
        var page = GetPageIndex(tile);
        if (page < 0)
            return;

        // Toggles and scroll views are parallel lists, so one index serves both. The page gets a
        // frame to become active before the tile is checked.
        _pageToggles[page].IsOn = true;
        await Wait.NextFrame();
        if (!tile.IsActiveAndEnabled)
            return;

        var view = _scrollRects[page];
        await view.Content.TweenAnchoredPosition(
            view.GetSnapToPositionToBringChildIntoView(tile.Require<UIRect>()),
            ScrollSeconds
        );
    }
}
