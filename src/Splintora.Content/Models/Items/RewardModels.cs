/*
 * Builds the gift, the shop and the chest that stand for prizes. The gift and the shop are made
 * once and kept, while chests are cached for each pair of colours. Pieces are stacked from y = 0
 * upwards with slight overlaps, and trim is made a little larger than what it wraps so that it
 * shows.
 */
namespace Splintora.Content.Models;

/// <summary>Things that stand for a prize, each about a metre across and resting on y = 0.</summary>
internal static class RewardModels
{
    /// <summary>
    /// The ribbons are 0.03 deeper than the box and the lid, so they stand out by 0.015 on each
    /// side. The bow's loop is stretched before it is tilted, so the stretch follows the loop, and
    /// it is mirrored last to give the second one.
    /// </summary>
    public static Mesh Gift =>
        field ??= new Model()
            .Box(Palette.Warn, 0.8f, 0.56f, 0.8f)
            .On()
            .Box(Palette.Warn.Lighter(0.12f), 0.94f, 0.22f, 0.94f)
            .On(0f, 0.52f)
            .Box(Palette.Gold, 0.2f, 0.56f, 0.83f, 0.01f)
            .On()
            .Around(4)
            .Box(Palette.Gold, 0.2f, 0.25f, 0.97f, 0.02f)
            .On(0f, 0.51f)
            .Around(4)
            .Torus(Palette.Gold, 0.14f, 0.06f)
            .AlongZ()
            .Scale(1.25f, 0.85f, 1.8f)
            .Turn(roll: 30f)
            .At(0.21f, 0.92f, 0f)
            .MirrorX()
            .Ball(Palette.Orange, 0.1f)
            .At(0f, 0.82f, 0f);

    /// <summary>
    /// The stripes are as wide as their spacing, 0.22, so five of them close up into an awning 1.1
    /// wide, a little over the counter's 1.02. The odd count makes both outer stripes red.
    /// </summary>
    public static Mesh Shop =>
        field ??= new Model()
            .Box(Palette.Wood, 0.92f, 0.34f, 0.5f)
            .On()
            .Box(Palette.Bark, 0.84f, 0.5f, 0.06f)
            .On(0f, 0.3f, -0.2f)
            .Box(Palette.PaleWood, 1.02f, 0.08f, 0.6f)
            .On(0f, 0.32f)
            .Box(Palette.Plank, 0.08f, 0.5f, 0.08f)
            .On(0.4f, 0.36f, 0.18f)
            .MirrorX()
            .Each(5, (model, i) =>
                model
                    .Add(AwningStripe(i % 2 == 0 ? Palette.Warn : Palette.Card))
                    .At(0.22f * (i - 2), 0.8f, 0f)
            );

    /// <summary>
    /// The key carries both colours into the static lambda, which can't capture them; anything else
    /// that shapes the chest would have to join the key. The lid is a whole cylinder whose lower
    /// half is hidden in the box: its radius of 0.33 is half the box's depth of 0.66. The bands
    /// match in the same way, 0.36 and 0.72.
    /// </summary>
    public static Mesh Chest(Color wood, Color trim) =>
        Model.Cached((wood, trim), static key =>
            new Model()
                .Box(key.wood, 1f, 0.44f, 0.66f)
                .On()
                .Cylinder(key.wood.Lighter(0.12f), 0.33f, 1f, 16, 0.03f)
                .AlongX()
                .At(0f, 0.48f, 0f)
                .Cylinder(key.trim, 0.36f, 0.14f, 16, 0.02f)
                .AlongX()
                .At(0.35f, 0.48f, 0f)
                .MirrorX()
                .Box(key.trim, 0.14f, 0.46f, 0.72f)
                .On(0.35f)
                .MirrorX()
                .Box(key.wood.Darker(0.45f), 1.02f, 0.05f, 0.69f, 0f)
                .At(0f, 0.45f, 0f)
                .Box(key.trim, 0.24f, 0.28f, 0.1f)
                .At(0f, 0.42f, 0.36f)
                .Capsule(Palette.Ink, 0.035f, 0.14f)
                .At(0f, 0.42f, 0.4f)
        );

    /// <summary>
    /// The slope is drawn in the xy plane and turned by 90°, so that its thickness of 0.22 becomes
    /// the stripe's width along x. The disc's radius is half of that, so it hangs as a round flap
    /// exactly as wide as the stripe.
    /// </summary>
    private static Model AwningStripe(Color color) =>
        new Model()
            .Extrude(color, [(-0.38f, 0f), (0.38f, 0f), (0.16f, 0.3f), (-0.16f, 0.3f)], 0.22f)
            .Turn(yaw: 90f)
            .Cylinder(color, 0.11f, 0.04f)
            .AlongZ()
            .At(0f, -0.01f, 0.36f);
}
