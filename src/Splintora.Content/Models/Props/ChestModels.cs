/*
 * Builds a chest as two meshes, so that the lid can swing while the body stays still. Both are
 * cached by the pair of wood and trim colours. Lid moves its finished shape forward by HalfDepth
 * and Hinge lies the same distance back, so a lid placed at Hinge closes squarely over the body.
 */
namespace Splintora.Content.Models;

/// <summary>A treasure chest, 1.3 wide and 0.9 deep, that opens towards +z.</summary>
internal static class ChestModels
{
    /// <summary>
    /// The height is that of the body's rim, 0.45 + 0.1.
    /// </summary>
    public static readonly Vector3 Hinge = new(0f, 0.55f, -HalfDepth);

    /// <summary>
    /// Shared by Hinge and Lid, which must agree, or the closed lid would sit off centre.
    /// </summary>
    private const float HalfDepth = 0.43f;

    /// <summary>
    /// The dark inner panel tops out at 0.56, 0.01 above the rim, so it is not buried in the wood.
    /// The flattened gold dome rises 0.3 * 0.55 = 0.165 above 0.55, well under the lid's radius of
    /// 0.41.
    /// </summary>
    public static Mesh Body(Color wood, Color trim) =>
        Model.Cached((wood, trim), static c =>
            new Model()
                .Box(c.wood.Darker(0.15f), 1.22f, 0.52f, 0.8f)
                .On()
                .Gradient(c.wood)
                .Box(c.trim, 0.16f, 0.54f, 0.87f, 0.03f)
                .On(0.42f)
                .MirrorX()
                .Box(c.trim, 1.3f, 0.1f, 0.88f, 0.03f)
                .On(0f, 0.45f)
                .Box(c.wood.Darker(0.65f), 1.1f, 0.02f, 0.68f, 0f)
                .On(0f, 0.54f)
                .Dome(Palette.Gold, 0.3f, 8)
                .Scale(1.5f, 0.55f, 0.95f)
                .Rough(0.025f)
                .At(0f, 0.55f, 0f)
        );

    /// <summary>Its origin is the hinge; a negative pitch opens it.</summary>
    public static Mesh Lid(Color wood, Color trim) =>
        Model.Cached((wood, trim), static c =>
            new Model()
                .Extrude(c.wood, Outline.Arc(0.41f, 0f, 180f, 6), 1.22f, 0.03f)
                .Turn(yaw: 90f)
                .Gradient(c.wood.Lighter(0.15f))
                .Extrude(c.trim, Outline.Arc(0.45f, 0f, 180f, 6), 0.16f)
                .Turn(yaw: 90f)
                .At(0.42f, -0.005f, 0f)
                .MirrorX()
                .Box(c.trim.Lighter(0.2f), 0.26f, 0.3f, 0.1f)
                .At(0f, 0.01f, 0.45f)
                .Cylinder(Palette.Ink, 0.045f, 0.04f, 6)
                .AlongZ()
                .At(0f, 0f, 0.495f)
                .All()
                .At(0f, 0f, HalfDepth)
        );
}
