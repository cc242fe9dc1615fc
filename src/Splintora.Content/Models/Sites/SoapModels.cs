/*
 * Holds the grid measures of a square soap ring and builds its meshes on demand, keeping each once
 * built. IsSoap describes the ring cell by cell, while Ring describes the same shape as three
 * solid boxes for the full layer and the tray. The two must agree, including the missing corner at
 * low column and row, or the single cubes would not fill the outline of the layer. The rig, the
 * arrows and the dish take their sizes from the same constants.
 */
namespace Splintora.Content.Models;

/// <summary>The soap bed: a square ring of cubes in a tiled dish, and the rig that cuts it.</summary>
internal static class SoapModels
{
    public const float Cell = 0.38f;
    public const int CellsAcross = 22;
    /// <summary>
    /// A band of 7 on both sides of 22 cells leaves a hollow of 8 cells, 3.04 wide. The rig's row
    /// of blades is written out for 7 cells and has to be changed along with this.
    /// </summary>
    public const int CellsPerBand = 7;
    public const float LayerHeight = 0.36f;
    public const float Side = Cell * CellsAcross;
    public const float Band = Cell * CellsPerBand;

    /// <summary>From the ring's centre to the middle of its band.</summary>
    public const float Lane = (Side - Band) / 2f;

    private const float DishSide = Side + 1.1f;
    private static readonly Color Porcelain = Color.Hex(0xF4FAFF);

    /// <summary>
    /// Slightly smaller than its cell, which leaves a gap of 0.015 between neighbours and 0.02
    /// between layers, so that no two faces coincide.
    /// </summary>
    public static Mesh Cube =>
        field ??= new Model().Box(Color.White, Cell - 0.015f, LayerHeight - 0.02f, Cell - 0.015f, 0.05f);

    /// <summary>
    /// Ring leaves only its last box open to modifiers, so All must come before On to set the whole
    /// ring on the ground.
    /// </summary>
    public static Mesh Layer => field ??= Ring(Color.White, LayerHeight).All().On();

    /// <summary>The tray under the last layer. Its top is at 0.</summary>
    public static Mesh Tray => field ??= Ring(Palette.Sand, 0.2f).All().At(0f, -0.1f, 0f);

    /// <summary>
    /// Nine tiles of a 9.6th of the side line one edge, which leaves the rounded corners bare, and
    /// Around copies that edge to the other three. The foam balls are moved out first and turned
    /// afterwards, so the turn carries them round the basin in steps of 47 degrees.
    /// </summary>
    public static Mesh Dish =>
        field ??= new Model()
            .Slab(Color.Hex(0xD5ECF8), Outline.Rounded(DishSide, DishSide, 0.7f), 0.03f)
            .Each(9, (rim, i) =>
                rim.Box(i % 2 == 0 ? Porcelain : Palette.Video.Lighter(0.45f), DishSide / 9.6f, 0.12f, 0.3f)
                    .On((i - 4) * DishSide / 9.6f, 0f, DishSide / 2f)
            )
            .Around(4)
            .Cylinder(Porcelain, 1.1f, 0.55f, 16, 0.1f)
            .On()
            .Disc(Palette.Water.Lighter(0.3f), 0.92f)
            .At(0f, 0.56f, 0f)
            .Each(7, (foam, i) =>
                foam.Ball(Color.White, Noise.Between(0.13f, 0.24f, i, 3), 6)
                    .At(0.85f, 0.6f, 0f)
                    .Turn(yaw: i * 47f)
            );

    /// <summary>Arrows round the ring, the way the rig goes.</summary>
    public static Mesh Arrows =>
        field ??= new Model()
            .Flat(Color.White, Outline.Arrow(0.8f, 0.9f))
            .Turn(yaw: 90f)
            .At(-1.4f, 0f, -Lane)
            .Repeat(2, 2.4f, 0f, 0f)
            .Around(4);

    /// <summary>
    /// The body reaches about 0.16 below the origin, so a duck whose origin is put at the water's
    /// surface sits a little way into it.
    /// </summary>
    public static Mesh Duck =>
        field ??= new Model()
            .Ball(Palette.Gold, 0.55f)
            .Scale(0.95f, 0.75f, 1.15f)
            .At(0f, 0.25f, 0f)
            .Cone(Palette.Gold, 0.24f, 0.45f, sides: 8)
            .Turn(pitch: -50f)
            .At(0f, 0.52f, -0.6f)
            .Ball(Palette.Gold.Darker(0.1f), 0.3f, 8)
            .Scale(0.4f, 0.7f, 1.2f)
            .At(0.48f, 0.32f, -0.05f)
            .MirrorX()
            .Ball(Palette.Gold, 0.38f)
            .At(0f, 0.85f, 0.28f)
            .Ball(Palette.Orange, 0.2f, 8)
            .Scale(1.1f, 0.45f, 1.1f)
            .At(0f, 0.8f, 0.66f)
            .Ball(Palette.Charcoal, 0.06f, 6)
            .At(0.17f, 0.98f, 0.58f)
            .MirrorX();

    /// <summary>
    /// As wide as one band and centred on it. The seven blades start at -3 cells and step by one
    /// cell, so that one runs down the middle of each column of cubes. The wheels have a radius of
    /// 0.34 and their axles the same height, so they just touch the ground at 0.
    /// </summary>
    public static Mesh Rig =>
        field ??= new Model()
            .Box(Palette.Teal, Band, 0.26f, 0.4f)
            .At(0f, 1.1f, 0.1f)
            .Beam(
                Palette.Teal,
                new(Band / 2f - 0.1f, 1.05f, 0.1f),
                new(Band / 2f - 0.1f, 0.3f, -0.2f),
                0.18f,
                0.3f
            )
            .MirrorX()
            .Beam(
                Palette.Teal.Darker(0.15f),
                new(Band / 2f - 0.1f, 0.45f, -0.2f),
                new(Band / 2f - 0.1f, 0.5f, 1.2f),
                0.12f,
                0.14f
            )
            .MirrorX()
            .Cylinder(Palette.Charcoal, 0.34f, 0.2f, 12, 0.05f)
            .AlongX()
            .At(Band / 2f + 0.05f, 0.34f, -0.2f)
            .MirrorX()
            .Cylinder(Palette.Gold, 0.15f, 0.24f, 8)
            .AlongX()
            .At(Band / 2f + 0.05f, 0.34f, -0.2f)
            .MirrorX()
            .Box(Palette.Iron, Band, 0.1f, 0.12f)
            .At(0f, 0.5f, 1.18f)
            .Box(Palette.Steel, 0.04f, 0.42f, 0.26f, 0f)
            .At(-3f * Cell, 0.26f, 1.15f)
            .Repeat(7, Cell, 0f, 0f)
            .Box(Palette.Gold, 0.42f, 0.36f, 0.5f)
            .At(0.65f, 1.12f, 0.1f)
            .MirrorX()
            .Rod(Palette.Iron, new(0.4f, 1.05f, 0f), new(0.4f, 0.82f, -0.8f), 0.06f)
            .MirrorX()
            .Capsule(Palette.Warn, 0.09f, 1.1f)
            .AlongX()
            .At(0f, 0.82f, -0.8f);

    /// <summary>A bath tub brimming with foam and bars of soap.</summary>
    public static Mesh Tub =>
        field ??= new Model()
            .Box(Porcelain, 2.3f, 0.75f, 1.2f, 0.25f)
            .Taper(1.08f, 1.1f)
            .On(0f, 0.15f, 0f)
            .Ball(Palette.Gold, 0.15f, 6)
            .On(0.8f, 0f, 0.4f)
            .MirrorX()
            .MirrorZ()
            .Box(Palette.Water, 1.9f, 0.04f, 0.8f, 0f)
            .On(0f, 0.89f, 0f)
            .Tube(
                Palette.Gold,
                [new(-1f, 0.8f, 0f), new(-1f, 1.4f, 0f), new(-0.7f, 1.45f, 0f), new(-0.65f, 1.25f, 0f)],
                0.07f
            )
            .Add(Bar)
            .Scale(0.7f)
            .Turn(yaw: 20f)
            .At(0.4f, 1f, 0f);

    /// <summary>
    /// Tub adds this same mesh, scaled to 0.7, so a change here also shows there.
    /// </summary>
    public static Mesh Bar =>
        field ??= new Model()
            .Box(Palette.Pink.Lighter(0.3f), 1f, 0.4f, 0.65f, 0.14f)
            .Each(3, (foam, i) =>
                foam.Ball(Palette.Glass.Lighter(0.4f), 0.2f - i * 0.04f, 8)
                    .At(0.25f - i * 0.27f, 0.33f + i % 2 * 0.15f, 0f)
            );

    /// <summary>Whether a cube lies in this cell. The rig's dock takes the south-west corner.</summary>
    public static bool IsSoap(int column, int row)
    {
        // Cells 7 to 14 are inner. Both coordinates must be inner for a cell to lie in the hollow.
        static bool IsInner(int cell) => cell is >= CellsPerBand and < CellsAcross - CellsPerBand;
        // Cell (10, 10) is in the hollow and (6, 6) in the dock, so both give false, while (7, 0)
        // and (0, 7) give true. The indexes are not checked against the grid, so callers must keep
        // them within 0 to 21.
        return !(IsInner(column) && IsInner(row)) && (column >= CellsPerBand || row >= CellsPerBand);
    }

    /// <summary>
    /// The boxes abut without overlapping. The first spans x from -1.52 to 4.18, one band short of
    /// the full side, which leaves the dock open at negative x and z. The second and its mirror
    /// image fill the sides between the bands, and the third is a full strip at positive z.
    /// </summary>
    private static Model Ring(Color color, float height) =>
        new Model()
            .Box(color, Side - Band, height, Band, 0f)
            .At(Band / 2f, 0f, -Lane)
            .Box(color, Band, height, Side - 2f * Band, 0f)
            .At(Lane, 0f, 0f)
            .MirrorX()
            .Box(color, Side, height, Band, 0f)
            .At(0f, 0f, Lane);
}
