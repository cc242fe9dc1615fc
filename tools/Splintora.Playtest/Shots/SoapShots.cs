/*
 * Follows the soap land from its sale pad through arming, cutting and vacuuming to the disk
 * shredder, with further shots of the pad's answers and of a restart. Cycle is one continuous
 * session: blades arm the rig, the cut soap is vacuumed, and the shredder is visited last, so its
 * steps can't be reordered freely.
 */
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>The soap land and the disk shredder.</summary>
internal static class SoapShots
{
    [Shot]
    public static void ForSale(Studio studio)
    {
        studio
            .Start(Saves.AfterTutorial.WithLands("SoapLand"))
            .TeleportTo(Map.Soap.Pad.Center + Vector3.Right * 3f)
            .Run(1f);
        studio.Take();
    }

    /// <summary>The rig's pad says why it takes no blades.</summary>
    [Shot]
    public static void BladePad(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithBigBackpack().WithSoap());
        game.TeleportTo(Map.Soap.Pad.Center + Vector3.Right * 3f).Run(1f);
        game.StandOn(game.Soap._padAnswer).Run(1f);
        studio.Take("empty-handed");
        // Steps off the pad to load and arm the rig, then stands on it again, so the second answer
        // reflects a rig that has blades.
        game.TeleportTo(Map.Soap.Pad.Center + Vector3.Right * 3f).GiveBlades(13).ArmSoapRig();
        game.StandOn(game.Soap._padAnswer).Run(1f);
        studio.Take("full");
    }

    [Shot]
    public static void Cycle(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithBigBackpack().WithSoap().WithCash(40_000));
        game.TeleportTo(Map.Soap.Pad.Center + Vector3.Right * 3f).GiveBlades(13).Run(3f);
        studio.Take("ready");
        game.ArmSoapRig().Run(0.5f);
        studio.Take("armed");
        // Stops the cut partway, once the player is past the stack on both axes. With the stack at
        // X 10 and Z 20, that means X above 10 and Z above 19.
        game.CutSoap(until: () =>
            game.Player.Position.Z > Map.Soap.Stack.Z - 1f && game.Player.Position.X > Map.Soap.Stack.X
        );
        studio.Take("cutting");
        // Carries on from the interrupted cut, this time with no stopping condition.
        game.CutSoap().Run(0.3f);
        studio.Take("burst");
        // Pauses once the shredder's fuel passes 90, to catch the vacuuming in progress; the call
        // after the capture resumes it.
        game.VacuumSoap(until: () => game.DiskShredder.CurrentFuel > 90f);
        studio.Take("vacuuming");
        game.VacuumSoap().Run(1.5f);
        studio.Take("rising");
        game.TeleportTo(Map.DiskShredder.Point(2.5f, 0f, 1f)).Run(4.2f);
        studio.Take("shredder");
        game.Visit("Disk Shredder");
        game.Run(0.5f);
        studio.Take("panel");
    }

    /// <summary>The rig keeps its blades when the game is closed and opened again.</summary>
    [Shot]
    public static void Restarted(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.WithBigBackpack().WithSoap());
        // The rig has to be armed before the restart, since its blades are what must survive it.
        game.TeleportTo(Map.Soap.Pad.Center).GiveBlades(2).ArmSoapRig();
        game.Restart().TeleportTo(Map.Soap.Pad.Center + Vector3.Right * 3f).Run(2.5f);
        studio.Take();
    }
}
