/*
 * Describes each blade as data: two colours, an outline of the metal and a function that builds
 * the hilt. BladeModels reads these designs, calls the hilt function when it builds a mesh, and
 * wears, bends and colours the metal itself. Outlines run down the left or inner side and back up
 * the other, either spelled out point by point or made by Mirrored and Teeth. Handle, Guarded and
 * Hinges are the shared hilt parts, to which a design adds its own ornaments.
 */
namespace Splintora.Content.Models;

/// <summary>The designs of all blades.</summary>
internal static class BladeLooks
{
    /// <summary>
    /// Must stay above the designs: static fields are set in textual order, so a design placed
    /// before it would read a colour that is not set yet.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xB4CCE6);
    private static readonly Color Copper = Color.Hex(0xE8854A);

    /// <summary>
    /// Mirrored turns these four points into eight, from (-0.07, -0.2) down to the tip and back up
    /// to (0.07, -0.2). BladeModels picks its rust spots by index into the outline, so adding a
    /// point also moves them.
    /// </summary>
    public static readonly BladeLook Chisel = new(
        Steel,
        Palette.Warn,
        Mirrored((0.07f, -0.2f), (0.09f, -0.36f), (0.2f, -0.48f), (0.22f, -1.1f)),
        look => Handle(look.Accent).Cylinder(Palette.Gold, 0.1f, 0.1f, 8).At(0f, -0.19f, 0f)
    );

    public static readonly BladeLook Gouge = new(
        Copper,
        Palette.Teal,
        Mirrored(
            (0.06f, -0.2f),
            (0.07f, -0.45f),
            (0.25f, -0.62f),
            (0.3f, -0.82f),
            (0.24f, -1.02f),
            (0.09f, -1.12f)
        ),
        look =>
            Handle(Palette.PaleWood)
                .Ball(look.Accent, 0.13f, 8)
                .At(0f, 0.28f, 0f)
                .Cylinder(look.Accent, 0.11f, 0.1f, 8)
                .At(0f, -0.19f, 0f)
    );

    /// <summary>
    /// The straight back takes two points and the seven teeth fifteen, running from the tip up to
    /// the fist to close the outline.
    /// </summary>
    public static readonly BladeLook Handsaw = new(
        Steel,
        Palette.Buy,
        [(-0.2f, -0.18f), (-0.12f, -1.12f), .. Teeth((0.1f, -1.12f), (0.22f, -0.18f), 7, (0.11f, 0f))],
        look =>
            new Model()
                .Torus(look.Accent, 0.17f, 0.065f, 8)
                .AlongZ()
                .Scale(1.1f, 1.2f, 1f)
                .At(0f, 0.06f, 0f)
                .Box(look.Accent, 0.5f, 0.16f, 0.15f)
                .At(0f, -0.17f, 0f)
    );

    /// <summary>
    /// The metal begins at -0.68, well away from the fist, so the hilt includes a shaft from -0.15
    /// to -1.05 that joins the hand to the head. As part of the hilt, the shaft shows no wear.
    /// </summary>
    public static readonly BladeLook Axe = new(
        Palette.Iron.Lighter(0.25f),
        Palette.Video,
        Mirrored(
            (0.08f, -0.68f),
            (0.3f, -0.48f),
            (0.42f, -0.66f),
            (0.44f, -0.92f),
            (0.3f, -1.14f),
            (0.08f, -0.94f)
        ),
        look =>
            Handle(look.Accent)
                .Cylinder(Palette.Bark, 0.06f, 0.9f, 6)
                .At(0f, -0.6f, 0f)
                .Box(Palette.Gold, 0.18f, 0.3f, 0.17f)
                .At(0f, -0.81f, 0f)
    );

    /// <summary>
    /// Curved to one side, so the whole outline is written out instead of being mirrored.
    /// </summary>
    public static readonly BladeLook Sabre = new(
        Palette.Gold,
        Palette.Purple,
        [
            (-0.1f, -0.2f),
            (-0.17f, -0.55f),
            (-0.15f, -0.85f),
            (0f, -1.08f),
            (0.26f, -1.18f),
            (0.2f, -0.95f),
            (0.27f, -0.86f),
            (0.13f, -0.6f),
            (0.1f, -0.2f),
        ],
        look => Guarded(look.Accent, Palette.Orange).Ball(Palette.Warn, 0.1f, 6).Faceted().At(0f, -0.19f, 0f)
    );

    /// <summary>
    /// The outline's open top at -0.3 is hidden in the hilt's box, which reaches down to -0.36. The
    /// hilt has its own ring for a grip and does not use Handle.
    /// </summary>
    public static readonly BladeLook Chainsaw = new(
        Palette.Steel,
        Palette.Orange,
        Mirrored((0.15f, -0.3f), (0.16f, -0.96f), (0.12f, -1.07f), (0.05f, -1.12f)),
        look =>
            new Model()
                .Box(look.Accent, 0.46f, 0.44f, 0.22f, 0.06f)
                .At(0f, -0.14f, 0f)
                .Cylinder(Palette.Charcoal, 0.13f, 0.25f, 8)
                .AlongZ()
                .At(0f, -0.14f, 0f)
                .Torus(Palette.Charcoal, 0.15f, 0.05f, 8)
                .AlongZ()
                .At(0f, 0.14f, 0f)
    )
    {
        // Makes BladeModels lay a chain along the outline. The chain's texture direction depends
        // on the sign of x, so the outline has to lie on both sides of x = 0.
        HasChain = true,
    };

    public static readonly BladeLook Crystal = new(
        Palette.Water,
        Palette.Pink,
        Mirrored((0.06f, -0.3f), (0.32f, -0.42f), (0.18f, -0.56f), (0.26f, -0.74f), (0.02f, -1.2f)),
        look =>
            Handle(Palette.Card)
                .Ball(look.Accent, 0.16f, 5)
                .Faceted()
                .At(0f, -0.27f, 0f)
                .Ball(look.Accent, 0.11f, 5)
                .Faceted()
                .At(0f, 0.3f, 0f)
    );

    public static readonly BladeLook Fang = new(
        Palette.Warn,
        Palette.Charcoal,
        Mirrored(
            (0.12f, -0.2f),
            (0.3f, -0.34f),
            (0.17f, -0.48f),
            (0.29f, -0.62f),
            (0.13f, -0.76f),
            (0.21f, -0.9f),
            (0.02f, -1.2f)
        ),
        look =>
            Guarded(look.Accent, look.Accent)
                .Cone(Palette.Card, 0.07f, 0.3f, sides: 6)
                .Turn(roll: -30f)
                .At(0.33f, -0.03f, 0f)
                .MirrorX()
    );

    /// <summary>
    /// The outline lies wholly at positive x, with the hollow inner side first and the cutting
    /// side, out to 0.88, after it. Its hilt is just the two hinge pins, since the folding handles
    /// are separate meshes.
    /// </summary>
    public static readonly BladeLook Moon = new(
        Palette.Purple.Lighter(0.25f),
        Palette.Teal,
        [
            (0.3f, 0.55f),
            (0.42f, 0f),
            (0.3f, -0.55f),
            (0.6f, -0.45f),
            (0.82f, -0.22f),
            (0.88f, 0f),
            (0.82f, 0.22f),
            (0.6f, 0.45f),
        ],
        Hinges
    )
    {
        IsDrawknife = true,
    };

    /// <summary>
    /// The teeth start from x 0.62 and stick out by 0.26, so they reach the same 0.88 as Moon.
    /// </summary>
    public static readonly BladeLook Comet = new(
        Palette.Orange,
        Palette.Purple,
        [(0.3f, 0.52f), (0.3f, -0.52f), .. Teeth((0.62f, -0.5f), (0.62f, 0.5f), 5, (0.26f, 0f))],
        Hinges
    )
    {
        IsDrawknife = true,
    };

    /// <summary>
    /// A turned grip around the origin, where the fist is, from -0.16 to 0.3. The profile starts
    /// and ends at radius 0, which closes both ends.
    /// </summary>
    private static Model Handle(Color color) =>
        new Model().Lathe(
            color,
            [(0f, -0.16f), (0.075f, -0.16f), (0.11f, 0.05f), (0.115f, 0.2f), (0.07f, 0.3f), (0f, 0.3f)],
            8
        );

    /// <summary>
    /// The guard sits at -0.19, just below the grip and over the root of the metal. It is the last
    /// part added, so a modifier chained directly to the result would act on the guard.
    /// </summary>
    private static Model Guarded(Color handle, Color guard) =>
        Handle(handle).Box(guard, 0.56f, 0.11f, 0.15f).At(0f, -0.19f, 0f);

    /// <summary>
    /// One pin at BladeModels.Hinge and one at the same place with y negated, matching where Whole
    /// hangs the folding handles.
    /// </summary>
    private static Model Hinges(BladeLook look) =>
        new Model()
            .Cylinder(Palette.Gold, 0.1f, 0.18f, 8)
            .AlongZ()
            .At(BladeModels.Hinge)
            .Cylinder(Palette.Gold, 0.1f, 0.18f, 8)
            .AlongZ()
            .At(BladeModels.Hinge with { Y = -BladeModels.Hinge.Y });

    /// <summary>Closes a right-hand side, given from the fist to the tip, with its mirror image.</summary>
    private static Point[] Mirrored(params Point[] side) =>
        [.. side.Select(point => new Point(-point.X, point.Y)), .. side.Reverse()];

    /// <summary>
    /// Gives count * 2 + 1 points along the line, with the odd ones pushed out by tooth, so both
    /// ends stay on the line. For the handsaw, point 1 is 1/14 of the way from (0.1, -1.12) to
    /// (0.22, -0.18), about (0.109, -1.053), and moves out to x 0.219. The count must be at least
    /// 1, as 0 would divide zero by zero.
    /// </summary>
    private static IEnumerable<Point> Teeth(Point from, Point to, int count, Point tooth) =>
        Enumerable
            .Range(0, count * 2 + 1)
            .Select(i => new Point(
                Scalar.Lerp(from.X, to.X, i / (count * 2f)) + tooth.X * (i % 2),
                Scalar.Lerp(from.Y, to.Y, i / (count * 2f)) + tooth.Y * (i % 2)
            ));
}
