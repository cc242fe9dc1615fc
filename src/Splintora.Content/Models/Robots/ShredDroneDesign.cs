/*
 * Describes the shred drone, whose parts all ride on a torso that hovers at a fixed altitude. The
 * cabin, eyes and ring of lights hang from that torso, so bobbing and tilting it moves the whole
 * craft, while the lights also turn by themselves. Design is built once and kept.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The shred drone: a flying saucer with a pilot's face on top and a funnel below.</summary>
internal static class ShredDroneDesign
{
    /// <summary>
    /// Also used by the sleep clip, which moves the torso by 0.85 - 1.25 = -0.4, so that it sleeps
    /// at 0.85 whatever this value is. Height in Design is a separate number and has to be changed
    /// with it.
    /// </summary>
    public const float Altitude = 1.25f;

    /// <summary>
    /// The eyes are wrapped in a new model so that one pitch leans the pair back together, to suit
    /// the dome's curve.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Shred Drone",
            Height: 2f,
            Crest: new(0, 0.52f, 0),
            [Pink, Color.Hex(0x52D6C4), Color.Hex(0xFF9A3C), Color.Hex(0x6A4FD0)],
            Clips,
            new(Torso, "", new(0, Altitude, 0), Saucer),
            new(Head, Torso, new(0, 0.17f, 0), Cabin),
            new(
                Eyes,
                Head,
                new(0, 0.26f, 0.41f),
                new Model().Add(LampEyes(0.16f, 0.12f, Charcoal)).Turn(pitch: -25)
            ),
            new(MiddleTool, Torso, Vector3.Zero, Lights)
        );

    private static Mesh Saucer =>
        new Model()
            .Lathe(
                Shell,
                [(0f, -0.24f), (0.5f, -0.22f), (0.88f, -0.04f), (0.88f, 0.04f), (0.5f, 0.2f), (0f, 0.2f)],
                14
            )
            .Cylinder(Trim, 0.53f, 0.1f, 12)
            .At(0, 0.2f, 0)
            .Cone(Trim, 0.4f, 0.3f, 0.16f, 10)
            .At(0, -0.58f, 0)
            .Cylinder(Iron, 0.17f, 0.26f, 8)
            .At(0, -0.33f, 0);

    /// <summary>
    /// The cheeks are plain Pink rather than Shell, so they stay pink at higher ranks.
    /// </summary>
    private static Mesh Cabin =>
        new Model()
            .Dome(Glass, 0.47f, 12)
            .Scale(1f, 1.15f, 1f)
            .Box(Pink, 0.1f, 0.05f, 0.03f, 0f)
            .Turn(yaw: 35)
            .At(0.28f, 0.15f, 0.37f)
            .MirrorX();

    /// <summary>
    /// Eight equal lights stand 45 degrees apart, so the ring looks the same after any multiple of
    /// 45. That lets the idle clip loop over a half turn without a visible jump.
    /// </summary>
    private static Mesh Lights => new Model().Ball(Gold, 0.09f, 6).At(0, 0.05f, 0.8f).Around(8);

    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State(
                "Idle",
                AnimationClip
                    .Loop(3f)
                    .MoveY(Torso, -0.07f, 0.07f)
                    .Yaw(MiddleTool, Keys.Linear(0, 180))
                    .Blinking()
            )
            .State(
                "Walk",
                AnimationClip
                    .Loop(1f)
                    .Pitch(Torso, 8, 12)
                    .Roll(Torso, -5, 5)
                    .Yaw(MiddleTool, Keys.Linear(0, 360))
            )
            .State("Sleep", Asleep(4f).MoveY(Torso, 0.85f - Altitude));
}
