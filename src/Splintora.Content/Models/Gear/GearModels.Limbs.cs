/*
 * Builds boots, gloves and trouser legs, and poses items for their tiles. Boot, Glove and Leg make
 * the common shape in the given colours, and the public methods add the decoration of one item to
 * it. Each model is for a single limb, so it is up to the user of the model to place it on both;
 * Displayed makes a pair of trousers from one leg. The colours here also serve the goggles and the
 * belt in that picture.
 */
namespace Splintora.Content.Models;

/// <summary>What the player can wear. Each model has its origin at the character's anchor for it.</summary>
internal static partial class GearModels
{
    private static readonly Color Leather = Color.Hex(0xB5672F);
    private static readonly Color Denim = Color.Hex(0x3F6FC4);

    /// <summary>
    /// The two laces lie at y = 0.205, across the upper's top at 0.03 + 0.17 = 0.2, so they are
    /// half sunk in it.
    /// </summary>
    public static Model WorkBoot() =>
        Boot(Palette.Brick, Palette.Ink, Palette.Card)
            .Box(Palette.Card, 0.15f, 0.025f, 0.03f, 0f)
            .At(0f, 0.205f, 0.14f)
            .Repeat(2, 0f, 0f, 0.05f);

    /// <summary>
    /// Each feather is raised before it is turned, so the three fan out from one root at 25°, 53°
    /// and 81° while their length falls from 0.28 to 0.18. The steps after Each move the wing as a
    /// whole, and mirroring puts one on either side of the boot.
    /// </summary>
    public static Model WingedBoot() =>
        Boot(Palette.Video, Color.White, Palette.Gold)
            .Each(3, (wing, i) =>
                wing.Capsule(Color.White, 0.035f, 0.28f - 0.05f * i, 6)
                    .At(0f, 0.1f, 0f)
                    .Turn(pitch: -25f - 28f * i)
            )
            .Turn(yaw: -20f)
            .At(0.15f, 0.17f, -0.03f)
            .MirrorX();

    /// <summary>
    /// The rocket at the heel starts at y = 0.14, just where the flame below it ends: 0.08 + 0.12 /
    /// 2.
    /// </summary>
    public static Model RocketBoot() =>
        Boot(Palette.Steel, Palette.Iron, Palette.Warn)
            .Ball(Palette.Gold, 0.125f, 8)
            .Scale(1.1f, 0.75f, 0.8f)
            .At(0f, 0.125f, 0.17f)
            .Lathe(Palette.Warn, [(0f, 0f), (0.07f, 0f), (0.07f, 0.16f), (0f, 0.27f)], 8)
            .At(0f, 0.14f, -0.2f)
            .Cone(Palette.Gold, 0.01f, 0.12f, 0.055f, 6)
            .At(0f, 0.08f, -0.2f);

    public static Model WorkGlove() => Glove(Palette.Gold, Leather);

    /// <summary>
    /// The palm is 0.14 × 0.92 = 0.129 deep, so a star centred at 0.12 and 0.03 thick shows just
    /// above it, on both faces.
    /// </summary>
    public static Model GripGlove() =>
        Glove(Palette.Teal, Color.White)
            .Extrude(Color.White, Outline.Star(0.075f, 0.035f), 0.03f)
            .At(0f, 0.01f, 0.12f)
            .MirrorZ();

    /// <summary>
    /// A spike is laid along z, moved out to the cuff and only then copied around, so that all five
    /// point away from the wrist. They start at z = 0.14, inside the cuff, and end at 0.24.
    /// </summary>
    public static Model Gauntlet() =>
        Glove(Palette.Steel, Palette.Gold)
            .Ball(Palette.Warn, 0.055f, 5)
            .Faceted()
            .At(0f, 0.01f, 0.11f)
            .MirrorZ()
            .Cone(Palette.Steel, 0.035f, 0.1f, 0f, 5)
            .AlongZ()
            .At(0f, 0.16f, 0.19f)
            .Around(5);

    /// <summary>
    /// At the patch's height the leg's radius is about 0.15, so the patch is centred on the cloth
    /// and half of it shows.
    /// </summary>
    public static Model JeansLeg() =>
        Leg(Denim, Denim.Lighter(0.55f))
            .Box(Palette.Orange, 0.1f, 0.09f, 0.03f, 0f)
            .Turn(roll: 12f)
            .At(0f, -0.14f, 0.15f);

    public static Model CargoLeg() =>
        Leg(Palette.Leaf.Darker(0.15f), Palette.Sand)
            .Box(Palette.Sand, 0.14f, 0.12f, 0.07f)
            .At(0f, -0.13f, 0.15f)
            .Ball(Palette.Bark, 0.02f, 4)
            .At(0f, -0.11f, 0.19f);

    /// <summary>
    /// The knee plate is a dome tipped forwards. It is flattened after the turn, so that the 0.7
    /// shortens how far it sticks out and not its height.
    /// </summary>
    public static Model Greave() =>
        Leg(Palette.Purple, Palette.Gold)
            .Dome(Palette.Steel, 0.1f, 8)
            .Turn(pitch: 90f)
            .Scale(1f, 1f, 0.7f)
            .At(0f, -0.15f, 0.125f)
            .Ball(Palette.Gold, 0.03f, 5)
            .At(0f, -0.15f, 0.2f);

    /// <summary>An item as it is pictured on its tile.</summary>
    public static Model Displayed(EquipmentType slot, Model piece) =>
        slot switch
        {
            EquipmentType.Boots => piece.All().Turn(yaw: 85f),
            EquipmentType.Gloves => piece.All().Turn(roll: 165f),
            EquipmentType.Pants => piece
                .All()
                .Scale(1f, 1.9f, 1f)
                .At(0.165f, 0f, 0f)
                .MirrorX()
                .Cylinder(Leather, 0.35f, 0.11f)
                .Scale(1f, 1f, 0.55f)
                .At(0f, 0.06f, 0f)
                .Box(Palette.Gold, 0.14f, 0.13f, 0.04f)
                .At(0f, 0.06f, 0.19f),
            _ => piece,
        };

    /// <summary>
    /// The origin is on the ground under the ankle; sole and upper are shifted 0.05 towards the
    /// toe. Each piece starts below the top of the one beneath, such as the upper at 0.03 in a sole
    /// 0.06 high, so no seam opens.
    /// </summary>
    private static Model Boot(Color upper, Color sole, Color cuff) =>
        new Model()
            .Box(sole, 0.285f, 0.06f, 0.42f, 0.02f)
            .On(0f, 0f, 0.05f)
            .Box(upper, 0.265f, 0.17f, 0.39f, 0.06f)
            .On(0f, 0.03f, 0.05f)
            .Cylinder(upper, 0.13f, 0.12f, 10)
            .On(0f, 0.14f, -0.01f)
            .Cylinder(cuff, 0.152f, 0.06f, 10, 0.015f)
            .On(0f, 0.22f, -0.01f);

    /// <summary>
    /// The hand hangs down along -y. Fingers are first moved down and then turned about the origin,
    /// at -27°, 0° and 27°, which spreads them from the palm; the thumb does the same at -80°.
    /// </summary>
    private static Model Glove(Color hand, Color cuff) =>
        new Model()
            .Ball(hand, 0.14f, 8)
            .Scale(1f, 1f, 0.92f)
            .At(0f, 0.02f, 0f)
            .Each(3, (finger, i) =>
                finger.Capsule(hand, 0.045f, 0.2f, 6).At(0f, -0.14f, 0f).Turn(roll: 27f * (i - 1))
            )
            .Capsule(hand, 0.047f, 0.18f, 6)
            .At(0f, -0.13f, 0f)
            .Turn(roll: -80f)
            .Cone(cuff, 0.125f, 0.11f, 0.16f, 10)
            .At(0f, 0.16f, 0f);

    /// <summary>
    /// The leg runs from y = -0.25 to 0.03 and widens upwards. The hem is wider than the cloth
    /// there, 0.156 against about 0.142, so it covers the lower end.
    /// </summary>
    private static Model Leg(Color cloth, Color hem) =>
        new Model()
            .Cone(cloth, 0.142f, 0.28f, 0.162f, 10)
            .At(0f, -0.11f, 0f)
            .Cylinder(hem, 0.156f, 0.045f, 10)
            .At(0f, -0.24f, 0f);
}
