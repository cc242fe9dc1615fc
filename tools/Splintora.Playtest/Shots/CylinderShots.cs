/*
 * Shows the cylinder station first for sale on land that is already open, then owned, with blades
 * in hand and partly carved.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The cylinder station.</summary>
internal static class CylinderShots
{
    [Shot]
    public static void ForSale(Studio studio)
    {
        studio
            .Start(Saves.AfterTutorial.WithLands("CylinderLand"))
            .TeleportTo(Map.Cylinders.Pad.Center + Vector3.Left * 2f)
            .Run(1f);
        studio.Take();
    }

    [Shot]
    public static void Carving(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithBigBackpack().WithCylinders());
        var station = game.Find<CylinderCarveNodeBase>();
        game.TeleportTo(Map.Cylinders.Pad.Center).GiveBlades(13).Run(2f);
        studio.Take("ready");
        // Stops part-way, when the station reaches node index 1 and side index 2, so that the
        // picture shows work in progress.
        game.CarveCylinders(until: () => station is { CurrentNodeIndex: 1, CurrentNode.CurrentSideIndex: 2 });
        studio.Take();
    }
}
