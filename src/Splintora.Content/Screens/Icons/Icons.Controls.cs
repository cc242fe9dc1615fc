/*
 * Makes the signs for buttons and notices, each on the first read of its property, which then
 * keeps the sprite in its backing field. Plain signs give Sticker's Icon one shape and one colour;
 * the others pass a callback that paints from back to front, so the order of its calls decides
 * what covers what. The shapes at the end serve several icons, stat and thing icons among them, so
 * a change to one shows wherever it is used.
 */
using static Splintora.Content.Screens.Sticker;
using static Splintora.Engine.UI.Shape;

namespace Splintora.Content.Screens;

// Signs for buttons. The white ones stand on a coloured button, and can be tinted.
internal static partial class Icons
{
    public static Sprite Close => field ??= Icon(nameof(Close), CrossShape, Color.White);
    public static Sprite Cross => field ??= Icon(nameof(Cross), CrossShape, Palette.Warn);
    public static Sprite Tick => field ??= Icon(nameof(Tick), CheckShape, Color.White);
    public static Sprite Check => field ??= Icon(nameof(Check), CheckShape, Palette.Buy);
    public static Sprite Plus => field ??= Icon(nameof(Plus), PlusShape, Color.White);
    public static Sprite Add => field ??= Icon(nameof(Add), PlusShape, Palette.Buy);
    public static Sprite Minus => field ??= Icon(nameof(Minus), Box(0, 0, 78, 26, 9), Color.White);
    public static Sprite ArrowUp => field ??= Icon(nameof(ArrowUp), ArrowShape, Color.White);
    /// <summary>
    /// Turns are counter-clockwise degrees about the origin: 90 takes the upward arrow to the left
    /// and -90 to the right.
    /// </summary>
    public static Sprite ArrowDown => field ??= Icon(nameof(ArrowDown), ArrowShape.Turned(180), Color.White);
    public static Sprite ArrowLeft => field ??= Icon(nameof(ArrowLeft), ArrowShape.Turned(90), Color.White);
    public static Sprite ArrowRight =>
        field ??= Icon(nameof(ArrowRight), ArrowShape.Turned(-90), Color.White);
    public static Sprite Upgrade => field ??= Icon(nameof(Upgrade), ArrowShape, Palette.Buy);
    /// <summary>
    /// Two play triangles 38 apart, overlapping a little and joined before painting, so that one
    /// outline runs round both.
    /// </summary>
    public static Sprite Skip =>
        field ??= Icon(nameof(Skip), PlayShape.Moved(17, 0) + PlayShape.Moved(-21, 0), Color.White);

    /// <summary>
    /// The arrowhead sits on the arc's end at 35 degrees, about (25, 17), and points clockwise.
    /// Around(2) adds the same arrow half a turn on.
    /// </summary>
    public static Sprite Refresh =>
        field ??= Icon(
            nameof(Refresh),
            (Arc(30, 35, 145, 15) + Polygon((14, 14), (38, 30), (35, 5)).Grown(3)).Around(2),
            Color.White
        );

    /// <summary>
    /// Each tooth reaches from the centre out to 44, so the hole has to be cut last, from disc and
    /// teeth together.
    /// </summary>
    public static Sprite Settings =>
        field ??= Icon(
            nameof(Settings),
            Circle(0, 0, 33) + Box(0, 22, 20, 44, 6).Around(8) - Circle(0, 0, 15),
            Palette.Steel
        );

    /// <summary>
    /// The lens goes first so that the body, whose right edge is at -11 + 34 = 23, hides its tip.
    /// </summary>
    public static Sprite Video =>
        field ??= Icon(nameof(Video), p =>
            p.Piece(Polygon((14, 0), (41, 19), (41, -19)).Grown(4), Palette.Steel)
                .Piece(Box(-11, 0, 68, 62, 15), Color.White)
                .Fill(PlayShape.Scaled(0.66f).Moved(-11, 1), Palette.Video)
        );

    /// <summary>
    /// Ink 18 wide lies under the coloured ring of 11 and edges it. Ring and slash are one shape,
    /// so a single gradient runs down both.
    /// </summary>
    public static Sprite NoAds =>
        field ??= Icon(nameof(NoAds), p =>
            p.Fill(Circle(0, 0, 40), Palette.Card)
                .Outlined(Box(0, 0, 46, 36, 8), Palette.Video, Palette.Ink, 3)
                .Fill(PlayShape.Scaled(0.5f).Moved(2, 0), Color.White)
                .Mark(Ring(0, 0, 40, 10 + 2 * OutlineWidth))
                .Fill(
                    Ring(0, 0, 40, 11) + Line(9, (-27, 27), (27, -27)),
                    Brush.Vertical(Palette.Warn.Lighter(0.15f), Palette.Warn)
                )
        );

    public static Sprite Sound =>
        field ??= Icon(nameof(Sound), p =>
            p.Piece(
                    Box(-29, 0, 30, 34, 7) + Polygon((-28, 4), (0, 31), (0, -31), (-28, -4)).Grown(4),
                    Palette.Gold
                )
                .Outlined(Arc(21, -32, 32, 7) + Arc(41, -38, 38, 7), Color.White, Palette.Ink, OutlineWidth)
        );

    public static Sprite Music =>
        field ??= Icon(
            nameof(Music),
            Circle(-25, -28, 16)
                + Circle(23, -19, 16)
                + Line(10, (-14, -26), (-14, 30), (34, 39), (34, -17))
                + Line(12, (-13, 21), (33, 30)),
            Palette.Purple
        );

    public static Sprite Vibration => field ??= Icon(nameof(Vibration), p =>
        {
            // With half its width and the outline this reaches 43 + 2.5 + 4 = 49.5, so it has no
            // room to grow. Mirrored gives the one on the left.
            var buzz = Line(5, (36, 21), (43, 10), (36, 0), (43, -10), (36, -21));
            p.Outlined(buzz + buzz.Mirrored(), Color.White, Palette.Ink, OutlineWidth)
                .Piece(Box(0, 0, 46, 82, 11), Palette.Video)
                .Fill(Box(0, 5, 32, 54, 5), Palette.Glass)
                .Fill(Circle(0, -30, 3.5f), Color.White);
        });

    public static Sprite Info =>
        field ??= Icon(nameof(Info), p =>
            p.Piece(Box(0, 6, 86, 72, 24) + Polygon((-24, -20), (-26, -42), (4, -24)).Grown(2), Palette.Video)
                .Fill(Circle(0, 25, 7) + Line(12, (0, 7), (0, -14)), Color.White)
        );

    public static Sprite Exclamation =>
        field ??= Icon(nameof(Exclamation), p =>
            p.Piece(Circle(0, 0, 44), Palette.Warn)
                .Fill(Polygon((-3, 25), (3, 25), (0, 0)).Grown(6) + Circle(0, -21, 7.5f), Color.White)
        );

    /// <summary>
    /// The corner radius is half the width, which makes the shackle's top a half circle. Its closed
    /// lower end is hidden because the body is painted after it.
    /// </summary>
    public static Sprite Lock =>
        field ??= Icon(nameof(Lock), p =>
            p.Piece(Box(0, 8, 42, 62, 21).Stroked(11), Palette.Steel)
                .Piece(Box(0, -18, 74, 54, 13), Palette.Gold)
                .Mark(Circle(0, -12, 8) + Line(8, (0, -14), (0, -27)))
        );

    /// <summary>Points up; the fingertip is at the top, a tenth of the width left of the middle.</summary>
    public static Sprite Hand =>
        field ??= Icon(nameof(Hand), p =>
            p.Piece(
                    Line(18, (-10, 36), (-10, -10))
                        + Line(17, (6, 9), (6, -10))
                        + Line(16, (20, 5), (20, -10))
                        + Line(15, (32, -1), (32, -12))
                        + Box(10, -17, 59, 38, 17)
                        + Line(17, (-33, -3), (-12, -26)),
                    Color.White
                )
                .Mark(
                    Line(3, (-1, 16), (-1, -1))
                        + Line(3, (13.5f, 13), (13.5f, -2))
                        + Line(3, (26.5f, 8), (26.5f, -4))
                )
                .Piece(Box(9, -39, 48, 13, 5), Palette.Video)
        );

    /// <summary>
    /// Around(4) joins copies at quarter turns; the bar is symmetrical, so they come to one level
    /// and one upright bar.
    /// </summary>
    private static Shape PlusShape => Box(0, 0, 80, 26, 9).Around(4);
    private static Shape CrossShape => Line(23, (-27, -27), (27, 27)) + Line(23, (-27, 27), (27, -27));
    private static Shape CheckShape => Line(23, (-32, -2), (-11, -24), (32, 25));
    /// <summary>
    /// The tip reaches 38 + 6 = 44 and the foot -12 - 31 = -43, so the arrow stays nearly centred
    /// when it is turned about the origin.
    /// </summary>
    private static Shape ArrowShape => Polygon((0, 38), (34, 3), (-34, 3)).Grown(6) + Box(0, -12, 36, 62, 7);
    private static Shape PlayShape => Polygon((-15, 23), (22, 0), (-15, -23)).Grown(5);
}
