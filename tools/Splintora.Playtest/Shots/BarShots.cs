/*
 * Sends earnings through the event bus to a game begun from a fresh save, and runs it on before
 * each picture so that the bars and pop-ups have time to respond.
 */
namespace Splintora.Playtest;

/// <summary>The currency and level bars, and the small pop-ups.</summary>
internal static class BarShots
{
    [Shot]
    public static void Earning(Studio studio)
    {
        var game = studio.Start(Saves.Fresh.With("PlayerLevelExperience", 15));
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
            CurrencyTypes.Cash,
            450,
            new(Screen.Size / 2f, 0f)
        );
        game.Run(0.5f);
        studio.Take();

        foreach (var type in Enum.GetValues<CurrencyTypes>())
            BusSystem.Currencies.EarnCurrencyEvent(type, 12_345);
        GameManager.Instance.UIManager.UnlockShopNavigating();
        game.Run(2f);
        studio.Take("everything");
    }

    [Shot]
    public static void Popups(Studio studio)
    {
        var game = studio.Start(Saves.Fresh.With("PlayerLevel", 11));
        BusSystem.Currencies.EarnExperienceEvent(ExperienceTypes.StandartXp, 50);
        game.Run(1f);
        studio.Take("level-up");

        // Two Escapes lead from the level-up picture to the quit picture.
        game.Escape().Escape().Run(1f);
        studio.Take("quit");

        // Escape leaves the quit pop-up first. The end panel is then switched on directly, without
        // playing to the end.
        game.Escape().Find<EndGamePanel>().SetActive(true);
        game.Run(1f);
        studio.Take("end");
    }
}
