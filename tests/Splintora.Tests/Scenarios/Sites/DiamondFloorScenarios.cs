/*
 * Exercises the diamond floor: a stack of layers that is ploughed for prizes, moves up layer by
 * layer and then rests for a cooldown behind shut doors. Arrive loads a save and puts the player
 * on the pad, and CloseLayer ploughs a layer and returns to the pad, which lets the floor move on.
 * OnLastLayer starts at index 2, so that one CloseLayer is enough to reach the cooldown. Several
 * tests restart the game to check what the save keeps of layers, prizes and timers.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class DiamondFloorScenarios
{
    private static Saves WithFloor => Saves.AfterTutorial.WithBigBackpack().WithDiamondFloor();
    private static Saves OnLastLayer => WithFloor.With("CurrentCarveLayer2", 2);

    private static TestGame Arrive(Saves save) =>
        TestGame.Start(save).TeleportTo(Map.Diamond.Pad.Center).Run(1.5f);

    /// <summary>
    /// Ploughs the current layer, then walks to the pad until CarveLayerFinished is false again,
    /// the sign that the floor has moved on. The walk matters because the tests read the next index
    /// or the timer straight afterwards.
    /// </summary>
    private static TestGame CloseLayer(TestGame game) =>
        game.GiveBlades(13)
            .Plough()
            .WalkTo(Map.Diamond.Pad.Center, until: () => !game.DiamondFloor.CarveLayerFinished);

    [Fact]
    public void A_stack_is_bought_ploughed_for_its_diamonds_and_followed_by_the_next()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithBigBackpack().WithLands("DiamondLand").WithCash(14_000)
        );
        var floor = game.Buy("DiamondFloor").Run(2f).DiamondFloor;
        for (var layer = 0; layer < 3; layer++)
        {
            // Whatever its index, the layer in use must have been raised to height 0 before it is
            // ploughed.
            Assert.Equal(0f, floor.GetCurrentCarveLayer()!.Transform.Position.Y, 0.01f);
            Assert.Equal(layer, floor.CurrentCarveLayerIndex);
            game.GiveBlades(13).Plough().GatherPrizes();
        }

        // This is a lower bound: three layers, each with at least the common number of prizes.
        Assert.True(game.Balance(CurrencyTypes.Diamond) >= 3 * DiamondTuning.Common.Prizes);
        Assert.Equal(
            [1, 2, 3],
            game.Analytics.Named("layer_carve_finished").Select(sent => sent.Parameters["completion_amount"])
        );
        // With the stack used up, pushing on towards the floor must leave the player in the
        // ordinary walk and not in a carving state.
        game.GiveBlades(13).WalkTo(floor).Stick(Vector2.UnitY).Run(0.3f);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);

        game.LetGo().FastForward(60f).Plough();
        Assert.True(floor.CarveLayerFinished);
    }

    [Fact]
    public void A_restart_brings_back_only_the_prizes_that_were_left()
    {
        using var game = Arrive(WithFloor.With("CurrentCarveLayer2", 1));
        game.GiveBlades(13).Plough(until: () => game.DiamondFloor.PrizesLeft <= 5);
        // Read after the ploughing, because one pass can crack several prizes and leave fewer than
        // 5.
        var left = game.DiamondFloor.PrizesLeft;

        game.Restart().Run(1f);
        Assert.Equal(1, game.DiamondFloor.CurrentCarveLayerIndex);
        Assert.Equal(left, Scene.FindAll<CarvedLayerPrize>().Count);
    }

    [Fact]
    public void Prizes_thrown_out_but_not_picked_up_are_paid_once_after_a_restart()
    {
        using var game = Arrive(WithFloor);
        game.GiveBlades(13).Plough(until: () => game.DiamondFloor.PrizesLeft <= 5);
        // Adds up the prizes of one currency that have been cracked out of the layer but not yet
        // picked up.
        int Lying(CurrencyTypes kind) =>
            Scene
                .FindAll<CarvedLayerPrize>()
                .Where(prize => prize.IsCracked && prize.PrizeCurrency == kind)
                .Sum(prize => prize.Amount);
        // The debt is worked out before the restart: what is already in the balance plus what
        // still lies on the ground.
        var owed = (
            game.Balance(CurrencyTypes.Diamond) + Lying(CurrencyTypes.Diamond),
            game.Balance(CurrencyTypes.Gem) + Lying(CurrencyTypes.Gem)
        );
        // Without a diamond on the ground the test would pass while proving nothing.
        Assert.True(Lying(CurrencyTypes.Diamond) > 0);

        game.Restart().Run(1f);
        Assert.Equal(owed, (game.Balance(CurrencyTypes.Diamond), game.Balance(CurrencyTypes.Gem)));
        // A second restart must leave the balances alone, so the debt is cleared once it has been
        // paid.
        game.Restart().Run(1f);
        Assert.Equal(owed, (game.Balance(CurrencyTypes.Diamond), game.Balance(CurrencyTypes.Gem)));
    }

    [Fact]
    public void Only_the_floor_the_player_is_on_counts_a_hit()
    {
        using var game = Arrive(WithFloor);
        var floor = game.DiamondFloor;
        Action<ICollectible?>? hit = null;
        // Passed by ref because adding a handler replaces the delegate held in the variable. The
        // test can then raise hits itself without a blade.
        floor.SubscribeCarver(ref hit);
        var diamond = floor.carvePiecesParent.SmallPieceObjects.First(piece => piece.Prize is not null).Prize;
        var left = floor.PrizesLeft;

        // The player is still on the pad, so the hit is ignored. The same diamond counts once the
        // floor has become the player's carve zone.
        hit!(diamond);
        Assert.Equal(left, floor.PrizesLeft);
        game.WalkTo(floor.Transform.Position, until: () => game.Player.Movement.LayerCarveZone == floor);
        hit(diamond);
        Assert.Equal(left - 1, floor.PrizesLeft);
    }

    [Fact]
    public void A_bought_reduction_and_time_away_both_shorten_the_cooldown_for_good()
    {
        using var game = CloseLayer(Arrive(OnLastLayer.WithConfig("special_carve_floor_timer", "600")))
            .FastForward(100f);
        // The stored amount and the event go together here: the key holds the bought reduction and
        // the call announces it to the running timer.
        Prefs.SetInt(LayerTimer.BoostKey, 60);
        BusSystem.CallReduceLayerCooldown(60);
        game.Minimise(TimeSpan.FromSeconds(40)).Frames(2);
        // 600 seconds less 100 skipped, 60 bought and 40 minimised leave 400. A further 100 away
        // leave 300 below, so the bought reduction must survive the restart without being taken
        // off twice.
        Assert.Equal(400f, game.DiamondFloor.LayerTimer.GetRemainingTime(), 2f);

        game.Restart(after: TimeSpan.FromSeconds(100)).Frames(2);
        Assert.Equal(300f, game.DiamondFloor.LayerTimer.GetRemainingTime(), 3f);

        // An hour outlasts the cooldown, so the stack begins again at layer 0 and closing that
        // layer leads to 1.
        game.Restart(after: TimeSpan.FromHours(1)).TeleportTo(Map.Diamond.Pad.Center).Run(2f);
        Assert.Equal(1, CloseLayer(game).DiamondFloor.CurrentCarveLayerIndex);
    }

    [Fact]
    public void A_restart_in_the_cooldown_keeps_the_doors_shut_over_a_stack_whose_top_model_is_hidden()
    {
        using var game = CloseLayer(Arrive(OnLastLayer)).Run(3f).Restart().Run(1f);
        var floor = game.DiamondFloor;

        Assert.True(floor.LayerTimer.IsRunning);
        // Only the first layer's full model is hidden; the one below it must still show.
        Assert.False(floor.carveLayers[0].FullPieceObject.IsActive);
        Assert.True(floor.carveLayers[1].FullPieceObject.IsActive);
        Assert.False(floor.layerTexts.IsActive);
    }

    [Fact]
    public void Cooldowns_and_resistance_grow_until_a_prestige()
    {
        var save = OnLastLayer
            .With("CarveLayersFinishCount2", 2)
            .With("FinishedLayerCount2", 8)
            .WithConfig("diamond_respawn_timer_multiplier", "2");
        using var game = CloseLayer(Arrive(save));
        Assert.Equal(240f, game.DiamondFloor.LayerTimer.GetRemainingTime(), 1f);
        // The layer may come out rare or common, so the expected base resistance is chosen from
        // what it turned out to be.
        var resistance = game.Run(3f).DiamondFloor.carveLayers[0].RareLayer
            ? DiamondTuning.Rare.Resistance
            : DiamondTuning.Common.Resistance;

        BusSystem.Prestige.CallLevelUp();
        // The save held 8 finished layers, yet after the prestige the resistance is the plain
        // tuning value and the finish count is 0.
        Assert.Equal((0, resistance), (game.DiamondFloor.LayerTimer.FinishCount, game.DiamondFloor.Damage));
    }

    [Fact]
    public void A_prestige_in_a_long_cooldown_leaves_its_start_so_a_restart_measures_it_by_the_first_length()
    {
        var save = OnLastLayer
            .With("CarveLayersFinishCount2", 2)
            .WithConfig("diamond_respawn_timer_multiplier", "2");
        using var game = CloseLayer(Arrive(save)).FastForward(100f);
        BusSystem.Prestige.CallLevelUp();

        // About 110 seconds have gone by since the cooldown began. That is less than the length
        // the stored finish count gave it, but enough once the prestige has set the count back.
        game.Restart(after: TimeSpan.FromSeconds(10)).Frames(2);
        Assert.False(game.DiamondFloor.LayerTimer.IsRunning);
    }

    [Fact]
    public void A_cooldown_skipped_at_once_leaves_the_doors_open_over_a_stocked_layer()
    {
        using var game = CloseLayer(Arrive(OnLastLayer));
        var floor = game.DiamondFloor;
        // Takes off far more than the whole cooldown just as it begins, while the doors and the
        // stack are still on the move. The four seconds after it let them settle.
        floor.LayerTimer.RemoveTime(3600f);
        game.Run(4f);

        Assert.Equal(100f, floor.elevator._doors.GetBlendWeight(0));
        Assert.Equal(0f, floor.GetCurrentCarveLayer()!.Transform.Position.Y, 0.01f);
        Assert.Equal(1, CloseLayer(game).DiamondFloor.CurrentCarveLayerIndex);
    }

    [Fact]
    public void Tuning_beyond_the_shaft_and_its_pieces_is_cut_down_to_them()
    {
        // Asks for 50 layers and 90000 prizes, more than the shaft and the pieces can hold, so
        // both numbers must come back cut to those limits.
        const string Upgrades =
            """{ "RockLayerCount": { "MinValue": 50 }, "RockLayerDiamonds": { "MinValue": 90000 } }""";
        using var game = Arrive(WithFloor.WithConfig("upgrades", Upgrades));
        var floor = game.DiamondFloor;
        Assert.Equal(
            (DiamondTuning.ShaftLayers, floor.carvePiecesParent.SmallPieceObjects.Length),
            (floor.StackSize, floor.PrizesLeft)
        );
    }

    [Fact]
    public void The_built_in_settings_tune_the_layers_and_leave_the_zone_its_own_values()
    {
        using var game = TestGame.Start(WithFloor);
        // The last layer follows the built-in settings, while the values the zone reports for
        // remote tuning stay those of DiamondTuning.
        Assert.Equal(39, game.DiamondFloor.carveLayers[^1].NumberOfPrizes);
        Assert.Equal(DiamondTuning.Common.Prizes, game.DiamondFloor.ToRemote().CommonNumberOfPrizes);
    }

    [Fact]
    public void A_big_diamond_pays_for_each_copy_once_and_only_after_landing()
    {
        using var game = Arrive(WithFloor);
        var prize = Scene.Instantiate(
            game.DiamondFloor.carveLayers[0]._prizePrefab,
            at: Map.Diamond.Pad.Center
        );
        // A prize of 7 with 2 extra copies makes three pieces in all, and 3 * 7 = 21 is the sum
        // expected at the end.
        prize.Initialize(7, game.DiamondFloor.Transform, carveLayerPiece: null, numberOfExtraCarve: 2);
        prize.GetCarved();
        // Collecting in the moment of carving must be refused, because the prize has not landed.
        prize.OnCollect(true);
        Assert.False(prize.IsCollected);

        game.Run(1.5f);
        Assert.Equal(
            (false, Layers.LandedPrize),
            (prize.Object.Get<Body>()!.IsKinematic, prize.Object.Layer)
        );
        game.GatherPrizes();
        // The prize has been gathered by now, so this repeated call must add nothing to the 21.
        prize.OnCollect(true);
        Assert.Equal(21, game.Run(3f).Balance(CurrencyTypes.Diamond));
    }
}
