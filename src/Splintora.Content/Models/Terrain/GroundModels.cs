/*
 * Builds an island's terrain from closed outlines. Shore gives the plain edge and Coast pushes
 * parts of it outwards; Ring lifts either one to a height, and Ground lofts between the rings from
 * the cliffs' foot up to the turf, then adds the markings. Shallows lays the water round the same
 * coast. The rings must keep the same number and order of points, since a loft joins them by
 * index.
 */
namespace Splintora.Content.Models;

/// <summary>An island's bare ground, in world space: cliffs, beach, turf, roads and plaza.</summary>
internal static partial class GroundModels
{
    public const float BeachWidth = 1.1f;

    // Every layer lies below 0, so that pads and markings put on the ground always show.
    private const float BeachHeight = -0.12f;
    /// <summary>
    /// From here the heights rise in drawing order: turf, patches, yards, verges, roads, paving.
    /// The steps are only millimetres in places, and small offsets are added between them, so a new
    /// layer needs a free height of its own.
    /// </summary>
    private const float TurfHeight = -0.05f;
    private const float PatchHeight = -0.04f;
    private const float YardHeight = -0.03f;
    private const float VergeHeight = -0.025f;
    private const float RoadHeight = -0.02f;
    private const float PavingHeight = -0.008f;

    private const float HeadlandReach = 2.2f;
    private const float ShoreStep = 1.5f;
    private const float AreaPerPatch = 22f;

    public static Mesh Ground(Landmass island, Biome biome)
    {
        var (shore, coast) = (Shore(island), Coast(island));
        // Computed once for two lofts, the bank below and the turf above, so that they meet
        // without a gap.
        var turf = Ring(shore, -BeachWidth, TurfHeight, 0.28f);
        // Where two lofts meet, the ring is given again with the same numbers but another colour.
        // The surfaces touch exactly, and the colour changes sharply instead of blending.
        var ground = new Model()
            .Loft(
                (biome.Cliff.Darker(0.3f), Ring(coast, 0.75f, Map.WaterLevel - 0.3f, 0.2f)),
                (biome.Cliff.Darker(0.05f), Ring(coast, 0.5f, -0.8f, 0.18f)),
                (biome.Cliff.Lighter(0.12f), Ring(coast, 0.4f, -0.42f, 0.1f))
            )
            .Loft(
                (biome.Sand.Darker(0.14f), Ring(coast, 0.4f, -0.42f, 0.1f)),
                (biome.Sand.Darker(0.05f), Ring(coast, 0.42f, -0.25f, 0.12f)),
                (biome.Sand, Ring(coast, 0.15f, BeachHeight, 0.12f)),
                (biome.Sand, Ring(shore, -BeachWidth + 0.08f, BeachHeight, 0.28f))
            )
            .Loft(
                (biome.Grass.Darker(0.25f), Ring(shore, -BeachWidth + 0.08f, BeachHeight, 0.28f)),
                (biome.Grass.Darker(0.1f), turf)
            )
            .Loft((biome.Grass, turf), (biome.Grass, [.. turf.Select(point => Inmost(island, point))]));

        AddPatches(ground, island, biome);
        foreach (
            var plot in Map.AllPlots.Where(plot => island.Inland(plot.Center) > 0f && plot != island.Hole)
        )
            AddYard(ground, plot, biome);
        // The centre alone decides, so a road that reaches over the shore is drawn whole by the
        // island that holds its middle.
        foreach (var road in Map.Roads.Where(road => island.Inland(road.Center) > 0f))
            AddRoad(ground, road, biome);
        // The pattern also tests for null, so an island without a plaza skips this. The plaza is
        // built about the origin and then moved.
        if (island.Plaza is var (center, radius))
            ground.Add(Plaza(radius, biome)).At(center);
        return ground;
    }

    /// <summary>The pale water and the foam round an island.</summary>
    public static Mesh Shallows(Landmass island)
    {
        // Despite its name, shore holds the coast with its headlands. The first picture coordinate
        // is measured from its points: 0 at 2.6 away, 0.5 at 1.5 and 1 at 0.4.
        var (shore, pale) = (Coast(island), Palette.Water.Lighter(0.4f));
        return new Model()
            .Loft(
                (pale.WithAlpha(0f), Ring(shore, 4f, Map.WaterLevel + 0.03f, 0f)),
                (pale.WithAlpha(0.7f), Ring(shore, 1.8f, Map.WaterLevel + 0.03f, 0.2f)),
                (pale, Ring(shore, 0.3f, Map.WaterLevel + 0.03f, 0f))
            )
            .MapUv(point =>
                new(
                    Scalar.InverseLerp(
                        2.6f,
                        0.4f,
                        shore.Min(edge => Vector3.Distance(edge.OnGround(), point.Flat))
                    ),
                    0f
                )
            );
    }

    /// <summary>The island's edge, in steps of about the same length.</summary>
    public static Point[] Shore(Landmass island) =>
        [
            .. Subdivided(
                    Outline.Rounded(
                        island.Width,
                        island.Depth,
                        island.CornerRadius,
                        (int)island.CornerRadius
                    ),
                    ShoreStep
                )
                .Select(point => (Point)(point.Vector + new Vector2(island.X, island.Z))),
        ];

    /// <summary>The shore with sandy headlands beyond it, where no crossing or other land is near.</summary>
    public static Point[] Coast(Landmass island)
    {
        var shore = Shore(island);
        // The outline at full reach, used by index below, so Grow must return one point for each
        // point of the shore.
        var farthest = Outline.Grow(shore, HeadlandReach);
        var others = Map.RimLands.Append(Map.Main).Where(other => other != island).ToArray();
        return
        [
            .. shore.Select((point, i) => (Point)Vector2.Lerp(point, farthest[i], Bulge(point.OnGround()))),
        ];

        float Bulge(Vector3 point)
        {
            // Inland is negative outside a land, so its negation is the distance to that land. The
            // nearest land or the bridge sets the room.
            var room = Math.Min(others.Min(other => -other.Inland(point)), Map.Bridge.Span.DistanceTo(point));
            var wave =
                MathF.Sin(point.X * 0.53f + 1f) * MathF.Cos(point.Z * 0.23f)
                + MathF.Sin(point.Z * 0.61f) * 0.7f;
            // No headland where the room is under 3, and no limit from 7 on. A room of 5 and a
            // wave of 0.3 give 0.5 times 0.5, which moves the point 0.55 of the 2.2 metres.
            return Scalar.InverseLerp(3f, 7f, room) * Scalar.InverseLerp(-0.8f, 1.4f, wave);
        }
    }

    private static Point[] Subdivided(Point[] outline, float step) =>
        [
            .. outline.SelectMany(
                (from, i) =>
                {
                    var to = outline[(i + 1) % outline.Length];
                    // An edge of 4 with a step of 1.5 gives 3 parts of 1.33. The least is 1, so
                    // that short edges keep their starting point.
                    var count = Math.Max(1, Scalar.RoundToInt(Vector2.Distance(from, to) / step));
                    // Leaves out the end point, which the next edge supplies as its start; the
                    // remainder above joins the last edge to the first.
                    return Enumerable
                        .Range(0, count)
                        .Select(n => (Point)Vector2.Lerp(from, to, (float)n / count));
                }
            ),
        ];

    /// <summary>
    /// The noise is read at the ungrown shore point and a rounded height, so rings near the surface
    /// shift in the same direction and differ only by their wobble. That keeps neighbouring rings
    /// from crossing.
    /// </summary>
    private static Vector3[] Ring(Point[] shore, float outwards, float height, float wobble) =>
        [
            .. Outline
                .Grow(shore, outwards)
                .Select(
                    (point, i) =>
                        point.OnGround(height)
                        + Noise.Offset(shore[i].OnGround(MathF.Round(height))).Flat * wobble
                ),
        ];

    /// <summary>Where the turf that starts at a point of the rim ends: at the hole's edge, or in the middle.</summary>
    private static Vector3 Inmost(Landmass island, Vector3 point)
    {
        // Without a hole, a plot of no size stands in at the island's centre, and the turf closes
        // to a single point there.
        var hole = island.Hole ?? new Plot(island.X, island.Z, 0f, 0f);
        var half = new Vector3(hole.Width, 0f, hole.Depth) / 2f;
        // With a hole of 4 by 4 about the origin, a rim point at x 9, z 1 ends at x 2, z 1. The
        // clamp follows the axes and takes no account of a plot's rotation.
        return Vector3.Clamp(point, hole.Center - half, hole.Center + half) with { Y = TurfHeight };
    }
}
