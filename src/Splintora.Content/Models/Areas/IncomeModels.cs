/*
 * Assembles its props from chained primitive shapes, where a modifier such as At or MirrorX acts
 * on the part added just before it. Plinth and PiggyBank are built on first read and kept in their
 * backing fields, while Safe and Hoard go through Model.Cached, keyed by paint or by currency and
 * piece count. Safe stands its body on Plinth and hangs Door on it. Hoard is a separate mesh laid
 * out around the same origin as Safe, so the fixed heights of the two have to change together.
 */
namespace Splintora.Content.Models;

/// <summary>The piggy bank that saves up while the player is away, and the islands' safes.</summary>
internal static class IncomeModels
{
    /// <summary>
    /// Base height for Hoard, which stacks layers of six, two rows of three, 0.3 apart. Piece 7 is
    /// in layer 7 / 6 = 1, so it sits at x 0, y 0.42 + 0.16 + 0.3 = 0.88 and z 0.42 - 0.12 = 0.3.
    /// The integer divisions do the grouping.
    /// </summary>
    private const float SafeFloor = 0.42f;

    /// <summary>
    /// The upper slab starts at 0.2, slightly sunk into the 0.22 high lower one, and ends at 0.32.
    /// Safe starts its body at 0.28 as a plain number, so a change of height here must be repeated
    /// there.
    /// </summary>
    public static Mesh Plinth =>
        field ??= new Model()
            .Box(Palette.Stone, 2.5f, 0.22f, 1.7f)
            .On()
            .Box(Palette.Stone.Lighter(0.2f), 2.2f, 0.12f, 1.45f)
            .On(0f, 0.2f, 0f);

    /// <summary>Asleep, in a nightcap.</summary>
    public static Mesh PiggyBank =>
        field ??= new Model()
            .Ball(Palette.Pink, 0.78f, 14)
            .Scale(1.05f, 0.92f, 1.12f)
            .At(0f, 0.9f, 0f)
            .Cylinder(Palette.Pink.Darker(0.12f), 0.19f, 0.4f, 8, 0.05f)
            .On(0.42f, 0f, 0.42f)
            .MirrorX()
            .MirrorZ()
            .Cylinder(Palette.Pink.Darker(0.15f), 0.27f, 0.24f, 12, 0.05f)
            .AlongZ()
            .At(0f, 0.9f, 0.9f)
            .Ball(Palette.Ink, 0.055f, 6)
            .At(0.1f, 0.92f, 1.02f)
            .MirrorX()
            .Box(Palette.Ink, 0.22f, 0.05f, 0.08f, 0f)
            .Turn(0f, 25f, 10f)
            .At(0.32f, 1.24f, 0.69f)
            .MirrorX()
            .Cone(Palette.Pink.Darker(0.15f), 0.2f, 0.36f, 0f, 6)
            .Turn(15f, 0f, -35f)
            .At(0.56f, 1.5f, 0.3f)
            .MirrorX()
            .Torus(Palette.Card, 0.3f, 0.09f, 10)
            .Turn(20f, 0f, 0f)
            .At(0f, 1.58f, 0.3f)
            .Cone(Palette.Video, 0.3f, 0.62f, 0f, 10)
            .Turn(5f, 0f, 18f)
            .At(-0.08f, 1.88f, 0.34f)
            .Ball(Palette.Card, 0.11f, 8)
            .At(-0.19f, 2.2f, 0.37f)
            .Torus(Palette.Pink.Darker(0.15f), 0.12f, 0.04f, 8)
            .AlongX()
            .At(0f, 1.1f, -0.92f);

    /// <summary>Its door stands open, to show what is in it.</summary>
    public static Mesh Safe(Color paint) =>
        Model.Cached(paint, static paint =>
            new Model()
                .Add(Plinth)
                .Box(paint, 1.6f, 0.2f, 1.1f)
                .On(0f, 0.28f, -0.15f)
                .Box(paint, 0.22f, 1.5f, 1.1f)
                .On(0.7f, 0.3f, -0.15f)
                .MirrorX()
                .Box(paint, 1.7f, 0.24f, 0.9f)
                .On(0f, 1.7f, -0.28f)
                .Box(Palette.Charcoal, 1.3f, 1.4f, 0.2f)
                .On(0f, 0.35f, -0.6f)
                .Ball(Palette.Gold, 0.07f, 6)
                .At(0.68f, 1.94f, 0.02f)
                .MirrorX()
                .Add(Door(paint))
                .Turn(0f, 115f, 0f)
                .At(0.8f, 1.08f, 0.42f)
        );

    /// <summary>A heap of a currency that begins inside a safe and, as it grows, spills out of it.</summary>
    public static Mesh Hoard(CurrencyTypes currency, int pieces) =>
        Model.Cached((currency, pieces), static key =>
            new Model().Each(key.pieces, (heap, i) =>
                heap.Add(CurrencyModels.Of(key.currency))
                    .Scale(0.55f)
                    .Turn(-70f, Noise.Between(-35f, 35f, i, 1), 0f)
                    .At(
                        (i % 3 - 1) * 0.36f,
                        SafeFloor + 0.16f + i / 6 * 0.3f,
                        i / 3 % 2 * -0.42f + 0.42f - i / 6 * 0.12f
                    )
            )
        );

    /// <summary>
    /// Modelled with its origin near the hinge side: the panel is 0.9 wide and centred on x -0.42,
    /// so it reaches from -0.87 to 0.03. Safe can therefore swing it open with one Turn about the
    /// origin before moving it to the body's edge.
    /// </summary>
    private static Model Door(Color paint) =>
        new Model()
            .Box(paint.Lighter(0.15f), 0.9f, 1.3f, 0.16f)
            .At(-0.42f, 0f, 0f)
            .Torus(Palette.Gold, 0.22f, 0.05f, 10)
            .AlongZ()
            .At(-0.42f, 0f, 0.13f)
            .MirrorZ()
            .Box(Palette.Gold, 0.44f, 0.06f, 0.3f, 0f)
            .Around(2, Vector3.UnitZ)
            .At(-0.42f, 0f, 0f);
}
