/*
 * Takes the lathe with its three cylinders from purchase to regrown bark, and checks what happens
 * when the blades run out. Carving is driven by CarveCylinders, which goes on until a condition
 * holds, while cash and the carved state of the pieces show the outcome.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class CylinderScenarios
{
    [Fact]
    public void The_lathe_is_bought_stripped_side_by_side_and_grows_its_bark_again()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithBigBackpack().WithLands("CylinderLand").WithCash(50_000)
        );
        var station = game.Buy("Cylinders").Run(2f).Find<CylinderCarveNodeBase>();
        var pieces = Scene.FindAll<CylinderPiece>();

        bool[] Offered() =>
            [.. station.cylinderCarveNodes.Select(cylinder => cylinder.CapsuleCollider.Enabled)];
        Assert.Equal([true, false, false], Offered());
        // After each stripped cylinder the index moves on and wraps: next % 3 gives 1, 2 and then
        // 0, and just that cylinder has its collider enabled.
        for (var next = 1; next <= 3; next++)
        {
            game.GiveBlades(13).CarveCylinders(until: () => station.CurrentNodeIndex == next % 3);
            Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == next % 3)], Offered());
        }
        game.WalkTo(Map.Cylinders.Pad).Run(3f);

        // Each piece must have paid once, and the pieces are uncarved again by now.
        Assert.Equal(pieces.Count * (int)CylinderTuning.CashPerPiece, game.Cash);
        Assert.DoesNotContain(pieces, piece => piece.IsCarved);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);
    }

    [Fact]
    public void Carving_stops_when_the_last_blade_breaks()
    {
        using var game = TestGame
            .Start(Saves.AfterTutorial.WithBigBackpack().WithCylinders())
            .TeleportTo(Map.Cylinders.Pad.Center)
            .Run(2f);
        // The condition is never met, so the carving has to end by itself once the one blade is
        // gone.
        var cash = game.GiveBlades(1).CarveCylinders(until: () => false).Run(3f).Cash;

        // Walking along the cylinders without a blade must not earn anything more.
        game.WalkTo(Map.Cylinders.Station.Point(-3f, 0f, 1.4f))
            .WalkTo(Map.Cylinders.Station.Point(3f, 0f, 1.4f))
            .Run(3f);
        Assert.Equal(cash, game.Cash);
    }
}
