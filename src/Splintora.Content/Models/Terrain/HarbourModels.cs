/*
 * Builds the meshes for fences, a boat, jetties, barriers, moorings and the parts of a shaft. Each
 * mesh is a chain on a Model, in which a modifier such as At, Repeat or MirrorX works on what was
 * added just before it, so the order of calls shapes the result. Meshes without parameters are
 * built on first read and kept in the property's backing field. Those with parameters go through
 * Model.Cached, whose static lambda can see nothing but its key, so whatever a mesh depends on has
 * to be part of that key.
 */
namespace Splintora.Content.Models;

/// <summary>What people have built by and on the water.</summary>
internal static class HarbourModels
{
    /// <summary>
    /// Distance between the centres of neighbouring planks. Each plank is cut 0.05 shorter than
    /// this, which leaves a gap between them.
    /// </summary>
    private const float PlankPitch = 0.5f;

    /// <summary>How far a crossing's deck reaches onto the beach at each end.</summary>
    private const float Landing = 0.5f;

    /// <summary>
    /// The base is sunk 0.15 into the ground, so a post 0.95 tall shows about 0.8, enough to clear
    /// the upper rail at 0.57.
    /// </summary>
    public static Mesh FencePost =>
        field ??= new Model()
            .Box(Palette.Plank, 0.19f, 0.95f, 0.19f, 0f)
            .Taper(0.85f, 0.85f)
            .On(0f, -0.15f)
            .Gradient(Palette.Wood);

    /// <summary>One unit of fence, from the origin along +z.</summary>
    public static Mesh Rails =>
        field ??= new Model()
            .Box(Palette.Wood, 0.07f, 0.13f, 1f, 0f)
            .At(0f, 0.27f, 0.5f)
            .Repeat(2, 0f, 0.3f, 0f);

    /// <summary>
    /// The hull is warped before it is lifted, so point.Y counts from the slab's own zero: at 0.3
    /// the width grows by 1.21 and the length by 1.12, which flares the sides. The rim reuses the
    /// same outline scaled by 1.27 and 1.17 to follow that flare, so a change to the warp needs a
    /// matching change there. Both sails are drawn upright across the boat, then turned to run
    /// roughly along it.
    /// </summary>
    public static Mesh Boat =>
        field ??= new Model()
            .Slab(Palette.Warn, Hull, 0.6f)
            .Warp(point => point * new Vector3(1f + point.Y * 0.7f, 1f, 1f + point.Y * 0.4f))
            .At(0f, 0.1f, 0f)
            .Slab(Palette.Card, Hull, 0.1f)
            .Scale(1.27f, 1f, 1.17f)
            .At(0f, 0.42f, 0f)
            .Flat(Palette.Wood, Hull)
            .At(0f, 0.48f, 0f)
            .Cylinder(Palette.Bark, 0.06f, 2.9f, 6)
            .On(0f, 0.4f, 0.3f)
            .Extrude(Color.White, [(0f, 0f), (1.6f, 0f), (1f, 1.2f), (0f, 2.2f)], 0.05f)
            .Turn(yaw: 105f)
            .At(0f, 0.85f, 0.25f)
            .Extrude(Palette.Gold, [(0f, 0f), (0f, 1.8f), (-1.1f, 0f)], 0.05f)
            .Turn(yaw: 90f)
            .At(0f, 0.8f, 0.4f);

    /// <summary>
    /// Seen from above as x and z, with the bow at z = 1.6 and a flat stern at z = -1.2. The sides
    /// mirror each other, so a point moved on one side must be moved on the other too.
    /// </summary>
    private static Point[] Hull =>
        [(0f, 1.6f), (-0.45f, 0.9f), (-0.6f, 0f), (-0.45f, -1.2f), (0.45f, -1.2f), (0.6f, 0f), (0.45f, 0.9f)];

    /// <summary>
    /// Each band starts at the radius and height where the one below it ends, (0.24, 0.3) and then
    /// (0.16, 0.58), so the colours meet without a gap.
    /// </summary>
    private static Mesh Buoy =>
        field ??= new Model()
            .Lathe(Palette.Warn, [(0.3f, -0.1f), (0.42f, 0.12f), (0.24f, 0.3f)], 8)
            .Lathe(Color.White, [(0.24f, 0.3f), (0.16f, 0.58f)], 8)
            .Lathe(Palette.Warn, [(0.16f, 0.58f), (0.1f, 0.82f), (0f, 0.88f)], 8);

    /// <summary>A plank deck on piles, with rope rails, running along z.</summary>
    public static Mesh Jetty(Plot span) => Model.Cached((span.Width, span.Depth), static span =>
        {
            // The deck is longer than the span by a landing at each end, while piles and ropes
            // keep to the span itself. A span 6 deep gets a deck 7 long.
            var (side, length) = (span.Width / 2f, span.Depth + Landing * 2f);
            // Bays are about 3 long and there is at least one, because a span under 1.5 would
            // round to none and the division below would fail. A depth of 6 gives 14 planks and 2
            // bays.
            var (planks, bays) = (
                Scalar.RoundToInt(length / PlankPitch),
                Math.Max(1, Scalar.RoundToInt(span.Depth / 3f))
            );
            var bay = span.Depth / bays;
            // One bay of rope, starting at the pile at -Depth / 2. The sine is zero at both ends
            // and 1 halfway, so the rope leaves each pile at 0.75 and sags to 0.53 in the middle.
            // Repeating it by the bay length joins the pieces at the piles.
            var rope = Outline.Path(4, t =>
                new(side, 0.75f - MathF.Sin(t * MathF.PI) * 0.22f, t * bay - span.Depth / 2f)
            );
            // Noise takes the plank's index, so colours and uneven widths come out the same on
            // every build. Planks hang 0.07 below zero at their centre, which puts the walking
            // surface at about zero. Piles need one more copy than there are bays, since both ends
            // have one: 2 bays take 3 piles a side.
            return new Model()
                .Each(planks, (deck, i) =>
                    deck.Box(
                            Color.Lerp(Palette.Plank, Palette.Wood, Noise.Of(i)),
                            span.Width + Noise.Between(0f, 0.25f, i, 1),
                            0.14f,
                            PlankPitch - 0.05f,
                            0f
                        )
                        .At(0f, -0.07f, (i + 0.5f) * PlankPitch - length / 2f)
                )
                .Box(Palette.Bark, 0.3f, 0.25f, length, 0f)
                .At(side - 0.3f, -0.27f, 0f)
                .MirrorX()
                .Add(Pile(0.95f))
                .At(side, 0f, -span.Depth / 2f)
                .Repeat(bays + 1, 0f, 0f, bay)
                .MirrorX()
                .Tube(Palette.PaleWood, rope, 0.05f, 5)
                .Repeat(bays, 0f, 0f, bay)
                .MirrorX();
        });

    /// <summary>Striped boards with a padlock, closing a way that runs along z.</summary>
    public static Mesh Barrier(float width) =>
        Model.Cached(width, static width =>
            new Model()
                .Each(7, (boards, i) =>
                    boards
                        .Box(i % 2 == 0 ? Palette.Warn : Palette.Card, width / 7f, 0.26f, 0.26f, 0f)
                        .At((i - 3) * width / 7f, 0.35f, 0f)
                )
                .Repeat(2, 0f, 0.45f, 0f)
                .Box(Palette.Iron, 0.16f, 1f, 0.34f)
                .On(width * 0.36f)
                .MirrorX()
        );

    /// <summary>Buoys round the water where a land will rise, in world space.</summary>
    public static Mesh Moorings(Landmass land) => Model.Cached(land, static land =>
        {
            // A negative amount moves the outline inwards, so the line floats 1.2 inside the
            // future shore.
            var line = Outline
                .Grow(GroundModels.Shore(land), -1.2f)
                .Select(point => point.OnGround(0.04f))
                .ToArray();
            // The first point is added again at the end to close the rope into a ring, which needs
            // at least one point in the line. Buoys hang at every third point: 14 points give 4
            // buoys, at 0, 3, 6 and 9.
            return new Model()
                .Tube(Palette.Card, [.. line, line[0]], 0.05f, 4)
                .Each(line.Length / 3, (buoys, i) => buoys.Add(Buoy).At(line[i * 3]))
                .Add(PropModels.Log)
                .Scale(1.1f, 1.1f, 3f)
                .Repeat(4, 0.54f, 0f, 0.08f)
                .Turn(yaw: 25f)
                .At(land.Crossing.Point(3.5f, 0.05f, 5.5f))
                .Add(PropModels.Crate)
                .Turn(yaw: 40f)
                .At(land.Crossing.Point(3.5f, 0.3f, 5.5f) + new Vector3(0.7f, 0f, -0.3f));
        });

    /// <summary>The stone lining of a shaft, from its floor to just above the sea.</summary>
    public static Mesh ShaftLining(float width, float depth) =>
        Model.Cached((width, depth), static shaft =>
            new Model()
                .Each((int)(shaft.depth + Map.WaterLevel + 1f), (wall, i) =>
                    wall.Box(
                            Color.Lerp(Palette.Stone, Palette.Charcoal, i * 0.13f + i % 2 * 0.08f),
                            shaft.width + 0.5f,
                            1f,
                            0.5f
                        )
                        .At(0.25f, Map.WaterLevel - 0.2f - i, shaft.width / 2f + 0.25f)
                )
                .Around(4)
                .Box(Palette.Charcoal, shaft.width + 1f, 0.4f, shaft.width + 1f, 0f)
                .At(0f, -shaft.depth - 0.1f, 0f)
        );

    /// <summary>The part of a shaft's lining that comes up with its land, and the kerb on top.</summary>
    public static Mesh ShaftCollar(float width) =>
        Model.Cached(width, static width =>
            new Model()
                .Box(Palette.Stone, width + 0.5f, 1f, 0.5f, 0f)
                .At(0.25f, -0.6f, width / 2f + 0.25f)
                .Around(4)
                .Each(9, (kerb, i) =>
                    kerb.Box(i % 2 == 0 ? Palette.Gold : Palette.Iron, (width + 0.5f) / 9f, 0.14f, 0.5f, 0f)
                        .At(0.25f + (i - 4) * (width + 0.5f) / 9f, -0.04f, width / 2f + 0.25f)
                )
                .Around(4)
        );

    /// <summary>The boards that cover a shaft while it stands alone in the sea.</summary>
    public static Mesh ShaftCover(float width) =>
        Model.Cached(width, static width =>
            new Model()
                .Each(10, (cover, i) =>
                    cover
                        .Box(
                            Color.Lerp(Palette.Plank, Palette.Wood, Noise.Of(i)),
                            width / 10f,
                            0.16f,
                            width + 0.3f
                        )
                        .At((i - 4.5f) * width / 10f, 0.35f, 0f)
                )
                .Add(NatureModels.Crystals(Palette.Glass))
                .Scale(1.8f)
                .At(0f, 0.4f, 1f)
        );

    /// <summary>
    /// The shaft of the pile keeps its radius of 0.19 up to the top and so ends open; the log end
    /// of the same radius closes it. It starts 0.2 under the water, so its foot stays out of sight.
    /// </summary>
    private static Model Pile(float top) =>
        new Model()
            .Lathe(Palette.Bark, [(0.19f, Map.WaterLevel - 0.2f), (0.19f, top)], 8)
            .Gradient(Palette.Bark.Lighter(0.15f))
            .Add(PropModels.LogEnd(0.19f))
            .At(0f, top, 0f);
}
