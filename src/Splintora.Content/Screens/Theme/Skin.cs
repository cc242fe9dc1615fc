/*
 * Paints the sprites that buttons, cards, tiles and bars are stretched from. Lipped, Raised and
 * Sliced each paint a square of Side units and choose a border, the part at the edges that keeps
 * its size when the sprite is stretched. Disc, Ring, Rays and Plank call Sprite.Paint directly.
 * The sprites are static fields, initialised from top to bottom, so a colour passed to a helper
 * has to be declared above the sprite that uses it.
 */
namespace Splintora.Content.Screens;

/// <summary>The nine-slice pictures that every screen is made of.</summary>
internal static class Skin
{
    /// <summary>
    /// The height of the darker strip under a button's face. Button faces and reward cards add it
    /// to their bottom padding, so that the contents sit in the middle of the face and not of the
    /// whole sprite.
    /// </summary>
    public const float Lip = 12f;

    private const float Side = 128f;
    /// <summary>
    /// The default slice border. Two of them take 112 of the 128 units, which leaves 16 in the
    /// middle to stretch.
    /// </summary>
    private const float Border = 56f;
    private const float Line = 4f;
    private const float Round = 48f;

    private static readonly Color Shade = Color.Hex(0xEFDDB8);
    /// <summary>
    /// Tile takes this colour as an argument while the fields are initialised, so it has to stay
    /// above Tile.
    /// </summary>
    private static readonly Color Edge = Color.Hex(0xDCC195);

    /// <summary>Buys, claims, confirms.</summary>
    public static readonly Sprite Green = Lipped("Green", Palette.Buy);

    /// <summary>Plays a video.</summary>
    public static readonly Sprite Blue = Lipped("Blue", Palette.Video);

    /// <summary>Cannot be done now.</summary>
    public static readonly Sprite Grey = Lipped("Grey", Color.Hex(0xB3ADA4));
    public static readonly Sprite Red = Lipped("Red", Palette.Warn);
    public static readonly Sprite Gold = Lipped("Gold", Palette.Gold);
    public static readonly Sprite Purple = Lipped("Purple", Color.Hex(0xA565E8));
    public static readonly Sprite Wood = Lipped("Wood", Palette.Wood);
    /// <summary>
    /// Names its lip and outline colours, where the other lipped sprites derive theirs by darkening
    /// the face.
    /// </summary>
    public static readonly Sprite Cream = Lipped("Cream", Palette.Card, Palette.Wood, Palette.Bark);

    /// <summary>A button to be tinted.</summary>
    public static readonly Sprite Plain = Lipped("Plain", Color.White);

    /// <summary>
    /// A radius of half the side makes a circle. It is not below Border, so Lipped gives it no
    /// slice border and it is scaled as a whole; use it on square buttons.
    /// </summary>
    public static readonly Sprite RoundRed = Lipped("RoundRed", Palette.Warn, radius: Side / 2f);

    /// <summary>
    /// The inner box is inset by 18 at the bottom and 6 elsewhere, which leaves a strip 12 high
    /// below it, as high as Lip.
    /// </summary>
    public static readonly Sprite Card = Sliced("Card", painter =>
        painter
            .Outlined(Box(painter, 6f, Round), Color.Hex(0xE6CB9C), Palette.Bark, 6f)
            .Fill(Shape.Box(painter.Bounds.Inset(new Insets(6f, 18f, 6f, 6f)), Round), Palette.Card)
    );

    /// <summary>A raised tile or row on a card. It takes a tint well.</summary>
    public static readonly Sprite Tile = Raised("Tile", Color.White, Edge);

    /// <summary>The tile that is chosen, current or ready.</summary>
    public static readonly Sprite LitTile = Raised("LitTile", Color.Hex(0xFFF0B3), Color.Hex(0xF0A81C));

    /// <summary>A hollow in a card that holds a group of things.</summary>
    public static readonly Sprite Well = Sliced("Well", painter =>
        painter
            .Fill(Box(painter, 0f, 30f), Edge)
            .Fill(Shape.Box(painter.Bounds.Inset(new Insets { Top = 5f }), 30f), Shade)
    );

    /// <summary>A dark glass plate for text over the world.</summary>
    public static readonly Sprite Plate = Sliced("Plate", painter =>
        painter.Fill(Box(painter, 0f, 36f), Palette.Ink.Darker(0.25f).WithAlpha(0.8f))
    );

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Sprite Rounded = Sliced("Rounded", painter =>
        painter.Fill(Box(painter, 0f, 28f), Color.White)
    );

    /// <summary>A white line round a tile, to be tinted.</summary>
    public static readonly Sprite Frame = Sliced("Frame", painter =>
        painter.Fill(Box(painter, 5f, 28f).Stroked(10f), Color.White)
    );

    /// <summary>White with ends that stay half circles at any height up to 126.</summary>
    public static readonly Sprite Pill = Sliced(
        "Pill",
        painter => painter.Fill(Box(painter, 0f, Side / 2f), Color.White),
        Side / 2f - 1f
    );

    /// <summary>A glossy pill, for the filling of bars.</summary>
    public static readonly Sprite Gloss = Sliced(
        "Gloss",
        painter =>
            painter
                .Fill(Box(painter, 0f, Side / 2f), Color.White.Darker(0.16f))
                .Fill(Box(painter, 0f, Side / 2f) & Box(painter, 0f, Side / 2f).Moved(0f, 30f), Color.White),
        Side / 2f - 1f
    );

    /// <summary>
    /// No border is passed, so this is a picture to be scaled evenly. The radius of 63 leaves one
    /// unit free at each side.
    /// </summary>
    public static readonly Sprite Disc = Sprite.Paint("Disc", Side, Side, painter =>
        painter.Fill(Shape.Circle(0f, 0f, Side / 2f - 1f), Color.White)
    );

    public static readonly Sprite Ring = Sprite.Paint("Ring", Side, Side, painter =>
        painter.Fill(Shape.Ring(0f, 0f, 53f, 18f), Color.White)
    );

    /// <summary>Beams of light behind a prize.</summary>
    public static readonly Sprite Rays = Sprite.Paint("Rays", Side, Side, painter =>
        painter.Fill(
            Shape.Polygon((0f, 0f), (-9f, 63f), (9f, 63f)).Around(12) + Shape.Circle(0f, 0f, 16f),
            Brush.Radial(Color.White, Color.White.WithAlpha(0f))
        )
    );

    /// <summary>The plank across the top of a card, with its grain and two nails.</summary>
    public static readonly Sprite Plank = Sprite.Paint("Plank", 640f, 140f, PaintPlank, new Insets(90f, 60f));

    /// <summary>
    /// Paints from back to front: outlined board, face, faint grain, nails. The origin is the
    /// middle, so x runs from -320 to 320, and mirroring the nail at -276 gives the one at 276.
    /// Both nails lie inside the 90-unit side borders, which begin at 230, so they keep their shape
    /// when the plank is widened.
    /// </summary>
    private static void PaintPlank(Painter painter)
    {
        var face = Shape.Box(painter.Bounds.Inset(new Insets(6f, 18f, 6f, 6f)), 38f);
        var grain = Palette.Bark.WithAlpha(0.16f);
        var nail = Shape.Circle(-276f, 6f, 10f);
        painter
            .Outlined(Box(painter, 6f, 38f), Color.Hex(0xA96C36), Palette.Bark, 6f)
            .Fill(face, Brush.Vertical(Palette.Wood.Lighter(0.18f), Color.Hex(0xD3924B)))
            .Fill(Shape.Line(5f, (-280f, 42f), (-120f, 45f), (-20f, 41f)), grain)
            .Fill(Shape.Line(5f, (60f, 36f), (170f, 33f), (270f, 37f)), grain)
            .Fill(Shape.Line(5f, (-240f, -26f), (-150f, -30f), (-70f, -27f)), grain)
            .Fill(Shape.Line(5f, (10f, -34f), (140f, -31f), (250f, -35f)), grain)
            .Outlined(nail + nail.Mirrored(), Palette.Sand, Palette.Bark, 3f);
    }

    /// <summary>
    /// Paints a button in three layers: an outlined box in the lip colour, a light face, and a
    /// gradient that starts 5 units lower and so leaves a bright line along the top. The border is
    /// radius + Line + Lip, for example 30 + 4 + 12 = 46, which keeps the lower corners
    /// unstretched. For a sliced sprite keep the radius below 48, since two borders have to fit
    /// into 128.
    /// </summary>
    private static Sprite Lipped(
        string name,
        Color color,
        Color? lip = null,
        Color? line = null,
        float radius = 30f
    ) =>
        Sprite.Paint(
            name,
            Side,
            Side,
            painter =>
            {
                // The face ends 16 units above the bottom but only 4 from the other sides; the
                // difference is the visible lip.
                var face = painter.Bounds.Inset(new Insets(Line, Line + Lip, Line, Line));
                painter
                    .Outlined(
                        Box(painter, Line, radius),
                        lip ?? color.Darker(0.27f),
                        line ?? color.Darker(0.55f),
                        Line
                    )
                    .Fill(Shape.Box(face, radius), color.Lighter(0.45f))
                    .Fill(
                        Shape.Box(face.Inset(new Insets { Top = 5f }), radius),
                        Brush.Vertical(color.Lighter(0.1f), color)
                    );
            },
            radius < Border ? radius + Line + Lip : 0f
        );

    /// <summary>
    /// The edge shows 4 units wide round the face and 10 below it, which makes the tile look
    /// raised. The border of 40 takes in the lower corners, which end at 10 + 28 = 38.
    /// </summary>
    private static Sprite Raised(string name, Color face, Color edge) =>
        Sliced(
            name,
            painter =>
                painter
                    .Fill(Box(painter, 0f, 32f), edge)
                    .Fill(Shape.Box(painter.Bounds.Inset(new Insets(Line, 10f, Line, Line)), 28f), face),
            40f
        );

    private static Sprite Sliced(string name, Action<Painter> paint, float border = Border) =>
        Sprite.Paint(name, Side, Side, paint, border);

    /// <summary>
    /// A positive margin shrinks the box on all sides. Outlined shapes pass at least the width of
    /// their line, so that the line has room inside the picture.
    /// </summary>
    private static Shape Box(Painter painter, float margin, float radius) =>
        Shape.Box(painter.Bounds.Grown(-margin), radius);
}
