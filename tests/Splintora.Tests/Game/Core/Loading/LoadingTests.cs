/*
 * Checks the passage from the loading scene, index 0, to the game, index 1, and the notice about a
 * lost connection. The loading tests stop the game while it is still loading and watch
 * SceneDirector.ActiveIndex or the loader's screen. SlowCloud holds back the configuration fetch
 * until a test ends it, with a result or with an exception.
 */
namespace Splintora.Tests.Core;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gate_waits_for_the_cloud_fetch_and_opens_however_it_ends(bool succeeds)
    {
        var cloud = new SlowCloud();
        using var game = TestGame.StartLoading(Saves.Fresh.WithServices(services => services.Cloud = cloud));
        // The fetch is still pending after two seconds, so the loading scene must still be active.
        game.Run(2f);
        Assert.Equal(0, SceneDirector.ActiveIndex);

        if (succeeds)
            cloud.Fetch.SetResult(new ConfigDocuments().With("prices", "[4]"));
        else
            cloud.Fetch.SetException(new HttpRequestException());
        game.FinishLoading();

        Assert.Equal(succeeds, CloudConfigService.Instance.IsRemoteConfigLoaded);
        // The fallback [1] is returned when the fetch failed, and the fetched [4] when it
        // succeeded.
        Assert.Equal([succeeds ? 4 : 1], CloudConfigService.Instance.GetConfig<int[]>("prices", [1]));
    }

    [Fact]
    public void A_ready_event_on_every_frame_does_not_restart_the_load()
    {
        using var game = TestGame.StartLoading();
        // If each event started the load anew, it would never finish and the wait would run out.
        game.FrameEnded += GameLoadBus.CallReadyToLoadScene;

        game.WaitUntil(() => SceneDirector.ActiveIndex == 1, seconds: 2f);
    }

    [Fact]
    public void The_bar_and_the_spiral_advance_together_before_the_game_appears()
    {
        using var game = TestGame.StartLoading().CheckLayout();
        var screen = game.Find<GameLoaderUI>();

        game.WaitUntil(() => screen._loadingBar.Value > 0.6f, seconds: 1f);

        Assert.Equal(screen._loadingBar.Value, screen._spiralAnimator.NormalizedTime, precision: 3);
    }

    [Fact]
    public void An_offline_game_starts_and_says_so_once_for_each_loss_of_the_connection()
    {
        const string title = "No Connection";
        using var game = TestGame.Start(Saves.Fresh.WithServices(services => services.IsOnline = false));

        Assert.True(game.Shows(title));
        // Once dismissed, the notice stays away while the game remains offline. Only going online
        // and losing the connection again brings it back.
        Assert.False(game.Click("OK").Run(1f).Shows(title));

        Platform.Services.IsOnline = true;
        Assert.False(game.Frames().Shows(title));
        Platform.Services.IsOnline = false;
        Assert.True(game.Frames().Shows(title));
    }

    private sealed class SlowCloud : ICloud
    {
        /// <summary>
        /// Stays incomplete until a test sets its result or exception; the other calls complete at
        /// once, so the fetch alone holds the gate.
        /// </summary>
        public TaskCompletionSource<IRemoteConfig> Fetch { get; } = new();
        public bool IsSignedIn => true;

        public Task InitializeAsync(string environment, string userId) => Task.CompletedTask;

        public Task SignInAnonymouslyAsync() => Task.CompletedTask;

        public Task<IRemoteConfig> FetchConfigAsync(string userId) => Fetch.Task;
    }
}
