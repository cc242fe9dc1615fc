/*
 * Captures the loading screen at its start and partway, then the opening view of a fresh save.
 */
namespace Splintora.Playtest;

/// <summary>What a new player sees first.</summary>
internal static class StartShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        var game = studio.StartLoading();
        studio.Take("begun");

        // Waits for real progress on the bar, so the second shot differs from the first.
        game.WaitUntil(() => game.Find<GameLoaderUI>()._loadingBar.Value > 0.3f);
        studio.Take("under-way");
    }

    [Shot]
    public static void Opening(Studio studio)
    {
        studio.Start(Saves.Fresh).Run(1f);
        studio.Take();
    }
}
