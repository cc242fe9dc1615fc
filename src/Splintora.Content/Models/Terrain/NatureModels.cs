/*
 * Builds the plants, rocks and crystals that Landscape scatters over an island. Meshes that take a
 * colour are cached by it, and the others are kept in their property, so a whole wood of one
 * colour shares a single mesh and differs only in the yaw and scale given on placing. Trunk, Crown
 * and Flower return fresh models that serve as parts of the larger ones. Most profiles start
 * slightly below zero, which hides their lower edge in the ground.
 */
namespace Splintora.Content.Models;

/// <summary>Things that grow or lie about. Each stands on its origin.</summary>
internal static class NatureModels
{
    /// <summary>
    /// The trunk ends open at 1.5, inside the largest crown, which is centred at 2.15 and reaches
    /// about 1 below that. Lowering the trunk or raising the crown too far would show the end.
    /// </summary>
    public static Mesh Tree(Color leaves) =>
        Model.Cached(leaves, static leaves =>
            Trunk(1.5f)
                .Add(Crown(leaves, 1.15f, 7))
                .At(0f, 2.15f, 0f)
                .Add(Crown(leaves, 0.72f, 6))
                .At(0.75f, 1.6f, -0.35f)
                .Add(Crown(leaves, 0.62f, 6))
                .At(-0.7f, 1.7f, 0.4f)
        );

    /// <summary>
    /// Tiers shrink as they rise, and each starts below the tip of the one beneath: tier 0 reaches
    /// from 0.65 to 2.1, and tier 1 starts at 1.37. Each is also paler and turned 25 degrees
    /// further, so that their seven sides do not line up.
    /// </summary>
    public static Mesh Pine(Color leaves) =>
        Model.Cached(leaves, static leaves =>
            Trunk(0.8f)
                .Each(3, (pine, tier) =>
                    pine.Lathe(
                            leaves.Darker(0.22f - tier * 0.07f),
                            [(0f, 0.1f), (1.15f - tier * 0.27f, 0f), (0f, 1.45f - tier * 0.1f)],
                            7
                        )
                        .Gradient(leaves.Lighter(0.1f + tier * 0.06f))
                        .Rough(0.05f, tier)
                        .Turn(yaw: tier * 25f)
                        .At(0f, 0.65f + tier * 0.72f, 0f)
                )
        );

    public static Mesh Bush(Color leaves) =>
        Model.Cached(leaves, static leaves =>
            new Model()
                .Add(Crown(leaves, 0.5f, 6))
                .At(0f, 0.27f, 0f)
                .Add(Crown(leaves, 0.35f, 5))
                .At(0.48f, 0.18f, 0.12f)
        );

    public static Mesh Rock(Color stone) =>
        Model.Cached(stone, static stone =>
            new Model()
                .Lathe(stone.Darker(0.15f), [(0.6f, -0.1f), (0.62f, 0.3f), (0.35f, 0.65f), (0f, 0.72f)], 6)
                .Rough(0.09f, 3)
                .Gradient(stone.Lighter(0.2f))
                .Lathe(stone, [(0.3f, -0.1f), (0.26f, 0.2f), (0f, 0.32f)], 5)
                .Rough(0.05f)
                .At(0.68f, 0f, -0.25f)
        );

    /// <summary>
    /// Crystals get smaller and lean further in turn: scales 1, 0.78 and 0.56 with pitches of 6, 22
    /// and 38 degrees. Yaw steps of 140 degrees spread them round the middle.
    /// </summary>
    public static Mesh Crystals(Color color) =>
        Model.Cached(color, static color =>
            new Model().Each(3, (cluster, i) =>
                cluster
                    .Lathe(color.Darker(0.15f), [(0.16f, -0.1f), (0.24f, 0.75f), (0f, 1.1f)], 5)
                    .Gradient(color.Lighter(0.5f))
                    .Scale(1f - i * 0.22f)
                    .Turn(pitch: 6f + i * 16f, yaw: i * 140f)
            )
        );

    /// <summary>
    /// The bark ends open at radius 0.38 and height 0.4, so the log end must keep both numbers to
    /// close it.
    /// </summary>
    public static Mesh Stump =>
        field ??= new Model()
            .Lathe(Palette.Bark.Lighter(0.08f), [(0.52f, -0.05f), (0.4f, 0.14f), (0.38f, 0.4f)], 8)
            .Faceted()
            .Add(PropModels.LogEnd(0.38f))
            .At(0f, 0.4f, 0f);

    /// <summary>
    /// One blade is tilted and moved off the centre before Around copies it, so the three lean
    /// different ways.
    /// </summary>
    public static Mesh Tuft(Color grass) =>
        Model.Cached(grass, static grass =>
            new Model()
                .Lathe(grass.Darker(0.12f), [(0.1f, -0.06f), (0f, 0.36f)], 3)
                .Gradient(Color.Lerp(grass, Palette.Card, 0.45f))
                .LitAsGround()
                .Turn(pitch: 26f)
                .At(0f, 0f, 0.06f)
                .Around(3)
        );

    public static Mesh Fern(Color grass) =>
        Model.Cached(grass, static grass =>
            new Model()
                .Flat(grass.Darker(0.28f), [(0f, 0f), (0.12f, 0.26f), (0f, 0.46f), (-0.12f, 0.26f)])
                .Turn(pitch: -28f)
                .Gradient(grass.Darker(0.04f))
                .Around(6)
        );

    /// <summary>
    /// The second turn comes after the move, so it swings each flower round the bed's centre, to 0,
    /// 125 and 250 degrees on a circle of 0.24. Turned before the move, all three would stand on
    /// one spot.
    /// </summary>
    public static Mesh Flowers(Color petals) =>
        Model.Cached(petals, static petals =>
            new Model().Each(3, (bed, i) =>
                bed.Add(Flower(petals))
                    .Scale(1f - i * 0.15f)
                    .Turn(pitch: 10f)
                    .At(0f, 0f, 0.24f)
                    .Turn(yaw: i * 125f)
            )
        );

    /// <summary>
    /// The dot is pitched to match the slope of the cap and lies just above it: at 0.09 from the
    /// centre the cap is about 0.304 high, the dot 0.312.
    /// </summary>
    public static Mesh Mushroom =>
        field ??= new Model()
            .Lathe(Palette.Card, [(0.08f, -0.04f), (0.06f, 0.2f)], 5)
            .Lathe(Palette.Warn, [(0.2f, 0.17f), (0.14f, 0.29f), (0f, 0.33f)], 7)
            .Disc(Palette.Card, 0.04f, sides: 4)
            .Turn(pitch: 18f)
            .At(0f, 0.312f, 0.09f)
            .Around(3);

    /// <summary>
    /// The flower's heart lies 0.02 above the petals, since two flat shapes at one height would
    /// flicker through each other.
    /// </summary>
    private static Model Flower(Color petals) =>
        new Model()
            .Lathe(Palette.Leaf, [(0.035f, -0.04f), (0f, 0.24f)], 3)
            .Flat(petals, Outline.Petals(0.17f, 0.095f))
            .At(0f, 0.24f, 0f)
            .Flat(Palette.Orange, Outline.Circle(0.065f, 5))
            .At(0f, 0.26f, 0f);

    /// <summary>
    /// The height must be more than 0.3, where the flare of the foot ends, or the profile would
    /// fold back down.
    /// </summary>
    private static Model Trunk(float height) =>
        new Model()
            .Lathe(Palette.Bark.Lighter(0.06f), [(0.36f, -0.05f), (0.22f, 0.3f), (0.17f, height)], 6)
            .Faceted();

    /// <summary>
    /// Roughness grows with the radius, so small and large crowns look equally lumpy: 1.15 gives
    /// about 0.1.
    /// </summary>
    private static Model Crown(Color leaves, float radius, int sides) =>
        new Model()
            .Ball(leaves.Darker(0.22f), radius, sides)
            .Scale(1f, 0.88f, 1f)
            .Rough(radius * 0.09f, sides)
            .Gradient(leaves.Lighter(0.2f));
}
