/*
 * Plays tweens, sequences and authored animations on one box and checks where it stands after a
 * known number of frames, sixty to the second. Callbacks add to _calls, which shows which tweens
 * completed and how often. Many tests interrupt a tween by killing, replaying, pausing or
 * destroying, because the values it started from must survive that.
 */
namespace Splintora.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestScene _scene = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the scene exists before the box is created.
    /// </summary>
    private readonly Transform _box = SceneObject.Create("Box").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the value by less than 0.01, a slope below 10.
            // That leaves room for steep and overshooting eases but catches a break between two
            // pieces of a curve.
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.01f,
                    $"{ease} at {i}"
                );
        }
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        // Move and scale start together, the callback comes at 0.5 seconds, and the jump runs from
        // 1 to 2 seconds. All are built while the box is still at 0, so each must read its start
        // only when its turn comes.
        new TweenSequence()
            .Append(_box.TweenLocalMoveX(2f, 0.5f))
            .Join(_box.TweenScale(3f, 0.25f))
            .AppendCallback(() => _calls.Add($"at {_box.Position.X} size {_box.LocalScale.X}"))
            .AppendInterval(0.5f)
            .Append(_box.TweenJump(new(4f, 0f, 0f), height: 1f, seconds: 1f))
            .OnComplete(() => _calls.Add("done"));

        // 90 frames are 1.5 seconds, the middle of the jump: X is halfway from 2 to 4 and Y at the
        // full height of 1.
        _scene.Frames(90);
        Assert.True(Vector3.Distance(new(3f, 1f, 0f), _box.Position) < 0.01f);

        _scene.Run(1f);
        Assert.Equal(new(4f, 0f, 0f), _box.Position);
        Assert.Equal(["at 2 size 3", "done"], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_by_target_takes_the_whole_sequence_and_completes_it_only_if_asked(bool complete)
    {
        var sequence = new TweenSequence()
            .AppendInterval(1f)
            .Append(_box.TweenMove(Vector3.One, 1f))
            .OnComplete(() => _calls.Add("done"));
        _scene.Frames();

        // The sequence is still in its interval, so the move has not begun. Killing by target must
        // find it inside the sequence all the same.
        _box.KillTweens(complete);
        // The sequence is already dead, so this must do nothing. Otherwise the case that did not
        // ask for completion would still move the box and add "done".
        sequence.Kill(complete: true);
        _scene.Run(3f);

        Assert.Equal(complete ? Vector3.One : Vector3.Zero, _box.Position);
        Assert.Equal(complete ? 1 : 0, _calls.Count);
    }

    [Fact]
    public void Punches_that_complete_their_predecessor_leave_the_scale_as_it_was()
    {
        Tween? punch = null;
        for (var i = 0; i < 20; i++)
        {
            // Completing the old punch puts the scale back to 1 before the new one reads its
            // start. Without that, each punch would start from a swollen scale and twenty of them
            // would add up.
            punch?.Kill(complete: true);
            punch = _box.TweenPunchScale(new(0.2f), 0.5f, vibrato: 6);
            _scene.Frames(4);
            Assert.InRange(_box.LocalScale.X, 1.1f, 1.21f);
        }

        _scene.Run(0.5f);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_replayed_punch_starts_over_from_the_scale_at_rest_and_one_that_ended_stays_ended()
    {
        var punch = _box.TweenPunchScale(new(0.2f), 0.5f, vibrato: 6);
        for (var i = 0; i < 20; i++)
        {
            _scene.Frames(4);
            Assert.InRange(_box.LocalScale.X, 1.1f, 1.21f);
            // Replaying in mid-swing must use the scale noted at the first start, not the present
            // one, or the range above would soon be left.
            punch.Replay();
        }

        _scene.Run(0.6f);
        Assert.Equal((Vector3.One, false), (_box.LocalScale, punch.IsActive));
        // A punch that has ended is no longer active, and replaying it must not wake it.
        punch.Replay();
        _scene.Frames(4);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_rotation_takes_the_shortest_way_and_a_spin_the_whole_way()
    {
        var wheel = SceneObject.Create("Wheel").Transform;
        // From 0 to 340 degrees the short way is 20 degrees back, so half of it is at 350. The
        // spin goes through its full 400 and is at 200 by then.
        _box.TweenRotate(Quaternion.FromYaw(340f), 1f).WithEase(Ease.Linear);
        wheel.TweenSpin(new(0f, 400f, 0f), 1f).WithEase(Ease.Linear);

        _scene.Frames(30);

        Assert.Equal(350f, _box.EulerAngles.Y, 0.1f);
        Assert.Equal(200f, wheel.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly_and_a_failing_tween_ends_alone()
    {
        // The task has to finish without an error when the box is destroyed, while neither "moved"
        // nor "grown" is called, since those tweens did not reach their end.
        var move = _box.TweenMove(Vector3.One, 1f).OnComplete(() => _calls.Add("moved")).Finished();
        new TweenSequence().Append(_box.TweenScale(2f, 1f)).OnComplete(() => _calls.Add("grown"));
        Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("broken"));
        // A float cannot hold int.MaxValue exactly, so the last value has to be the given end
        // itself. It also shows that the tween that throws does not take this one down.
        Tween.Int(0, int.MaxValue, 1f, value => _calls.AddRange(value == int.MaxValue ? ["counted"] : []));

        _box.Object.Destroy();
        _scene.Run(2f);

        _scene.ExpectError("broken");
        Assert.True(move.IsCompletedSuccessfully);
        Assert.Equal(["counted"], _calls);
    }

    [Fact]
    public void Only_delayed_calls_run_while_time_is_stopped_and_cancelling_a_wait_kills_its_tween()
    {
        var cancellation = new Cancellation();
        var wait = _box.TweenMove(Vector3.One, 0.1f).Finished(cancellation.Token);
        Tween.DelayedCall(0.2f, () => _calls.Add("called"));
        Tween.DelayedCall(0.2f, () => _calls.Add("killed")).WithId("layout");
        Tween.KillAll("layout");
        // With time stopped the move stands still, while the delayed call that was not killed by
        // its id still comes.
        Time.Scale = 0f;
        _scene.Run(0.3f);
        Assert.Equal(["called"], _calls);

        // Cancelled before time goes on, so a box still at zero afterwards proves that the tween
        // is gone and not merely no longer awaited.
        cancellation.Cancel();
        Time.Scale = 1f;
        _scene.Run(0.3f);

        Assert.True(wait.IsCanceled);
        Assert.Equal(Vector3.Zero, _box.Position);
    }

    [Fact]
    public void An_authored_tween_replays_and_reverses_without_drifting()
    {
        var pop = _box.Object.Scaled(2f).Add(TweenAnimation.PopIn());
        pop.Completed += () => _calls.Add("open");

        pop.Restart();
        _scene.Frames(3);
        // Restarted three frames in, while the box is still growing. The animation must return to
        // the scale of 2 it had at rest, not take the half-grown one for its goal.
        pop.Restart();
        _scene.Run(0.4f);
        Assert.Equal(new(2f), _box.LocalScale);

        pop.PlayBackwards();
        _scene.Run(0.4f);
        Assert.Equal(Vector3.Zero, _box.LocalScale);
        // One entry only: neither the run that was cut short nor the one played backwards counts
        // as completed.
        Assert.Equal(["open"], _calls);
    }

    [Fact]
    public void An_endless_yoyo_goes_on_from_where_it_was_paused()
    {
        var bob = _box.Object.Add(
            new TweenAnimation
            {
                Property = TweenProperty.LocalPosition,
                To = Vector3.Up,
                IsRelative = true,
                Duration = 1f,
                Ease = Ease.Linear,
                Loops = Tween.Forever,
                IsYoyo = true,
            }
        );

        bob.PlayForward();
        // 195 frames are 3.25 seconds: up, down, up, and a quarter of the way down again, which is
        // 0.75. The ten paused frames do not count, so 30 more lead to 3.75 seconds and 0.25.
        _scene.Frames(195);
        bob.Pause();
        _scene.Frames(10);
        Assert.Equal(0.75f, _box.Position.Y, 0.01f);

        bob.PlayForward();
        _scene.Frames(30);
        Assert.Equal(0.25f, _box.Position.Y, 0.01f);
    }
}
