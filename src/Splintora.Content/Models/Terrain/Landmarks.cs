/*
 * Lists the scenery that has a fixed place in the world and builds the meshes that only this list
 * uses. Landscape reads the list once for each island and keeps the entries whose centre lies on
 * that island, so one list serves them all and positions are in world space. It puts the mesh at
 * the plot's centre and yaw, and turns the plot's width into an obstacle that later planting keeps
 * away from.
 */
namespace Splintora.Content.Models;

/// <summary>The scenery that is placed by hand.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The array is made anew on each read, though the meshes in it are shared. An entry whose
    /// centre lies on no island is never placed. The size is the room kept free: 2.6 for the
    /// lighthouse becomes an obstacle of radius 1.3.
    /// </summary>
    public static (Mesh Mesh, Plot Plot)[] All =>
        [
            (Lighthouse, Spot(17.5f, 13f, 2.6f)),
            (Cottage, Spot(-15.5f, 13f, 3.6f, 165f)),
            (PropModels.LogPile, Spot(-12.2f, 13.6f, 1.6f, 150f)),
            (PropModels.LogPile, Spot(4.9f, -15.9f, 1.5f, 195f)),
            (VillageModels.ChoppingBlock, Spot(2.7f, -15.9f, 0.9f, 160f)),
            (VillageModels.Planter, Spot(-9.6f, -16.2f, 1f)),
            (VillageModels.Planter, Spot(3.2f, 11f, 1f)),
            (VillageModels.Bench, Spot(3.2f, 13.2f, 1.2f)),
            (VillageModels.Lantern, Spot(-9.6f, 1.8f, 0.3f)),
            (VillageModels.Lantern, Spot(9.6f, 1.8f, 0.3f)),
            (VillageModels.Lantern, Spot(-20.6f, 1.9f, 0.3f)),
            (VillageModels.Lantern, Spot(20.6f, 1.9f, 0.3f)),
            (VillageModels.Lantern, Spot(9.5f, -16.4f, 0.3f)),
            (VillageModels.Lantern, Spot(20.4f, -16.2f, 0.3f)),
            (VillageModels.Lantern, Spot(-19.6f, -16.6f, 0.3f)),
            // Clear of the tutorial's bunting, which runs from (6.5, -18) to (9.2, -4).
            (Stores, Spot(8.6f, -15f, 1.4f)),
            (Stores, Spot(13.4f, 13.4f, 1.4f, 200f)),
            (PropModels.LogPile, Spot(-27.9f, 4.4f, 1.6f, 200f)),
            (PropModels.LogPile, Spot(-29.6f, -10.6f, 1.6f, 160f)),
            (PropModels.LogPile, Spot(-33.4f, 11.6f, 1.6f)),
            (Stores, Spot(41.5f, -5f, 1.4f)),
            (Stores, Spot(7.4f, -45f, 1.4f, 150f)),
            (PropModels.LogPile, Spot(29.3f, -14.8f, 1.6f, 160f)),
            (Stores, Spot(7.4f, 33f, 1.4f)),
        ];

    /// <summary>Where bunting hangs over the north-south road.</summary>
    public static Vector3[] Bunting => [new(0f, 0f, -19.9f), new(0f, 0f, 13f), new(0f, 0f, 34.4f)];

    /// <summary>
    /// Each piece is scaled and turned about its own origin before it is moved. The small crate
    /// shares the x of the large one and is raised by 0.8 to stand on top of it.
    /// </summary>
    private static Mesh Stores =>
        field ??= new Model()
            .Add(PropModels.Crate)
            .Turn(yaw: 12f)
            .At(0.35f, 0f, 0f)
            .Add(PropModels.Barrel)
            .At(-0.52f, 0f, 0.1f)
            .Add(PropModels.Crate)
            .Scale(0.6f)
            .Turn(yaw: -20f)
            .At(0.35f, 0.8f, 0f);

    /// <summary>
    /// The parts are stacked by hand, so a change in one height means moving all that is above it.
    /// Each tier is 0.9 tall and starts with the radius the last one ended with: tier 0 narrows
    /// from 1.08 to 0.99, where tier 1 begins. Tier 3 ends at 4.05, where the gallery sits, and the
    /// lamp ends at 5.05, where the roof starts.
    /// </summary>
    private static Mesh Lighthouse =>
        field ??= new Model()
            .Cylinder(Palette.Stone, 1.35f, 0.5f, 10, 0.1f)
            .Faceted()
            .On(0f, -0.05f)
            .Each(4, static (tower, i) =>
                tower
                    .Cone(
                        i % 2 == 0 ? Palette.Card : Palette.Warn,
                        1.08f - i * 0.09f,
                        0.9f,
                        0.99f - i * 0.09f
                    )
                    .On(0f, 0.45f + i * 0.9f)
            )
            .Cylinder(Palette.Iron, 1.05f, 0.16f)
            .On(0f, 4.05f)
            .Cylinder(Palette.Gold.Lighter(0.4f), 0.55f, 0.85f, 8)
            .On(0f, 4.2f)
            .Box(Palette.Iron, 0.08f, 0.85f, 0.08f, 0f)
            .On(0.55f, 4.2f)
            .Around(6)
            .Cone(Palette.Warn, 0.82f, 0.7f)
            .On(0f, 5.05f)
            .Ball(Palette.Gold, 0.13f, 6)
            .At(0f, 5.78f, 0f)
            .Box(Palette.Bark, 0.55f, 0.85f, 0.2f)
            .On(0f, 0.45f, 0.98f)
            .Box(Palette.Video, 0.3f, 0.4f, 0.1f)
            .On(0f, 2.5f, 0.85f);

    /// <summary>
    /// Walls rise in four courses 0.4 apart, up to the wedge at 1.6. Each row of roof boards moves
    /// 0.58 inwards and 0.47 up, about 0.75 along the slope, so boards 0.86 wide overlap. MirrorX
    /// then makes the other half of the roof.
    /// </summary>
    private static Mesh Cottage =>
        field ??= new Model()
            .Add(PropModels.Log)
            .Scale(0.85f, 0.85f, 3f)
            .At(1.35f, 0.2f, 0f)
            .Repeat(4, 0f, 0.4f, 0f)
            .MirrorX()
            .Box(Palette.Plank, 2.6f, 0.39f, 2.5f)
            .On()
            .Repeat(4, 0f, 0.4f, 0f)
            .Wedge(Palette.Wood, 2.9f, 1.2f, 2.5f)
            .On(0f, 1.6f)
            .Each(3, static (roof, i) =>
                roof.Box(Palette.Brick.Lighter(i * 0.06f), 0.86f, 0.14f, 3.2f)
                    .Turn(roll: -33f)
                    .At(1.5f - i * 0.58f, 1.76f + i * 0.47f, 0f)
            )
            .MirrorX()
            .Box(Palette.Bark, 0.24f, 0.2f, 3.3f)
            .At(0f, 2.95f, 0f)
            .Box(Palette.Stone, 0.5f, 1.1f, 0.5f)
            .On(0.85f, 2.1f, -0.6f)
            .Box(Palette.Charcoal, 0.32f, 0.04f, 0.32f, 0f)
            .On(0.85f, 3.18f, -0.6f)
            .Box(Palette.Teal, 0.7f, 1.2f, 0.1f)
            .On(0.5f, 0f, 1.27f)
            .Box(Palette.Card, 0.72f, 0.66f, 0.08f)
            .On(-0.55f, 0.55f, 1.27f)
            .Box(Palette.Video.Lighter(0.3f), 0.25f, 0.5f, 0.04f, 0f)
            .On(-0.7f, 0.63f, 1.31f)
            .Repeat(2, 0.3f, 0f, 0f);

    /// <summary>
    /// Makes a square plot. The size does not scale the mesh, so it has to be chosen to suit the
    /// mesh's footprint.
    /// </summary>
    private static Plot Spot(float x, float z, float size, float yaw = Plot.South) =>
        new(x, z, size, size, yaw);
}
