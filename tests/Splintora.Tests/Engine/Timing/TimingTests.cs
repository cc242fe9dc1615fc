/*
 * Checks the clock of the game loop: fixed steps, frame streams, timers, awaited tasks and the
 * random numbers. Most tests subscribe or start work first, then move time by hand through the
 * scene and compare what was counted or added to _calls.
 */
using Splintora.Tests.Engine.Scenes;

namespace Splintora.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_stall_is_caught_up_by_a_bounded_number_of_steps()
    {
        var steps = 0;
        Streams.EveryStep.Subscribe(_ => steps++);

        _scene.Run(2f);
        // About 100 steps in two seconds make a step a fiftieth of a second. The 30 seconds in one
        // tick below would need 1500, of which at most 13 may run.
        Assert.InRange(steps, 99, 101);

        steps = 0;
        _scene.Loop.Tick(30f);
        Assert.InRange(steps, 1, 13);
    }

    [Fact]
    public void A_tick_that_replaces_itself_hands_over_in_the_next_pass()
    {
        var state = new SerialDisposable();
        // Assigning to a SerialDisposable disposes what it held, so the first subscription ends in
        // the middle of its own call. The new one must wait for the next frame.
        state.Disposable = Streams.EveryFrame.Subscribe(_ =>
        {
            _calls.Add("first");
            state.Disposable = Streams.EveryFrame.Subscribe(_ => _calls.Add("second"));
        });

        _scene.Frames();
        Assert.Equal(["first"], _calls);
        _scene.Frames();
        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void Timers_count_game_time_without_drift_and_a_watch_begins_with_the_present_value()
    {
        var (ticks, value) = (0, 1);
        // The hundredth tick is due at 11.0 seconds and the next at 11.11, so 11.05 must give
        // exactly 100. Counting each wait anew from the frame that fired would stretch 0.11 to
        // seven frames and give only 94.
        Streams.Every(0.11f).Subscribe(_ => ticks++);
        Streams.After(1f).Subscribe(_ => _calls.Add("scaled"));
        Streams.AfterUnscaled(1f).Subscribe(_ => _calls.Add("unscaled"));
        Streams.Watch(() => value).Subscribe(v => _calls.Add($"{v}"));

        // Game time stands still for two seconds, so only the unscaled timer may fire.
        Time.Scale = 0f;
        _scene.Run(2f);
        (Time.Scale, value) = (1f, 2);
        _scene.Run(11.05f);

        Assert.Equal(100, ticks);
        Assert.Equal(["1", "unscaled", "2", "scaled"], _calls);
    }

    [Fact]
    public void Tasks_run_up_to_their_first_wait_and_resume_in_the_order_they_began_waiting()
    {
        // The three waits could end at once, yet each gives way until the next frame. Run adds the
        // plain name before its wait and the name with "!" after it.
        Run("a", () => Wait.Seconds(0f)).Forget();
        Run("b", () => Wait.Until(() => true)).Forget();
        Run("c", () => Wait.NextFrame()).Forget();
        Assert.Equal("a b c", string.Join(' ', _calls));

        _scene.Frames();
        Assert.Equal("a b c a! b! c!", string.Join(' ', _calls));
    }

    [Fact]
    public void Work_bound_to_an_owner_ends_quietly_with_it_and_other_work_goes_on()
    {
        var owner = SceneObject.Create("owner").Add(new Probe([]));
        Run("routine", () => Wait.Seconds(1f, owner.DisableToken)).Forget();
        Run("task", () => Wait.Seconds(1f)).Forget();
        Streams.After(1f).Subscribe(_ => _calls.Add("bound")).UntilDisabled(owner);
        Streams.After(1f).Subscribe(_ => _calls.Add("lasting")).UntilDestroyed(owner);
        Streams.After(3f).Subscribe(_ => _calls.Add("too late")).UntilDestroyed(owner);
        // Drops the names that Run added on starting, leaving only what happens from here on.
        _calls.Clear();

        // Disabling ends "routine" and "bound" before their second is up, while "lasting" still
        // fires. Destroying the owner at two seconds then ends "too late", which was due at three.
        owner.SetActive(false);
        _scene.Run(2f);
        owner.Object.Destroy();
        _scene.Run(2f);

        Assert.Equal(["lasting", "task!"], _calls);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure()
    {
        // Nothing ever completes this task, so the timeout is its only way to end.
        new TaskCompletionSource<int>().Task.WithTimeout(0.5f).Forget();
        _scene.Run(1f);

        _scene.ExpectError(nameof(TimeoutException));
    }

    [Fact]
    public void Random_ranges_keep_their_ends_and_replay_from_a_saved_state()
    {
        var state = Rng.State;
        var draws = Draw();
        Rng.State = state;

        Assert.Equal(draws, Draw());
        // The upper end is left out, so -1 to 2 gives -1, 0 and 1. An empty range gives its lower
        // end.
        Assert.Equal([-1, 0, 1], draws.Distinct().Order());
        Assert.Equal(0, Rng.Range(0, 0));

        static int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(-1, 2))];
    }

    private async Task Run(string name, Func<Task> wait)
    {
        _calls.Add(name);
        await wait();
        _calls.Add($"{name}!");
    }
}
