/*
 * Creates the GameUI hub on the main HUD layer and fills its fields with buttons, notices and
 * panels, then builds the shop and offer screens. Every helper writes into the same hub, so it has
 * to exist first. The buttons must also precede the rewards shop screen, which receives one of
 * them as an argument.
 */
namespace Splintora.Content.Scenes;

/// <summary>The shops and offers, and the HUD hub that opens them and the other features' panels.</summary>
internal static class ShopsSetup
{
    public static void Build()
    {
        var hub = The<UIManager>()._gameUI = Hud.Main.Add(The<GameUI>());
        AddButtons(hub);
        AddNotices(hub);
        JoinPanels(hub);
        StoreScreen.Build();
        RewardsShopScreen.Build(hub._rewardsShopButton);
        OfferScreens.Build();
        BlackMarketScreen.Build();
        BundleScreens.Build();
    }

    private static void AddButtons(GameUI hub)
    {
        hub._shopButton = Hud.Right.AddHudButton("Store", Icons.Shop).PoppingIn();
        hub._iapShopNotif = hub._shopButton.Face.AddBadge().Object.Transform;
        // The hub keeps the HUD button itself, while the UI manager keeps a ShopButton component
        // added to that same button's object.
        The<UIManager>()._shopButton = hub._shopButton.Object.Add(The<ShopButton>());

        hub._rewardsShopButton = Hud.Right.AddHudButton("Rewards", Icons.Gift);
        hub._rewardShopNotif = hub._rewardsShopButton.Face.AddBadge().Object.Transform;
    }

    private static void AddNotices(GameUI hub)
    {
        // The hub holds most of these notices by their Transform, but the video overlay and the
        // island notice as the elements themselves.
        hub._carvedComplete = ShopParts.Notice("Ring carved!", Icons.Check).Transform;
        hub._rewardedNotReadyOverlay = ShopParts.Notice("No video right now.\nTry again later.", Icons.Video);
        hub._resetPanel = Hud.AddToast("The disk is growing back...", Icons.Refresh).Object.Transform;
        hub._purchaseInitiatingOverlay = Hud.AddToast("One moment...", Icons.Shop).Object.Transform;

        var full = hub._sphereCarvingBladeFactoryNotification = Hud
            .Bottom.AddPlate()
            .Named("Island workshop notice")
            .Hidden()
            .PoppingIn();
        full.AddAmount(Icons.Production, "Island blades\nare ready!", TextStyles.HudSmall);
    }

    /// <summary>
    /// Stores references only and lays nothing out; each panel is looked up by its type.
    /// </summary>
    private static void JoinPanels(GameUI hub)
    {
        hub._joystick = Hud.Joystick;
        hub._iapStore = The<IAPStore>();
        hub._endGamePanel = The<EndGamePanel>();
        hub._newBladeUI = The<NewBladeUI>();
        hub._islandLockUI = The<IslandLockUI>();
        hub._passiveIncomePanel = The<PassiveIncomeEarningsPanel>();
        hub._prestigePanel = The<PrestigePanel>();
        hub._prestigeButtonUI = The<PrestigeButtonUI>();
        hub._equipmentsPanel = The<EquipmentsPanel>();
        hub._equipmentPanelButton = The<EquipmentPanelButton>();
        hub._newEquipmentPanel = The<NewEquipmentPanel>();
    }
}
