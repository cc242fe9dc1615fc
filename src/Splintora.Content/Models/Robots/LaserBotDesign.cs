/*
 * Describes the laser bot as rigid pieces hung from named joints, with clips that move those
 * joints by name. Torso, neck, head and eye form one chain, so each carries the next, while the
 * two leg pieces hang from the robot itself and stay put when the body bobs or sinks. The mesh and
 * clip properties build anew at each read, but Design reads them once and keeps the result.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The laser bot: four legs, a long neck and one great eye, from which its beam comes.</summary>
internal static class LaserBotDesign
{
    public static readonly Color BeamColor = Color.Hex(0xFF4D79);

    /// <summary>The middle of its lens, from its head.</summary>
    public static readonly Vector3 Lens = new(0, 0.3f, 0.6f);

    /// <summary>
    /// Shells has one colour per rank and must not outgrow RobotPaint.Trims, which is indexed by
    /// the same rank. Offsets add up along the parents: the head rests at 0.62 + 0.3 + 0.52 = 1.44,
    /// and the lens at 1.74.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Laser Bot",
            Height: 2.15f,
            Crest: new(0, 0.7f, -0.05f),
            [Purple, Color.Hex(0xE85FA8), Color.Hex(0x2FA8D8), Color.Hex(0x39405C)],
            Clips,
            new(Torso, "", new(0, 0.62f, 0), Hull),
            new(Neck, Torso, new(0, 0.3f, 0), Rings),
            new(Head, Neck, new(0, 0.52f, 0), Turret),
            new(Eyes, Head, Lens, Iris),
            new(LeftLeg, "", new(0, 0.6f, 0), Legs(45f)),
            new(RightLeg, "", new(0, 0.6f, 0), Legs(-45f))
        );

    private static Mesh Hull =>
        new Model()
            .Ball(Shell, 0.52f, 10)
            .Scale(1f, 0.66f, 1f)
            .Cylinder(Trim, 0.55f, 0.1f, 10)
            .Capsule(BeamColor, 0.11f, 0.44f, 6)
            .At(0.17f, 0.3f, -0.38f)
            .MirrorX();

    /// <summary>
    /// The rod is 0.6 long though the head joint is 0.52 up, so its end stays buried in the head.
    /// </summary>
    private static Mesh Rings =>
        new Model()
            .Cylinder(Charcoal, 0.08f, 0.6f, 6)
            .On()
            .Cylinder(Steel, 0.15f, 0.06f, 8)
            .On(0, 0.08f, 0)
            .Repeat(3, 0, 0.14f, 0);

    /// <summary>
    /// The dark disc's radius of 0.25 slightly exceeds the barrel's bore of 0.24, which leaves no
    /// gap around it.
    /// </summary>
    private static Mesh Turret =>
        new Model()
            .Ball(Shell, 0.43f, 10)
            .At(0, 0.3f, 0)
            .Pipe(Trim, 0.32f, 0.24f, 0.42f, 10)
            .AlongZ()
            .At(0, 0.3f, 0.42f)
            .Cylinder(Charcoal, 0.25f, 0.1f, 10)
            .AlongZ()
            .At(0, 0.3f, 0.53f)
            .Extrude(Trim, [(0f, -0.12f), (0.42f, 0.36f), (0f, 0.16f)], 0.07f)
            .At(0.36f, 0.34f, -0.05f)
            .MirrorX();

    /// <summary>
    /// Modelled around the lens's middle, so that blinking and pulsing scale it in place.
    /// </summary>
    private static Mesh Iris =>
        new Model()
            .Ball(BeamColor, 0.2f, 8)
            .Scale(1f, 1f, 0.4f)
            .Ball(Color.White, 0.06f, 6)
            .At(0.06f, 0.07f, 0.06f);

    /// <summary>
    /// In Run the leg pairs swing in opposite directions and lift at different keys, so one pair is
    /// down while the other rises. Asleep, the head sinks by its own 0.25 and the torso's 0.25,
    /// since it hangs from it.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State("Idle", AnimationClip.Loop(2.6f).MoveY(Torso, 0, 0.05f).Roll(Head, -7, 7).Blinking())
            .State(
                "Run",
                AnimationClip
                    .Loop(0.4f)
                    .Yaw(LeftLeg, 16, -16)
                    .Yaw(RightLeg, -16, 16)
                    .MoveY(LeftLeg, 0, 0.12f, 0, 0)
                    .MoveY(RightLeg, 0, 0, 0, 0.12f)
                    .MoveY(Torso, 0, 0.05f, 0, 0.05f)
            )
            .State("Carve", AnimationClip.Loop(0.16f).Pitch(Head, 20, 21.5f).Scale(Eyes, 1f, 1.15f))
            .State("LaserRobot_Sleep", Asleep(22f).MoveY(Torso, -0.25f).MoveY(Head, -0.25f));

    /// <summary>Two opposite legs, which step together.</summary>
    private static Mesh Legs(float yaw) =>
        new Model()
            .Rod(Iron, new(0, 0, 0.4f), new(0, 0.2f, 0.85f), 0.06f)
            .Ball(Steel, 0.12f, 6)
            .At(0, 0.2f, 0.85f)
            .Beam(Iron, new(0, 0.2f, 0.85f), new(0, -0.55f, 1f), 0.15f, 0.13f)
            .Dome(Charcoal, 0.15f, 6)
            .At(0, -0.6f, 1f)
            .All()
            .MirrorZ()
            .Turn(yaw: yaw);
}
