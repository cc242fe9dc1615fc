using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The log factory and its booster.</summary>
internal static class FactoryShots
{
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
        game.TeleportTo(Map.Factory.Pad.Center + Vector3.Left * 2f).GiveBlades(3).Run(4f);
        studio.Take("ready");
        studio.LookAt(Map.Factory.Land.Center, distance: 52, pitch: 50, yaw: 0).Take("land");
        game.LoadLogMachine().Run(0.6f);
        studio.Take("armed");
        game.PushLogMachine(until: () => game.LogMachine.FactoryWoods[1].WoodLog.Dissolve > 0.4f);
        studio.Take("cutting");
        studio.LookAt(game.LogMachine.Transform.Position, distance: 16, pitch: 40, yaw: -50).Take("close");
        game.PushLogMachine().Run(2f);
        studio.Take("booster");
        game.Run(4f).TeleportTo(Map.Factory.Pad.Center + Vector3.Left * 2f).Run(1f);
        studio.Take("cooldown");
        game.Visit("Log Factory");
        game.Run(0.5f);
        studio.Take("panel");
    }
}
