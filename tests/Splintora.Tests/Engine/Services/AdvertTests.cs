/*
 * Checks the results of rewarded adverts against a scripted screen, and the readiness flags when
 * adverts are switched off. Request returns a list that its callback fills later, so a test can
 * see when a result arrives and how many there are.
 */
namespace Splintora.Tests.Engine.Services;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(true, RewardedResult.Finished)]
    [InlineData(false, RewardedResult.Skipped)]
    public void Each_request_hears_one_result_of_its_own_on_a_later_frame(
        bool isWatched,
        RewardedResult expected
    )
    {
        using var scene = new TestScene();
        var screen = new ScriptedAdvertScreen();
        // The second request comes while the first video is still open, and so ends as Failed
        // instead of sharing the first one's result.
        var (first, second) = (Request(), Request());

        screen.Video.SetResult(isWatched);
        // The video has ended, but its result is held back until frames run.
        Assert.Empty(first.Concat(second));
        scene.Run(1f);

        Assert.Equal([expected], first);
        Assert.Equal([RewardedResult.Failed], second);
    }

    [Fact]
    public void Switched_off_adverts_still_initialise_but_are_never_ready()
    {
        using var game = TestGame.Start(Saves.Fresh.WithoutAdverts());

        Assert.True(Platform.Adverts.IsInitialized);
        Assert.False(Platform.Adverts.IsRewardedReady || Platform.Adverts.IsInterstitialReady);
    }

    private static List<RewardedResult> Request()
    {
        var results = new List<RewardedResult>();
        Platform.Adverts.ShowRewarded(RewardedCategory.Income, RewardedSource.Other, "test", results.Add);
        return results;
    }
}
