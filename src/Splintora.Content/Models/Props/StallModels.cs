/*
 * Builds a market stall in a given colour and a separate footing for its floor. Stall assembles
 * the counter, posts and goods in place and calls on Stripe and Sign for pieces that are modelled
 * round their own origin and then moved as a whole. The stall is cached by colour, the footing
 * once.
 */
namespace Splintora.Content.Models;

/// <summary>A market stall that serves towards +z. Its awning is short, so the camera sees the merchant.</summary>
internal static class StallModels
{
    /// <summary>The middle of the round sign's face.</summary>
    public static readonly Vector3 SignFace = new(0f, 2.85f, -0.3f);

    /// <summary>
    /// Keep this odd. Stripes / 2 is a whole-number division, so 7 gives offsets of -3 to 3 and the
    /// same colour at both ends; 6 would give -3 to 2 and an awning off centre.
    /// </summary>
    private const int Stripes = 7;
    /// <summary>
    /// The spacing of the stripes, their width and the diameter of their scallops, so neighbours
    /// meet without a gap: 7 * 0.37 = 2.59 across. The counter's boards have their own 0.37 and do
    /// not follow this.
    /// </summary>
    private const float StripeWidth = 0.37f;

    /// <summary>A dark rim round the stall's floor, which stays solid while the rest fades.</summary>
    public static Mesh Footing => field ??= new Model().Box(Palette.Bark, 2.6f, 0.12f, 1.85f, 0.03f).On();

    /// <summary>
    /// The sign is pitched before it is moved to SignFace. Its face lies at the origin until then,
    /// so it leans about the middle of the face and that point stays exact.
    /// </summary>
    public static Mesh Stall(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Box(Palette.Plank.Darker(0.1f), 2.5f, 0.1f, 1.75f, 0.03f)
                .On()
                .Each(6, static (counter, i) =>
                    counter
                        .Box(i % 2 == 0 ? Palette.Plank : Palette.Wood.Darker(0.06f), 0.37f, 0.55f, 0.4f, 0f)
                        .On(-0.925f + i * 0.37f, 0.1f, 0.58f)
                )
                .Box(Palette.PaleWood, 2.45f, 0.11f, 0.56f)
                .On(0f, 0.62f, 0.6f)
                .Extrude(color, [(-0.4f, 0f), (-0.4f, -0.3f), (0f, -0.48f), (0.4f, -0.3f), (0.4f, 0f)], 0.03f)
                .At(0f, 0.66f, 0.885f)
                .Box(color, 0.8f, 0.09f, 0.58f, 0f)
                .On(0f, 0.655f, 0.61f)
                .Box(Palette.Bark, 0.13f, 2.3f, 0.13f, 0f)
                .On(1.12f, 0f, -0.72f)
                .MirrorX()
                .Beam(Palette.Bark, new(1.12f, 0.7f, 0.42f), new(1.12f, 2.1f, -0.05f), 0.1f, 0.1f, 0f)
                .MirrorX()
                .Box(Palette.Plank, 2.2f, 0.28f, 0.06f, 0f)
                .On(0f, 0.3f, -0.75f)
                .Repeat(3, 0f, 0.36f, 0f)
                .Each(Stripes, (awning, i) =>
                    awning
                        .Add(Stripe(i % 2 == 0 ? color : Palette.Card))
                        .At((i - Stripes / 2) * StripeWidth, 2.15f, 0.05f)
                )
                .Add(Sign(color))
                .Turn(pitch: PropModels.SignLean)
                .At(SignFace)
                .Cylinder(Palette.Gold, 0.11f, 0.16f, 8)
                .On(0.85f, 0.73f, 0.6f)
                .Cylinder(Palette.Gold, 0.11f, 0.08f, 8)
                .On(0.63f, 0.73f, 0.7f)
                .Box(Palette.Plank, 0.38f, 0.18f, 0.3f, 0f)
                .Turn(yaw: 12f)
                .On(-0.82f, 0.73f, 0.6f)
        );

    /// <summary>
    /// The first outline is a side view, with x as depth, and the yaw turns it so that the awning
    /// runs back from z 0 to -0.95. The scallop is drawn facing z already and is added after the
    /// turn; it hangs 0.175 below the origin.
    /// </summary>
    private static Model Stripe(Color color) =>
        new Model()
            .Extrude(
                color,
                [(0f, 0f), (0.14f, 0.16f), (0.5f, 0.32f), (0.95f, 0.36f), (0.95f, 0.1f)],
                StripeWidth
            )
            .Turn(yaw: 90f)
            .Extrude(color.Darker(0.06f), Outline.Arc(StripeWidth / 2f, 180f, 360f, 4), 0.03f)
            .At(0f, 0.01f, -0.01f);

    /// <summary>
    /// Modelled lying flat, with the card face at y 0 and the rim's top 0.01 below it, so the two
    /// do not flicker. All widens the last turn to both shapes, which leaves the face at the
    /// origin, looking along +z.
    /// </summary>
    private static Model Sign(Color color) =>
        new Model()
            .Cylinder(color.Darker(0.15f), 0.56f, 0.12f, 16)
            .At(0f, -0.07f, 0f)
            .Disc(Palette.Card, 0.46f)
            .All()
            .AlongZ();
}
