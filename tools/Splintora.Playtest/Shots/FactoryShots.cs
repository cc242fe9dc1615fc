/*
 * Shows the log factory for sale, then takes one game through loading, cutting, the booster, the
 * cooldown and the upgrade panel. The steps of Cycle depend on their order, since each picture
 * starts from the machine as the last one left it.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The log factory and its booster.</summary>
internal static class FactoryShots
{
    [Shot]
    public static void ForSale(Studio studio)
    {
        studio
            .Start(Saves.AfterTutorial.WithLands("FactoryLand"))
            .TeleportTo(Map.Factory.Pad.Center + Vector3.Right * 2.5f)
            .Run(1f);
        studio.Take();
    }

    [Shot]
    public static void Cycle(Studio studio)
    {
        var game = studio.Start(
            Saves
                .AfterTutorial.WithLogFactory()
                .WithCash(9_000)
                .WithUpgrade("PlayerCapacity", 3)
                .WithUpgrade("FactoryDurability", 10)
                .WithUpgrade("FactoryTripleLogs", 10)
                .WithUpgrade("FactoryRarity", 15)
        );
        game.TeleportTo(Map.Factory.Pad.Center + Vector3.Left * 2f).GiveBlades(6).Run(4f);
        studio.Take("ready");

        game.LoadLogMachine().Run(0.6f);
        studio.Take("armed");
        // Stops the push once the log at index 1 is over 0.4 dissolved, to show it half cut.
        game.PushLogMachine(until: () => game.LogMachine.FactoryWoods[1].WoodLog.Dissolve > 0.4f);
        studio.Take("cutting");

        // Finishes the push that was stopped for the picture, then loads and pushes again until
        // the booster's machine works, however many rounds that takes.
        game.PushLogMachine();
        while (!game.Booster.IsMachineWorking)
            game.LoadLogMachine().PushLogMachine();
        game.Run(2f);
        studio.Take("booster");
        game.Run(4f).TeleportTo(Map.Factory.Pad.Center + new Vector3(-2f, 0f, 1f)).Run(1f);
        studio.Take("cooldown");
        game.Visit("Log Factory");
        game.Run(0.5f);
        studio.Take("panel");
        // Escape closes the panel before the player moves on to the booster's counter.
        game.Escape().Run(0.5f).TeleportTo(Map.Factory.BoosterCounter.Pad.Center + Vector3.Left * 2f).Run(1f);
        studio.Take("engine");
    }
}
