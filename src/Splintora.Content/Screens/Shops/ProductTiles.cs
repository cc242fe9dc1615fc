/*
 * Builds the tiles that sell products, as a shelf of upright tiles or as a full-width row. Both
 * layouts create their own labels for the payouts, then pass them to Sell, which adds the selling
 * component, buttons, counters and covers. Payouts that grow with a scale get their data from a
 * cache that also registers it with the remote config manager. Optional parts are built by
 * product, so some fields of the component stay unset.
 */
namespace Splintora.Content.Screens;

/// <summary>The tiles that sell a <see cref="Product"/>, in the store and in pop-ups.</summary>
internal static class ProductTiles
{
    private const float PictureSize = 170f;
    private const float CounterHeight = 38f;
    private const float HighlightScale = 1.1f;
    private const float HighlightSeconds = 0.8f;

    /// <summary>
    /// One asset per distinct scale and game. Products with an equal scale share it, so it is
    /// registered for remote config just once.
    /// </summary>
    private static readonly PerGame<Dictionary<OfferScale, OfferCycleData>> Scales = new(() => []);

    extension(SceneObject parent)
    {
        /// <summary>Upright tiles side by side, for products with one payout.</summary>
        public SceneObject AddProductShelf(IReadOnlyList<Product> products)
        {
            // As many columns as products, which puts the shelf on a single line.
            var shelf = parent.AddGrid(products.Count);
            foreach (var product in products)
            {
                var entry = shelf.AddTile(product.Picture, product.Title, PictureSize);
                // Select is lazy: the labels are created when the spread below runs through it.
                // Enumerating it a second time would add a second set of labels.
                var slots = product.Payouts.Select(payout =>
                {
                    var slot = entry.Texts.AddColumn(0f);
                    return Slot(
                        slot.AddText("", TextStyles.Heading with { Wrap = false }),
                        slot.AddText("", TextStyles.Small),
                        payout
                    );
                });
                Sell(product, entry, [.. slots], entry.Object.AddColumn(Gap.Tight));
            }
            return shelf;
        }

        /// <summary>A tile as wide as the card, with a line for each payout: for boosts and bundles.</summary>
        public IAPStoreProductUI AddProductRow(Product product)
        {
            var entry = parent.AddListRow(product.Picture, product.Title);
            var slots = product.Payouts.Select(payout =>
            {
                var slot = entry.Texts.AddAmount(payout.Icon, "", TextStyles.Small.In(Palette.Ink));
                // The line's icon is hidden only when it would repeat the tile's picture: a single
                // payout with the same icon. With two payouts both icons show, even if one matches
                // the picture, so the lines stay aligned and distinct.
                slot.Icon.SetActive(payout.Icon != product.Picture || product.Payouts.Length > 1);
                return Slot(slot.Label, slot.Object.AddText("", TextStyles.Small), payout);
            });
            var tile = Sell(product, entry, [.. slots], entry.Object.AddColumn(Gap.Tight));
            // Added after the payout labels, so the description stands beneath them.
            if (product.Description is not null)
                tile.productDescription = entry.Texts.AddText("", TextStyles.Small);
            return tile;
        }
    }

    /// <summary>
    /// A payout without a scale gets null here, which marks its amount as fixed.
    /// </summary>
    private static IAPStoreProductUI.PayoutConfig Slot(Label amount, Label description, Payout payout) =>
        new(amount, description, payout.Scale is { } scale ? Scaling(scale) : null);

    private static OfferCycleData Scaling(OfferScale scale)
    {
        // On first use the asset is created, cached and registered in one expression; later calls
        // skip all three. The asset's name is built from the currency alone.
        if (!Scales.Value.TryGetValue(scale, out var asset))
            The<RemoteConfigManager>()
                ._shopScaleDatas.Add(
                    asset = Scales.Value[scale] = scale.Asset($"Store{scale.Currency}Scale")
                );
        return asset;
    }

    /// <summary>
    /// Turns a laid-out entry into something that can be bought. The caller supplies the payout
    /// labels and the object for the buttons, and both layouts end here, so a change applies to
    /// store and pop-ups alike.
    /// </summary>
    private static IAPStoreProductUI Sell(
        Product product,
        Entry entry,
        IAPStoreProductUI.PayoutConfig[] slots,
        SceneObject actions
    )
    {
        // The price is written into the component's existing price data, not into a new object.
        // The highlight swells the tile to 1.1 and swings four times within 0.8 seconds.
        var tile = entry
            .Named(product.Id)
            .Object.Add(
                new IAPStoreProductUI
                {
                    _productID = product.Id,
                    _priceData = { _currencyType = product.Price.Currency, _price = product.Price.Amount },
                    _payouts = slots,
                    _picture = product.Picture,
                    productName = entry.Title,
                    _highlightAnimation = entry.Object.Add(
                        new TweenAnimation
                        {
                            To = new(HighlightScale),
                            PunchSwings = 4,
                            Duration = HighlightSeconds,
                        }
                    ),
                }
            );
        // A counter makes sense only when several videos are needed. With none or one, the claim
        // bar and its text are left unset.
        if (product.Videos > 1)
        {
            var counter = actions.AddBar(Palette.Video, CounterHeight);
            (tile._claimAmountFill, tile._claimAmountText) = (counter.Fill, counter.Label);
        }
        if (product.IsDaily)
            tile._dailyLimitText = actions.AddText(
                "",
                TextStyles.Small with
                {
                    Size = TextStyles.Small.MinSize,
                    Wrap = false,
                }
            );
        // Price, free and video buttons are built for each product whatever its price, so the
        // component can switch between them without creating anything.
        tile._purchaseButton = actions.AddPriceButton(product.Price.Currency).Wide();
        tile._freeButton = actions.AddButton("Free").Wide();
        tile._rvButton = actions.AddVideoButton().Named("Watch").Wide();
        tile._notificationRect = entry.AddBadge().Object;
        // Covers come last, after the buttons they have to lie over.
        AddCovers(product, tile);
        return tile;
    }

    private static void AddCovers(Product product, IAPStoreProductUI tile)
    {
        if (product.IsDaily)
        {
            var cover = tile.AddLock("Back in").Hidden();
            // Swaps the padlock for a clock, since a cooldown is a wait and not a lock. The child
            // is found by name, so renaming the lock's "Icon" breaks this line.
            cover.Object.Find("Icon")!.Require<Image>().Sprite = Icons.Clock;
            (tile._cooldownOverlay, tile._cooldownText) = (
                cover.Object,
                cover.Object.AddText("", TextStyles.HudSmall)
            );
        }
        tile._lockedOverlay = tile.AddLock("Comes with energy").Hidden().Object;
    }
}
