/*
 * Captures the quest card before and after completion, then walks through the cheat tools tab by
 * tab. Both methods build a save first and steer one session from shot to shot.
 */
namespace Splintora.Playtest;

/// <summary>The quest card and the developer tools.</summary>
internal static class QuestShots
{
    [Shot]
    public static void Card(Studio studio)
    {
        var game = studio.Start(
            Saves.AfterTutorial.WithSpheres().WithQuests("CarveSphereDeep", "CollectCash")
        );
        game.CrossToSphereIsland().Run(1f);
        studio.Take();
        // Completes the current quest by message, so the finished card appears without playing the
        // quest out; a quest must be active here.
        QuestManager.Instance.UpdateQuest(new CompleteQuestMessage(game.Quest!.ID));
        game.Run(1f);
        studio.Take("done");
    }

    [Shot]
    public static void Cheats(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithCheats()).OpenCheats();
        studio.Take("main");
        game.Click("Stats").Click("Log window switch").Click("Camera").Run(0.5f);
        studio.Take("camera");
        game.Click("UI").Run(0.5f);
        studio.Take("hud");
        game.Escape().Run(2f);
        studio.Take("overlay");
    }
}
