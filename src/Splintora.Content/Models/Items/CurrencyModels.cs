/*
 * Builds one mesh for each kind of currency, and Of picks the one for a given value. Banknotes and
 * Coin hold the shapes that several currencies share, and return a Model so that a coin can still
 * get its emblem. The meshes are made on first use and then kept. Flat shapes are stood up with
 * AlongZ to face the viewer, and their details go right through, which makes front and back alike.
 */
namespace Splintora.Content.Models;

/// <summary>The currencies as things, each about a metre across, centred, upright and alike on both faces.</summary>
internal static class CurrencyModels
{
    /// <summary>
    /// A coin's face and its rim use the same count, so that their flat sides line up.
    /// </summary>
    private const int RoundSides = 20;

    public static Mesh Cash => field ??= Banknotes(Color.Hex(0x58CC4C));

    public static Mesh PurpleCash => field ??= Banknotes(Color.Hex(0xB070F5));

    /// <summary>
    /// Shaft and ring together reach from y = -0.57 to 0.535, which keeps the key centred and about
    /// a metre high. The two teeth stand to one side only.
    /// </summary>
    public static Mesh Key =>
        field ??= new Model()
            .Torus(Palette.Gold, 0.2f, 0.085f)
            .AlongZ()
            .At(0f, 0.25f, 0f)
            .Capsule(Palette.Gold, 0.075f, 0.66f)
            .At(0f, -0.24f, 0f)
            .Cylinder(Palette.Orange, 0.115f, 0.08f)
            .At(0f, -0.04f, 0f)
            .Box(Palette.Gold, 0.24f, 0.11f, 0.11f)
            .At(0.13f, -0.45f, 0f)
            .Repeat(2, 0f, 0.17f, 0f);

    /// <summary>
    /// The turn by half of a side's 45° puts flats where the corners were. It comes before
    /// PaintFaces, which shades by the final direction: the level top is lightened by 0.3 + 0.4 =
    /// 0.7, the undersides by at most 0.25. Taking the absolute z lights front and back alike.
    /// </summary>
    public static Mesh Diamond =>
        field ??= new Model()
            .Lathe(Color.Hex(0x2FB4F5), [(0f, -0.46f), (0.52f, 0.12f), (0.32f, 0.38f), (0f, 0.38f)], 8)
            .Turn(yaw: 22.5f)
            .PaintFaces(
                (_, normal, color) =>
                    color.Lighter(
                        normal.Y > 0f ? 0.3f + 0.4f * normal.Y * normal.Y : 0.25f * MathF.Abs(normal.Z)
                    )
            )
            .Faceted();

    /// <summary>
    /// The faces are painted while the stone still lies flat, since the test looks at the normal's
    /// y. The two large faces have 1 there and the slanted ones about 0.67, so only the large ones
    /// are lightened. AlongZ then turns those to the front and back.
    /// </summary>
    public static Mesh Gem =>
        field ??= new Model()
            .Lathe(
                Color.Hex(0xF53D8C),
                [(0f, -0.22f), (0.27f, -0.22f), (0.5f, 0f), (0.27f, 0.22f), (0f, 0.22f)],
                6
            )
            .PaintFaces((_, normal, color) => MathF.Abs(normal.Y) > 0.9f ? color.Lighter(0.3f) : color)
            .Faceted()
            .AlongZ()
            .Turn(roll: 90f)
            .Scale(0.92f, 1.05f, 1f);

    /// <summary>
    /// The emblem is 0.2 thick, as thick as the rim, and the face only 0.12, so it stands out by
    /// 0.04 on both sides. Its furthest corner is 0.325 from the middle, inside the rim's 0.38.
    /// </summary>
    public static Mesh FactoryCoin =>
        field ??= Coin(Color.Hex(0xF08A3C))
            .Extrude(
                Palette.Card,
                [
                    (-0.23f, -0.19f),
                    (0.23f, -0.19f),
                    (0.23f, 0.23f),
                    (0.11f, 0.23f),
                    (0.11f, 0f),
                    (-0.06f, 0.12f),
                    (-0.06f, 0f),
                    (-0.23f, 0.12f),
                ],
                0.2f
            );

    public static Mesh PrestigeCoin =>
        field ??= Coin(Palette.Gold).Extrude(Palette.Card, Outline.Star(0.32f, 0.16f), 0.2f);

    /// <summary>
    /// The three pieces share an axis and get thicker towards the middle, 0.2, 0.32 and 0.34, so
    /// each shows on both faces. Faceted keeps the six sides of the nut flat.
    /// </summary>
    public static Mesh Parts =>
        field ??= new Model()
            .Extrude(Palette.Steel.Darker(0.08f), Outline.Gear(0.5f, 0.37f, 7), 0.2f, 0.025f)
            .Cylinder(Palette.Orange, 0.24f, 0.32f, 6, 0.03f)
            .AlongZ()
            .Faceted()
            .Cylinder(Palette.Iron, 0.1f, 0.34f)
            .AlongZ();

    /// <summary>
    /// The ring's inner edge is at 0.51 - 0.045 = 0.465, so it floats clear of the ball of 0.41.
    /// Only the ring is tilted.
    /// </summary>
    public static Mesh Orb =>
        field ??= new Model()
            .Ball(Color.Hex(0x12A0B8), 0.41f, RoundSides)
            .Gradient(Color.Hex(0x7DFFD8))
            .Torus(Palette.Gold, 0.51f, 0.045f, RoundSides)
            .Turn(roll: 24f);

    /// <summary>
    /// A value without an arm of its own gives Cash and raises no error, so a new currency looks
    /// like cash until it is added here.
    /// </summary>
    public static Mesh Of(CurrencyTypes currency) =>
        currency switch
        {
            CurrencyTypes.Key => Key,
            CurrencyTypes.Diamond => Diamond,
            CurrencyTypes.FactoryCoin => FactoryCoin,
            CurrencyTypes.PrestigeCoin => PrestigeCoin,
            CurrencyTypes.Gem => Gem,
            CurrencyTypes.Parts => Parts,
            CurrencyTypes.PurpleCash => PurpleCash,
            CurrencyTypes.Orb => Orb,
            _ => Cash,
        };

    /// <summary>
    /// The layers are 0.24, 0.25, 0.26 and 0.28 deep, so each stands slightly out of the one before
    /// on both faces and none flicker. The paper band is also 0.03 taller than the stack, to wrap
    /// over its edges.
    /// </summary>
    private static Model Banknotes(Color color) =>
        new Model()
            .Box(color.Darker(0.12f), 1f, 0.6f, 0.24f, 0.03f)
            .Extrude(color.Lighter(0.35f), Outline.Rounded(0.84f, 0.44f, 0.08f), 0.25f)
            .Cylinder(color.Darker(0.2f), 0.06f, 0.26f, 8)
            .AlongZ()
            .At(0.28f, 0f, 0f)
            .MirrorX()
            .Box(Palette.Card, 0.26f, 0.63f, 0.28f, 0.02f);

    /// <summary>
    /// The rim's profile is left open on its inner side, between the two points at radius 0.38. The
    /// face, with a radius of 0.42 and the same depth of 0.12 there, fills that opening.
    /// </summary>
    private static Model Coin(Color color) =>
        new Model()
            .Cylinder(color.Darker(0.16f), 0.42f, 0.12f, RoundSides)
            .AlongZ()
            .Lathe(
                color,
                [
                    (0.38f, -0.06f),
                    (0.41f, -0.1f),
                    (0.47f, -0.1f),
                    (0.5f, -0.06f),
                    (0.5f, 0.06f),
                    (0.47f, 0.1f),
                    (0.41f, 0.1f),
                    (0.38f, 0.06f),
                ],
                RoundSides
            )
            .AlongZ();
}
