/*
 * Draws the icons for upgradable stats, each made on the first read of its property and kept from
 * then on. They are built from back to front: a piece brings its own outline and lip, and flat
 * fills, outlined details and ink marks go on top. Some borrow shapes or whole sprites from the
 * other icons, so Income also makes Cash, and Count also makes Add, if nothing has read them
 * before.
 */
using static Splintora.Content.Screens.Sticker;
using static Splintora.Engine.UI.Shape;

namespace Splintora.Content.Screens;

// One icon for each kind of thing that an upgrade improves.
internal static partial class Icons
{
    public static Sprite Speed => field ??= Icon(nameof(Speed), p =>
        {
            var chevron = Line(19, (-12, 30), (14, 0), (-12, -30));
            // Two separate pieces, as each has its own colour; the right one is painted later, so
            // its outline lies over the left one's tip.
            p.Piece(chevron.Moved(-21, 0), Palette.Glass).Piece(chevron.Moved(20, 0), Palette.Video);
        });

    public static Sprite Capacity =>
        field ??= Icon(nameof(Capacity), p =>
            p.Piece(Ring(0, 31, 11, 6) + Box(0, -21, 88, 34, 10), Palette.Plank)
                .Piece(Box(0, -6, 66, 78, 19), Palette.Orange)
                .Piece(Box(0, 17, 66, 32, 14), Palette.Brick)
                .Outlined(Box(0, -25, 34, 15, 5), Palette.PaleWood, Palette.Ink, 3)
                .Outlined(Box(0, 1, 11, 13, 3), Palette.Gold, Palette.Ink, 3)
        );

    /// <summary>
    /// Nine teeth, 40 degrees apart. A tooth starts at (0, 10), well inside the disc, so no gap
    /// opens at its root, and its tip is about 45 from the centre, as far as the outline allows.
    /// </summary>
    public static Sprite Sharpness =>
        field ??= Icon(nameof(Sharpness), p =>
            p.Piece(
                    Circle(0, 0, 33) + Polygon((-14, 29), (10, 43), (9, 26), (0, 10)).Grown(1).Around(9),
                    Palette.Steel
                )
                .Fill(Ring(0, 0, 23, 2.5f), Palette.Stone)
                .Outlined(Circle(0, 0, 12), Palette.Warn, Palette.Ink, 3)
                .Mark(Circle(0, 0, 4))
        );

    public static Sprite Precision =>
        field ??= Icon(nameof(Precision), p =>
            p.Piece(Circle(0, 0, 39), Palette.Warn)
                .Fill(Ring(0, 0, 21, 13), Color.White)
                .Outlined(Line(5, (0, 28), (0, 43)).Around(4), Color.White, Palette.Ink, 3.5f)
        );

    /// <summary>
    /// The last box covers x from 0 to 50, so only the right half of the inner shield is darkened.
    /// </summary>
    public static Sprite Durability =>
        field ??= Icon(nameof(Durability), p =>
            p.Piece(ShieldShape, Palette.Steel)
                .Fill(ShieldShape.Grown(-10), Palette.Video)
                .Fill(ShieldShape.Grown(-10) & Box(25, 0, 50, 100), Palette.Video.Darker(0.18f))
        );

    /// <summary>
    /// Three cells 17 high at steps of 21, which leaves gaps of 4.
    /// </summary>
    public static Sprite Battery =>
        field ??= Icon(nameof(Battery), p =>
            BatteryCase(p)
                .Fill(
                    Box(0, 17, 38, 17, 4) + Box(0, -4, 38, 17, 4) + Box(0, -25, 38, 17, 4),
                    Palette.Buy.Lighter(0.15f)
                )
        );

    /// <summary>
    /// The charge ends at -19 - 14.5 = -33.5, level with the bottom of Battery's lowest cell.
    /// </summary>
    public static Sprite Charge =>
        field ??= Icon(nameof(Charge), p =>
            BatteryCase(p)
                .Fill(Box(0, -19, 38, 29, 4), Palette.Buy)
                .Outlined(BoltShape.Scaled(0.68f).Moved(0, -4), Palette.Gold, Palette.Ink, 3)
        );

    /// <summary>
    /// The picture is set towards the top left, from (-50, -42) to (42, 50), so that the badge
    /// covers only its lower right part.
    /// </summary>
    public static Sprite Income =>
        field ??= Icon(nameof(Income), p =>
            p.Draw(Cash, new Rect(-50, -42, 92, 92)).Badge(Icon(nameof(Income), ArrowShape, Palette.Gold))
        );

    public static Sprite Luck => field ??= Icon(nameof(Luck), p =>
        {
            // Begins at y = -4, past the centre, so that the four turned copies overlap there. The
            // veins below repeat the leaves' turn and move; change both together, or they slide
            // off the leaves.
            var leaf =
                Circle(-9, 28, 12) + Circle(9, 28, 12) + Polygon((0, -4), (17, 19), (0, 30), (-17, 19));
            p.Piece(Line(7, (0, 0), (16, -24), (32, -40)), Palette.Leaf)
                .Piece(leaf.Around(4).Turned(-12).Moved(0, 3), Palette.Buy)
                .Fill(
                    Line(2.5f, (0, 0), (0, 23)).Around(4).Turned(-12).Moved(0, 3),
                    Palette.Leaf.Darker(0.25f)
                );
        });

    /// <summary>
    /// Each small arrow starts at about y = 9 and the bar ends at 20, so the two overlap and the
    /// cross is one shape.
    /// </summary>
    public static Sprite Range =>
        field ??= Icon(nameof(Range), p =>
            p.Piece(
                ArrowShape.Scaled(0.42f).Moved(0, 27).Around(4) + Box(0, 0, 15, 40).Around(4),
                Palette.Teal
            )
        );

    /// <summary>
    /// Centred on x = -5 instead of 0, which leaves more room for the badge at the right.
    /// </summary>
    public static Sprite Count =>
        field ??= Icon(nameof(Count), p =>
            p.Piece(Line(4, (-5, 20), (-5, 36)) + Circle(-5, 38, 7), Palette.Warn)
                .Piece(Box(-5, -5, 78, 60, 18), Palette.Steel)
                .Fill(Box(-5, -2, 58, 32, 12), Palette.Charcoal)
                .Fill(Box(-18, -1, 10, 16, 5) + Box(8, -1, 10, 16, 5), Palette.Glass)
                .Badge(Add)
        );

    /// <summary>
    /// The chimney goes before the walls, which hide its foot.
    /// </summary>
    public static Sprite Production =>
        field ??= Icon(nameof(Production), p =>
            p.Piece(Circle(10, 37, 8) + Circle(-2, 36, 6), Color.White)
                .Piece(Box(29, 6, 18, 52, 3), Palette.Stone)
                .Piece(
                    Polygon((-40, -38), (-40, 14), (-14, -1), (-14, 14), (12, -3), (40, -3), (40, -38))
                        .Grown(3),
                    Palette.Brick
                )
                .Fill(
                    Box(-25, -20, 14, 14, 3) + Box(0, -20, 14, 14, 3) + Box(25, -20, 14, 14, 3),
                    Palette.Gold.Lighter(0.4f)
                )
        );

    /// <summary>
    /// Handle and head are laid out upright and then turned by the same angle about the origin,
    /// which keeps them square to each other.
    /// </summary>
    public static Sprite Power =>
        field ??= Icon(nameof(Power), p =>
            p.Piece(Box(0, -12, 15, 76, 7).Turned(-40), Palette.Wood)
                .Piece(Box(0, 20, 62, 32, 7).Turned(-40), Palette.Steel)
        );

    /// <summary>
    /// Call it before drawing the contents, which it would otherwise cover. It returns the painter,
    /// so Battery and Charge carry on the same chain; cells 38 wide leave a wall of 8 on each side.
    /// </summary>
    private static Painter BatteryCase(Painter painter) =>
        painter.Piece(Box(0, 38, 24, 14, 4), Palette.Steel).Piece(Box(0, -5, 54, 80, 11), Palette.Iron);
}
