namespace Splintora.Tests.Scenarios;

public sealed class BannerScenarios
{
    /// <summary>The world ends where the banner begins, in any window, and has the whole window again once it goes.</summary>
    [Fact]
    public void The_world_keeps_out_of_the_banners_strip_while_it_is_shown()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Run(0.5f);
        Assert.Equal(0f, Screen.KeptFromWorld);

        Platform.Adverts.ShowBanner();
        game.Frames(2);
        var strip = Screen.KeptFromWorld;
        Assert.InRange(strip, 20f, 60f);

        Screen.Resize(1280, 720);
        game.Frames(2);
        Assert.NotEqual(strip, Screen.KeptFromWorld);
        Assert.InRange(Screen.KeptFromWorld, 20f, 60f);

        Platform.Adverts.DestroyBanner();
        game.Frames(2);
        Assert.Equal(0f, Screen.KeptFromWorld);
    }
}
