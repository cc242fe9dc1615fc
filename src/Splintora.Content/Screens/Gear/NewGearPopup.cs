/*
 * Builds the pop-up for a new item and the merge scene that can play before it, both driven by
 * NewEquipmentPanel. Build fills the card with the item's tile, name, power and ability, then the
 * video and take buttons. AddMerge lays a hidden scene over the card, and showing it starts its
 * animations. Merging gives these the same timing, so that the spin and the fall end together.
 */
namespace Splintora.Content.Screens;

/// <summary>The pop-up for a new item, and the merge that may come before it.</summary>
internal static class NewGearPopup
{
    private const int SortOrder = 30;
    private const float StageSize = 520f;
    private const float TileSize = 260f;
    private const float MergeRadius = 330f;

    public static void Build()
    {
        var panel = The<NewEquipmentPanel>();
        var card = new Card("New Gear!", ScreenLayer.Popup, width: 800f).ClosedBy(panel.Hide);
        card.Object.Add(panel);
        (panel._sortOrder, panel._rarities, panel._newEquipmentPanel) = (
            SortOrder,
            The<Rarities>(),
            card.Frame
        );

        // AddPrize returns the picture, here an empty one, so its parent is the stage on which the
        // gear tile takes the picture's place.
        var stage = card.Body.AddPrize(null, StageSize).Object.Parent!;
        panel._inventoryElement = stage.AddGearTile(TileSize);
        panel._x2Object = stage
            .AddText("x2", TextStyles.Banner.In(Palette.Gold))
            .Pinned(Anchor.TopRight, Gap.Wide * 2f)
            .PoppingIn()
            .Object;
        panel._rarityText = stage
            .AddText("", TextStyles.Heading with { Wrap = false })
            .Pinned(Anchor.Bottom, Gap.Wide);
        panel._equipmentNameText = card.Body.AddText("", TextStyles.Figure);

        var facts = card.Body.AddWell();
        panel._gearPowerText = facts.AddStat("Gear power", "0").Label;
        var ability = facts.AddRow(align: Anchor.Left);
        panel._abilityDescriptionText = ability.AddText().Wide();
        panel._abilityMultiplierText = ability.AddText("", TextStyles.Body with { Wrap = false });

        // Stored as an object so that the offer can be shown or hidden as a whole.
        panel._rvButton = card.Footer.AddVideoButton("Get x2").Does(panel.ShowRewarded).Object;
        // Does the same as closing the card: both call panel.Hide, so taking the item needs no
        // other step.
        card.Footer.AddButton("Take it").Does(panel.Hide);
        AddMerge(card.Object, panel);
    }

    /// <summary>Three tiles whirl round, faster and faster, and fall into one.</summary>
    private static void AddMerge(SceneObject screen, NewEquipmentPanel panel)
    {
        // Added to the card's object rather than its body, so that it can cover the whole card. It
        // is hidden before any animation is added, so nothing plays during building.
        var scene = panel._mergeEquipmentPanel = screen.AddBox("Merge").Covering().Hidden();
        scene.AddPrize(null, MergeRadius * 3f);
        var whirl = scene.AddBox("Whirl");
        // Two full turns of the parent. The tiles are its children, so their straight paths to the
        // centre become spirals.
        whirl.Add(Merging(TweenProperty.LocalAngles, Vector3.Zero, new(0f, 0f, -720f)));
        panel._elementsToMerge =
        [
            .. Enumerable
                .Range(0, EquipmentManager.ItemsPerMerge)
                .Select(index =>
                {
                    // Spreads the tiles evenly round a circle, starting at the top. With three
                    // items the angles are 90, 210 and 330 degrees, so the first starts at x 0, y
                    // 330.
                    var start = Outline.Polar(
                        MergeRadius,
                        90f + 360f * index / EquipmentManager.ItemsPerMerge
                    );
                    var tile = whirl.AddGearTile(TileSize);
                    tile.Object.Add(
                        Merging(TweenProperty.AnchoredPosition, new(start.X, start.Y, 0f), Vector3.Zero)
                    );
                    return tile;
                }),
        ];
    }

    /// <summary>
    /// InQuad starts slowly and speeds up. Halfway through the time only a quarter of the way is
    /// done: the whirl has turned 180 of its 720 degrees, and the tiles are still 247.5 of 330 from
    /// the centre. Duration comes from NewEquipmentPanel, so the panel's own timing and the
    /// animation stay equal.
    /// </summary>
    private static TweenAnimation Merging(TweenProperty property, Vector3 from, Vector3 to) =>
        new()
        {
            Property = property,
            From = from,
            To = to,
            Duration = NewEquipmentPanel.MergeSeconds,
            Ease = Ease.InQuad,
            PlaysOnEnable = true,
        };
}
