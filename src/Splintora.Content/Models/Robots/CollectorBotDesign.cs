/*
 * Describes a wheeled sweeper as joints with meshes, and the clips that drive them. Design is
 * built once and gathers the meshes and Clips on first read. Head and roller belong to the torso
 * and rock with it; the two brushes have no parent, so they stay level on the ground while the
 * hull rolls. Spinning parts are modelled round their joint, since a clip turns a part about that
 * point.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The collector bot: a low sweeper with eyes on stalks, two brushes and a mouth full of teeth.</summary>
internal static class CollectorBotDesign
{
    /// <summary>
    /// The torso's height of 0.2 is tied to the wheels in Hull: they have a radius of 0.26 and sit
    /// 0.06 above the joint, so they just touch the ground.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Collector Bot",
            Height: 1.3f,
            Crest: new(0, 0.36f, -0.28f),
            [Teal, Color.Hex(0x9BD93C), Color.Hex(0x5A78F0), Color.Hex(0xD8344F)],
            Clips,
            new(Torso, "", new(0, 0.2f, 0), Hull),
            new(Head, Torso, new(0, 0.6f, 0.3f), Stalks),
            new(Eyes, Head, new(0, 0.32f, 0.06f), BallEyes(0.23f, 0.17f)),
            new(MiddleTool, Torso, new(0, 0.16f, 0.66f), Roller),
            new(LeftTool, "", new(-0.62f, 0.06f, 0.68f), Brush),
            new(RightTool, "", new(0.62f, 0.06f, 0.68f), Brush)
        );

    /// <summary>
    /// Scale comes before At, so a shape is stretched about its own centre and then placed; the
    /// other way round, its offset would be stretched too. The hopper and the heap of wood share a
    /// pitch of -25, and the heap lies about 0.22 further along that tilted line, so a change of
    /// angle needs a new position for the heap.
    /// </summary>
    private static Mesh Hull =>
        new Model()
            .Dome(Shell, 0.68f, 12)
            .Scale(1f, 1f, 1.08f)
            .At(0, 0.08f, 0)
            .Cylinder(Trim, 0.72f, 0.14f, 12, 0.04f)
            .Scale(1f, 1f, 1.08f)
            .At(0, 0.04f, 0)
            .Box(Trim, 0.92f, 0.44f, 0.34f, 0.1f)
            .At(0, 0.2f, 0.54f)
            .Box(Charcoal, 0.76f, 0.3f, 0.1f)
            .At(0, 0.19f, 0.68f)
            .Cylinder(Charcoal, 0.26f, 0.18f, 10, 0.05f)
            .AlongX()
            .At(0.68f, 0.06f, -0.25f)
            .MirrorX()
            .Cylinder(Trim, 0.11f, 0.22f, 6)
            .AlongX()
            .At(0.68f, 0.06f, -0.25f)
            .MirrorX()
            .Cone(Iron, 0.2f, 0.42f, 0.34f, 8)
            .Turn(pitch: -25)
            .At(0, 0.72f, -0.48f)
            .Ball(PaleWood, 0.29f, 6)
            .Scale(1f, 0.55f, 1f)
            .Rough(0.03f)
            .Turn(pitch: -25)
            .At(0, 0.92f, -0.57f);

    /// <summary>
    /// The slanted rods end at y 0.25, 0.07 below the eyes' joint, so the eyes rest on them. The
    /// upright rod at z -0.28 ends just above Crest, which has the same z.
    /// </summary>
    private static Mesh Stalks =>
        new Model()
            .Rod(Iron, new(0.15f, -0.05f, 0), new(0.23f, 0.25f, 0.05f), 0.04f)
            .MirrorX()
            .Rod(Iron, new(0, 0.1f, -0.28f), new(0, 0.38f, -0.28f), 0.06f);

    /// <summary>
    /// Four toothed wheels at x -0.27, -0.09, 0.09 and 0.27, so the row is centred on the joint.
    /// The yaw lays their axle along x, which lets a pitch roll them. Their tips reach z 0.82, in
    /// front of the dark mouth that ends at 0.73.
    /// </summary>
    private static Mesh Roller =>
        new Model()
            .Extrude(Color.White, Outline.Star(0.16f, 0.07f), 0.09f)
            .Turn(yaw: 90)
            .At(-0.27f, 0, 0)
            .Repeat(4, 0.18f, 0, 0);

    /// <summary>
    /// Shared by both brushes; only the direction of their spin differs.
    /// </summary>
    private static Mesh Brush =>
        field ??= new Model()
            .Slab(Gold, Outline.Star(0.34f, 0.15f, 8), 0.07f)
            .Cone(Iron, 0.12f, 0.22f, 0.06f, 6)
            .On();

    /// <summary>
    /// The moving state is named Walk here, whereas the drone and the helper call theirs Run.
    /// Roller and brushes make one whole turn per half-second loop, so the restart does not show,
    /// and the brushes turn in opposite directions. Sleep lowers the torso by 0.05, and the brushes
    /// stay where they are.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State("Idle", AnimationClip.Loop(3f).Yaw(Head, 0, 22, 0, -22).Blinking())
            .State(
                "Walk",
                AnimationClip
                    .Loop(0.5f)
                    .Roll(Torso, 2.5f, -2.5f)
                    .Pitch(Head, -8, 4)
                    .Pitch(MiddleTool, Keys.Linear(0, 360))
                    .Yaw(LeftTool, Keys.Linear(0, 360))
                    .Yaw(RightTool, Keys.Linear(0, -360))
            )
            .State("Sleep", Asleep(30f).MoveY(Torso, -0.05f));
}
