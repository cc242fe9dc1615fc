namespace Splintora.Content.Models;

/// <summary>An island's bare ground, in world space: cliffs, beach, turf, roads and plaza.</summary>
internal static class GroundModels
{
    public const float BeachWidth = 1.1f;

    // Every layer lies below 0, so that pads and markings put on the ground always show.
    private const float BeachHeight = -0.12f;
    private const float TurfHeight = -0.05f;
    private const float PatchHeight = -0.04f;
    private const float VergeHeight = -0.03f;
    private const float RoadHeight = -0.02f;
    private const float PavingHeight = -0.008f;

    private const float ShoreStep = 1.5f;
    private const float AreaPerPatch = 22f;

    public static Mesh Ground(Island island, Biome biome)
    {
        var shore = Shore(island);
        var turf = Ring(shore, -BeachWidth, TurfHeight, 0.28f);
        var ground = new Model()
            .Loft(
                (biome.Cliff.Darker(0.3f), Ring(shore, 0.75f, Map.WaterLevel - 0.3f, 0.2f)),
                (biome.Cliff.Darker(0.05f), Ring(shore, 0.5f, -0.8f, 0.18f)),
                (biome.Cliff.Lighter(0.12f), Ring(shore, 0.4f, -0.42f, 0.1f))
            )
            .Loft(
                (biome.Sand.Darker(0.14f), Ring(shore, 0.4f, -0.42f, 0.1f)),
                (biome.Sand.Darker(0.05f), Ring(shore, 0.42f, -0.25f, 0.12f)),
                (biome.Sand, Ring(shore, 0.15f, BeachHeight, 0.12f)),
                (biome.Sand, Ring(shore, -BeachWidth + 0.08f, BeachHeight, 0.28f))
            )
            .Loft(
                (biome.Grass.Darker(0.25f), Ring(shore, -BeachWidth + 0.08f, BeachHeight, 0.28f)),
                (biome.Grass.Darker(0.1f), turf)
            )
            .Loft((biome.Grass, turf), (biome.Grass, [.. turf.Select(point => Inmost(island, point))]));

        AddPatches(ground, island, biome);
        foreach (var road in Map.Roads.Where(road => island.Inland(road.Center) > 0f))
            AddRoad(ground, road, biome);
        if (island.Plaza is var (center, radius))
            ground.Add(Plaza(radius, biome)).At(center);
        return ground;
    }

    /// <summary>The pale water and the foam round an island.</summary>
    public static Mesh Shallows(Island island)
    {
        var (shore, pale) = (Shore(island), Palette.Water.Lighter(0.45f));
        return new Model()
            .Loft(
                (pale.WithAlpha(0f), Ring(shore, 4f, Map.WaterLevel + 0.03f, 0f)),
                (pale.WithAlpha(0.7f), Ring(shore, 1.8f, Map.WaterLevel + 0.03f, 0.2f)),
                (pale, Ring(shore, 0.3f, Map.WaterLevel + 0.03f, 0f))
            )
            .MapUv(point => new(Scalar.InverseLerp(-2.6f, -0.4f, island.Inland(point)), 0f));
    }

    /// <summary>The island's edge, in steps of about the same length.</summary>
    public static Point[] Shore(Island island) =>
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

    private static Point[] Subdivided(Point[] outline, float step) =>
        [
            .. outline.SelectMany(
                (from, i) =>
                {
                    var to = outline[(i + 1) % outline.Length];
                    var count = Math.Max(1, Scalar.RoundToInt(Vector2.Distance(from, to) / step));
                    return Enumerable
                        .Range(0, count)
                        .Select(n => (Point)Vector2.Lerp(from, to, (float)n / count));
                }
            ),
        ];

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
    private static Vector3 Inmost(Island island, Vector3 point)
    {
        var hole = island.Hole ?? new Plot(island.X, island.Z, 0f, 0f);
        var half = new Vector3(hole.Width, 0f, hole.Depth) / 2f;
        return Vector3.Clamp(point, hole.Center - half, hole.Center + half) with { Y = TurfHeight };
    }

    private static void AddPatches(Model ground, Island island, Biome biome)
    {
        var spacing = MathF.Sqrt(AreaPerPatch);
        foreach (var (spot, seed) in Scatter.Over(island, spacing, jitter: 0.22f))
        {
            var radius = Noise.Between(0.2f, 0.34f, seed, 1) * spacing;
            if (
                island.Inland(spot) < BeachWidth + radius * 1.4f
                || island.Hole?.DistanceTo(spot) < radius * 1.4f
            )
                continue;

            var isLight = Noise.Of(seed, 2) < 0.5f;
            var color = isLight ? Color.Lerp(biome.Grass, Palette.Sand, 0.13f) : biome.Grass.Darker(0.05f);
            ground
                .Flat(color, Blob(radius, seed))
                .At(spot with { Y = PatchHeight + (isLight ? 0.004f : 0f) });
        }
    }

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

    private static void AddRoad(Model ground, Plot road, Biome biome)
    {
        var edge = Subdivided(Outline.Rounded(road.Width, road.Depth, 0.9f), 1.1f)
            .Select(
                (point, i) =>
                    (Point)(
                        point.Vector
                        + new Vector2(Noise.Between(-0.11f, 0.11f, i, 1), Noise.Between(-0.11f, 0.11f, i, 2))
                    )
            )
            .ToArray();
        ground
            .Flat(biome.Sand.Darker(0.07f), edge)
            .At(road.Center with { Y = VergeHeight })
            .Flat(biome.Sand, Outline.Grow(edge, -0.16f))
            .At(road.Center with { Y = RoadHeight });

        for (var i = 0; i < road.Width * road.Depth / 2.6f; i++)
        {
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
            var (inner, outer, stones) = (course * ring + Joint, course * (ring + 1) - Joint, 4 + ring * 4);
            for (var i = 0; i < stones; i++)
            {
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
