/*
 * Builds blade meshes from a BladeLook in two ways. Worn blends three poses of the same blade,
 * straight and bent to either side, and keeps the result by design, stage and sharpness; Whole
 * makes a single unbent mesh of a new blade, with its chain and folding handles included. Both
 * start from Body, which calls the design's hilt function and adds rim, core, rust and sparkle.
 * Worn meshes leave out the folding handles, which FoldingHandle supplies separately so that they
 * can turn on their hinges.
 */
using System.Collections.Concurrent;

namespace Splintora.Content.Models;

/// <summary>Turns a blade's design into meshes: one for each stage of wear, each able to bend.</summary>
internal static class BladeModels
{
    /// <summary>
    /// Stages run from 0, new, to WearStages - 1, fully worn. Body divides by WearStages - 1, so
    /// this must be at least 2.
    /// </summary>
    public const int WearStages = 4;

    private const float Thickness = 0.09f;
    /// <summary>
    /// Share of the distance from the centre that the core keeps: an outline point 1 away from the
    /// centre gives a core point 0.74 away.
    /// </summary>
    private const float CoreShare = 0.74f;
    private const float NickSpacing = 0.11f;
    private const float NickDepth = 0.065f;
    /// <summary>
    /// Sideways shift at y = -1, growing with the square of the distance below the fist. A tip at
    /// -1.2 moves by 0.16 * 1.44 = 0.23.
    /// </summary>
    private const float Flex = 0.16f;

    /// <summary>Where a drawknife's upper handle turns.</summary>
    public static readonly Vector3 Hinge = new(0.34f, 0.46f, 0f);

    public static readonly Color HonedEdge = Color.Hex(0x6FF3FF);
    private static readonly Color Rust = Color.Hex(0x8A4A2A);
    /// <summary>
    /// Concurrent because ModelWarmUp fills it from a pool thread while a scene may be asking for
    /// the same blade. GetOrAdd may then build a mesh twice, but both callers receive the one that
    /// was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(BladeLook, int, bool), Mesh> Meshes = new();

    public static Mesh Worn(BladeLook look, int stage, bool isSharp) =>
        Meshes.GetOrAdd((look, stage, isSharp), _ =>
            Model.Blend(
                Pose(look, stage, isSharp, 0f),
                Pose(look, stage, isSharp, Flex),
                Pose(look, stage, isSharp, -Flex)
            )
        );

    /// <summary>A new blade as one mesh, for icons and signs.</summary>
    public static Mesh Whole(BladeLook look) => Model.Cached(look, static look =>
        {
            var model = Body(look, stage: 0, isSharp: false);
            // Add and Paint change the model in place, so their result can be dropped. The chain
            // is white by itself and gets its dark colour here, as it is merged into the one mesh.
            if (look.HasChain)
                model.Add(Chain(look)).Paint(Palette.Charcoal);
            if (look.IsDrawknife)
                model
                    .Add(FoldingHandle(look))
                    .At(Hinge)
                    .Add(FoldingHandle(look))
                    .At(Hinge with { Y = -Hinge.Y });
            return model;
        });

    /// <summary>
    /// Shifted along x so that the origin, where it turns, is near one end, and along z so that it
    /// lies in front of the metal.
    /// </summary>
    public static Mesh FoldingHandle(BladeLook look) =>
        Model.Cached(look, static look =>
            new Model().Capsule(look.Accent, 0.085f, 0.52f, 6).AlongX().At(-0.24f, 0f, 0.08f)
        );

    private static Mesh Pose(BladeLook look, int stage, bool isSharp, float flex)
    {
        var body = Bent(Body(look, stage, isSharp));
        // The chain stays a section of its own, apart from the body. It gets the same bend, so it
        // keeps following the metal.
        return look.HasChain ? Mesh.FromSections(body, Bent(Chain(look))) : body;

        // All widens the warp from the last part to the whole model. Points at y 0 and above stay
        // put, so the fist does not move.
        Mesh Bent(Model model) =>
            model
                .All()
                .Warp(point => point with { Z = point.Z + flex * MathF.Pow(MathF.Min(0f, point.Y), 2f) });
    }

    /// <summary>A bright rim around a thicker core. Wear nicks the rim, dulls the metal and brings rust.</summary>
    private static Model Body(BladeLook look, int stage, bool isSharp)
    {
        // Stages 0 to 3 give 0, 1/3, 2/3 and 1. The cast comes first, because an integer division
        // would give 0 until the last stage.
        var wear = (float)stage / (WearStages - 1);
        var center = CenterOf(look.Edge);
        var edge = stage == 0 ? look.Edge : Nicked(look.Edge, center, wear);
        var rim = isSharp ? HonedEdge : look.Metal.Lighter(0.65f);

        var model = look.Hilt(look)
            .Extrude(Color.Lerp(rim, Rust, wear * 0.3f), edge, Thickness / 2f)
            .Extrude(
                Color.Lerp(look.Metal, Rust, wear * 0.4f),
                [.. edge.Select(point => Towards(point, center, 1f - CoreShare))],
                Thickness
            );
        // Two rust spots per stage, placed from the unworn outline, so the spots of one stage keep
        // their places in the next. They lie 0.5 to 0.8 of the way to the centre, past the 0.26
        // where the core starts, and stand out 0.006 on both faces.
        for (var i = 0; i < stage * 2; i++)
        {
            var spot = Towards(
                look.Edge[(i * 3 + 2) % look.Edge.Length],
                center,
                Noise.Between(0.5f, 0.8f, i)
            );
            model
                .Cylinder(Rust.Darker(0.25f), Noise.Between(0.03f, 0.055f, i, 1), Thickness + 0.012f, 5)
                .AlongZ()
                .At(spot.X, spot.Y, 0f);
        }
        if (isSharp)
            model
                .Extrude(Color.White, Outline.Star(0.13f, 0.045f, 4), Thickness + 0.03f)
                .At(center.X, center.Y, 0f);
        return model;
    }

    /// <summary>
    /// Texture u is y * 6 on the right side and the negative of that on the left, so it rises all
    /// the way along the outline, down one side and up the other.
    /// </summary>
    private static Model Chain(BladeLook look) =>
        new Model()
            .Tube(
                Color.White,
                [.. look.Edge.Select(point => new Vector3(point.X * 1.15f, point.Y, 0f))],
                0.05f,
                sides: 4
            )
            .MapUv(point => new(point.Y * MathF.Sign(point.X) * 6f, 0f));

    /// <summary>
    /// Walks the closed outline, cuts its sides into steps and pulls some of the new points towards
    /// the centre. The point count does not depend on wear, so a point has the same noise index at
    /// every stage, and a nick that has appeared stays and deepens.
    /// </summary>
    private static Point[] Nicked(Point[] edge, Point center, float wear)
    {
        List<Point> points = [];
        for (var i = 0; i < edge.Length; i++)
        {
            var (from, to) = (edge[i], edge[(i + 1) % edge.Length]);
            // A side of 0.62 gets 6 steps. A short one, such as a side of a saw tooth, gets 1 and
            // so keeps its corner and takes no nick.
            var steps = Math.Max(1, Scalar.RoundToInt(Distance(from, to) / NickSpacing));
            for (var step = 0; step < steps; step++)
            {
                // Step 0 is a corner of the design and is left alone. At wear 1 the noise, at most
                // 0.9, is below wear, so every odd step is nicked.
                var isNick = step % 2 == 1 && Noise.Between(0f, 0.9f, points.Count) < wear;
                var point = Towards(from, to, (float)step / steps);
                var depth = isNick ? NickDepth * (0.5f + wear) : 0f;
                // The cap of 0.5 stops a nick halfway to the centre where the blade is narrow.
                points.Add(Towards(point, center, MathF.Min(0.5f, depth / Distance(point, center))));
            }
        }
        return [.. points];
    }

    /// <summary>
    /// The middle of the bounding box, not the mean of the points, so a row of teeth does not drag
    /// it to one side.
    /// </summary>
    private static Point CenterOf(Point[] outline) =>
        new(
            (outline.Min(point => point.X) + outline.Max(point => point.X)) / 2f,
            (outline.Min(point => point.Y) + outline.Max(point => point.Y)) / 2f
        );

    private static float Distance(Point a, Point b) => float.Hypot(a.X - b.X, a.Y - b.Y);

    private static Point Towards(Point from, Point to, float share) =>
        new(Scalar.Lerp(from.X, to.X, share), Scalar.Lerp(from.Y, to.Y, share));
}
