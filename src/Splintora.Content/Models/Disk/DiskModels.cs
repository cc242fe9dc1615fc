/*
 * Builds the meshes for the turning disk and its surroundings: the wood rings, the plate and bed
 * beneath them, and the marks and figures that go with them. Each property builds its mesh on the
 * first read and keeps it, so later readers share one object. A mesh is one chain of calls in
 * which a step such as At, Turn or Around works on what was added just before it, so their order
 * matters: moving a part out and then calling Around spreads copies in a circle. The plate and the
 * bed take their sizes from the same radius, so they fit each other.
 */
namespace Splintora.Content.Models;

/// <summary>The disk's rings and what it stands on. Rings have a radius and a height of 1, and are scaled to size.</summary>
internal static class DiskModels
{
    /// <summary>
    /// Table and Bed are both laid out from this radius. The plate's teeth reach 0.1 + 0.15 = 0.25
    /// beyond it, which keeps them within the bed's groove, 0.32 wide.
    /// </summary>
    public const float TableRadius = Map.DiskRadius + 0.55f;
    /// <summary>
    /// The top of the bed's axle: its brick cap is 0.14 thick and centred 0.07 lower, so it ends
    /// exactly here.
    /// </summary>
    public const float AxleHeight = 1.25f;

    /// <summary>
    /// Ring and FreshCut share this count so that their flat sides line up. With 24 sides the cut's
    /// flats would lie at 1.003 × cos 7.5° = 0.994, inside the ring's corners at 1.
    /// </summary>
    private const int Sides = 64;

    /// <summary>The rings within hide the middle, so it is left out.</summary>
    private const float Hole = 0.5f;

    private static readonly Color Crack = new(0.6f, 0.5f, 0.42f);

    /// <summary>
    /// The cracks and knots float 0.006 above the top face so that they don't flicker against it.
    /// Cracks start 72° apart and are shifted by up to 45°, so neighbours stay at least 27° apart;
    /// the last argument to Noise differs so that length and angle vary separately.
    /// </summary>
    public static Mesh Ring =>
        field ??= new Model()
            .Lathe(Color.White, [(1f, 0f), (1f, 0.9f), (0.985f, 1f), (Hole, 1f)], Sides)
            .Each(5, (ring, i) =>
                ring.Flat(
                        Crack,
                        [(-0.009f, 0.975f), (0.009f, 0.975f), (0.004f, Noise.Between(0.84f, 0.9f, i, 1))]
                    )
                    .At(0f, 1.006f, 0f)
                    .Turn(yaw: i * 72f + Noise.Between(0f, 45f, i, 2))
            )
            .Each(3, (ring, i) =>
                ring.Disc(Crack, 0.02f, 0.008f, 8)
                    .Scale(1.7f, 1f, 1f)
                    .At(0f, 1.006f, 0.915f)
                    .Turn(yaw: 58f + i * 144f)
            );

    /// <summary>
    /// A bare band 0.003 outside the ring's wall; it ends at 0.82, below the bevel that starts at
    /// 0.9.
    /// </summary>
    public static Mesh FreshCut =>
        field ??= new Model().Lathe(Color.White, [(1.003f, 0.2f), (1.003f, 0.82f)], Sides);

    /// <summary>The heart of a level: a golden drum with iron hoops and padlocks.</summary>
    public static Mesh LockNode =>
        field ??= new Model()
            .Lathe(Palette.Gold, [(0.97f, 0f), (0.97f, 0.92f), (0.92f, 1f), (0f, 1f)], 24)
            .Pipe(Palette.Iron, 1f, 0.86f, 0.14f, 24)
            .At(0f, 0.07f, 0f)
            .Repeat(2, 0f, 0.89f, 0f)
            .Dome(Palette.Steel, 0.05f, 6)
            .At(0f, 1.03f, 0.93f)
            .Around(12)
            .Disc(Palette.Charcoal, 0.11f, sides: 10)
            .Turn(pitch: 90f)
            .At(0f, 0.6f, 0.975f)
            .Around(6)
            .Box(Palette.Charcoal, 0.09f, 0.26f, 0.02f, bevel: 0f)
            .At(0f, 0.42f, 0.97f)
            .Around(6);

    /// <summary>The plate that turns with the disk, and is walked on as the wood goes.</summary>
    public static Mesh Table =>
        field ??= new Model()
            .Each(24, (table, i) =>
                table
                    .Lathe(
                        i % 2 == 0 ? Palette.Teal : Palette.Teal.Lighter(0.16f),
                        [(TableRadius, 0.02f), (0f, 0.02f)],
                        2,
                        arc: 15f
                    )
                    .Turn(yaw: i * 15f)
            )
            .Each(3, (table, i) =>
                table.Disc(Palette.Card, 1.9f + i * 1.3f, 1.82f + i * 1.3f, 48).At(0f, 0.03f, 0f)
            )
            .Lathe(
                Palette.Gold,
                [
                    (TableRadius + 0.06f, 0f),
                    (TableRadius, 0.09f),
                    (TableRadius - 0.2f, 0.09f),
                    (TableRadius - 0.26f, 0.02f),
                ],
                48
            )
            .Box(Palette.Gold, 0.42f, 0.09f, 0.3f, bevel: 0f)
            .On(0f, 0f, TableRadius + 0.1f)
            .Around(40);

    /// <summary>The iron bed that the plate turns in, and the axle that carries the chest.</summary>
    public static Mesh Bed =>
        field ??= new Model()
            .Lathe(
                Palette.Iron,
                [
                    (TableRadius + 0.62f, 0f),
                    (TableRadius + 0.56f, 0.06f),
                    (TableRadius + 0.36f, 0.06f),
                    (TableRadius + 0.32f, 0.012f),
                    (TableRadius, 0.012f),
                ],
                48
            )
            .Dome(Palette.Steel, 0.08f, 6)
            .At(0f, 0.06f, TableRadius + 0.46f)
            .Around(16)
            .Lathe(
                Palette.Iron,
                [(0.8f, 0f), (0.8f, 0.18f), (0.55f, 0.34f), (0.55f, 0.9f), (0.78f, AxleHeight - 0.12f)],
                16
            )
            .Cylinder(Palette.Brick, 0.86f, 0.14f, 20, bevel: 0.04f)
            .At(0f, AxleHeight - 0.07f, 0f);

    /// <summary>
    /// Integer division makes i / 3 the column and i % 3 the row of the chequered cloth. For i = 4
    /// both are 1, the sum is even, and a charcoal square lands at x = 0.5, y = 1.85. The first
    /// column's edge, at x = 0.05, is sunk in the pole of radius 0.06.
    /// </summary>
    public static Mesh Flag =>
        field ??= new Model()
            .Cylinder(Palette.Card, 0.06f, 2.4f, 8)
            .On()
            .Ball(Palette.Gold, 0.14f, 8)
            .At(0f, 2.45f, 0f)
            .Dome(Palette.Gold, 0.3f)
            .Each(12, (flag, i) =>
                flag.Box(
                        (i / 3 + i % 3) % 2 == 0 ? Palette.Charcoal : Color.White,
                        0.3f,
                        0.3f,
                        0.04f,
                        bevel: 0f
                    )
                    .At(0.2f + i / 3 * 0.3f, 2.15f - i % 3 * 0.3f, 0f)
            );

    /// <summary>A dashed circle in the xy plane.</summary>
    public static Mesh BestRing =>
        field ??= new Model()
            .Lathe(Color.White, [(1.01f, 0f), (0.975f, 0f)], 1, arc: 7f)
            .Around(30)
            .Turn(pitch: -90f);
}
