/*
 * Assembles the store's card and writes its parts into the fields of one IAPStore component. Build
 * puts that component on the card first, because the pages, the confirmation and the gem hint are
 * all stored in it. The Add methods then fill three pages with headings and products from
 * StoreTuning, while HourlyScreen fills the fourth. The rewards of the free gems panel are also
 * handed to RemoteConfigManager.
 */
namespace Splintora.Content.Screens;

/// <summary>The store: four pages of tiles, the confirmation of a purchase and the hint about gems.</summary>
internal static class StoreScreen
{
    private const float ConfirmationWidth = 760f;
    private const float RungIcon = 84f;
    private const float LadderBarHeight = 26f;

    private static readonly Insets PagePadding = new(40f, Gap.Normal);

    public static void Build()
    {
        var card = new Card("Store").FullHeight();
        var store = The<RemoteConfigManager>()._store = card.Object.Add(The<IAPStore>());
        (store._sortOrder, store._hideButton, store._catalogText) = (
            ShopParts.StoreOrder,
            card.Close,
            StoreTuning.CatalogText
        );
        var tabs = card.Top.AddTabs();
        // Each page brings a scroll list of its own inside the card's frame, so the card's own one
        // is put away.
        card.Scroll.Hidden();

        AddDeals(AddPage("Deals"));
        AddPacks(AddPage("Packs"));
        AddBoosts(AddPage("Boosts"));
        HourlyScreen.Build(AddPage("Hourly"), card.Object);
        AddConfirmation(store);
        // The store keeps the toast's animation and not the toast itself, so the toast has to
        // carry a TweenAnimation.
        store._notEnoughGemsOverlay = Hud.AddToast("Not enough gems!", Icons.Gem, isLow: true)
            .Object.Require<TweenAnimation>();

        // Adds one entry to each of three lists, so that one index finds a page's scroll list, tab
        // and badge. The order of the calls sets that index: in lists that start empty, Deals is
        // 0, Packs 1, Boosts 2 and Hourly 3. A page entered in only some of the lists would shift
        // the others.
        SceneObject AddPage(string name)
        {
            var page = card.Frame.AddScrollList(padding: PagePadding).Named($"{name} page").Tall();
            var tab = tabs.AddTab(name, page.Object);
            store._scrollRects.Add(page);
            store._pageToggles.Add(tab);
            store._pageNotifications.Add(tab.AddBadge().Astride(Anchor.TopRight, Gap.Normal).Object);
            return page.Content.Object;
        }
    }

    private static void AddDeals(SceneObject page)
    {
        page.AddColumn().Named("Special packs").Add(The<IAPStoreSpecialPacksPanel>());
        AddFreeGems(page.AddColumn().Named("Free gems"));
        page.AddSectionHeading(Icons.Gift, "Daily Deals");
        page.AddProductShelf(StoreTuning.DailyDeals);
        page.AddProductRow(StoreTuning.NoAds).Backed(Skin.LitTile);
    }

    private static void AddPacks(SceneObject page)
    {
        page.AddSectionHeading(Icons.Gem, "Gems");
        page.AddProductShelf(StoreTuning.GemPacks);
        page.AddSectionHeading(Icons.Cash, "Cash");
        page.AddProductShelf(StoreTuning.CashPacks);
        page.AddSectionHeading(Icons.Diamond, "Diamonds");
        page.AddProductShelf(StoreTuning.DiamondPacks);
    }

    private static void AddBoosts(SceneObject page)
    {
        page.AddSectionHeading(Icons.Energy, "Energy");
        page.AddProductShelf(StoreTuning.EnergyPacks);
        page.AddSectionHeading(Icons.Upgrade, "Lasting Boosts");
        foreach (var boost in StoreTuning.Boosts)
            page.AddProductRow(boost);
    }

    /// <summary>
    /// Turns the tuning's rungs into rewards one for one, in the same order, and gives the result
    /// to both the panel and the config manager. The well with the ladder and its buttons comes
    /// after.
    /// </summary>
    private static void AddFreeGems(SceneObject section)
    {
        var panel = section.Add(The<IAPStoreFreeGemsPanel>());
        panel.freeGemsData = The<RemoteConfigManager>()._shopFreeGemsData = new()
        {
            Name = "FreeGems",
            DailyFreeGems =
            [
                .. StoreTuning.FreeGems.Select(rung => new FreeGemReward
                {
                    gemAmount = rung.Gems,
                    requiredAdCount = rung.Videos,
                }),
            ],
        };
        panel.resetTimerText = section.AddSectionHeading(Icons.Gem, "Free Gems").AddCountdown();

        var well = section.AddWell();
        // One column for each rung keeps the ladder in a single row, however many rungs the tuning
        // lists.
        panel.rewardsContainer = well.AddGrid(StoreTuning.FreeGems.Length, Gap.Tight * 2f);
        // A single rung is built as the pattern for the others, so its amount starts empty.
        var rung = panel.rewardsContainer.AddColumn(0f, Gap.Normal).Named("Rung").Backed(Skin.Tile);
        rung.AddIcon(Icons.Gem, RungIcon);
        var amount = rung.AddText("", TextStyles.Heading);
        var claimed = rung.AddBackground(Skin.Rounded, Palette.Card.WithAlpha(0.6f)).Object;
        claimed.AddIcon(Icons.Check, RungIcon).Pinned(Anchor.Top, Gap.Normal);
        panel.rewardTemplate = rung.Add(
            new FreeGemRewardUI { gemsAmountText = amount, claimedOverlay = claimed }
        );

        panel._fillImage = well.AddBar(Palette.Gold, LadderBarHeight).Fill;
        panel._freeButton = well.AddButton("Claim").Named("Claim gems");
        panel._adButton = well.AddVideoButton().Named("Watch for gems");
        panel._notificationRect = well.AddBadge().Object;
    }

    /// <summary>
    /// Hangs the pop-up under the store's object. Its picture and text start empty, and as it has
    /// no close button, Claim is the one button it offers.
    /// </summary>
    private static void AddConfirmation(IAPStore store)
    {
        var card = new Card("It's Yours!", ScreenLayer.Popup, store.Object, ConfirmationWidth).WithoutClose();
        store._confirmationPopUp = card.Object;
        store._confirmationImage = card.Body.AddPrize(sprite: null, size: 460f);
        store._confirmationText = card.Body.AddText("", TextStyles.Heading);
        store._claimButton = card.Footer.AddButton("Claim");
    }
}
