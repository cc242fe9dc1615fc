/*
 * Covers the soap zone from the blades on the rig to the shredder that burns the soap as fuel.
 * CutLayer loads and pushes the rig until the layer bursts; the soap is then vacuumed into the
 * shredder's tank, which turns the fuel into cash and works on the disk. Cutting the last layer
 * starts LayerResetTimer, and the next stack has to wait for it. Arrive brings the player to the
 * pad from a prepared save, while the shredder tests set fuel and switch directly with WithFuel.
 * Restarts and prestiges are placed between these steps to check what survives.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class SoapScenarios
{
    private static Saves WithSoap => Saves.AfterTutorial.WithBigBackpack().WithSoap();

    /// <summary>
    /// Sets up the shredder alone: the fuel in its tank and whether it was on when the game was
    /// saved, so no soap needs to be cut first.
    /// </summary>
    private static Saves WithFuel(float fuel, bool isOn) =>
        WithSoap.With("MachineCurrentFuel_1", fuel).With("AutoShredderWorking1", isOn ? 1 : 0);

    private static TestGame Arrive(Saves save) =>
        TestGame.Start(save).TeleportTo(Map.Soap.Pad.Center).Run(2.5f);

    /// <summary>
    /// Gives more blades than the rig's two seats, so that one that breaks can be replaced from the
    /// backpack. The soap is left unvacuumed.
    /// </summary>
    private static TestGame CutLayer(TestGame game) => game.GiveBlades(13).ArmSoapRig().CutSoap();

    [Fact]
    public void A_stack_is_bought_cut_vacuumed_and_followed_by_the_next()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial.WithBigBackpack().WithLands("SoapLand").WithCash(28_000)
        );
        game.Buy("Soap").Run(3f);
        // Kept from before the shredder runs, so that the cut into this wood can be checked even
        // if the disk moves on.
        var wood = game.Find<CarveNodeBase>().ActiveCarveNode;

        Assert.True(CutLayer(game).Soap.NeedsVacuuming);
        game.VacuumSoap().Run(10f);
        Assert.Equal(1, game.Soap.CurrentCuttingLayerIndex);
        Assert.True(game.DiskShredder.IsCarving);
        // The vacuumed soap has become both money and a cut into the wood.
        Assert.True(game.Cash > 0 && wood.FillAmount < 1f);

        // This is the last layer of the stack, so its cooldown starts at the burst and does not
        // wait for the vacuuming.
        Assert.True(CutLayer(game).Soap.LayerResetTimer.IsRunning);
        // Walking into the vacuum area must leave the player in his ordinary walk.
        game.WalkTo(game.Soap.vacuumArea).Run(2f);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);
        game.WalkTo(Map.Soap.Pad).FastForward(120f).VacuumSoap();
        // The tank has taken the soap, but no new layer may appear while the cooldown lasts.
        Assert.False(game.Soap.NeedsVacuuming || game.Soap.CutFieldActive);
        game.FastForward(10f).StandOn(game.Soap._padAnswer).Run(1.5f);
        Assert.Equal(
            (true, "Vacuum the Fuel for Next Layer!"),
            (game.Soap.layerFinishedText.Object.IsActive, game.Soap.layerFinishedText.Text)
        );

        // With the 120 and 10 seconds skipped above this comes to 30 more than the cooldown, so
        // the new stack must be there.
        game.FastForward(SoapTuning.CooldownSeconds - 100f);
        Assert.True(CutLayer(game).Soap.NeedsVacuuming);
    }

    [Fact]
    public void The_cooldown_goes_on_across_a_restart_and_ends_while_away()
    {
        using var game = Arrive(WithSoap.With("CurrentCuttingLayer1", 1));
        CutLayer(game).Restart(after: TimeSpan.FromSeconds(100)).Run(2f);
        // The 100 seconds away count, and so do the two played: what is left fits a cooldown of
        // 240.
        Assert.InRange(game.Soap.LayerResetTimer.GetRemainingTime(), 135f, 140f);
        Assert.False(game.Soap.CutFieldActive);

        game.Restart(after: TimeSpan.FromHours(1)).TeleportTo(Map.Soap.Pad.Center).Run(2.5f);
        Assert.Equal(0, game.Soap.CurrentCuttingLayerIndex);
        Assert.True(CutLayer(game).Soap.NeedsVacuuming);
    }

    /// <summary>A far-off device clock or an edited save cannot hold the next soap back longer than the cooldown.</summary>
    [Fact]
    public void A_stored_cooldown_longer_than_the_cooldown_is_held_to_its_length()
    {
        using var game = Arrive(WithSoap.With("CurrentCuttingLayer1", 1));
        CutLayer(game);
        // Overwrites the stored remainder with an absurdly long one after the cooldown has begun.
        Prefs.SetFloat("SavedGenericTimer_Soap" + SoapTuning.ZoneId, 1e9f);

        // Crash is used here in place of Restart, so that the edited value is the one the game
        // loads.
        game.Crash().Run(2f);

        Assert.True(game.Soap.LayerResetTimer.IsRunning);
        Assert.InRange(game.Soap.LayerResetTimer.GetRemainingTime(), 0f, SoapTuning.CooldownSeconds);
    }

    /// <summary>
    /// The first case goes on to layer 1. The second was the last layer, so it wraps to 0 and cools
    /// down. In the third the hour away has already used that cooldown up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 3600, 0, false)]
    public void Soap_left_lying_at_a_restart_goes_into_the_tank_and_the_layer_counts_as_vacuumed(
        int layer,
        int secondsAway,
        int nextLayer,
        bool isCoolingDown
    )
    {
        using var game = Arrive(WithSoap.With("CurrentCuttingLayer1", layer));
        // Read after the cut and before any vacuuming, so the soap on the ground is not yet part
        // of it.
        var fuel = CutLayer(game).DiskShredder.CurrentFuel;
        Assert.True(game.Soap.NeedsVacuuming);

        game.Restart(after: TimeSpan.FromSeconds(secondsAway)).Run(2.5f);
        var soap = game.Soap;
        Assert.Equal(fuel + SoapTuning.FuelPerLayer, game.DiskShredder.CurrentFuel, 1f);
        Assert.Equal(
            (nextLayer, isCoolingDown),
            (soap.CurrentCuttingLayerIndex, soap.LayerResetTimer.IsRunning)
        );
        Assert.False(soap.NeedsVacuuming);

        // A second restart must not pour the same soap into the tank again or move another layer
        // on.
        game.Restart().Run(2.5f);
        Assert.Equal(fuel + SoapTuning.FuelPerLayer, game.DiskShredder.CurrentFuel, 1f);
        Assert.Equal(nextLayer, game.Soap.CurrentCuttingLayerIndex);
    }

    [Fact]
    public void A_stored_layer_past_the_stack_becomes_the_first()
    {
        // The stack has two layers here, and wrapping 5 would give 5 % 2 = 1. Expecting 0 tells a
        // reset from a wrap.
        using var game = Arrive(WithSoap.With("CurrentCuttingLayer1", 5));
        Assert.Equal(0, game.Soap.CurrentCuttingLayerIndex);
    }

    [Fact]
    public void A_layer_still_bursts_when_more_layers_are_bought_half_way()
    {
        using var game = Arrive(WithSoap);
        // Stops the cut once the player is two units past the middle of the stack, so the layer is
        // only partly cut.
        game.GiveBlades(13).ArmSoapRig().CutSoap(until: () => game.Player.Position.Z > Map.Soap.Stack.Z + 2f);
        // The stack grows to three at once, while the current layer is still being cut; it must
        // still burst and count as one.
        SoapTuning.Layers.Asset.Upgrade();
        Assert.Equal(3, game.Soap.StackSize);

        game.CutSoap().VacuumSoap();
        Assert.Equal((1, 3), (game.Soap.CurrentCuttingLayerIndex, game.Soap.StackSize));
    }

    [Fact]
    public void A_prestige_in_mid_cut_lets_the_layer_be_finished_and_vacuumed()
    {
        using var game = Arrive(WithSoap.ReadyToPrestige());
        game.GiveBlades(13).ArmSoapRig().CutSoap(until: () => game.Player.Position.Z > Map.Soap.Stack.Z + 2f);
        var fuel = game.DiskShredder.CurrentFuel;

        PrestigeManager.Instance.ForcePrestige(1);
        game.LetGo().Run(5f).WaitForControls();
        // The prestige keeps the fuel and leaves the player on the same layer.
        Assert.Equal((0, fuel), (game.Soap.CurrentCuttingLayerIndex, game.DiskShredder.CurrentFuel));

        // The rig is armed and pushed again from the start, since the prestige interrupted the
        // first push.
        game.TeleportTo(Map.Soap.Pad.Center).GiveBlades(13).ArmSoapRig().CutSoap().VacuumSoap();
        // One unit of slack is allowed on the fuel of a full layer.
        Assert.True(game.DiskShredder.CurrentFuel >= fuel + SoapTuning.FuelPerLayer - 1f);
        Assert.Equal(1, game.Run(2f).Soap.CurrentCuttingLayerIndex);
    }

    [Fact]
    public void The_blade_pad_says_why_it_takes_no_blades_and_nothing_while_it_takes_them()
    {
        using var game = Arrive(WithSoap.With("CurrentCuttingLayer1", 1));
        var answer = game.Soap._padAnswer;
        // Stands on the pad for the given time and then reads what it says. The pad is fetched
        // again on each call.
        string? Answer(float seconds = 1f) => game.StandOn(answer).Run(seconds).Soap._padAnswer.Shown;

        Assert.Equal("Bring blades to load", Answer());

        game.GiveBlades(13);
        // A look after just 0.3 seconds catches the pad while it is still taking blades, when it
        // must say nothing.
        Assert.Null(Answer(seconds: 0.3f));
        game.WaitUntil(() => game.Soap.CutterBlades.IsArmed);
        Assert.Equal("The rig is full", Answer());

        // Layer 1 is the last one, so the zone is now cooling down and the pad asks for the
        // vacuuming.
        CutLayer(game);
        Assert.Equal("Vacuum the Fuel for Next Layer!", Answer());
    }

    [Fact]
    public void The_rig_needs_two_blades_and_shares_their_durability()
    {
        using var game = Arrive(WithSoap);
        var cutter = game.Soap.CutterBlades;
        game.GiveBlades(1).WalkTo(Map.Soap.BladePad).Run(2f);
        Assert.True(game.Shows("1/2") && game.Shows("You have no blades!"));

        // Wears the seated blade down to 1 before the second arrives, so that sharing gives a
        // value neither blade had.
        cutter.AreaWeapons[0].CurrentDurability = 1;
        game.WalkTo(Map.Soap.Pad).GiveBlades(1).ArmSoapRig();
        // Both blades get the mean: with a maximum of 9 it would be (1 + 9) / 2 = 5 each.
        Assert.All(cutter.AreaWeapons, blade =>
            Assert.Equal((1 + cutter.AreaWeapons[1].MaxDurability) / 2, blade.CurrentDurability)
        );
    }

    [Fact]
    public void The_rig_knocks_soap_loose_without_a_sound_of_its_own()
    {
        var (heard, hits) = (new List<string>(), 0);
        using var game = Arrive(WithSoap);
        // Listens before the rig is pushed, so no sound of the cut is missed.
        AudioMixer.Main.Played += voice => heard.Add(voice.Clip.Name);
        game.Soap.CutterBlades.OnBladeHitCutField += () => hits++;

        game.GiveBlades(2).ArmSoapRig().CutSoap(until: () => hits >= 3);

        // The missing sound means something only if the blades really hit the soap.
        Assert.True(hits >= 3);
        Assert.DoesNotContain(
            GameManager.Instance.SoundManager.CarvingSound.Require<AudioSource>().Clip!.Name,
            heard
        );
    }

    /// <summary>
    /// One blade leaves the rig waiting for its second; two arm it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Blades_on_the_rig_are_still_there_after_a_restart_as_worn_as_they_were(
        int blades,
        bool isArmed
    )
    {
        using var game = Arrive(WithSoap).GiveBlades(blades).WalkTo(Map.Soap.BladePad).Run(2f);
        var cutter = game.Soap.CutterBlades;
        // Gives the blades a durability that new ones would hardly have, so that restored blades
        // can be told from replaced ones.
        foreach (var blade in cutter.AreaWeapons)
            blade.CurrentDurability = 3;

        game.Restart().Run(2.5f);
        // The restart builds the zone again, so the cutter has to be fetched anew.
        cutter = game.Soap.CutterBlades;
        // The blades must be back on the rig and not in the backpack as well, which would double
        // them.
        Assert.Equal(
            (blades, isArmed, 0),
            (cutter.AreaWeapons.Count, cutter.IsReadyToCut, game.BladesCarried)
        );
        Assert.All(cutter.AreaWeapons, blade => Assert.Equal(3, blade.CurrentDurability));
        Assert.Equal(isArmed, cutter.cutterCollider.Enabled);
        // An armed rig shows its arrow, and one still short of blades shows the count, here 1/2.
        Assert.Equal(
            (isArmed, !isArmed),
            (game.Find<PathCutterBlade>().Arrow.IsActive, game.Shows($"{blades}/2"))
        );

        // A restored rig has to be usable too, whether it was full or still lacked a blade.
        game.GiveBlades(13).ArmSoapRig().CutSoap();
        Assert.True(game.Soap.NeedsVacuuming);
    }

    /// <summary>
    /// The first record cannot be parsed at all. The second is a proper list, but holds an empty
    /// entry and a blade of unknown kind.
    /// </summary>
    [Theory]
    [InlineData("{ not a list")]
    [InlineData("""[null, {"Kind": "NoSuchBlade", "Durability": 5}]""")]
    public void A_damaged_record_of_the_rig_leaves_it_empty_and_ready(string record)
    {
        using var game = Arrive(WithSoap.With("SoapRigBlades1", record));
        Assert.Empty(game.Soap.CutterBlades.AreaWeapons);
        // Loading two blades afterwards shows that the bad record does not block the seats.
        Assert.True(game.GiveBlades(2).ArmSoapRig().Soap.CutterBlades.IsReadyToCut);
    }

    [Fact]
    public void A_blade_that_breaks_in_mid_cut_is_replaced_from_the_backpack_and_the_seats_fill_in_order()
    {
        // Two of the three blades go to the rig and the third stays in the backpack as the spare.
        using var game = Arrive(WithSoap).GiveBlades(3).ArmSoapRig();
        var cutter = game.Soap.CutterBlades;
        var (worn, kept) = (cutter.AreaWeapons[0], cutter.AreaWeapons[1]);
        // Set after arming, because filling the rig evens out the durability of its blades.
        worn.CurrentDurability = 1;

        // Waits until the worn blade is gone and the rig is ready again, which needs the spare.
        // The half second lets the blades reach their seats.
        game.CutSoap(until: () => !cutter.AreaWeapons.Contains(worn) && cutter.IsReadyToCut).Run(0.5f);
        // The surviving blade has moved up to the first seat, and the spare has left the backpack.
        Assert.Equal((kept, 0), (cutter.AreaWeapons[0], game.BladesCarried));
        // The position in the list decides the seat, so each blade must stand exactly at the place
        // with its own index.
        Assert.All(cutter.AreaWeapons.Index(), seated =>
            Assert.Equal(
                cutter.BladePositions[seated.Index].LocalPosition,
                seated.Item.Transform.LocalPosition
            )
        );
    }

    [Fact]
    public void The_rig_is_taken_by_walking_onto_its_handle_and_not_by_pushing_while_on_it()
    {
        using var game = Arrive(WithSoap).GiveBlades(13).ArmSoapRig();
        var rig = game.Find<PathCutterBlade>();
        // The handle's forward direction is flattened to X and Z, because the stick steers on the
        // ground.
        var (hold, push) = (
            rig._holdPosition,
            new Vector2(rig._holdPosition.Forward.X, rig._holdPosition.Forward.Z)
        );
        // Starting two units behind the handle gives the player a run-up into it.
        var runUp = hold.Position - hold.Forward * 2f;
        game.WalkTo(runUp).Stick(push).Run(0.6f);
        Assert.True(rig.IsCutting);

        // Lets go and pushes from the same spot. Without a new approach the rig must stay free.
        game.Stick(Vector2.Zero).Run(0.2f).Stick(push).Run(0.3f);
        Assert.False(rig.IsCutting);

        game.WalkTo(runUp).Stick(push).Run(0.6f);
        Assert.True(rig.IsCutting);
    }

    /// <summary>
    /// Both values are negative, so the turn comes late: the player reaches within 0.15 of the
    /// corner and keeps pushing for another 0.1 or 0.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(-0.3f)]
    public void The_rig_can_be_steered_with_four_keys_turning_at_its_corners(float lead)
    {
        using var game = Arrive(WithSoap).GiveBlades(13).ArmSoapRig();
        // A blade that breaks lets go of the rig, which is then taken again only by walking onto its handle anew.
        foreach (var blade in game.Soap.CutterBlades.AreaWeapons)
            blade.CurrentDurability = 1000;
        var rig = game.Find<PathCutterBlade>();
        game.WalkTo(rig._holdPosition.Position - rig._holdPosition.Forward * 2f);

        foreach (var (i, corner) in rig._pathObjects.Index())
        {
            // The remainder leads from the last corner back to the first and so closes the loop.
            var next = rig._pathObjects[(i + 1) % rig._pathObjects.Length].Position;
            // Rounding turns the direction into one that four keys can give. The wait also ends
            // when the field is gone, since the layer can burst before the last corner is reached.
            game.Stick(Vector2.Round(new(corner.Forward.X, corner.Forward.Z)))
                .WaitUntil(
                    () =>
                        Vector3.Distance(rig.Transform.Position, next) < MathF.Max(lead, 0.15f)
                        || !game.Soap.CutFieldActive,
                    8f
                )
                .Run(MathF.Max(0f, -lead));
        }
        Assert.True(game.Soap.NeedsVacuuming);
    }

    [Fact]
    public void The_rig_is_pushed_towards_itself_so_turning_before_a_corner_lets_go()
    {
        using var game = Arrive(WithSoap).GiveBlades(13).ArmSoapRig();
        var rig = game.Find<PathCutterBlade>();
        var (first, second) = (rig._pathObjects[0], rig._pathObjects[1]);
        // Stops pushing straight 0.6 units before the second corner, clearly too early for the
        // turn.
        game.WalkTo(rig._holdPosition.Position - rig._holdPosition.Forward * 2f)
            .Stick(Vector2.Round(new(first.Forward.X, first.Forward.Z)))
            .WaitUntil(() => Vector3.Distance(rig.Transform.Position, second.Position) < 0.6f, 8f);
        Assert.True(rig.IsCutting);

        // The stick already points along the next stretch while the rig still faces the first, so
        // the hold is lost.
        game.Stick(Vector2.Round(new(second.Forward.X, second.Forward.Z))).Run(0.3f);
        Assert.False(rig.IsCutting);
    }

    [Fact]
    public void A_blade_hitting_the_soap_eases_the_walk_down_over_the_next_second()
    {
        using var game = Arrive(WithSoap);
        var movement = game.WalkTo(Map.Soap.Stack.Point(0f, 0f, -4f)).Player.Movement;
        // Holding and hitting are set by hand, so the slowdown can be tested without a blade or a
        // cut.
        movement.HoldingTheBlade = true;
        game.Stick(Vector2.UnitY).Run(0.3f);

        movement.OnBladeHitCutField();
        var (start, at) = (game.Player.Position, Time.Real);
        game.Run(0.2f);
        // Divides the distance by the game's own clock and not by the 0.2 seconds asked for, so a
        // run of slightly different length does not distort the speed.
        var pace = Vector3.Distance(start, game.Player.Position) / (Time.Real - at);
        (start, at) = (game.Player.Position, Time.Real);
        game.Run(0.6f);
        var laterPace = Vector3.Distance(start, game.Player.Position) / (Time.Real - at);

        // Right after the hit the player must still be well above the cutting speed, since the
        // slowdown is gradual.
        Assert.True(pace > 2f * movement._cuttingLayerMoveSpeed, $"{pace} at once");
        // A later and longer stretch must be slower, which shows that the pace goes on falling.
        Assert.True(laterPace < pace, $"{laterPace} later, {pace} at once");
    }

    [Fact]
    public void Walking_on_the_bed_is_the_soap_walk()
    {
        using var game = Arrive(WithSoap);
        // Stepping onto the bed is enough to change the walk, with no blades carried and the rig
        // empty.
        Assert.Equal(
            PlayerStates.SoapCutting,
            game.WalkTo(Map.Soap.Stack.Point(-3f, 0f, 0f)).Player.Movement.CurrentState
        );
        Assert.Equal(PlayerStates.Movement, game.WalkTo(Map.Soap.Pad).Player.Movement.CurrentState);
    }

    /// <summary>
    /// With 100 in the tank the stored switch decides. With 900, more than the tank holds, the
    /// shredder starts although it was off.
    /// </summary>
    [Theory]
    [InlineData(100f, false, false)]
    [InlineData(100f, true, true)]
    [InlineData(900f, false, true)]
    public void The_shredder_starts_if_it_was_on_or_holds_more_than_its_tank(
        float fuel,
        bool wasOn,
        bool isCarving
    )
    {
        using var game = TestGame.Start(WithFuel(fuel, wasOn)).Run(4f);
        Assert.Equal(isCarving, game.DiskShredder.IsCarving);
        // A running shredder may have burnt up to 6 units by now.
        Assert.InRange(game.DiskShredder.CurrentFuel, fuel - 6f, fuel);
    }

    [Fact]
    public void The_shredders_money_popups_take_turns_with_every_physics_step()
    {
        using var game = TestGame.Start(WithFuel(100f, isOn: true));
        var shredder = game.DiskShredder;
        // A tenth of a second is enough for each of the texts to have had its turn.
        game.WaitUntil(() => shredder.IsCarving).Run(0.1f);
        Assert.All(shredder.moneyTexts, text => Assert.True(text.Object.IsActive));
    }

    [Fact]
    public void A_shredder_stored_as_on_comes_back_through_its_fill_with_the_full_warning()
    {
        using var game = TestGame.Start(WithFuel(100f, isOn: true)).Run(1.5f);
        Assert.True(game.DiskShredder.Working);
        // The shredder already counts as working, but none of the fuel may be burnt while the fill
        // is being shown.
        Assert.Equal(100f, game.DiskShredder.CurrentFuel);
        Assert.True(game.Shows("Machine is <color=#FF1910>Full!"));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(100f, true)]
    public void The_head_is_pressed_on_a_disk_reset_whether_the_shredder_is_on_or_off(float fuel, bool isOn)
    {
        using var game = TestGame.Start(WithFuel(fuel, isOn)).Run(1.5f);
        var head = game.DiskShredder.jointLocalPos;
        // Clears the target first, so that the value checked below can only come from the reset.
        head.TargetPosition = Vector3.Zero;

        BusSystem.Reset.CallResetNodes(1);

        Assert.Equal(Vector3.Back * ShredderMachine.HeadTravel, head.TargetPosition);
    }

    [Fact]
    public void Running_out_of_energy_stops_even_a_start_that_is_under_way()
    {
        using var game = TestGame.Start(WithFuel(100f, isOn: true));
        // Catches the start half way: the shredder is marked as working but has not earned
        // anything yet.
        game.WaitUntil(() => game.DiskShredder.Working).Run(0.8f);
        var cash = game.Cash;
        BusSystem.Currencies.CallNoEnergy();
        game.Run(6f);
        // Over six seconds neither cash nor fuel may change, so the start that was under way did
        // not go through.
        Assert.Equal((cash, 100f), (game.Cash, game.DiskShredder.CurrentFuel));

        // One unit of energy is enough to bring it back, and its first payment is seen as a popup.
        BusSystem.Currencies.CallEnergyGained(1);
        game.WaitUntil(() => game.Shows($"+{SoapTuning.Income.From} <sprite index=0>"), 4f);
        Assert.True(game.Cash >= cash + SoapTuning.Income.From);
    }

    [Fact]
    public void The_shredder_follows_the_disk_from_wood_to_wood_and_through_a_prestige()
    {
        using var game = TestGame.Start(WithFuel(1500f, isOn: true));
        var disk = game.Find<CarveNodeBase>();
        // The first wood is remembered because the prestige must bring the disk back to this very
        // one.
        var first = disk.ActiveCarveNode;
        game.DiskShredder.shrinkSpeedMultiplier = 1f;
        // Waits until the disk has changed wood and the new one is cut below 0.9, which shows that
        // the shredder has followed.
        game.WaitUntil(() => disk.ActiveCarveNode != first, 120f)
            .WaitUntil(() => disk.ActiveCarveNode.FillAmount < 0.9f, 60f);

        PrestigeManager.Instance.ForcePrestige(1);
        // After the prestige the first wood must be active again and be cut below half, so the
        // shredder has found its way back without help.
        game.WaitUntil(() => disk.ActiveCarveNode == first, 60f)
            .WaitUntil(() => !disk.IsBusy && first.FillAmount < 0.5f, 120f);
        Assert.True(game.DiskShredder.IsCarving);
    }
}
