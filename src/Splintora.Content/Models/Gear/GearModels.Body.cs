/*
 * Builds what is worn on the torso, neck and eyes, and the pool of light that the player is shown
 * in. A shirt, a necklace or eyewear joins a shared base from Shirt, Chain or Temples with parts
 * of its own. These methods return a new Model on each call, which a caller can still add to or
 * turn, while Spotlight is built once and kept. Placing steps act on the latest part, so a base's
 * own scaling does not reach what is added after it.
 */
namespace Splintora.Content.Models;

internal static partial class GearModels
{
    /// <summary>
    /// Flattens the torso from front to back: a radius of 0.385 becomes 0.331 deep. Hoops and capes
    /// added after Shirt must be scaled by it again, or they would stand off the chest and back.
    /// </summary>
    private const float TorsoDepth = 0.86f;
    /// <summary>
    /// Half the distance between the eyes; each lens is built at +x and mirrored.
    /// </summary>
    private const float EyeOffset = 0.145f;

    /// <summary>The pool of light in which the gear screen shows the player.</summary>
    public static Mesh Spotlight =>
        field ??= new Model().Disc(Palette.Card, 1f, sides: 32).Disc(Palette.Gold, 1.12f, 1f, 32);

    /// <summary>
    /// The stripes at y = 0.17 and 0.28 fall halfway between the buttons at 0.115, 0.225 and 0.335.
    /// The buttons' z of 0.335 is just outside the flattened chest, 0.385 × 0.86 = 0.331.
    /// </summary>
    public static Model FlannelShirt() =>
        Shirt(Palette.Warn, Palette.Card)
            .Pipe(Palette.Warn.Darker(0.4f), 0.392f, 0.3f, 0.045f, 12)
            .Scale(1f, 1f, TorsoDepth)
            .At(0f, 0.17f, 0f)
            .Repeat(2, 0f, 0.11f, 0f)
            .Ball(Palette.Card, 0.028f, 5)
            .At(0f, 0.115f, 0.335f)
            .Repeat(3, 0f, 0.11f, 0f);

    /// <summary>
    /// One strap becomes four, front and back on both sides, by mirroring twice. It leans inwards
    /// as it rises because the torso narrows towards the shoulders.
    /// </summary>
    public static Model SafetyVest() =>
        Shirt(Palette.Orange, Palette.Charcoal)
            .Pipe(Palette.Glass, 0.394f, 0.3f, 0.07f, 12)
            .Scale(1f, 1f, TorsoDepth)
            .At(0f, 0.18f, 0f)
            .Beam(Palette.Glass, new(0.19f, 0.2f, 0.29f), new(0.17f, 0.48f, 0.25f), 0.07f, 0.04f, 0f)
            .MirrorX()
            .MirrorZ();

    /// <summary>
    /// The cape covers an arc of 130°, and a yaw of 115° = 180° - 130° / 2 centres it on the back.
    /// It is flattened only after that turn, since the squash has to run along the body's z.
    /// </summary>
    public static Model RoyalCoat() =>
        Shirt(Palette.Purple, Palette.Gold)
            .Dome(Palette.Gold, 0.17f, 8)
            .Scale(1f, 0.6f, 1f)
            .Turn(roll: -22f)
            .At(0.37f, 0.53f, 0f)
            .MirrorX()
            .Ball(Palette.Gold, 0.032f, 5)
            .At(0.12f, 0.14f, 0.315f)
            .Repeat(2, 0f, 0.12f, 0f)
            .MirrorX()
            .Lathe(Palette.Warn, [(0.4f, -0.14f), (0.46f, -0.14f), (0.4f, 0.35f), (0.27f, 0.6f)], 6, 130f)
            .Turn(yaw: 115f)
            .Scale(1f, 1f, TorsoDepth);

    /// <summary>
    /// The cup is wider than the nut, 0.09 against 0.075, so it closes over it, and both reach up
    /// past the chain's lowest point at y = -0.07.
    /// </summary>
    public static Model AcornCharm() =>
        Chain(Palette.Bark)
            .Ball(Palette.Wood, 0.075f, 8)
            .Scale(1f, 1.25f, 1f)
            .At(0f, -0.15f, 0.13f)
            .Dome(Palette.Bark, 0.09f, 8)
            .Scale(1f, 0.75f, 1f)
            .At(0f, -0.125f, 0.13f);

    /// <summary>
    /// The hub is 0.06 thick and the gear 0.04, so it stands out by 0.01 on either side.
    /// </summary>
    public static Model CogMedal() =>
        Chain(Palette.Video)
            .Extrude(Palette.Gold, Outline.Gear(0.125f, 0.095f), 0.04f)
            .At(0f, -0.15f, 0.1f)
            .Cylinder(Palette.Iron, 0.045f, 0.06f, 8)
            .AlongZ()
            .At(0f, -0.15f, 0.1f);

    /// <summary>
    /// Faceted comes after the ball and so gives only the stone flat faces. The stone sits 0.025
    /// further forward than the star, to bulge from its front.
    /// </summary>
    public static Model StarAmulet() =>
        Chain(Palette.Gold)
            .Extrude(Palette.Gold, Outline.Star(0.16f, 0.085f), 0.04f)
            .At(0f, -0.16f, 0.1f)
            .Ball(Palette.Water, 0.065f, 5)
            .Faceted()
            .At(0f, -0.16f, 0.125f);

    /// <summary>
    /// The glass has a radius of 0.09, just over the frame's opening of 0.088, so no gap shows
    /// around it. It is 0.03 thinner than the frame and lies recessed.
    /// </summary>
    public static Model Goggles() =>
        new Model()
            .Pipe(Leather, 0.125f, 0.088f, 0.1f, 10)
            .AlongZ()
            .At(EyeOffset, 0f, 0.01f)
            .MirrorX()
            .Cylinder(Palette.Glass, 0.09f, 0.07f, 10)
            .AlongZ()
            .At(EyeOffset, 0f, 0.01f)
            .MirrorX()
            .Add(Temples(Palette.Ink, 0.03f));

    /// <summary>
    /// The white glint is repeated, not mirrored, so that it falls on the same side of both lenses,
    /// as light from one direction would. The lenses are turned opposite ways, so the second glint
    /// needs to be 0.008 further forward.
    /// </summary>
    public static Model Sunglasses() =>
        new Model()
            .Extrude(Palette.Charcoal, Outline.Rounded(0.24f, 0.17f, 0.07f), 0.04f)
            .Turn(yaw: 10f)
            .At(EyeOffset, -0.01f, 0.03f)
            .MirrorX()
            .Box(Color.White, 0.025f, 0.1f, 0.01f, 0f)
            .Turn(roll: -30f)
            .At(-EyeOffset - 0.03f, -0.01f, 0.052f)
            .Repeat(2, 2f * EyeOffset, 0f, 0.008f)
            .Box(Palette.Pink, 0.56f, 0.05f, 0.08f)
            .At(0f, 0.075f, 0.025f)
            .Add(Temples(Palette.Pink, 0.02f));

    /// <summary>
    /// The red strip's front is at z = 0.065, ahead of the steel plate's at 0.05. The gold discs
    /// cover the sides near the ends of the temples.
    /// </summary>
    public static Model LaserVisor() =>
        new Model()
            .Extrude(Palette.Steel, Outline.Rounded(0.6f, 0.2f, 0.08f), 0.14f, 0.02f)
            .At(0f, 0f, -0.02f)
            .Extrude(Palette.Warn, Outline.Rounded(0.5f, 0.09f, 0.04f), 0.04f)
            .At(0f, 0f, 0.045f)
            .Cylinder(Palette.Gold, 0.09f, 0.07f, 8)
            .AlongX()
            .At(0.4f, 0f, -0.33f)
            .MirrorX()
            .Add(Temples(Palette.Iron, 0.035f));

    /// <summary>
    /// The order matters: All and Scale flatten the body, hem and collar together, and the sleeves
    /// are added afterwards so that they stay round. The profile starts and ends at radius 0, which
    /// closes the body at both ends.
    /// </summary>
    private static Model Shirt(Color cloth, Color trim) =>
        new Model()
            .Lathe(
                cloth,
                [
                    (0f, 0.05f),
                    (0.385f, 0.05f),
                    (0.385f, 0.3f),
                    (0.35f, 0.47f),
                    (0.28f, 0.58f),
                    (0.15f, 0.63f),
                    (0f, 0.63f),
                ]
            )
            .Pipe(trim, 0.396f, 0.3f, 0.05f, 12)
            .At(0f, 0.05f, 0f)
            .Torus(trim, 0.19f, 0.04f, 10)
            .At(0f, 0.61f, 0f)
            .All()
            .Scale(1f, 1f, TorsoDepth)
            .Capsule(cloth, 0.13f, 0.34f)
            .Turn(roll: 35f)
            .At(0.37f, 0.43f, 0f)
            .MirrorX();

    /// <summary>A loop from behind the neck down to the breastbone.</summary>
    private static Model Chain(Color color) =>
        new Model()
            .Tube(
                color,
                [
                    new(0f, -0.07f, 0.1f),
                    new(0.11f, 0f, 0.07f),
                    new(0.19f, 0.11f, 0.01f),
                    new(0.21f, 0.2f, -0.14f),
                    new(0.14f, 0.24f, -0.34f),
                    new(0f, 0.25f, -0.42f),
                ],
                0.02f,
                5
            )
            .MirrorX();

    /// <summary>
    /// The arms start at x = 0.25, within the outer edge of the goggles (0.27), sunglasses and
    /// visor, so their front ends are hidden. They run back to z = -0.38.
    /// </summary>
    private static Model Temples(Color color, float radius) =>
        new Model()
            .Tube(
                color,
                [new(0.25f, 0.02f, 0f), new(0.345f, 0.02f, -0.15f), new(0.39f, 0.01f, -0.38f)],
                radius,
                5
            )
            .MirrorX();
}
