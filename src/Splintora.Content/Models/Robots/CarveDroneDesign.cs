/*
 * Describes a flying robot as a tree of joints, each with a parent, an offset from it and a mesh,
 * together with the clips that move those joints. Design is built once, on first read, and pulls
 * in the meshes and Clips as it goes. The clips address joints by name, so a joint that is renamed
 * or dropped in Design must be changed in Clips and Flying too.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The carve drone: a striped, two-rotor wasp with a drill for a nose.</summary>
internal static class CarveDroneDesign
{
    /// <summary>
    /// The torso's resting height. Sleep moves the torso by 0.65 - Altitude, so the drone sleeps at
    /// 0.65 whatever this is.
    /// </summary>
    public const float Altitude = 1.3f;

    /// <summary>
    /// The drill hangs from the head and follows its turns, while the rotors hang from the torso.
    /// The rotor offsets repeat the centres of the two rings in Hull, so move them together.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Carve Drone",
            Height: 1.9f,
            Crest: new(0, 0.38f, -0.05f),
            [Color.Hex(0xFFD23A), Color.Hex(0x6FD04A), Color.Hex(0xF0603C), Color.Hex(0xF7F3EA)],
            Clips,
            new(Torso, "", new(0, Altitude, 0), Hull),
            new(Head, Torso, new(0, 0.05f, 0.42f), Face),
            new(Eyes, Head, new(0, 0.2f, 0.28f), BallEyes(0.19f, 0.14f)),
            new(MiddleTool, Head, new(0, -0.1f, 0.4f), Drill),
            new(LeftTool, Torso, new(-0.85f, 0.3f, -0.1f), Rotor),
            new(RightTool, Torso, new(0.85f, 0.3f, -0.1f), Rotor)
        );

    /// <summary>
    /// The dark bands are 0.015 wider than the body, enough to show as stripes. Repeat counts the
    /// first one, so there are two, at z -0.48 and -0.2.
    /// </summary>
    private static Mesh Hull =>
        new Model()
            .Capsule(Shell, 0.34f, 1.1f)
            .AlongZ()
            .At(0, 0, -0.3f)
            .Cylinder(Charcoal, 0.355f, 0.13f, 8)
            .AlongZ()
            .At(0, 0, -0.48f)
            .Repeat(2, 0, 0, 0.28f)
            .Cone(Trim, 0.12f, 0.35f, sides: 6)
            .Turn(pitch: -90)
            .At(0, 0, -0.95f)
            .Rod(Iron, new(0.25f, 0.1f, -0.1f), new(0.85f, 0.22f, -0.1f), 0.05f)
            .MirrorX()
            .Pipe(Trim, 0.48f, 0.41f, 0.14f, 12)
            .At(0.85f, 0.3f, -0.1f)
            .MirrorX()
            .Rod(Iron, new(0.15f, -0.25f, -0.1f), new(0.3f, -0.5f, -0.1f), 0.035f)
            .MirrorX()
            .Box(Iron, 0.08f, 0.06f, 0.8f, 0f)
            .At(0.3f, -0.5f, -0.1f)
            .MirrorX();

    /// <summary>
    /// The snout ends at z 0.42 and the drill's joint is at 0.4, which hides the drill's blunt end.
    /// </summary>
    private static Mesh Face =>
        new Model()
            .Ball(Shell, 0.4f, 10)
            .Cylinder(Trim, 0.22f, 0.16f, 8)
            .AlongZ()
            .At(0, -0.1f, 0.34f)
            .Ball(Charcoal, 0.09f, 6)
            .At(0.38f, 0, 0)
            .MirrorX();

    /// <summary>
    /// Moved forward by half its length, so the joint is at the blunt end and a roll spins the
    /// drill about its own axis.
    /// </summary>
    private static Mesh Drill =>
        new Model()
            .Slab(Steel, Outline.Star(0.2f, 0.12f, 4), 0.6f)
            .Taper(0.05f, 0.05f)
            .AlongZ()
            .At(0, 0, 0.3f);

    /// <summary>
    /// Kept in a field because both rotor joints use it.
    /// </summary>
    private static Mesh Rotor =>
        field ??= new Model().Box(Color.White, 0.74f, 0.03f, 0.13f, 0f).Cylinder(Charcoal, 0.08f, 0.16f, 6);

    /// <summary>
    /// The drill makes two whole turns in the half-second Carve loop, so it comes round without a
    /// jump, and the body thrusts forward twice in that time.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State("Idle", Flying(2f).MoveY(Torso, -0.06f, 0.06f).Blinking())
            .State("Run", Flying(1f).Pitch(Torso, 14, 17).Roll(Torso, -4, 4))
            .State(
                "Carve",
                Flying(0.5f).MoveZ(Torso, 0, 0.05f, 0, 0.05f).Roll(MiddleTool, Keys.Linear(0, 720))
            )
            .State("Sleep", Asleep(10f).MoveY(Torso, 0.65f - Altitude));

    /// <summary>
    /// Gives four turns a second at any length, in opposite directions. The length should make
    /// whole turns, or the blades jump when the loop restarts: 0.5 seconds gives 720 degrees, but
    /// 0.3 would give 432.
    /// </summary>
    private static AnimationClip Flying(float seconds) =>
        AnimationClip
            .Loop(seconds)
            .Yaw(LeftTool, Keys.Linear(0, 1440 * seconds))
            .Yaw(RightTool, Keys.Linear(0, -1440 * seconds));
}
