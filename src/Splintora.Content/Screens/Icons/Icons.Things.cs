/*
 * Draws the icons for energy, rank, quests and the like, each on the first read of its property,
 * which keeps the sprite. Later calls in a callback paint over earlier ones, so backs and stems
 * come before what hides their ends. The bolt and the shield at the end are shared with the stat
 * icons, where they appear scaled or shrunk.
 */
using static Splintora.Content.Screens.Sticker;
using static Splintora.Engine.UI.Shape;

namespace Splintora.Content.Screens;

// Drawn things for the HUD and its panels.
internal static partial class Icons
{
    public static Sprite Energy => field ??= Icon(nameof(Energy), BoltShape, Palette.Gold);

    /// <summary>Experience, levels and rank.</summary>
    public static Sprite Star =>
        field ??= Icon(nameof(Star), Shape.Star(5, 41, 20).Grown(6).Moved(0, -4), Palette.Gold);

    public static Sprite GearPower =>
        field ??= Icon(nameof(GearPower), p =>
            p.Piece(ShieldShape, Palette.Warn)
                .Outlined(BoltShape.Scaled(0.58f).Moved(0, 2), Palette.Gold, Palette.Ink, 3)
        );

    /// <summary>
    /// The hands are one bent line whose corner, (0, -5), is the centre of the dial.
    /// </summary>
    public static Sprite Clock =>
        field ??= Icon(nameof(Clock), p =>
            p.Piece(Box(0, 38, 26, 13, 5), Palette.Gold)
                .Piece(Circle(0, -6, 39), Palette.Video)
                .Fill(Circle(0, -5, 28), Palette.Card)
                .Mark(Line(6.5f, (0, 13), (0, -5), (13, -13)))
        );

    /// <summary>
    /// The jewel is turned before it is moved, so it spins about its own middle; the other way
    /// round, the turn would swing it off the centre line.
    /// </summary>
    public static Sprite Crown =>
        field ??= Icon(nameof(Crown), p =>
            p.Piece(
                    Polygon((-31, -26), (-38, 16), (-17, -1), (0, 29), (17, -1), (38, 16), (31, -26)).Grown(2)
                        + Circle(0, 32, 8)
                        + Circle(-38, 19, 7)
                        + Circle(38, 19, 7),
                    Palette.Gold
                )
                .Piece(Box(0, -32, 72, 14, 6), Palette.Orange)
                .Outlined(Box(0, 0, 12, 12, 2).Turned(45).Moved(0, -5), Palette.Warn, Palette.Ink, 2.5f)
        );

    public static Sprite Compass => field ??= Icon(nameof(Compass), p =>
        {
            // Half a needle, with its base on the origin. The turns of -40 and 140 are half a
            // circle apart, so the two halves meet in one straight needle, and the pin covers the
            // joint.
            var needle = Polygon((-9, 0), (0, 28), (9, 0));
            p.Piece(Circle(0, 0, 45), Palette.Gold)
                .Outlined(Circle(0, 0, 32), Palette.Card, Palette.Ink, 3)
                .Fill(needle.Turned(-40).Grown(1), Palette.Warn)
                .Fill(needle.Turned(140).Grown(1), Palette.Video)
                .Outlined(Circle(0, 0, 3), Color.White, Palette.Ink, 2.5f);
        });

    public static Sprite Quest => field ??= Icon(nameof(Quest), p =>
        {
            p.Piece(Box(0, -3, 70, 84, 11), Palette.Plank)
                .Fill(Box(0, -3, 54, 66, 5), Palette.Card)
                .Piece(Box(0, 37, 32, 15, 6), Palette.Steel);
            // One row for each height: a small tick and a line beside it. The cast gives the
            // bracketed list a type to loop over.
            foreach (var y in (float[])[8, -17])
                p.Fill(CheckShape.Scaled(0.25f).Moved(-12, y), Palette.Leaf).Mark(Line(5, (5, y), (19, y)));
        });

    /// <summary>
    /// The cup is a rounded box from -9 to 69 cut off at 41, which leaves the bottom round and the
    /// rim flat.
    /// </summary>
    public static Sprite Trophy =>
        field ??= Icon(nameof(Trophy), p =>
            p.Piece(Ring(-28, 18, 14, 7) + Ring(28, 18, 14, 7) + Box(0, -16, 14, 30), Palette.Orange)
                .Piece(Box(0, 30, 58, 78, 28) & Box(0, 10, 70, 62), Palette.Gold)
                .Piece(Box(0, -35, 50, 17, 5), Palette.Plank)
                .Fill(Shape.Star(5, 12, 6).Grown(1.5f).Moved(0, 18), Palette.Card)
        );

    private static Shape BoltShape =>
        Polygon((-4, 41), (20, 41), (7, 11), (29, 11), (-12, -42), (-3, -7), (-26, -7)).Grown(3.5f);

    private static Shape ShieldShape
    {
        get
        {
            // The right half. Its last point, (-20, 0), crosses the middle so that the halves
            // overlap instead of only touching along a seam.
            var half = Polygon(
                (0, 39),
                (16, 32),
                (33, 29),
                (32, 0),
                (26, -16),
                (15, -30),
                (0, -39),
                (-20, 0)
            );
            return (half + half.Mirrored()).Grown(6);
        }
    }
}
