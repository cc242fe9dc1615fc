/*
 * Describes a two-legged robot as joints with meshes, and the clips that pose them. Design is
 * built once and reads the other members while doing so. The torso carries the head and arms, but
 * the legs have no parent, so the torso can bob without lifting the feet, and a clip that lowers
 * the robot has to move the legs as well. Limb meshes have their origin at the shoulder or hip and
 * hang straight down, so a pitch swings them like a pendulum.
 */
using static Splintora.Content.Models.RobotPaint;
using static Splintora.Content.Models.RobotParts;
using static Splintora.Content.Palette;
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Models;

/// <summary>The carving helper: a small walker with a screen for a face.</summary>
internal static class CarvingHelperDesign
{
    /// <summary>
    /// Torso and legs share the height 0.42, which is the length of a leg; a change to one needs a
    /// change to the others. Crest's 0.58 equals the height of Monitor's case.
    /// </summary>
    public static RobotDesign Design =>
        field ??= new(
            "Carving Helper",
            Height: 1.55f,
            Crest: new(0, 0.58f, 0),
            [Orange, Color.Hex(0xFFD24A), Color.Hex(0x4C8DF0), Color.Hex(0xF7F3EA)],
            Clips,
            new(Torso, "", new(0, 0.42f, 0), Body),
            new(Head, Torso, new(0, 0.52f, 0), Monitor),
            new(Eyes, Head, new(0, 0.33f, 0.34f), LampEyes(0.15f, 0.12f, Lamp)),
            new(LeftArm, Torso, new(-0.38f, 0.38f, 0), Arm),
            new(RightArm, Torso, new(0.38f, 0.38f, 0), Arm),
            new(LeftLeg, "", new(-0.15f, 0.42f, 0), Leg),
            new(RightLeg, "", new(0.15f, 0.42f, 0), Leg)
        );

    /// <summary>
    /// Stands on the torso joint, so its underside is at the hips. The neck reaches 0.56, a little
    /// above the head's joint at 0.52, which leaves no gap when the head turns.
    /// </summary>
    private static Mesh Body =>
        new Model()
            .Cylinder(Shell, 0.33f, 0.46f, 10, 0.08f)
            .On()
            .Cylinder(Trim, 0.345f, 0.09f, 10)
            .On(0, 0.07f, 0)
            .Cylinder(Iron, 0.13f, 0.12f, 6)
            .On(0, 0.44f, 0)
            .Extrude(Palette.Card, Outline.Gear(0.11f, 0.08f, 6), 0.05f)
            .At(0, 0.29f, 0.32f)
            .Box(Iron, 0.44f, 0.08f, 0.36f)
            .At(0, 0.1f, -0.44f);

    /// <summary>
    /// The layers are stacked by small steps in z: the case ends at 0.31, the dark screen at 0.33
    /// and the mouth at 0.345. The eyes are a separate part at 0.34, so a deeper screen would
    /// swallow them.
    /// </summary>
    private static Mesh Monitor =>
        new Model()
            .Box(Shell, 0.8f, 0.58f, 0.62f, 0.13f)
            .On()
            .Extrude(Charcoal, Outline.Rounded(0.6f, 0.38f, 0.1f), 0.06f)
            .At(0, 0.29f, 0.3f)
            .Box(Lamp, 0.14f, 0.03f, 0.02f, 0f)
            .At(0, 0.18f, 0.335f)
            .Cylinder(Trim, 0.14f, 0.12f, 8, 0.03f)
            .AlongX()
            .At(0.44f, 0.29f, 0)
            .MirrorX();

    /// <summary>
    /// One mesh serves both sides, as it has no left or right.
    /// </summary>
    private static Mesh Arm =>
        field ??= new Model()
            .Ball(Iron, 0.1f, 6)
            .Rod(Steel, Vector3.Zero, new(0, -0.34f, 0), 0.05f)
            .Ball(Palette.Card, 0.12f, 6)
            .At(0, -0.38f, 0);

    /// <summary>
    /// The sole is at -0.345 - 0.075 = -0.42, which puts it on the ground when the hip is at 0.42.
    /// </summary>
    private static Mesh Leg =>
        field ??= new Model()
            .Rod(Steel, Vector3.Zero, new(0, -0.3f, 0), 0.06f)
            .Box(Iron, 0.22f, 0.15f, 0.34f)
            .At(0, -0.345f, 0.05f);

    /// <summary>
    /// A negative pitch swings a hanging limb forwards, so -90 holds an arm straight out. In Run,
    /// each arm swings against the leg on its side, and the torso rises twice per loop, once for
    /// each step. Pull brings both arms to -80, close to the -88 and -92 where Carve begins, so the
    /// change between them is small. Sleep tips the legs forwards to -85 and lowers them by 0.28 on
    /// their own, since they do not follow the torso's drop of 0.3.
    /// </summary>
    private static AnimationGraph Clips =>
        new AnimationGraph()
            .State(
                "Idle",
                AnimationClip.Loop(3f).MoveY(Torso, 0, 0.03f, 0, 0.03f).Yaw(Head, 0, 18, 0, -18).Blinking()
            )
            .State(
                "Run",
                AnimationClip
                    .Loop(0.6f)
                    .Pitch(LeftLeg, 40, -40)
                    .Pitch(RightLeg, -40, 40)
                    .Pitch(LeftArm, -35, 35)
                    .Pitch(RightArm, 35, -35)
                    .MoveY(Torso, 0, 0.07f, 0, 0.07f)
                    .Roll(Head, 5, -5),
                speed: 0.35f,
                speedParameter: "MoveSpeed"
            )
            .State("Pull", AnimationClip.Once(0.2f).Pitch(RightArm, -170, -80).Pitch(LeftArm, -20, -80))
            .State(
                "Carve",
                AnimationClip
                    .Loop(0.2f)
                    .Pitch(Torso, 9, 11)
                    .Pitch(LeftArm, -88, -92)
                    .Pitch(RightArm, -92, -88)
                    .Yaw(LeftArm, 25)
                    .Yaw(RightArm, -25)
                    .Pitch(LeftLeg, 22)
                    .Pitch(RightLeg, -18)
                    .ScaleY(Eyes, 0.6f)
            )
            .State(
                "Sleep",
                Asleep(10f)
                    .MoveY(Torso, -0.3f)
                    .MoveY(LeftLeg, -0.28f)
                    .MoveY(RightLeg, -0.28f)
                    .Pitch(LeftLeg, -85)
                    .Pitch(RightLeg, -85)
            );
}
