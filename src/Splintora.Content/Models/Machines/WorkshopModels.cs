/*
 * Builds the workshop house and, as separate meshes, the pieces that need their own material or
 * motion: the gear, the belt, the fire and the yard. House is cached by roof colour and the others
 * once each in their backing fields. Belt and Fire are modelled in the house's space and fit it
 * when they share its origin, whereas Gear is centred near its own origin. Arch gives both the
 * iron mouth and the flames their outline, and Anvil is built only as a part of House.
 */
namespace Splintora.Content.Models;

/// <summary>The blade workshop: a timbered forge whose belt runs out of its glowing mouth towards +z.</summary>
internal static class WorkshopModels
{
    /// <summary>
    /// House takes X and Z from here for the stack, its cap and the dark flue, but their heights
    /// are written out there. The flue's top is at 3.02, so this point is 0.03 above it; a new Y
    /// needs new heights in House.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(-0.8f, 3.05f, -0.7f);
    /// <summary>
    /// Inside the arch of the fire, which spans y 0.42 to about 1.13, and behind the flames at z
    /// 0.83 and 0.85.
    /// </summary>
    public static readonly Vector3 Mouth = new(0f, 0.75f, 0.75f);
    /// <summary>
    /// Far enough forward for Gear to turn behind it: a gear with its origin here has its toothed
    /// back at z 0.82, just clear of the ridge pole, which ends at 0.81.
    /// </summary>
    public static readonly Vector3 Emblem = new(0f, 1.9f, 0.98f);

    /// <summary>
    /// In degrees, matched to the gable in House, which drops 0.76 over 1.22, or about 31.9
    /// degrees. Change both together, or the tiles will lift off the wall or sink into it.
    /// </summary>
    private const float RoofSlope = 32f;
    /// <summary>
    /// Rows on one side of the roof; MirrorX makes the other side. The last row reaches 0.24 + 3 *
    /// 0.43 + 0.26 = 1.79 down a gable edge about 1.44 long, which gives the eaves their overhang.
    /// </summary>
    private const int TileRows = 4;

    /// <summary>Turns behind the emblem.</summary>
    public static Mesh Gear =>
        field ??= new Model()
            .Extrude(Palette.Gold, Outline.Gear(0.6f, 0.48f, 9), 0.12f)
            .At(0f, 0f, -0.1f)
            .Cylinder(Palette.Teal, 0.4f, 0.14f)
            .AlongZ()
            .At(0f, 0f, -0.1f);

    /// <summary>
    /// The top is at 0.46, level with the top of the steel roller in House (0.35 + 0.11). MapUv
    /// reads the placed z, so it has to follow On: u runs from about -1.8 at the fire to -4.7 at
    /// the front, three units of u for one of length, and v stays 0.
    /// </summary>
    public static Mesh Belt =>
        field ??= new Model()
            .Box(Color.White, 0.84f, 0.06f, 0.95f, 0f)
            .On(0f, 0.4f, 1.08f)
            .MapUv(point => new(-point.Z * 3f, 0f));

    /// <summary>
    /// The gold arch stands 0.02 in front of the orange one, so that it is not hidden inside it.
    /// Gradient comes before the second Extrude and so colours the orange arch alone.
    /// </summary>
    public static Mesh Fire =>
        field ??= new Model()
            .Extrude(Palette.Orange, Arch(0.42f), 0.04f)
            .Gradient(Palette.Warn)
            .At(0f, 0.42f, 0.83f)
            .Extrude(Palette.Gold, Arch(0.24f), 0.04f)
            .At(0f, 0.42f, 0.85f);

    /// <summary>The patch where blades land, 1 across.</summary>
    public static Mesh Yard =>
        field ??= new Model()
            .Disc(Palette.PaleWood, 0.56f, sides: 28)
            .At(0f, 0.004f, 0f)
            .Box(Palette.Plank, 0.09f, 0.012f, 0.03f, 0f)
            .At(0f, 0.006f, 0.56f)
            .Around(22);

    /// <summary>
    /// A tile is first tilted 7 degrees about its own centre, then pushed out along a flat roof,
    /// then swung down by RoofSlope about the ridge and lifted to it. Row 2 starts 1.1 out and 0.08
    /// up and ends near x 0.98, y 1.87. Tiles are 0.52 wide but 0.43 apart, so each pair of rows
    /// overlaps by 0.09.
    /// </summary>
    public static Mesh House(Color roof) =>
        Model.Cached(roof, static roof =>
            new Model()
                .Box(Palette.Stone, 2.7f, 0.3f, 2.2f, 0.06f)
                .On(0f, 0f, -0.3f)
                .Extrude(
                    Palette.Card,
                    [(-1.22f, 0.3f), (1.22f, 0.3f), (1.22f, 1.6f), (0f, 2.36f), (-1.22f, 1.6f)],
                    2f
                )
                .At(0f, 0f, -0.3f)
                .Box(Palette.Bark, 0.2f, 1.35f, 0.2f)
                .On(1.18f, 0.3f, 0.66f)
                .MirrorX()
                .Box(Palette.Bark, 0.2f, 1.35f, 0.2f, 0f)
                .On(1.18f, 0.3f, -1.26f)
                .MirrorX()
                .Box(Palette.Bark, 2.4f, 0.14f, 0.1f, 0f)
                .On(0f, 1.36f, 0.72f)
                .Each(TileRows, (tiles, row) =>
                    tiles
                        .Box(row % 2 == 0 ? roof : roof.Darker(0.1f), 0.52f, 0.13f, 2.2f, 0.04f)
                        .Turn(roll: 7f)
                        .At(0.24f + row * 0.43f, 0.08f, 0f)
                        .Turn(roll: -RoofSlope)
                        .At(0f, 2.38f, -0.34f)
                )
                .MirrorX()
                .Cylinder(Palette.Bark, 0.13f, 2.3f, 8)
                .AlongZ()
                .At(0f, 2.46f, -0.34f)
                .Box(Palette.Stone, 0.5f, 1.1f, 0.5f)
                .On(ChimneyTop.X, 1.8f, ChimneyTop.Z)
                .Box(Palette.Iron, 0.64f, 0.16f, 0.64f)
                .On(ChimneyTop.X, 2.84f, ChimneyTop.Z)
                .Box(Palette.Charcoal, 0.38f, 0.02f, 0.38f, 0f)
                .On(ChimneyTop.X, 3f, ChimneyTop.Z)
                .Extrude(Palette.Iron, Arch(0.56f), 0.18f)
                .At(0f, 0.36f, 0.74f)
                .Box(Palette.Glass, 0.26f, 0.4f, 0.06f, 0f)
                .On(0.83f, 0.8f, 0.7f)
                .MirrorX()
                .Box(Palette.Plank, 0.36f, 0.07f, 0.16f, 0f)
                .On(0.83f, 0.73f, 0.74f)
                .MirrorX()
                .Box(Palette.Gold, 0.12f, 0.22f, 1f)
                .On(0.48f, 0.3f, 1.1f)
                .MirrorX()
                .Cylinder(Palette.Steel, 0.11f, 0.86f, 8)
                .AlongX()
                .At(0f, 0.35f, 1.54f)
                .Box(Palette.Iron, 0.12f, 0.32f, 0.12f, 0f)
                .On(0.46f, 0f, 1.42f)
                .MirrorX()
                .Add(PropModels.Barrel)
                .Scale(0.6f)
                .On(1.05f, 0f, 1.12f)
                .Add(Anvil())
                .On(-1.02f, 0f, 1.14f)
        );

    /// <summary>
    /// Returns an unfinished Model, so that House can add it and move it as one piece. The iron
    /// starts at 0.28, the height of the stump. Its outline runs anticlockwise, as Triangulation
    /// needs, and narrows to a waist at y 0.12.
    /// </summary>
    private static Model Anvil() =>
        new Model()
            .Cylinder(Palette.Bark, 0.24f, 0.28f, 8)
            .On()
            .Extrude(
                Palette.Iron,
                [
                    (-0.16f, 0f),
                    (0.16f, 0f),
                    (0.08f, 0.12f),
                    (0.22f, 0.18f),
                    (0.22f, 0.28f),
                    (-0.36f, 0.28f),
                    (-0.08f, 0.12f),
                ],
                0.2f
            )
            .At(0f, 0.28f, 0f);

    /// <summary>
    /// Straight sides rise to 0.7 of the radius and a half circle closes the top, so the arch is
    /// 1.7 radii high: 0.56 gives about 0.95. The points run anticlockwise from the right foot to
    /// the left one.
    /// </summary>
    private static Point[] Arch(float radius) =>
        [(radius, 0f), .. Outline.Arc(radius, 0f, 180f, 6, y: radius * 0.7f), (-radius, 0f)];
}
