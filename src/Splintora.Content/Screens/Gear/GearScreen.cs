/*
 * Builds the gear screen around one EquipmentsPanel: six worn slots beside the character's place,
 * and a card below with the inventory and the merge button. Build sets up the panel and the slots,
 * then the inventory, then calls GearDetails.Build, and adds the HUD button last. That order
 * matters, because the tutorial hands need widgets from the earlier steps. Worn and inventory
 * tiles alike come from AddGearTile and open the details when pressed.
 */
namespace Splintora.Content.Screens;

/// <summary>The gear screen: the character himself between his six slots, over a card with the inventory.</summary>
internal static class GearScreen
{
    private const int SortOrder = 10;
    private const int Columns = 5;
    private const float SlotSize = 176f;

    /// <summary>
    /// The two lists decide the side and the order from top to bottom. Together they must hold each
    /// type once, with values 0 to 5, because the worn tiles are stored by the type's number in an
    /// array as long as both lists.
    /// </summary>
    private static readonly EquipmentType[] LeftSlots =
    [
        EquipmentType.Eyewear,
        EquipmentType.Necklace,
        EquipmentType.Shirt,
    ];
    private static readonly EquipmentType[] RightSlots =
    [
        EquipmentType.Gloves,
        EquipmentType.Pants,
        EquipmentType.Boots,
    ];

    public static void Build()
    {
        var panel = The<EquipmentsPanel>();
        var card = new Card("Gear").ClosedBy(panel.Hide).FullHeight();
        card.Object.Tinted(Palette.Ink.WithAlpha(0.12f)).Add(panel);
        panel._sortOrder = SortOrder;
        // A group on the main HUD gives the panel one handle for the whole of it.
        panel._hud = Hud.Main.Add(new CanvasGroup());
        // The slots go into the frame's parent, so they stand beside the card's frame in the same
        // stack and not inside the card.
        AddSlots(card.Frame.Parent!, panel);
        panel._stage = card.Frame.Parent!.Get<StackLayout>();

        var hint = card.Body.AddText("Tap an item, then Equip it!").Hidden().Object;
        panel._emptyNotice = card
            .Body.AddText("Carve the disk to find more chests.", TextStyles.Small)
            .Object;
        panel._inventoryParent = card.Body.AddGrid(Columns, Gap.Tight * 2f, align: Anchor.TopLeft);
        // A hidden tile for the panel to make inventory entries from. It sits in the body and not
        // in the grid, so the grid holds no spare cell.
        panel._inventoryPrefab = card.Body.AddGearTile().Selectable().Hidden();

        card.Footer.AddText("Three alike make a rarer one.", TextStyles.Small).Wide();
        panel._mergeButton = card.Footer.AddButton("Merge", Skin.Purple).Does(panel.HandleMergeButton);

        GearDetails.Build(panel, card.Host);
        // The positions follow the player's steps: press the HUD button, tap an item as the hint
        // says, then press Equip. _equipButton is set by GearDetails.Build, so this line cannot
        // move above that call.
        panel._tutorialIndicators = [AddHudButton(panel).ClickIndicator, hint, panel._equipButton.AddHand()];
    }

    private static void AddSlots(SceneObject stage, EquipmentsPanel panel)
    {
        var row = stage.AddRow().Named("Slots").Width(Card.DefaultWidth);
        // The frame is already in the stack, so the row is moved to the front to come before it.
        row.SiblingIndex = 0;
        panel._equippedElements = new InventoryElement[LeftSlots.Length + RightSlots.Length];
        // Left slots, middle, then right slots: the row places its columns in the order they are
        // added.
        AddSide(LeftSlots);
        var middle = row.AddColumn(align: Anchor.Bottom).Wide().Tall();
        // Takes the space the two sides leave over. Its rectangle tells the panel where the
        // character stands, and the total gear power sits at its foot.
        panel._standPlace = middle.UIRect;
        panel._totalGearPowerText = middle.AddPill(Icons.GearPower).Label;
        AddSide(RightSlots);

        void AddSide(EquipmentType[] slots)
        {
            var column = row.AddColumn(Gap.Tight * 2f);
            foreach (var slot in slots)
            {
                // A faint catalogue picture, 0.6 of the slot's size, marks what belongs here. It
                // is looked up by the type's number, so the catalogue's first six entries must
                // follow the order of EquipmentType.
                var socket = column.AddBox($"{slot} slot", SlotSize, SlotSize).Backed(Skin.Plate);
                socket
                    .AddIcon(GearTuning.Catalogue[(int)slot].Icon, SlotSize * 0.6f)
                    .Tinted(Color.White.WithAlpha(0.28f));
                // Indexed by type and not by position: the first slot on the right is stored under
                // the number of Gloves, wherever its column stands.
                var tile = panel._equippedElements[(int)slot] = socket
                    .AddGearTile(SlotSize)
                    .Selectable()
                    .Named($"Worn {slot}");
                tile._equipped = true;
            }
        }
    }

    /// <summary>
    /// Starts hidden, and opens the panel when pressed. The label doubles as the gear power
    /// reading, and its sprite sheet lets that text contain the gear power icon.
    /// </summary>
    private static EquipmentPanelButton AddHudButton(EquipmentsPanel panel)
    {
        var button = Hud.Left.AddHudButton("Gear", GearTuning.FlannelShirt.Icon).Does(panel.Show).Hidden();
        var hud = button.Object.Add(The<EquipmentPanelButton>());
        hud._gearPowerText = button.Label!;
        hud._gearPowerText.Sprites = new SpriteSheet(Icons.GearPower);
        hud._notificationIndicator = button
            .Object.AddIcon(Icons.Upgrade, 56f)
            .Pinned(Anchor.TopLeft)
            .Hidden()
            .Pulsing()
            .Object;
        hud._newItemIndicator = button.AddBadge().Object;
        // Beside the button rather than under it, where the gear power is written.
        hud._clickIndicator = button.AddHand(Anchor.Right);
        return hud;
    }
}
