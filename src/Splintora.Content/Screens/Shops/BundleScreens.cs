/*
 * Gives each bundle its four places of sale: a pop-up card, a HUD button in a drawer, a stall in
 * the world and a row in the store. Build pairs bundles with stands and makes the pop-up first,
 * since the button, stall and row are all tied to it. The pop-up then goes to the game UI, and its
 * data to the remote config manager. The store's special packs panel must already be on a scene
 * object when this runs, because the rows are added beneath it.
 */
namespace Splintora.Content.Screens;

/// <summary>Each bundle's card, HUD button, stall and row in the store.</summary>
internal static class BundleScreens
{
    private const float PrizeSize = 260f;

    public static void Build()
    {
        var stalls = SceneObject.Create("Offer Stalls").With(The<ConditionManager>());
        var slots = AddDrawer();
        // Bundles and stands are paired by position, and Zip stops at the shorter list. With five
        // bundles and four stands, the fifth bundle would get no card, button, stall or row, so a
        // new bundle needs a stand at the same index.
        foreach (var (bundle, stand) in BundleTuning.All.Zip(Map.Offers))
        {
            var popUp = AddCard(bundle);
            // Each button gets a column of its own in the drawer's row and starts hidden; the
            // pop-up receives the button and its label, which serves as the countdown.
            var button = slots
                .AddColumn()
                .AddHudButton(bundle.Product.Title, bundle.Product.Picture, Skin.Gold)
                .Hidden();
            (popUp.PopUpHudButton, popUp.ButtonCountdownText) = (button.Object, button.Label!);
            popUp._offerMerchant = AddStall(stalls, stand, bundle);
            AddStoreRow(bundle, popUp);

            The<GameUI>()._offerBundles.Add(new(bundle.Product.Id, popUp));
            The<RemoteConfigManager>()._offerBundleDatas.Add(popUp.offerBundleData);
            // The energy offer also needs to know the recharge bundle's pop-up, so that one is
            // passed on when the loop reaches it.
            if (bundle == BundleTuning.Recharge)
                The<EnergyOfferPopUp>()._energyBundlePopUp = popUp;
        }
    }

    /// <summary>
    /// Builds the row for the bundle buttons and the arrow button that expands it. The row is
    /// returned empty, and Build fills it afterwards.
    /// </summary>
    private static SceneObject AddDrawer()
    {
        var slots = Hud.Bottom.AddRow(Gap.Tight).Named("Offer drawer");
        var more = Hud.Bottom.AddIconButton(Icons.ArrowDown, Skin.Gold, 88f).Named("More offers");
        var count = more.Face.AddBadge();
        // The drawer's component lives on a separate object, not on the HUD row, although both
        // carry the same name.
        SceneObject
            .Create("Offer drawer")
            .Add(
                new OfferDrawer
                {
                    _offersParent = slots,
                    _offerDrawerExpandButton = more,
                    _drawerButtonArrow = more.Icon!.Transform,
                    _extraOfferCountParent = count.Object,
                    _extraOfferCountText = count.Label,
                }
            );
        return slots;
    }

    /// <summary>
    /// Builds the pop-up with its data and timer. Durations are given in minutes and stored in
    /// seconds, so 30 minutes becomes 1800, while the activation delay is already in seconds. The
    /// bundle's Name identifies the data and the timer, whereas the game UI's list and the merchant
    /// go by Product.Id; keep the two apart when changing either.
    /// </summary>
    private static OfferBundlePopUp AddCard(Bundle bundle)
    {
        var card = new Card("Special Offer!");
        var popUp = card.Host.Add(
            new OfferBundlePopUp
            {
                offerBundleData = new()
                {
                    Name = bundle.Name,
                    _id = bundle.Name,
                    IsTimeLimited = !bundle.StaysOnSale,
                    DurationSeconds = bundle.Minutes * 60f,
                    ActivationDelaySeconds = bundle.DelaySeconds,
                    UnlockConditions = bundle.Rules(),
                },
                OfferBundlePanelVisual = card.Object.Add(
                    new OfferPanel { _sortOrder = ShopParts.OfferOrder }
                ),
                PopUpTimer = card.Host.Add(new TimerUtility { TimerName = bundle.Name }),
            }
        );
        card.ClosedBy(popUp.Hide).Body.AddPrize(bundle.Product.Picture, PrizeSize);
        // The label and countdown share this container so that the pop-up can show or hide the
        // whole line.
        var ends = popUp._timerContainer = card.Body.AddRow();
        ends.AddText("Offer ends in", TextStyles.Small with { Wrap = false });
        popUp.PopupDurationText = ends.AddCountdown();
        card.Body.AddProductRow(bundle.Product);
        return popUp;
    }

    /// <summary>
    /// Makes an inactive stall with its dealer and pad. The puff is added to the shared parent, not
    /// to the stall's root, so switching the root off does not take the effect with it.
    /// </summary>
    private static OfferMerchant AddStall(SceneObject parent, Stand stand, Bundle bundle)
    {
        var root = parent.AddChild($"{bundle.Product.Title} Merchant").Inactive();
        root.AddStall(
            "Stall",
            stand.Stall,
            bundle.Awning,
            new CharacterLook(bundle.Awning, Hat.Straw, Palette.Sand),
            CurrencyModels.Of(CurrencyTypes.Gem)
        );
        return root.Add(
            new OfferMerchant
            {
                _productID = bundle.Product.Id,
                InteractableArea = root.AddStandStillPad(
                    $"{bundle.Product.Title} Pad",
                    new InteractableArea(),
                    stand.Pad,
                    bundle.Product.Picture
                ),
                DisappearEffect = parent.AddPuff(stand.Stall.Center + Vector3.Up, playsOnEnable: false),
            }
        );
    }

    private static void AddStoreRow(Bundle bundle, OfferBundlePopUp popUp)
    {
        var section = The<IAPStoreSpecialPacksPanel>();
        var pack = section.Object.AddColumn(Gap.Tight).Named(bundle.Name).Hidden();
        var timer = pack.AddSectionHeading(Icons.Star, "Special Offer").AddRow();
        popUp.ShopDurationText = timer.AddCountdown();
        pack.AddProductRow(bundle.Product).Backed(Skin.LitTile);
        // The row, its timer line and the pop-up are stored as one entry, which lets the panel
        // reveal the hidden row and treat the timer separately.
        section._specialPacks.Add(new(pack, timer, popUp));
    }
}
