/*
 * Describes the sharpener's robot, which balances on a single wheel. Wheel and torso hang
 * separately from the robot at the same point, the axle, so the body can lean about it while the
 * wheel rolls freely; head and arms follow the torso. Design gathers the meshes and clips once and
 * keeps them, and the clips reach the pieces through their joint names.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The sharpener's robot: an old craftsman on one wheel, with goggles and a wire moustache.</summary>
internal static class SharpenerBotDesign
{
    /// <summary>
    /// Kept here rather than in RobotParts, since it is this design's own joint; the piece and the
    /// clips both refer to it.
    /// </summary>
    private const string Wheel = "Wheel";

    /// <summary>
    /// The axle's height of 0.3 equals the tyre's radius, so the wheel touches the ground; change
    /// them together. Head and crest add up to 0.3 + 0.92 + 0.68 = 1.9, the same as Height.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Sharpener Bot",
            Height: 1.9f,
            Crest: new(0, 0.68f, 0),
            [Video, Color.Hex(0x35B88A), Color.Hex(0x8B5FE0), Color.Hex(0xB8324A)],
            Clips,
            new(Wheel, "", new(0, 0.3f, 0), Tyre),
            new(Torso, "", new(0, 0.3f, 0), Body),
            new(Head, Torso, new(0, 0.92f, 0), Face),
            new(Eyes, Head, new(0, 0.38f, 0.41f), LampEyes(0.16f, 0.1f, Charcoal)),
            new(LeftArm, Torso, new(-0.42f, 0.76f, 0), Arm),
            new(RightArm, Torso, new(0.42f, 0.76f, 0), Arm)
        );

    /// <summary>
    /// The star is 0.23 deep against the tyre's 0.2, so it shows on both sides, and its points make
    /// the rolling visible.
    /// </summary>
    private static Mesh Tyre =>
        new Model()
            .Cylinder(Charcoal, 0.3f, 0.2f, 10, 0.06f)
            .AlongX()
            .Extrude(Steel, Outline.Star(0.2f, 0.1f), 0.23f)
            .Turn(yaw: 90);

    /// <summary>
    /// The two struts straddle the wheel: their inner edges are at x = 0.13, outside the star's
    /// 0.115. The lathe's profile starts and ends at radius 0, which closes the body, and its top
    /// at 0.92 is where the head joint sits.
    /// </summary>
    private static Mesh Body =>
        new Model()
            .Box(Iron, 0.06f, 0.42f, 0.12f, 0f)
            .At(0.16f, 0.16f, 0)
            .MirrorX()
            .Lathe(Shell, [(0f, 0.32f), (0.22f, 0.32f), (0.38f, 0.72f), (0.34f, 0.86f), (0f, 0.92f)], 10)
            .Cylinder(Trim, 0.27f, 0.09f, 10)
            .At(0, 0.37f, 0)
            .Box(Bark, 0.36f, 0.46f, 0.06f)
            .Turn(pitch: 18)
            .At(0, 0.54f, 0.31f)
            .Box(Iron, 0.4f, 0.07f, 0.34f)
            .At(0, 0.42f, -0.42f);

    /// <summary>
    /// The goggle glass has a radius of 0.125 in a bore of 0.12, so no gap shows. It ends at z =
    /// 0.4, just behind the eyes, which Design puts at 0.41.
    /// </summary>
    private static Mesh Face =>
        new Model()
            .Ball(Palette.Card, 0.36f, 10)
            .At(0, 0.32f, 0)
            .Dome(Shell, 0.34f, 10)
            .Scale(1f, 0.7f, 1f)
            .At(0, 0.48f, -0.01f)
            .Pipe(Trim, 0.16f, 0.12f, 0.18f, 8)
            .AlongZ()
            .At(0.16f, 0.38f, 0.33f)
            .MirrorX()
            .Cylinder(Glass, 0.125f, 0.14f, 8)
            .AlongZ()
            .At(0.16f, 0.38f, 0.33f)
            .MirrorX()
            .Cone(Iron, 0.07f, 0.3f, sides: 6)
            .Turn(roll: -80)
            .At(0.15f, 0.17f, 0.35f)
            .MirrorX();

    /// <summary>
    /// Hangs from the shoulder at its origin and is the same on both sides, so both arm pieces
    /// share the kept mesh.
    /// </summary>
    private static Mesh Arm =>
        field ??= new Model()
            .Ball(Iron, 0.1f, 6)
            .Rod(Steel, Vector3.Zero, new(0, -0.48f, 0), 0.045f)
            .Box(Gold, 0.18f, 0.22f, 0.18f)
            .At(0, -0.54f, 0);

    /// <summary>
    /// Idle rocks the wheel against the torso's lean, as in balancing. Run turns it a full 360
    /// degrees with linear keys, so the loop has no jump, and names "MoveSpeed" as its speed
    /// parameter. Arms that mirror each other need opposite signs for roll and yaw, but equal ones
    /// for pitch.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State(
                "Idle",
                AnimationClip
                    .Loop(2.4f)
                    .Pitch(Torso, -4, 4)
                    .Pitch(Wheel, 14, -14)
                    .Roll(LeftArm, -10, -18)
                    .Roll(RightArm, 10, 18)
                    .Blinking()
            )
            .State(
                "Run",
                AnimationClip
                    .Loop(0.6f)
                    .Pitch(Torso, 13, 16)
                    .Pitch(Wheel, Keys.Linear(0, 360))
                    .Pitch(LeftArm, 35, 45)
                    .Pitch(RightArm, 45, 35),
                speed: 0.4f,
                speedParameter: "MoveSpeed"
            )
            .State(
                "Working",
                AnimationClip
                    .Loop(0.8f)
                    .Pitch(Torso, 8)
                    .Yaw(Torso, -7, 7)
                    .Pitch(LeftArm, -78)
                    .Pitch(RightArm, -78)
                    .Yaw(LeftArm, 20)
                    .Yaw(RightArm, -20)
            )
            .State("Sleep", Asleep(16f).Roll(Torso, 8, 11));
}
