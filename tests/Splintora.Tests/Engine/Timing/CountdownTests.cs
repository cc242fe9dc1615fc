/*
 * Checks that Countdown fires in step with the stream timers, and that restarting it allocates no
 * memory. The callbacks add their names to _calls while the scene is run by hand, so the list
 * shows the order of firing.
 */
namespace Splintora.Tests.Engine.Timing;

public sealed class CountdownTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_countdown_keeps_time_and_order_with_the_stream_timers_and_forgets_a_wait_it_replaced()
    {
        var (first, second, stopped) = (new Countdown(), new Countdown(), new Countdown());
        Streams.After(1f).Subscribe(_ => _calls.Add("stream before"));
        first.Start(1f, () => _calls.Add("first"));
        Streams.After(1f).Subscribe(_ => _calls.Add("stream after"));
        second.Start(0.5f, () => _calls.Add("replaced"));
        // Starting again drops the wait of half a second, so "replaced" must never appear.
        second.Start(1f, () => _calls.Add("second"));
        stopped.Start(0.5f, () => _calls.Add("stopped"));
        stopped.Stop();
        var immediate = new Countdown();
        immediate.Start(0f, () => _calls.Add("immediate"));
        // Even a wait of zero seconds does not fire inside Start but only once the loop runs.
        Assert.Empty(_calls);

        _scene.Run(0.9f);
        Assert.Equal(["immediate"], _calls);
        Assert.True(first.IsRunning);

        _scene.Run(0.2f);
        Assert.Equal(["immediate", "stream before", "first", "stream after", "second"], _calls);
        Assert.False(first.IsRunning || second.IsRunning || stopped.IsRunning);
    }

    [Fact]
    public void A_countdown_that_starts_itself_again_from_its_callback_allocates_nothing_once_warm()
    {
        var countdown = new Countdown();
        // Declared before it is assigned because the callback passes itself on. One delegate
        // serves all starts, so the test itself allocates none.
        var (fired, again) = (0, (Action)null!);
        again = () =>
        {
            fired++;
            countdown.Start(0.1f, again);
        };
        // An unmeasured round first, so that one-time allocations are over before counting begins.
        Play();

        var (before, firedBefore) = (GC.GetAllocatedBytesForCurrentThread(), fired);
        Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a measurement in which nothing fired: one second at 0.1 seconds each
        // gives ten.
        Assert.True(fired - firedBefore >= 10);
        Assert.Equal(0, allocated);

        // Started over every frame, and left to run out.
        void Play()
        {
            for (var i = 0; i < 100; i++)
            {
                countdown.Start(0.1f, again);
                _scene.Frames();
            }
            _scene.Run(1f);
        }
    }
}
