/*
 * Shows the diamond floor for sale, then follows it through a whole cycle in one game, where each
 * picture builds on the state the one before left.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The diamond floor.</summary>
internal static class DiamondShots
{
    [Shot]
    public static void ForSale(Studio studio)
    {
        studio
            .Start(Saves.AfterTutorial.WithBigBackpack().WithLands("DiamondLand"))
            .TeleportTo(Map.Diamond.Shaft.Point(0f, 0f, 4.5f))
            .Run(1f);
        studio.Take();
    }

    [Shot]
    public static void Cycle(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithBigBackpack().WithDiamondFloor().WithCash(9_000));
        game.TeleportTo(Map.Diamond.Shaft.Point(1f, 0f, 5f)).GiveBlades(13).Run(2f);
        studio.Take("ready");
        // Stops with five prizes or fewer left, before the floor is cleared.
        game.Plough(until: () => game.DiamondFloor.PrizesLeft < 6);
        studio.Take("ploughing");
        game.Plough().Run(0.6f);
        studio.Take("cleared");
        // Gathers and ploughs with new blades for as many rounds as it takes to start the layer's
        // timer, which the cooldown picture needs.
        while (!game.GatherPrizes().DiamondFloor.LayerTimer.IsRunning)
            game.GiveBlades(13).Plough();
        game.TeleportTo(Map.Diamond.Shaft.Point(0f, 0f, -5f)).Run(35f);
        studio.Take("cooldown");
        game.Visit("Diamond Mine");
        game.Run(0.5f);
        studio.Take("panel");
    }
}
