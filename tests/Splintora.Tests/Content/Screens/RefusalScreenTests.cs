/*
 * Covers both halves of a refused launch: the exception that GameSession throws and the card that
 * explains it. The first half provokes the refusal with a real folder. The second builds the
 * matching card directly, ticks its loop by hand and clicks OK, so no window is needed.
 */
using Splintora.Content;
using Splintora.Content.Screens;

namespace Splintora.Tests.Content.Screens;

/// <summary>The card that a refused second window shows, without the window: the same scene, hit-tested.</summary>
public sealed class RefusalScreenTests
{
    [Theory]
    [InlineData(false, "Already open", "already running with this data folder")]
    [InlineData(true, "Folder blocked", "named .lock that is not a file")]
    public async Task A_launch_on_a_folder_it_cannot_hold_is_refused_and_shows_a_card_that_says_why(
        bool lockIsAPipe,
        string title,
        string reason
    )
    {
        using var folder = new TemporaryFolder();
        if (lockIsAPipe)
            folder.MakePipe(".lock");
        // A using statement accepts null, so only the case without a pipe holds the folder, as a
        // first running game would.
        using (lockIsAPipe ? null : new DataFolder(folder.Path))
        {
            // Opening a pipe would wait for ever, so the launch is given some seconds.
            var refusal = await Record.ExceptionAsync(() =>
                Task.Run(() => new GameSession(new GameSetup { DataFolder = folder.Path }))
                    .WaitAsync(TimeSpan.FromSeconds(10))
            );
            Assert.IsType(
                lockIsAPipe ? typeof(DataFolderBlockedException) : typeof(DataFolderInUseException),
                refusal
            );
        }

        using var loop = lockIsAPipe ? RefusalScreen.FolderBlocked() : RefusalScreen.AlreadyOpen();
        Screen.Resize(600, 720);
        Frames(loop, 60);
        var texts = Scene.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(title, texts);
        Assert.Contains(texts, text => text.Contains(reason));
        Assert.Empty(LayoutAudit.Run());

        // Single throws unless exactly one control contains a label "OK", so a second such button
        // would fail the test here.
        var ok = Scene
            .FindAll<Control>()
            .Single(control => control.Object.AllInChildren<Label>().Exists(label => label.Text == "OK"))
            .Object;
        // Checks that nothing lies over the button, since the click below goes to a screen
        // position and not to the object.
        Assert.True(HitTest.Reaches(ok));
        Assert.False(App.IsQuitRequested);
        InputFeed.Click(ok.Require<UIRect>().ScreenCenter);
        // The click is only fed in here; the loop has to tick before it takes effect.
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
