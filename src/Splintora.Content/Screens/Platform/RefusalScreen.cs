namespace Splintora.Content.Screens;

/// <summary>
/// Says, in a window of its own, why the game did not start: started from a desktop, the player sees no console.
/// </summary>
public static class RefusalScreen
{
    /// <summary>Another running game holds the data folder.</summary>
    public static GameLoop AlreadyOpen() =>
        Start(
            "Already open",
            "Splintora is already running with this data folder. Close that window first, then start it again."
        );

    /// <summary>Something that is not a file has the name of the lock, which keeps a second game off the folder.</summary>
    public static GameLoop FolderBlocked() =>
        Start(
            "Folder blocked",
            "The data folder holds something named .lock that is not a file. Remove it, then start Splintora again."
        );

    /// <summary>Runs until the player closes the card; the game asks to quit then.</summary>
    public static GameLoop Start(string title, string message)
    {
        var loop = new GameLoop(TimeProvider.System, seed: 0);
        SceneDirector.Start(() => Build(title, message));
        return loop;
    }

    private static void Build(string title, string message)
    {
        var card = new Card(title, ScreenLayer.Popup).ClosedBy(App.RequestQuit);
        card.Body.AddText(message, TextStyles.Body);
        card.Footer.AddButton("OK").Does(App.RequestQuit);
        card.Show();
    }
}
