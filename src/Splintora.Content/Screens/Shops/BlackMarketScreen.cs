/*
 * Builds the black market's card, its stall in the world and the tile templates for its goods.
 * Build makes the card with one container for chests and one for trades, then the stall with its
 * merchant, and last gives every chest and currency pack the template it is shown with. The goods
 * are shared with the remote config manager. The stall's root starts inactive and is registered
 * with two unlock sources.
 */
namespace Splintora.Content.Screens;

/// <summary>
/// The black market's stall and its screen. The stall comes with the stockpile, the last pad that keys pay for, so
/// that keys have the key chest to buy from then on; or with the sphere island, whose orbs buy most of its stock.
/// </summary>
internal static class BlackMarketScreen
{
    private const float PictureSize = 150f;
    private const float CurrencyIconSize = 44f;

    private static readonly CharacterLook Dealer = new(Palette.Charcoal, Hat.TopHat, Palette.Charcoal);

    public static void Build()
    {
        var card = new Card("Black Market");
        var screen = The<GameUI>()._blackMarketUI = card.Object.Add(
            new BlackMarketUI { _sortOrder = ShopParts.ShopOrder }
        );
        // Closing goes through the screen's own Hide, and the call returns the card, so the body
        // can be filled in the same chain.
        card.ClosedBy(screen.Hide).Body.AddSectionHeading(Icons.Chest, "Gear Chests");
        screen._chestContainer = card.Body.AddColumn();
        card.Body.AddSectionHeading(Icons.Parts, "Trades");
        screen._currencyContainer = card.Body.AddColumn();

        var merchant = AddStall();
        var (chestTile, packTile) = (ChestTile(), Tile(new BlackMarketCurrencyView()));
        // One Chests result is assigned to both the merchant and the remote config manager, and
        // the currency offers below work the same way. Building a second list for either would let
        // them drift apart.
        merchant.Chests = The<RemoteConfigManager>()._blackMarketChests = BlackMarketTuning.Chests();
        merchant.Currencies = The<RemoteConfigManager>()._blackMarketCurrencyOffers =
            BlackMarketTuning.Packs();
        // Templates are set on the merchant's own entries, so the lists must be assigned first.
        // All chests share one template, and all packs share another.
        merchant.Chests.ForEach(chest => chest.Template = chestTile);
        merchant.Currencies.ForEach(pack => pack.Template = packTile);
    }

    private static BlackMarketMerchant AddStall()
    {
        // The stall, pad and marks all hang from this root, so switching it on brings up the whole
        // merchant at once.
        var (stand, root) = (Map.BlackMarket, SceneObject.Create("Black Market").Inactive());
        PadTuning.Stockpile.Pad.Unlockables.Add(root);
        // Registered here as well as with the stockpile pad, so either unlock can activate the
        // stall without waiting for the other.
        The<SphereIslandManager>().ActivateWith.Add(root);
        root.AddStall("Stall", stand.Stall, Palette.Charcoal, Dealer, CurrencyModels.Of(CurrencyTypes.Parts));
        return root.Add(
            new BlackMarketMerchant
            {
                InteractableArea = root.AddStandStillPad(
                    "Black Market Pad",
                    new InteractableArea(),
                    stand.Pad,
                    Icons.Chest
                ),
                _notificationTransform = root.AddMark(Icons.Exclamation, stand),
                _rvNotificationTransform = root.AddMark(Icons.Video, stand, isLeft: true),
            }
        );
    }

    /// <summary>A chest that also pays a currency shows it under its name, with its icon.</summary>
    private static BlackMarketChestView ChestTile()
    {
        // The shared tile must come first: the reward row is placed through the parent of the
        // label that Tile creates. It lands in the same text column, after the purchases label.
        var view = Tile(new BlackMarketChestView());
        var reward = view._currencyContainer = view
            ._contentsLabel.Object.Parent!.AddRow(Gap.Tight, align: Anchor.Left)
            .Named("Currency reward");
        // The icon is left without a sprite because one template serves chests that may pay
        // different currencies.
        view._currencyIcon = reward.AddIcon(null, CurrencyIconSize);
        view._currencyLabel = reward.AddText();
        return view;
    }

    /// <summary>
    /// Builds the parts common to chests and packs and attaches the given view to the row. Being
    /// generic, it returns the concrete type, so ChestTile can go on to set fields that only a
    /// chest view has. The type's name also names the template.
    /// </summary>
    private static T Tile<T>(T view)
        where T : BlackMarketView
    {
        var row = SceneObject.CreateTemplate(typeof(T).Name).AddListRow(Icons.Chest, "").Hidden();
        (view._icon, view._contentsLabel) = (row.Icon.Sized(PictureSize, PictureSize), row.Title);
        view._remainingPurchasesLabel = row.Texts.AddText(
            "",
            TextStyles.Small with
            {
                Align = TextAlign.Left,
            }
        );
        view._buyButton = row.Object.AddButton("").Named("Buy");

        // Countdown and skip buttons share one overlay object, so switching that object shows or
        // hides both together.
        var cooldown = view._dailyOverlay = row.Object.AddColumn(Gap.Tight).Named("Cooldown");
        view._dailyCooldownLabel = cooldown.AddCountdown();
        view._skipButtons = cooldown.AddSkipButtons(gap: Gap.Tight);
        return row.Object.Add(view);
    }
}
