/*
 * Builds the rewards shop: its card, its manager with a daily timer, the tile templates and the
 * effects on an existing HUD button. Build creates the reward entries once and uses them for the
 * manager, remote config, the templates and the claim panel. The HUD button calls the manager, not
 * the card, to open the shop, and closing goes through the shop's Hide. The tiles' own buttons
 * call handlers on the tile.
 */
namespace Splintora.Content.Screens;

/// <summary>The rewards shop: its manager, its card of tiles and its button on the HUD.</summary>
internal static class RewardsShopScreen
{
    private const float PictureSize = 180f;
    private const float ButtonWidth = 300f;
    private const float RaysSize = 220f;
    private const float PointerSize = 76f;

    public static void Build(Button hudButton)
    {
        var card = new Card("Rewards");
        var shop = card.Object.Add(The<RewardsShopUI>());
        card.ClosedBy(shop.Hide);

        var manager = The<GameManager>()._rewardManager = card.Host.Add(The<RewardsManager>());
        // The longest run is one day, 86,400 seconds; the timer's id is separate from the object's
        // name.
        manager._dailyTimer = card.Host.Add(
            new GenericTimer { timerId = "RewardsShopDaily", _longestSeconds = TimeSpan.SecondsPerDay }
        );
        manager._rewardsShopPanel = shop;
        manager._rewardsData = RewardsShopTuning.Entries();
        // Flattens each entry into itself, its offer cycle and its packs, all under one remote
        // key. An entry with three packs therefore adds five assets. The cast gives the inner
        // collection a common type, which SelectMany could not infer.
        The<RemoteConfigManager>()
            ._rewardShopRewardGroups.Add(
                new(
                    RewardsShopTuning.RemoteKey,
                    [
                        .. manager._rewardsData.SelectMany(entry =>
                            (DataAsset[])[entry, entry.OfferCycleData, .. entry.Packs]
                        ),
                    ]
                )
            );

        var refill = card.Top.AddRow();
        refill.AddText("Summons refill in", TextStyles.Small with { Wrap = false });
        // The timer keeps a list of texts, so this countdown is added to it and does not replace
        // another.
        manager._dailyTimer.timerTexts.Add(refill.AddCountdown());

        shop._sortOrder = ShopParts.ShopOrder;
        (shop._rewardPackParent, shop._upgradeScrollView) = (card.Body, card.Scroll);
        // One template per entry, because each tile is set up for its currency. The templates
        // follow the order of the entries, while the place in the shop is recorded in each tile's
        // panel order.
        shop._rewardPackTemplates =
        [
            .. manager._rewardsData.Select(entry => TileTemplate(entry.RewardCurrency)),
        ];
        shop._noDailyClaimLeftText = ShopParts.Notice("No summons left today", Icons.Clock);
        // Receives the same entries as the manager, so a claim shows the rewards that were set up
        // here.
        shop._rewardClaimPanel = SummonScreens.AddClaim(card.Object, manager._rewardsData);
        shop._rewardsProbabilityPanel = SummonScreens.AddOdds(card.Object);
        // The click is bound first, and the same button is then passed on to get its effects.
        Dress(hudButton.Does(manager.HandleOpenRewardsShopButton), shop);
    }

    /// <summary>
    /// Gives the shop the HUD button's object and icon, and adds two hidden effects to the button's
    /// face: turning rays behind the icon and an arrow at its left that points to it.
    /// </summary>
    private static void Dress(Button button, RewardsShopUI shop)
    {
        (shop._rewardsShopButton, shop._rewardsShopButtonImage) = (button.Object, button.Icon);
        shop._rewardAppearEffect = button
            .Face.AddIcon(Skin.Rays, RaysSize)
            .Tinted(Palette.Gold)
            .Pinned(Anchor.Center)
            .Spinning()
            .Hidden()
            .Object.With(new BriefNotice());
        // The rays are created after the icon, so they are moved to the first place to be drawn
        // behind it.
        shop._rewardAppearEffect.Named("Rays").SiblingIndex = 0;
        shop._freeRewardAvailablePointer = button
            .Face.AddIcon(Icons.ArrowRight, PointerSize)
            .Tinted(Palette.Gold)
            .Beside(Anchor.Left)
            .Pulsing()
            .Hidden()
            .Object;
    }

    /// <summary>Tiles are listed in the order in which a player unlocks them.</summary>
    private static int PanelOrder(CurrencyTypes currency) =>
        Array.IndexOf(
            [
                CurrencyTypes.Cash,
                CurrencyTypes.Diamond,
                CurrencyTypes.Parts,
                CurrencyTypes.PrestigeCoin,
                CurrencyTypes.Orb,
            ],
            currency
        );

    /// <summary>
    /// Builds the template tile for one currency. PanelOrder counts from zero, so Cash gets 0 and
    /// Orb 4; a currency missing from its list gets −1, below all the listed ones, so a new
    /// currency has to be added there too.
    /// </summary>
    private static RewardUI TileTemplate(CurrencyTypes currency)
    {
        var row = SceneObject
            .CreateTemplate($"{currency}RewardTile")
            .AddListRow(icon: null)
            .Named($"{currency} summons");
        var tile = row.Object.Add(
            new RewardUI
            {
                _rewardCurrency = currency,
                _panelOrder = PanelOrder(currency),
                _rewardCurrencyImage = row.Icon.Sized(PictureSize, PictureSize),
                _rewardCurrencyNameText = row.Title,
                _activeButtonSprite = Skin.Green,
                _deactiveButtonSprite = Skin.Grey,
            }
        );

        var progress = row.Texts.AddRow();
        // Moves the title out of the text column so that it shares a line with the level and the
        // progress bar. This happens before those two are added, which keeps the title first.
        // Dropping the world pose lets it take its position from the new parent.
        row.Title.Object.SetParent(progress, keepWorldPose: false);
        row.Title.Style = TextStyles.Heading with { Wrap = false };
        tile._rewardLevelText = progress.AddText("", TextStyles.Small with { Wrap = false });
        var bar = progress.AddBar(Palette.Gold, height: 40f);
        (tile._rewardXpFillImage, tile._rewardXpText) = (bar.Fill, bar.Label);
        // Bound to the tile's own handler, so the tile component has to exist by this point.
        row.Icon.Object.AddInfoButton().Astride(Anchor.TopLeft, Gap.Normal).Does(tile.HandleShowInfoButton);

        var buttons = row.Texts.AddRow(padding: new Insets { Top = Gap.Tight });
        // The empty string still creates a label, which both the price text and AddCounts rely on.
        var summon = tile._summonRewardsButton = buttons
            .AddButton("")
            .Named("Summon")
            .Does(tile.HandleSummonRewardsButton);
        var watch = buttons.AddVideoButton("Watch").Does(tile.HandleAdSummonRewardsButton);
        (tile._priceText, tile._adSummonRewardsButton) = (summon.Label!, watch.Require<VideoButtonLook>());
        (tile._summonNumberText, tile._dailyClaimLimitText) = AddCounts(summon);
        (tile._adSummonNumberText, tile._adDailyClaimLimitText) = AddCounts(watch);
        // The badge belongs to the summon button and not to the video button beside it.
        tile._freeEffects = summon.AddBadge().Object;

        // Added once the rest of the tile is in place, so that it can cover it.
        var cover = row.AddLock();
        (tile._lockedOverlay, tile._lockedText) = (cover.Object, cover.Label);
        return tile;
    }

    /// <summary>
    /// Adds a line with two empty texts, one for the number of cards and one for the daily limit,
    /// and fixes the button's width so that both buttons match. It needs a button that has a label.
    /// </summary>
    private static (Label Cards, Label Limit) AddCounts(Button button)
    {
        var line = button.Width(ButtonWidth).Label!.Object.Parent!.AddRow(Gap.Tight);
        // Moves the line to the front of the label's parent, so the counts come before the price
        // or the word "Watch".
        line.SiblingIndex = 0;
        var style = TextStyles.HudSmall with { Size = TextStyles.HudSmall.MinSize };
        return (line.AddText("", style), line.AddText("", style));
    }
}
