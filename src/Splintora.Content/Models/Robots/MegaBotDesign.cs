/*
 * Describes the mega bot: meshes for its pieces, the joints they hang from and the clips that turn
 * those joints. The tracks hang from the robot itself, while arms, head and belly saw follow the
 * torso, and each fist saw follows its arm. Design is built once and kept; Arm and Saw also keep
 * their meshes, because several pieces share them.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The mega bot: a giant on tracks, with a saw in each fist and one in its belly.</summary>
internal static class MegaBotDesign
{
    /// <summary>
    /// The saw's axle in the arm's own space. It must stay between the prongs that Arm models,
    /// which lie at the same height and reach from z = 0.55 to 1.05.
    /// </summary>
    private static readonly Vector3 Fist = new(0, -0.85f, 0.95f);

    /// <summary>
    /// Height does not follow from the pieces and must be kept in step by hand: the head rests at
    /// 0.75 + 1.18 = 1.93 and the crest at 2.55, just under 2.6. The belly saw's offset likewise
    /// has to match the prongs in Chest.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Mega Bot",
            Height: 2.6f,
            Crest: new(0, 0.62f, -0.05f),
            [Color.Hex(0xE8503F), Color.Hex(0x3F9E5A), Color.Hex(0x3D5FD0), Color.Hex(0x4A4468)],
            Clips,
            new("Tracks", "", Vector3.Zero, Tracks),
            new(Torso, "", new(0, 0.75f, 0), Chest),
            new(Head, Torso, new(0, 1.18f, 0.18f), Helmet),
            new(Eyes, Head, new(0, 0.38f, 0.39f), LampEyes(0.18f, 0.13f, Gold)),
            new(LeftArm, Torso, new(-1.02f, 0.9f, 0), Arm),
            new(RightArm, Torso, new(1.02f, 0.9f, 0), Arm),
            new(LeftTool, LeftArm, Fist, Saw),
            new(RightTool, RightArm, Fist, Saw),
            new(MiddleTool, Torso, new(0, 0.1f, 0.9f), Saw)
        );

    /// <summary>
    /// The outline is drawn facing z, so a yaw of 90 lays its 1.7 length along the direction of
    /// travel. A centre height of 0.3, half the track's 0.6, puts its underside on the ground. The
    /// wheels are 0.52 wide against 0.46 and so stand out on both sides. The iron block ends at
    /// 0.75, where the torso begins.
    /// </summary>
    private static Mesh Tracks =>
        new Model()
            .Extrude(Charcoal, Outline.Rounded(1.7f, 0.6f, 0.28f), 0.46f, 0.04f)
            .Turn(yaw: 90)
            .At(0.62f, 0.3f, 0)
            .MirrorX()
            .Cylinder(Steel, 0.18f, 0.52f, 8)
            .AlongX()
            .At(0.62f, 0.3f, -0.5f)
            .Repeat(3, 0, 0, 0.5f)
            .MirrorX()
            .Box(Iron, 0.9f, 0.45f, 1.1f)
            .On(0, 0.3f, 0);

    /// <summary>
    /// The lower prongs leave a gap from x = -0.08 to 0.08 for the belly saw's blade.
    /// </summary>
    private static Mesh Chest =>
        new Model()
            .Box(Shell, 1.25f, 1.2f, 1.05f, 0.18f)
            .Taper(1.3f, 1.1f)
            .On()
            .Box(Trim, 0.9f, 0.42f, 0.14f)
            .At(0, 0.78f, 0.56f)
            .Extrude(Warn, Outline.Bolt(0.34f), 0.05f)
            .At(0, 0.78f, 0.64f)
            .Box(Iron, 0.1f, 0.22f, 0.6f)
            .At(0.13f, 0.1f, 0.68f)
            .MirrorX()
            .Cylinder(Iron, 0.13f, 1.1f, 8)
            .On(0.45f, 0.5f, -0.66f)
            .MirrorX()
            .Pipe(Trim, 0.18f, 0.11f, 0.18f, 8)
            .On(0.45f, 1.5f, -0.66f)
            .MirrorX();

    /// <summary>
    /// The brow is rolled before it is moved, so it tilts about its own middle, and mirroring then
    /// gives the other one the opposite slant. The four slits run from x = -0.21 to 0.21, centred
    /// on the jaw.
    /// </summary>
    private static Mesh Helmet =>
        new Model()
            .Box(Shell, 0.82f, 0.62f, 0.72f, 0.14f)
            .On()
            .Box(Charcoal, 0.66f, 0.26f, 0.08f)
            .At(0, 0.37f, 0.34f)
            .Box(Trim, 0.38f, 0.09f, 0.12f)
            .Turn(roll: 14)
            .At(0.19f, 0.52f, 0.38f)
            .MirrorX()
            .Box(Trim, 0.88f, 0.24f, 0.5f)
            .On(0, -0.02f, 0.22f)
            .Box(Charcoal, 0.06f, 0.13f, 0.02f, 0f)
            .At(-0.21f, 0.1f, 0.475f)
            .Repeat(4, 0.14f, 0, 0);

    /// <summary>
    /// Its origin is the shoulder, about which the clips pitch it. The shape is symmetrical in x,
    /// so one mesh serves both sides.
    /// </summary>
    private static Mesh Arm =>
        field ??= new Model()
            .Ball(Shell, 0.38f, 8)
            .Cone(Trim, 0.13f, 0.26f, sides: 6)
            .On(0, 0.33f, 0)
            .Rod(Iron, Vector3.Zero, new(0, -0.8f, 0), 0.14f)
            .Box(Shell, 0.42f, 0.42f, 0.8f, 0.1f)
            .At(0, -0.85f, 0.2f)
            .Box(Iron, 0.08f, 0.18f, 0.5f, 0f)
            .At(0.11f, -0.85f, 0.8f)
            .MirrorX();

    /// <summary>
    /// The blade is turned to spin about x, the axis that Pitch turns. Its hub is 0.34 long, enough
    /// to pass through both prongs of a fist.
    /// </summary>
    private static Mesh Saw =>
        field ??= new Model()
            .Extrude(Steel, Outline.Saw(0.5f, 0.38f, 10), 0.07f)
            .Turn(yaw: 90)
            .Cylinder(Gold, 0.15f, 0.34f, 6)
            .AlongX();

    /// <summary>
    /// The saws turn only in Carve, through a full 360 degrees with linear keys, so speed is even
    /// and the loop's end meets its start. The arms swap their two angles, which makes them work in
    /// turn.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State(
                "Idle",
                AnimationClip
                    .Loop(3f)
                    .MoveY(Torso, 0, 0.05f)
                    .Pitch(LeftArm, 0, -6)
                    .Pitch(RightArm, 0, -6)
                    .Blinking()
            )
            .State(
                "Run",
                AnimationClip
                    .Loop(0.7f)
                    .Roll(Torso, 3, -3)
                    .MoveY(Torso, 0, 0.04f, 0, 0.04f)
                    .Pitch(LeftArm, -25, -10)
                    .Pitch(RightArm, -10, -25)
            )
            .State(
                "Carve",
                AnimationClip
                    .Loop(0.3f)
                    .MoveY(Torso, 0, 0.03f, 0, 0.03f)
                    .Pitch(LeftArm, -4, -8)
                    .Pitch(RightArm, -8, -4)
                    .Pitch(LeftTool, Keys.Linear(0, 360))
                    .Pitch(RightTool, Keys.Linear(0, 360))
                    .Pitch(MiddleTool, Keys.Linear(0, 360))
            )
            .State("Sleep", Asleep(14f).MoveY(Torso, -0.12f).Pitch(LeftArm, 12).Pitch(RightArm, 12));
}
