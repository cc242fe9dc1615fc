/*
 * Holds what the robot designs share: joint names, eye meshes, rank ornaments and clip helpers.
 * The names link a design's pieces to its clips, so both sides must use the same string. Blinking
 * adds to a clip that is already begun, whereas Asleep starts a new one to which a design adds its
 * own sinking or leaning. Ornaments are cached by rank and stand on their origin, to be moved to
 * the head's crest by RobotDesign.
 */
using static Splintora.Content.Palette;

namespace Splintora.Content.Models;

/// <summary>The joints, faces and ornaments that robots have in common.</summary>
internal static class RobotParts
{
    /// <summary>
    /// Blinking and Asleep both squash this joint in height, so a design that uses them needs a
    /// piece with this name, centred on the eyes.
    /// </summary>
    public const string Eyes = "Eyes";
    /// <summary>
    /// A link between torso and head for the laser bot; its offset adds to the head's resting
    /// height.
    /// </summary>
    public const string Neck = "Neck";
    /// <summary>
    /// Hung from the left arm in the mega bot, so it swings with the arm as well as turning by
    /// itself.
    /// </summary>
    public const string LeftTool = "Left Tool";
    public const string RightTool = "Right Tool";
    /// <summary>
    /// Hung from the torso. It carries the mega bot's belly saw, but the shred drone's ring of
    /// lights.
    /// </summary>
    public const string MiddleTool = "Middle Tool";

    /// <summary>Two lit ovals.</summary>
    public static Mesh LampEyes(float apart, float size, Color color) =>
        new Model()
            .Extrude(color, Outline.Rounded(size, size * 1.4f, size * 0.45f), 0.03f)
            .At(apart, 0, 0)
            .MirrorX();

    /// <summary>Two eyeballs with pupils.</summary>
    public static Mesh BallEyes(float apart, float radius) =>
        new Model()
            .Ball(Color.White, radius, 8)
            .At(apart, 0, 0)
            .MirrorX()
            .Ball(Charcoal, radius * 0.55f, 6)
            .At(apart * 0.95f, radius * 0.25f, radius * 0.58f)
            .MirrorX();

    /// <summary>What a robot of that rank wears on its head: an aerial, a star, a winged star, a crown.</summary>
    public static Mesh Ornament(int rank) => Model.Cached(rank, static rank => rank switch
            {
                0 => Aerial().Ball(Warn, 0.08f, 6).At(0, 0.27f, 0),
                1 => Aerial().Extrude(Gold, Outline.Star(0.2f, 0.1f), 0.07f).At(0, 0.34f, 0),
                2 => Aerial()
                    .Extrude(Gold, Outline.Star(0.22f, 0.11f), 0.08f)
                    .At(0, 0.36f, 0)
                    .Extrude(
                        Color.White,
                        [
                            (0.08f, -0.1f),
                            (0.36f, -0.05f),
                            (0.34f, 0.05f),
                            (0.48f, 0.1f),
                            (0.55f, 0.3f),
                            (0.1f, 0.1f),
                        ],
                        0.05f
                    )
                    .At(0, 0.26f, -0.03f)
                    .MirrorX(),
                _ => new Model()
                    .Cylinder(Gold, 0.26f, 0.14f, 10)
                    .On()
                    .Dome(Warn, 0.2f, 8)
                    .At(0, 0.14f, 0)
                    .Cone(Gold, 0.1f, 0.26f, sides: 4)
                    .At(0, 0.25f, 0.21f)
                    .Around(6)
                    .Box(Glass, 0.08f, 0.08f, 0.08f, 0f)
                    .Turn(roll: 45)
                    .At(0, 0.4f, 0.21f)
                    .Around(6),
            });

    /// <summary>Adds the blinking of a robot that is awake.</summary>
    public static AnimationClip Blinking(this AnimationClip clip) =>
        clip.ScaleY(Eyes, Keys.At((0f, 1f), (0.8f, 1f), (0.85f, 0.1f), (0.9f, 1f)));

    /// <summary>Eyes shut, head nodding.</summary>
    public static AnimationClip Asleep(float nod) =>
        AnimationClip.Loop(3f).ScaleY(Eyes, 0.15f).Pitch(Joints.Head, nod, nod * 1.3f);

    /// <summary>
    /// Returns an unfinished Model rather than a Mesh, so that Ornament can go on adding to it. It
    /// has to be a new one each time, or one rank's ornament would gather the parts of another. The
    /// mast ends at 0.26, inside the ball or star placed on it.
    /// </summary>
    private static Model Aerial() =>
        new Model().Cone(Iron, 0.09f, 0.08f, 0.04f, 6).On().Cylinder(Iron, 0.02f, 0.26f, 4).On();
}
