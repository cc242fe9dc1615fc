/*
 * Checks when the loading scene, index 0, gives way to the game scene, index 1. SlowCloud hands
 * out a fetch that stays pending until the test ends it, which lets the test hold the gate shut
 * and then choose success or failure.
 */
namespace Splintora.Tests.Core.Startup;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gate_waits_for_the_cloud_fetch_and_opens_however_it_ends(bool succeeds)
    {
        var cloud = new SlowCloud();
        using var game = TestGame.StartLoading(Saves.Fresh.WithServices(services => services.Cloud = cloud));
        game.Run(2f);
        // The fetch is still pending after two seconds, so the loading scene must still be active.
        Assert.Equal(0, SceneDirector.ActiveIndex);

        if (succeeds)
            cloud.Fetch.SetResult(new ConfigDocuments().With("prices", "[4]"));
        else
            cloud.Fetch.SetException(new HttpRequestException());
        game.FinishLoading();

        Assert.Equal(succeeds, CloudConfigService.Instance.IsRemoteConfigLoaded);
        // The fetched [4] wins after a success, and the caller's default [1] is returned after a
        // failure.
        Assert.Equal([succeeds ? 4 : 1], CloudConfigService.Instance.GetConfig<int[]>("prices", [1]));
    }

    [Fact]
    public void A_ready_event_on_every_frame_does_not_restart_the_load()
    {
        using var game = TestGame.StartLoading();
        game.FrameEnded += GameLoadBus.CallReadyToLoadScene;

        game.WaitUntil(() => SceneDirector.ActiveIndex == 1, seconds: 2f);
    }

    private sealed class SlowCloud : ICloud
    {
        public TaskCompletionSource<IRemoteConfig> Fetch { get; } = new();
        public bool IsSignedIn => true;

        public Task InitializeAsync(string environment, string userId) => Task.CompletedTask;

        public Task SignInAnonymouslyAsync() => Task.CompletedTask;

        public Task<IRemoteConfig> FetchConfigAsync(string userId) => Fetch.Task;
    }
}
