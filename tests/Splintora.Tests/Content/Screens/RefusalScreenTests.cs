using Splintora.Content;
using Splintora.Content.Screens;

namespace Splintora.Tests.Content.Screens;

/// <summary>The card that a refused second window shows, without the window: the same scene, hit-tested.</summary>
public sealed class RefusalScreenTests
{
    [Fact]
    public void A_second_launch_on_a_held_folder_is_refused_and_shows_a_card_that_says_why()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolder(folder.Path))
            Assert.Throws<DataFolderInUseException>(() =>
                new GameSession(new GameSetup { DataFolder = folder.Path })
            );

        using var loop = RefusalScreen.AlreadyOpen();
        Screen.Resize(600, 720);
        Frames(loop, 60);
        var texts = Scene.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Already open", texts);
        Assert.Contains(texts, text => text.Contains("already running with this data folder"));
        Assert.Empty(LayoutAudit.Run());

        var ok = Scene
            .FindAll<Control>()
            .Single(control => control.Object.AllInChildren<Label>().Exists(label => label.Text == "OK"))
            .Object;
        Assert.True(HitTest.Reaches(ok));
        Assert.False(App.IsQuitRequested);
        InputFeed.Click(ok.Require<UIRect>().ScreenCenter);
        Frames(loop, 2);
        Assert.True(App.IsQuitRequested);
        loop.Quit();
    }

    private static void Frames(GameLoop loop, int count)
    {
        for (var frame = 0; frame < count; frame++)
            loop.Tick(TestGame.FrameSeconds);
    }
}
