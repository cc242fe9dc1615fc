using Splintora.Playtest;

namespace Splintora.Tests.Content.Screens;

public sealed class PlatformScreenTests
{
    [Theory]
    [InlineData(false, RewardedResult.Finished)]
    [InlineData(true, RewardedResult.Skipped)]
    public void A_video_pays_only_if_its_countdown_runs_out(bool closesEarly, RewardedResult expected)
    {
        using var game = TestGame.Start();
        var results = new List<RewardedResult>();
        Platform.Adverts.ShowRewarded(RewardedCategory.Income, RewardedSource.Other, "test", results.Add);
        game.Run(2f).CheckLayout();
        // No result may come within the first two seconds, and the next two must finish the
        // countdown, so it has to last between two and four.
        Assert.Empty(results);

        if (closesEarly)
            game.Click("Close");
        game.Run(2f);

        Assert.Equal([expected], results);
        Assert.False(game.Shows("Reward Video"));
    }

    [Fact]
    public void Messages_wait_their_turn_and_a_repeated_one_shows_once()
    {
        using var game = TestGame.Start();
        Platform.Views.ShowOfflineDialog();
        Platform.Views.ShowOfflineDialog();
        Platform.Views.ShowNotice("Save restored", "The latest backup was loaded.");

        Assert.True(game.Run(0.5f).CheckLayout().Shows("No Connection"));
        Assert.True(game.Click("OK").Shows("Save restored"));
        // Escape must close the last message, and no further one may follow.
        Assert.False(game.Frames().Escape().Shows("OK"));
    }
}
