/*
 * Builds the still and turning parts of the sharpener's workplace, each mesh made once and kept,
 * the trays by colour. The grindstone is modelled around its own axle, apart from the trestle, so
 * it can spin while the trestle stands.
 */
using static Splintora.Content.Palette;

namespace Splintora.Content.Models;

/// <summary>The sharpener's grindstone, floor and trays.</summary>
internal static class SharpenerModels
{
    /// <summary>
    /// The grindstone's origin belongs at this height over the trestle's foot.
    /// </summary>
    public const float AxleHeight = 0.55f;
    /// <summary>
    /// The top of the tray's boards. The legs have a fixed length of 0.4 and do not follow it.
    /// </summary>
    public const float TrayHeight = 0.5f;

    public static Mesh Floor =>
        field ??= new Model().Each(6, (floor, i) =>
            floor.Box(i % 2 == 0 ? Plank : Wood, 0.88f, 0.04f, 1.7f, 0f).On(0.9f * i - 2.25f, 0, 0)
        );

    public static Mesh Trestle =>
        field ??= new Model()
            .Box(Bark, 0.8f, 0.16f, 1f)
            .On()
            .Box(Video, 0.12f, 0.62f, 0.5f)
            .Taper(1f, 0.4f)
            .On(0.27f, 0.1f, 0)
            .MirrorX()
            .Cylinder(Iron, 0.05f, 0.9f, 6)
            .AlongX()
            .At(0, AxleHeight, 0)
            .Cylinder(Plank, 0.2f, 0.32f, 8)
            .On(0.62f, 0, 0.25f)
            .Disc(Water, 0.16f, sides: 8)
            .At(0.62f, 0.325f, 0.25f);

    /// <summary>
    /// Two opposite quarters are darkened so that the turning shows. This must come before AlongX,
    /// while x and z still span the round face.
    /// </summary>
    public static Mesh Grindstone =>
        field ??= new Model()
            .Cylinder(Stone, 0.42f, 0.34f, 12, 0.04f)
            .PaintFaces((centre, _, color) => centre.X * centre.Z > 0f ? color.Darker(0.15f) : color)
            .AlongX()
            .Box(Gold, 0.05f, 0.3f, 0.08f, 0f)
            .At(0.46f, 0.1f, 0);

    public static Mesh Tray(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Box(Bark, 0.14f, 0.4f, 0.14f)
                .On(0.58f, 0, 0.38f)
                .MirrorX()
                .MirrorZ()
                .Box(PaleWood, 1.4f, 0.12f, 1f)
                .On(0, TrayHeight - 0.12f, 0)
                .Box(color, 1.5f, 0.22f, 0.1f)
                .At(0, TrayHeight, 0.5f)
                .MirrorZ()
                .Box(color, 0.1f, 0.22f, 1f)
                .At(0.72f, TrayHeight, 0)
                .MirrorX()
        );
}
