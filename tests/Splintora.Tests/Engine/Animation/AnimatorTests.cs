/*
 * Plays a small graph of four states on a robot with one moving leg and checks poses, times and
 * transitions frame by frame. The constructor builds the robot from a template, and the tests then
 * drive its Animator directly or through an AnimatorController. LegPitch and the leg's position
 * show the pose, while Gauge records the values that a float curve writes. The graph is shared by
 * the tests, whereas scene and robot are new for each one.
 */
namespace Splintora.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle", AnimationClip.Loop(1f))
        .State("Run", AnimationClip.Loop(1f).Pitch("Leg", 40f, -40f), speedParameter: "MoveSpeed")
        .State("Hop", AnimationClip.Once(1f).MoveY("Leg", Keys.Linear(0f, 1f)))
        .State(
            "Grow",
            AnimationClip
                .Once(1f)
                .Float(
                    "",
                    FloatProperty.Of<Gauge>((gauge, value) => gauge.Show(value)),
                    Keys.Linear(0f, 100f)
                )
        )
        .OnTrigger("Jump", to: "Hop", fadeSeconds: 0f)
        .OnEnd("Hop", "Idle")
        .OnBool("Running", true, "Idle", "Run");

    private readonly TestScene _scene = new();
    private readonly Animator _animator;
    private readonly Transform _leg;

    public AnimatorTests()
    {
        var template = SceneObject.CreateTemplate("Robot").With(new Gauge());
        template.AddChild("Hips").AddChild("Leg", Vector3.Up);
        _animator = Scene.Instantiate(template.Add(new Animator { Graph = Graph }));
        _leg = _animator.Object.Find("Leg")!.Transform;
    }

    /// <summary>
    /// Folds the angle into a signed one, so that 320 degrees read as -40.
    /// </summary>
    private float LegPitch => Scalar.DeltaAngle(0f, _leg.LocalEulerAngles.X);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_loop_runs_at_its_parameters_speed_and_its_time_runs_past_1()
    {
        _animator.SetFloat("MoveSpeed", 3f);
        _animator.Play("Run");

        _scene.Frames(30);

        // 30 frames are half a second, which at speed 3 gives 1.5 turns of the one-second loop.
        // Half way through a turn the leg is at its second key, -40.
        Assert.Equal(1.5f, _animator.NormalizedTime, 0.001f);
        Assert.Equal(-40f, LegPitch, 0.1f);
    }

    [Fact]
    public void A_cross_fade_leaves_from_the_shown_pose_even_when_it_interrupts_another()
    {
        _animator.Play("Run");
        _scene.Frames();
        // Each fade lasts 0.3 seconds but is left after 9 frames, or 0.15 seconds, so the next one
        // starts half way through it. One frame into a new fade the leg may have moved by at most
        // a degree.
        foreach (var state in new[] { "Idle", "Run", "Idle" })
        {
            var before = LegPitch;
            _animator.CrossFade(state, 0.3f);
            _scene.Frames();
            Assert.Equal(before, LegPitch, 1f);
            _scene.Frames(8);
        }

        _scene.Run(0.3f);
        Assert.False(_animator.IsInTransition);
        // Idle has no curve for the leg, so the leg is back in its rest pose once the fade is
        // over.
        Assert.Equal(0f, LegPitch);
    }

    [Fact]
    public void A_stopped_animator_shows_its_time_once_and_then_sleeps_until_woken()
    {
        var gauge = _animator.Require<Gauge>();
        _animator.Speed = 0f;
        _animator.Play("Grow", 0.25f);
        // The start time can be read at once, before a frame has run.
        Assert.Equal(0.25f, _animator.NormalizedTime);

        _scene.Frames(10);
        // A quarter of the curve from 0 to 100 is 25. The list holds it once after ten frames, so
        // the stopped animator did not write it again.
        Assert.Equal([25f], gauge.Shown);

        _animator.Speed = 2f;
        _scene.Frames(60);
        Assert.Equal(100f, gauge.Shown[^1]);
    }

    [Fact]
    public void Triggers_ends_and_bools_take_their_transitions()
    {
        var entered = new List<string>();
        // Subscribed before the first frame, as the list is expected to begin with the entry into
        // Idle.
        _animator.StateEntered += state => entered.Add(state.Name);

        _animator.SetTrigger("Jump");
        _scene.Frames(30);
        // Half way through the hop the curve gives 0.5, which is added to the leg's rest height of
        // 1.
        Assert.Equal(1.5f, _leg.LocalPosition.Y, 0.01f);

        // This transition leaves from Idle, so the running hop first plays to its end and returns
        // there.
        _animator.SetBool("Running", true);
        _scene.Run(1f);
        Assert.Equal(["Idle", "Hop", "Idle", "Run"], entered);

        _animator.Rebind();
        Assert.Equal((Vector3.Up, 0f), (_leg.LocalPosition, LegPitch));
    }

    [Fact]
    public void The_controller_restarts_a_state_only_when_told_to_or_after_being_hidden()
    {
        var controller = _animator.Object.Add(new AnimatorController { Animator = _animator });
        controller.PlayAnimation("Run", 0.1f);
        _scene.Frames(30);

        controller.PlayAnimation("Run", 0.1f);
        // A repeated request leaves the state running: MoveSpeed was never set, and 30 frames have
        // brought the loop to 0.5. With the override it starts again from 0.
        Assert.Equal(0.5f, _animator.NormalizedTime, 0.001f);
        controller.PlayAnimation("Run", 0.1f, isOverrideLastAnimation: true);
        Assert.Equal(0f, _animator.NormalizedTime);

        // Hiding and showing puts the animator back in Idle. The controller must then play Run
        // again, although that was the last animation it was asked for.
        controller.SetActive(false);
        controller.SetActive(true);
        Assert.True(_animator.IsIn("Idle"));
        controller.PlayAnimation("Run", 0.1f);
        Assert.True(_animator.IsIn("Run"));

        controller.PlayAnimation("Fly", 0.1f);
        _scene.ExpectError("no state \"Fly\"");
    }

    private sealed class Gauge : Component
    {
        /// <summary>
        /// Keeps repeated values too, so that a test can count the writes.
        /// </summary>
        public List<float> Shown { get; } = [];

        public void Show(float value) => Shown.Add(value);
    }
}
