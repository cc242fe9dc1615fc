/*
 * Defines the graphs that a Character's Animator plays: Player unless another is given, or
 * Merchant. A base clip such as Standing, Walking or Braced moves the body, and Holding or
 * HoldingAside then poses torso, head and arms on top. Clips address joints by the names in
 * Joints, under which Character creates its objects. States are plain strings too, so renaming one
 * means changing whoever plays it.
 */
using static Splintora.Content.Templates.Joints;

namespace Splintora.Content.Templates;

/// <summary>How islanders move. Most clips are a gait for the legs with a hold for the arms on top.</summary>
internal static class CharacterClips
{
    /// <summary>The walking speed at which the run's feet keep pace with the ground.</summary>
    private const float RunSpeed = 5.5f;

    /// <summary>
    /// Built on first use and then shared by whoever reads it, so a change to it would reach them
    /// all. The run's rate follows MoveSpeed: 5.5 gives 5.5 / 5.5 = 1, and 2.75 gives half that.
    /// </summary>
    public static AnimationGraph Player =>
        field ??= new AnimationGraph()
            .State("Idle", Standing())
            .State("Run", Running(), 1f / RunSpeed, "MoveSpeed")
            .State("Pull", Pulling())
            .State("Carve", Braced().Holding(lean: 14f))
            .State("Walk Mow", Walking(0.5f).Holding(lean: 12f))
            .State("WalkCarve", Walking(0.7f).Holding(lean: 22f))
            .State("VacuumIdle", Standing().Holding(lean: 4f))
            .State("VacuumWalk", Walking(0.65f).Holding(lean: 8f).Yaw(Torso, -7f, 7f))
            .State("Idle Soap Blade", Standing().HoldingAside())
            .State("Idle Soap Blade L", Standing().HoldingAside().Mirrored(Opposite))
            .State("Walk Soap Blade", Walking(0.7f).HoldingAside())
            .State("Walk Soap Blade L", Walking(0.7f).HoldingAside().Mirrored(Opposite))
            .State("Carve Wood Cylinder", Walking(0.9f).Holding(lean: 26f))
            .State("Push", Walking(0.8f).Holding(lean: 24f))
            .State("Carve Soap", Walking(0.6f).Holding(lean: 18f));

    /// <summary>
    /// Wave falls back to Idle by itself, so a caller has only to start it.
    /// </summary>
    public static AnimationGraph Merchant =>
        field ??= new AnimationGraph()
            .State("Idle", Greeting())
            .State("Wave", Waving())
            .OnEnd("Wave", "Idle");

    private static AnimationClip Standing(float seconds = 2.2f) =>
        AnimationClip
            .Loop(seconds)
            .MoveY(Torso, 0f, -0.025f)
            .Pitch(Head, -2f, 2f)
            .Roll(LeftArm, -16f, -11f)
            .Roll(RightArm, 16f, 11f);

    /// <summary>
    /// The legs swing in opposite phase, and the torso rises twice in a loop, once for each step.
    /// The stride is the swing to either side, so 34 makes 68 degrees in all.
    /// </summary>
    private static AnimationClip Walking(float seconds, float stride = 34f) =>
        AnimationClip
            .Loop(seconds)
            .Pitch(LeftLeg, stride, -stride)
            .Pitch(RightLeg, -stride, stride)
            .MoveY(Torso, -0.03f, 0.03f, -0.03f, 0.03f)
            .Roll(Torso, -2f, 2f);

    /// <summary>
    /// Each arm starts with the opposite sign to the leg on its side (left arm -62, left leg 58),
    /// so they swing against each other. The right leg's lift is the left's moved on by two keys,
    /// half a loop.
    /// </summary>
    private static AnimationClip Running() =>
        Walking(0.46f, stride: 58f)
            .MoveY(Torso, 0.1f, 0f, 0.1f, 0f)
            .MoveY(LeftLeg, 0.08f, 0f, 0.08f, 0.1f)
            .MoveY(RightLeg, 0.08f, 0.1f, 0.08f, 0f)
            .Pitch(Torso, 12f)
            .Yaw(Torso, 9f, -9f)
            .Pitch(Head, -10f, -5f, -10f, -5f)
            .Yaw(Head, -7f, 7f)
            .Pitch(LeftArm, -62f, 48f)
            .Pitch(RightArm, 48f, -62f)
            .Roll(LeftArm, -20f)
            .Roll(RightArm, 20f);

    /// <summary>
    /// Each leg keeps one angle, so the feet stay apart and only the torso trembles.
    /// </summary>
    private static AnimationClip Braced() =>
        AnimationClip
            .Loop(0.16f)
            .Pitch(LeftLeg, -20f)
            .Pitch(RightLeg, 26f)
            .MoveY(Torso, -0.04f, -0.025f)
            .Roll(Torso, -1.2f, 1.2f);

    /// <summary>Reaches over the shoulder for a blade and brings it to the front.</summary>
    private static AnimationClip Pulling() =>
        AnimationClip
            .Once(0.4f)
            .Pitch(RightArm, 0f, -175f, -75f)
            .Roll(RightArm, 14f, 20f, -15f)
            .Pitch(LeftArm, 0f, 20f, -60f)
            .Roll(LeftArm, -14f)
            .Yaw(Torso, 0f, 22f, 0f)
            .Pitch(Torso, 0f, -8f, 10f);

    /// <summary>
    /// The arm sets out from 16 degrees, where Standing also starts it, and goes up to 150 three
    /// times.
    /// </summary>
    private static AnimationClip Waving() =>
        Standing().Copy(1.2f).Roll(RightArm, 16f, 150f, 115f, 150f, 115f, 150f).Roll(Head, 0f, 8f);

    /// <summary>Looks about, and waves at passers-by now and then.</summary>
    private static AnimationClip Greeting() =>
        Standing(7f)
            .MoveY(Torso, 0f, -0.03f, 0f, -0.03f, 0f, -0.03f)
            .Yaw(Head, 0f, 20f, 20f, -20f, -20f, 0f, 0f, 0f)
            .Roll(
                RightArm,
                Keys.At(
                    (0f, 14f),
                    (0.7f, 14f),
                    (0.75f, 145f),
                    (0.79f, 110f),
                    (0.83f, 145f),
                    (0.87f, 110f),
                    (0.91f, 145f),
                    (0.97f, 14f)
                )
            );

    /// <summary>
    /// The arms hang from the torso and tilt with it, so the lean is taken off their pitch: at 14
    /// they get -82, which comes to -68 against the ground whatever the lean. The head gives back
    /// 0.7 of the lean and so ends up 4.2 degrees down.
    /// </summary>
    private static AnimationClip Holding(this AnimationClip gait, float lean) =>
        gait.Pitch(Torso, lean)
            .Pitch(Head, -lean * 0.7f)
            .Pitch(LeftArm, -68f - lean)
            .Pitch(RightArm, -68f - lean)
            .Roll(LeftArm, 16f)
            .Roll(RightArm, -16f);

    /// <summary>
    /// The torso turns 28 degrees and the head 20 back, so the face stays within about 8 of
    /// straight ahead.
    /// </summary>
    private static AnimationClip HoldingAside(this AnimationClip gait) =>
        gait.Holding(lean: 12f).Yaw(Torso, 28f).Yaw(Head, -20f);
}
