/*
 * Covers rules of the player's state that cut across carving, collecting, warnings and upgrades,
 * each in its own TestGame. Tests act through the movement, canvas or upgrade data and then read
 * the resulting state, at times with no frame in between to show that a change is immediate.
 * Several first bring about the situation in which a wrong rule would show, such as holding a
 * blade and pushing the stick before checking that no carving starts.
 */
namespace Splintora.Tests.Players;

public sealed class PlayerStateTests
{
    [Fact]
    public void Every_capacity_level_is_worth_one_whole_blade_also_when_read_afresh()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);

        foreach (
            var upgrade in new[]
            {
                game.Player.PlayerBackpack.CapacityData,
                game.Workshop._buildingData.ProductionCapacity,
            }
        )
        {
            // Level 0 counts too, hence the extra one. The cast to int cuts off fractions, so a
            // level worth 2.9999 through rounding error would read as 2 and fail.
            var levels = Enumerable.Range(0, upgrade.MaxLevel + 1).ToList();
            Assert.Equal(
                levels.Select(level => (int)upgrade.MinValue + level),
                levels.Select(level => (int)upgrade.GetValueAtLevel(level))
            );
        }
    }

    [Fact]
    public void Carving_without_energy_pays_less_from_the_start()
    {
        Assert.InRange(
            WorthOfOneBlade(Saves.AfterTutorial.WithoutEnergy()),
            1,
            WorthOfOneBlade(Saves.AfterTutorial) * 0.9
        );

        // Each call plays a separate game, so the two sums share no state. Without energy an offer
        // pops up, and it has to be closed before the blade can be used.
        static int WorthOfOneBlade(Saves save)
        {
            using var game = TestGame.Start(save);
            if (!game.Find<EnergyPanel>().HasEnergy())
                game.WaitUntil(() => game.Find<EnergyOfferPopUp>().IsPopupActive).Run(1f).Escape();
            return game.GiveBlades()
                .Carve()
                .Run(1f)
                .Find<CollectibleManager>()
                .Collectibles.Sum(shaving => shaving.CurrentGainedCurrency);
        }
    }

    [Fact]
    public void Shavings_slow_the_shredder_down_to_a_floor_and_only_for_a_moment()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var movement = game.Player.Movement;
        var pace = movement._machineMovementMultiplier;

        // Three slowdowns in a row must stop at exactly 0.3. They still hold after 0.3 s and are
        // wholly undone after 0.5 s.
        for (var i = 0; i < 3; i++)
            movement.AddResistanceToCollecting(0.4f);
        game.Run(0.3f);
        Assert.Equal(0.3f, movement._machineMovementMultiplier);

        game.Run(0.2f);
        Assert.Equal(pace, movement._machineMovementMultiplier);
    }

    [Fact]
    public void A_warning_shows_for_a_second_and_one_that_follows_soon_goes_with_the_first()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var canvas = game.Player.PlayerCanvas;

        canvas.ShowWarning("Shredder Working!");
        // The second warning comes at 0.6 s and is hidden by 1.1 s, having had at most half a
        // second. It replaces the text but does not restart the clock.
        game.Run(0.6f);
        canvas.ShowWarning(PlayerCanvas.NoBlades);
        Assert.True(canvas.warningText.Object.IsActiveInTree);
        game.Run(0.5f);

        Assert.False(canvas.warningText.Object.IsActiveInTree);
        Assert.Equal(PlayerCanvas.NoBlades, canvas.warningText.Text);
    }

    [Fact]
    public void A_freeze_in_mid_carve_puts_the_blade_away_and_keeps_the_carving_state()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).GiveBlades().StartCarving();
        var movement = game.Player.Movement;

        movement.CanMove.Value = false;
        game.Run(1f);
        // One blade carried and none active means that the blade went back to the backpack and was
        // not lost.
        Assert.Equal(
            (PlayerStates.Carving, null, 1),
            (movement.CurrentState, movement.CurrentActiveWeapon, game.BladesCarried)
        );

        movement.CanMove.Value = true;
        // No frame runs after the release, so the state has to change within the assignment
        // itself.
        Assert.Equal(PlayerStates.Movement, movement.CurrentState);
    }

    [Fact]
    public void A_floor_walked_onto_without_a_blade_still_gives_its_carver_the_layer()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithDiamondFloor());
        var movement = game.Run(3f).Player.Movement;

        game.TeleportTo(game.DiamondFloor.Transform.Position.Flat)
            .WaitUntil(() => movement.LayerCarveZone is not null);

        Assert.Equal(PlayerStates.Movement, movement.CurrentState);
        // The character stays in Movement without a blade, so these log lines are the evidence
        // that the carver received its layer.
        Assert.True(game.Logged.Has(LogLevel.Info, "Max speed set: "));
        Assert.True(game.Logged.Has(LogLevel.Info, "Max grow set: "));
    }

    [Fact]
    public void The_diamond_floor_is_forgotten_when_it_is_left_with_the_shredder()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithDiamondFloor());
        var movement = game.Run(3f).Player.Movement;
        game.TeleportTo(game.DiamondFloor.Transform.Position.Flat)
            .WaitUntil(() => movement.LayerCarveZone is not null);
        // Collecting begins while the character is on the floor, so the floor is left in the
        // Collecting state and not in Movement.
        movement.PlayerCollecting(isSphereMachine: false);

        game.TeleportTo(Map.Start.Center).Run(0.1f);
        Assert.Equal(PlayerStates.Collecting, movement.CurrentState);
        movement.StopPlayerCollecting();
        // With a blade in hand and the stick pushed, a zone that was still remembered could start
        // layer carving, which makes the Movement state below meaningful.
        game.GiveBlades().Stick(-Vector2.UnitY).Run(0.3f);

        Assert.Equal(PlayerStates.Movement, movement.CurrentState);
    }
}
