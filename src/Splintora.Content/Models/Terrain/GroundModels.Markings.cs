/*
 * Adds the flat markings on top of an island's turf: patches, yards, roads and the plaza. Ground
 * calls these methods after laying the turf, and they put thin shapes into its model at the height
 * constants, which decide what covers what. The random-looking edges and spots come from noise on
 * fixed seeds and indexes, so the same input gives the same ground each time.
 */
namespace Splintora.Content.Models;

internal static partial class GroundModels
{
    private static void AddPatches(Model ground, Landmass island, Biome biome)
    {
        // With 22 square metres to a patch the spacing is about 4.69, and the radii below come to
        // between 0.94 and 1.59.
        var spacing = MathF.Sqrt(AreaPerPatch);
        foreach (var (spot, seed) in Scatter.Over(island, spacing, jitter: 0.22f))
        {
            var radius = Noise.Between(0.2f, 0.34f, seed, 1) * spacing;
            // A blob bulges to at most 1.3 times its radius, so a margin of 1.4 keeps it off the
            // beach and out of the hole. Without a hole the second comparison is with null and
            // gives false, so the patch stays.
            if (
                island.Inland(spot) < BeachWidth + radius * 1.4f
                || island.Hole?.DistanceTo(spot) < radius * 1.4f
            )
                continue;

            var isLight = Noise.Of(seed, 2) < 0.5f;
            var color = isLight ? Color.Lerp(biome.Grass, Palette.Sand, 0.13f) : biome.Grass.Darker(0.05f);
            // Light patches lie 0.004 higher, so that a light and a dark one do not flicker where
            // they overlap. They are still below the yards.
            ground
                .Flat(color, Blob(radius, seed))
                .At(spot with { Y = PatchHeight + (isLight ? 0.004f : 0f) });
        }
    }

    /// <summary>
    /// Over the 14 points the two waves make 2 and 3 full turns, so the outline closes without a
    /// jump. The seed shifts the waves, which gives each patch its own shape.
    /// </summary>
    private static Point[] Blob(float radius, int seed) =>
        [
            .. Enumerable
                .Range(0, 14)
                .Select(i =>
                    Outline.Polar(
                        radius
                            * (
                                1f
                                + 0.2f * MathF.Sin(i * MathF.Tau / 7f + seed)
                                + 0.1f * MathF.Sin(i * MathF.Tau * 3f / 14f + seed * 2f)
                            ),
                        i * 360f / 14f
                    )
                ),
        ];

    /// <summary>Trodden grass, which shows where something stands or will stand.</summary>
    private static void AddYard(Model ground, Plot plot, Biome biome) =>
        ground
            .Flat(Color.Lerp(biome.Grass, biome.Sand, 0.22f), Ragged(plot.Width + 0.8f, plot.Depth + 0.8f))
            .Turn(plot.Rotation)
            .At(plot.Center with { Y = YardHeight });

    /// <summary>
    /// Points are added about every 1.1 along the edge and pushed by up to 0.08 on both axes. The
    /// noise depends only on the index, so plots of equal size get the same edge.
    /// </summary>
    private static Point[] Ragged(float width, float depth) =>
        [
            .. Subdivided(Outline.Rounded(width, depth, 0.85f), 1.1f)
                .Select(
                    (point, i) =>
                        (Point)(
                            point.Vector
                            + new Vector2(
                                Noise.Between(-0.08f, 0.08f, i, 1),
                                Noise.Between(-0.08f, 0.08f, i, 2)
                            )
                        )
                ),
        ];

    private static void AddRoad(Model ground, Plot road, Biome biome)
    {
        // The verge and the sand share this edge, which keeps the dark border an even 0.16 wide in
        // spite of the jitter.
        var edge = Ragged(road.Width, road.Depth);
        ground
            .Flat(biome.Sand.Darker(0.07f), edge)
            .At(road.Center with { Y = VergeHeight })
            .Flat(biome.Sand, Outline.Grow(edge, -0.16f))
            .At(road.Center with { Y = RoadHeight });

        // One worn spot for about 2.6 square metres: a road of 4 by 6 gives 9.23, so i runs from 0
        // to 9 and makes ten.
        for (var i = 0; i < road.Width * road.Depth / 2.6f; i++)
        {
            // Taking 1 off the width and depth keeps the centres half a metre inside the edges.
            var spot = road.Point(
                Noise.Between(-0.5f, 0.5f, i, 3) * (road.Width - 1f),
                RoadHeight + 0.005f,
                Noise.Between(-0.5f, 0.5f, i, 4) * (road.Depth - 1f)
            );
            ground
                .Flat(biome.Sand.Darker(0.08f), Outline.Circle(Noise.Between(0.07f, 0.2f, i, 5), 6))
                .Scale(1.3f, 1f, 1f)
                .Turn(yaw: i * 50f)
                .At(spot);
        }
    }

    /// <summary>Rings of flagstones, cool in colour so that wood stands out against them.</summary>
    private static Model Plaza(float radius, Biome biome)
    {
        const float Joint = 0.045f;
        const int Courses = 6;
        // The middle stone and six rings share the radius less a border of 0.9. A radius of 7.9
        // gives courses of 1; it must be above 1.53, or the joints would use up the whole course.
        var course = (radius - 0.9f) / (Courses + 1);
        var plaza = new Model()
            .Disc(biome.Sand.Darker(0.07f), radius + 0.1f, sides: 48)
            .At(0f, VergeHeight, 0f)
            .Disc(biome.Sand, radius - 0.06f, sides: 48)
            .At(0f, RoadHeight, 0f)
            .Disc(biome.Paving.Darker(0.14f), radius - 0.86f, sides: 48)
            .At(0f, RoadHeight + 0.006f, 0f)
            .Disc(biome.Paving, course - Joint)
            .At(0f, PavingHeight, 0f);
        for (var ring = 1; ring <= Courses; ring++)
        {
            // With courses of 1, ring 1 runs from 1.045 to 1.955 and has 8 stones. Each ring
            // further out has 4 more, which keeps the stones from growing too long.
            var (inner, outer, stones) = (course * ring + Joint, course * (ring + 1) - Joint, 4 + ring * 4);
            for (var i = 0; i < stones; i++)
            {
                // Turns the joint into an angle at the inner edge, where it takes the most: 45
                // degrees less about 4.9 for ring 1. The darker disc beneath shows through the
                // gaps.
                var arc = 360f / stones - 2f * Joint / inner * Scalar.RadiansToDegrees;
                plaza
                    .Lathe(
                        biome.Paving.Lighter(Noise.Between(0f, 0.22f, i, ring)),
                        [(outer, 0f), (inner, 0f)],
                        2,
                        arc
                    )
                    .Turn(yaw: 360f * (i + ring * 0.5f) / stones)
                    .At(0f, PavingHeight, 0f);
            }
        }
        return plaza;
    }
}
