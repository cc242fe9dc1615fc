/*
 * Provides the item tile shared by the inventory, the worn slots, the details card and the new
 * gear pop-up, with two helpers that add a press action and a pointing hand. AddGearTile builds
 * the widgets and gives them to an InventoryElement, which shows the item. Selectable is a
 * separate step, so a tile that only displays an item does not react to presses.
 */
namespace Splintora.Content.Screens;

/// <summary>The square tile of an item, coloured by its tier.</summary>
internal static class GearTiles
{
    public const float Size = 148f;

    /// <summary>
    /// The marks keep this size on tiles of any size, while the item's picture scales: a tile of
    /// 148 has a picture of 118.4, and one of 260 has 208.
    /// </summary>
    private const float MarkSize = 56f;
    private const float IconPart = 0.8f;

    public static InventoryElement AddGearTile(this SceneObject parent, float size = Size)
    {
        var tile = parent.AddBox("Gear tile", size, size);
        // The pictures sit on an inner face as large as the tile. Moving or scaling that face
        // leaves the tile's place in its layout alone.
        var face = tile.AddBox("Face", size, size);
        var background = face.AddBackground(Skin.Plain);
        face.AddIcon(Skin.Rays, size * IconPart).Tinted(Color.White.WithAlpha(0.6f));
        return tile.Add(
            new InventoryElement
            {
                _imagesParent = face.UIRect,
                _tierBackground = background,
                _inventoryElementImage = face.AddIcon(null, size * IconPart),
                _levelText = face.AddText("Lv. 0", TextStyles.HudSmall).Pinned(Anchor.Bottom, Gap.Tight),
                _upgradableIcon = Mark(Icons.Upgrade),
                _equipableIcon = Mark(Icons.Add),
                _newText = face.AddTag("New").Pinned(Anchor.Bottom).Hidden().Object,
                _rarities = The<Rarities>(),
            }
        );

        // Both marks use the top right corner, so only one can be seen properly at a time. They
        // start hidden.
        SceneObject Mark(Sprite icon) =>
            face.AddIcon(icon, MarkSize).Pinned(Anchor.TopRight).Hidden().Pulsing().Object;
    }

    /// <summary>Pressing the tile opens its item's details.</summary>
    public static InventoryElement Selectable(this InventoryElement tile)
    {
        // Returns the tile so that calls can be chained, as in
        // AddGearTile().Selectable().Hidden().
        tile.AsButton().Does(tile.HandleClickButton);
        return tile;
    }

    /// <summary>A hidden hand on a corner or side of a widget, pointing at it: by default its lower right.</summary>
    public static SceneObject AddHand(this IOnObject widget, Vector2? side = null) =>
        widget
            .Object.AddIcon(Icons.Hand)
            .Named("Hand")
            .Astride(side ?? Anchor.BottomRight, Gap.Normal)
            .Hidden()
            .Pulsing()
            .Object;
}
