/*
 * Builds the stands on which robots park, as static meshes around an origin where the robot itself
 * stands. Those with a fixed look are made on first use and kept in the property's own field,
 * while the coloured ones go through a cache keyed by colour, with static lambdas so that a mesh
 * can depend on its key alone. Plate and Coil make fresh parts at each call and rely on those
 * caches. Placement calls act on the part just added, so their order matters.
 */
using static Splintora.Content.Palette;

namespace Splintora.Content.Models;

/// <summary>Where the robots stand when they are not at work. Each is centred on the robot's place, and open to +z.</summary>
internal static class DockModels
{
    /// <summary>How far behind a robot its booth's post stands.</summary>
    public const float BoothBack = 1.3f;
    /// <summary>
    /// The roof, panel, bars and coils are all offset from this, so they move together with the
    /// rear block. The floor slab does not follow: it ends at z = -2.1.
    /// </summary>
    public const float GarageBack = 1.9f;

    /// <summary>A round plate, and a post with a little roof and a socket.</summary>
    public static Mesh Booth(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Add(Plate(0.8f, color))
                .Box(Plank, 1.3f, 1.5f, 0.3f)
                .On(0, 0, -BoothBack)
                .Wedge(color, 1.7f, 0.5f, 0.9f)
                .On(0, 1.5f, -BoothBack)
                .Box(Palette.Card, 0.7f, 0.7f, 0.1f)
                .At(0, 0.95f, 0.16f - BoothBack)
                .Extrude(color, Outline.Bolt(0.5f), 0.05f)
                .At(0, 0.95f, 0.22f - BoothBack)
                .Tube(
                    Charcoal,
                    [new(0.4f, 0.5f, 0.15f - BoothBack), new(0.55f, 0.1f, -0.95f), new(0.4f, 0.05f, -0.65f)],
                    0.05f
                )
        );

    /// <summary>
    /// The edge stripes interlock: gold ones start at z = -1.1 and charcoal ones at -0.74, each
    /// 0.36 long and repeated every 0.72, so they meet without gaps. The four bars begin at x =
    /// -0.51 and step by 0.34, ending at 0.51, which centres them on the panel.
    /// </summary>
    public static Mesh Garage =>
        field ??= new Model()
            .Box(Stone, 3.4f, 0.06f, 3.6f, 0.02f)
            .On(0, 0, -0.3f)
            .Box(Gold, 0.3f, 0.02f, 0.36f, 0f)
            .On(1.45f, 0.06f, -1.1f)
            .Repeat(4, 0, 0, 0.72f)
            .MirrorX()
            .Box(Charcoal, 0.3f, 0.02f, 0.36f, 0f)
            .On(1.45f, 0.06f, -0.74f)
            .Repeat(3, 0, 0, 0.72f)
            .MirrorX()
            .Extrude(Gold, Outline.Bolt(1.6f), 0.02f)
            .Turn(pitch: -90)
            .At(0, 0.07f, 0)
            .Box(Brick, 2.2f, 2.3f, 0.6f, 0.14f)
            .On(0, 0, -GarageBack)
            .Box(Iron, 2.5f, 0.22f, 0.85f)
            .On(0, 2.3f, -GarageBack)
            .Box(Charcoal, 1.5f, 0.7f, 0.1f)
            .At(0, 1.65f, 0.3f - GarageBack)
            .Box(Buy, 0.26f, 0.48f, 0.05f, 0f)
            .At(-0.51f, 1.65f, 0.36f - GarageBack)
            .Repeat(4, 0.34f, 0, 0)
            .Add(Coil(RobotPaint.Lamp))
            .Scale(1.3f)
            .At(1.6f, 0, -GarageBack)
            .MirrorX();

    /// <summary>
    /// Its coils take the laser bot's beam colour, so a change there shows here too. The bolt lies
    /// at z = -1.19, just proud of the block's front face at -1.2.
    /// </summary>
    public static Mesh LaserDock =>
        field ??= new Model()
            .Add(Plate(1.25f, Purple))
            .Add(Coil(LaserBotDesign.BeamColor))
            .At(0.8f, 0, -BoothBack)
            .MirrorX()
            .Box(Purple, 0.9f, 0.7f, 0.5f, 0.1f)
            .On(0, 0, -BoothBack - 0.15f)
            .Extrude(Gold, Outline.Bolt(0.45f), 0.05f)
            .At(0, 0.37f, 0.11f - BoothBack);

    /// <summary>A landing pad with corner lamps and a beacon.</summary>
    public static Mesh Helipad(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Add(Plate(1.3f, color))
                .Dome(Gold, 0.11f, 6)
                .At(0, 0.06f, 1.2f)
                .Turn(yaw: 30)
                .Around(6)
                .Add(Coil(color))
                .At(0.7f, 0, -BoothBack)
                .Box(color, 0.8f, 0.8f, 0.5f, 0.1f)
                .On(-0.4f, 0, -BoothBack - 0.1f)
                .Extrude(Palette.Card, Outline.Bolt(0.5f), 0.05f)
                .At(-0.4f, 0.42f, 0.16f - BoothBack)
        );

    /// <summary>
    /// Both discs can share one height because they never overlap: the ring's inner edge is at 0.68
    /// of the radius and the middle disc ends at 0.55. At 0.065 they clear the 0.06 thick base,
    /// which keeps the faces from flickering.
    /// </summary>
    private static Mesh Plate(float radius, Color color) =>
        new Model()
            .Cylinder(Iron, radius, 0.06f, 14, 0.02f)
            .On()
            .Disc(color, radius * 0.85f, radius * 0.68f, 14)
            .At(0, 0.065f, 0)
            .Disc(Steel, radius * 0.55f, sides: 14)
            .At(0, 0.065f, 0);

    /// <summary>
    /// The three rings sit at 0.55, 0.77 and 0.99 up the rod. Callers scale and place the coil as
    /// one part.
    /// </summary>
    private static Mesh Coil(Color glow) =>
        new Model()
            .Cone(Iron, 0.3f, 0.35f, 0.18f, 8)
            .On()
            .Cylinder(Steel, 0.07f, 1.4f, 6)
            .On()
            .Cylinder(Orange, 0.2f, 0.09f, 8)
            .On(0, 0.55f, 0)
            .Repeat(3, 0, 0.22f, 0)
            .Ball(glow, 0.22f, 8)
            .At(0, 1.5f, 0);
}
