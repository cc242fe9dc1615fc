/*
 * Sets up the first things to buy: the workshop pad, the blade and workshop merchants, the player
 * upgrades and the stockpile. Build makes one root and hangs all of it there, while the helpers
 * also hand objects to the tutorial and the game UI. The merchants and the player button start out
 * of sight, and the tutorial receives references to them. Emblems and pictures are made on first
 * use and then kept.
 */
namespace Splintora.Content.Scenes;

/// <summary>What a player buys first: the workshop, and the merchants of blades, workshop and player. Also the stockpile.</summary>
internal static class MarketSetup
{
    private const string PlayerTitle = "Player Upgrades";

    private static readonly CharacterLook Smith = new(Palette.Charcoal, Hat.Beanie, Palette.Warn)
    {
        Skin = CharacterLook.Tanned,
    };
    private static readonly CharacterLook Foreman = new(Palette.Orange, Hat.HardHat, Palette.Gold)
    {
        Skin = CharacterLook.Deep,
    };
    private static readonly CharacterLook Coach = new(Palette.Card, Hat.Cap, Palette.Video)
    {
        Hair = CharacterLook.Fair,
    };

    private static Mesh BladeEmblem =>
        field ??= new Model().Add(BladeModels.Whole(BladeLooks.Chisel)).Turn(0f, 0f, 135f);
    private static Mesh GearEmblem => field ??= new Model().Add(WorkshopModels.Gear).Turn(0f, 90f, 0f);
    private static Mesh StarEmblem =>
        field ??= new Model().Extrude(Palette.Gold, Outline.Star(0.5f, 0.25f), 0.15f, 0.04f);

    private static Sprite WorkshopPicture =>
        field ??= Sprite.FromModel("Workshop", () => WorkshopModels.House(Palette.Brick), ModelView.Portrait);

    private static Sprite StockpilePicture =>
        field ??= Sprite.FromModel("Stockpile", () => YardModels.Rack, new ModelView(Yaw: 205f, Pitch: 35f));

    private static Sprite PlayerPicture =>
        field ??= Sticker.Icon("Player upgrades", p => p.Draw(Icons.Speed, p.Bounds).Badge(Icons.Upgrade));

    public static void Build()
    {
        var root = SceneObject.Create("Market").With(new UpgradeCounter());
        root.AddPayPad(
            PadTuning.Workshop,
            Map.WorkshopPad,
            WorkshopPicture,
            The<ToolsAndWeaponsBuilding>().Object
        );
        AddFirstMerchants(root);
        AddPlayerUpgrades(root);
        root.AddPayPad(PadTuning.Stockpile, Map.Stockpile.Pad, StockpilePicture, AddStockpile(root));
    }

    private static void AddFirstMerchants(SceneObject root)
    {
        // Both merchants hang on one inactive parent, so the tutorial can bring them out together
        // by activating a single object.
        var both = The<TutorialManager>()._playerUpgradeMerchant = root.AddChild("First Merchants")
            .Inactive();
        var blades = both.AddMerchant(
            Map.BladeMerchant,
            new("Blade Upgrades", Palette.Warn, Smith) { Emblem = BladeEmblem, PadIcon = Icons.Sharpness }
        );
        // The blade merchant's definition names no upgrades, unlike the workshop's below; its
        // panel gets this component instead.
        blades.Panel.Object.Add(new WeaponUpgradeUI());
        both.AddMerchant(
            Map.WorkshopMerchant,
            new("Factory Upgrades", Palette.Orange, Foreman, [.. BladeTuning.Workshop])
            {
                Emblem = GearEmblem,
                PadIcon = Icons.Production,
            }
        );
    }

    /// <summary>One panel, which both a merchant and a HUD button open.</summary>
    private static void AddPlayerUpgrades(SceneObject root)
    {
        var merchant = root.AddMerchant(
            Map.PlayerMerchant,
            new(PlayerTitle, Palette.Video, Coach) { Emblem = StarEmblem, PadIcon = Icons.Speed }
        );
        // GameUI gets the merchant's own panel, not a second one, so the stall and the HUD button
        // show the same upgrades in the same state.
        var panel = The<GameUI>()._playerUpgradeUI = merchant.Panel;
        panel._extraUpgrades = [.. PlayerTuning.Merchant];

        var button = The<GameUI>()._playerUpgradeUIButton = Hud
            .Right.AddHudButton("Player", PlayerPicture)
            .Hidden();
        // One press does both in this order: it opens the panel, then announces on the UI bus that
        // a panel was opened.
        button.Does(panel.Show).Does(BusSystem.UI.CallAnyPanelOpened);
        // The button's badge joins the panel's own list of exclamation points, so the panel can
        // drive the marks on both.
        panel._exclamationPoints.Add(button.AddBadge().Object);

        var tutorial = The<TutorialManager>();
        // The merchant is made inactive here, only after its panel has been wired, and goes to the
        // tutorial together with the hidden button as one set.
        tutorial._playerUpgrades = [button.Object, merchant.Object.Inactive()];
        tutorial._playerUpgradesButton = button;
    }

    private static SceneObject AddStockpile(SceneObject root)
    {
        var site = root.AddChild("Stockpile");
        // The block is what makes the rack solid. The blades below are parented to this rack, so
        // they move along with it.
        var rack = site.AddChild("Rack", Map.Stockpile.Station)
            .WithModel(YardModels.Rack)
            .WithBlock(new(3.8f, 1.5f, 2.8f));
        // The stack begins half a gridSize off the rack's middle: with 1.7 between two columns,
        // they lie at -0.85 and 0.85. Changing width or gridSize calls for a new offset in
        // StackParent. BladeTemplates.Centred corrects for the blade's own origin, and the 0.1
        // lifts the pile off the rack's floor.
        var pile = new ItemStockpile
        {
            width = 2,
            heigth = 4,
            gridSize = 1.7f,
            depthOffset = 0.6f,
            InteractionSpeed = 1.5f,
            _stackRotation = Quaternion.Euler(BladeTemplates.LyingFlat),
            StackParent = rack.AddChild(
                "Blades",
                new Vector3(-0.85f, YardModels.RackFloor + 0.1f, -0.85f) + BladeTemplates.Centred
            ).Transform,
        };
        // The pad stands at the same plot as the pay pad in Build, and belongs to the site that
        // this pay pad unlocks.
        site.AddStandStillPad("Stockpile Drop", pile, Map.Stockpile.Pad, Icons.Capacity, "Drop");
        return site;
    }
}
