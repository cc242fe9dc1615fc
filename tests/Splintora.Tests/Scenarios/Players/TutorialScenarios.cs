/*
 * Plays the tutorial from many starting points and checks that it leads, waits, resumes and never
 * gets stuck. PlayTutorial brings a game to a given step, and the test then takes over the player
 * to wander, restart, skip or move a shaving out of place. Guides are read from the tutorial's own
 * fields: the banner, the world hand, the carving gesture and the edge arrows. Tests that steer by
 * hand first wait for the controls. Movement is checked by where the player ends up or whether
 * carving starts, within a time limit.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class TutorialScenarios
{
    [Fact]
    public void A_new_player_is_led_through_every_lesson_in_order()
    {
        using var game = TestGame.Start();
        var banner = game.Tutorial._tutorialText.InChildren<Label>(includeInactive: true)!;
        List<string> said = [];
        // Runs after every frame and notes the banner's text only while it is visible and differs
        // from the last entry. A line that stays up is thus noted once, and a visible banner
        // without words gives an empty entry.
        game.FrameEnded += () =>
        {
            if (banner.Object.IsActiveInTree && banner.Text != said.LastOrDefault())
                said.Add(banner.Text);
        };

        game.PlayTutorial();

        Assert.Equal(
            [
                "Unlock the Factory!",
                "",
                "Pick Up the Blade",
                "Carve the Wood",
                "Hold to Carve",
                "Grab a New Blade",
                "Continue Carving",
                "Take the Shredder",
                "Shred the Pieces",
                "",
                "Drop the Shredder",
                "Upgrade your Blades!",
                "Player Upgrades Available!",
            ],
            said
        );
        Assert.False(banner.Object.IsActiveInTree || game.Tutorial._tutorialWalkBlocker.IsActive);
        Assert.True(game.Find<EnergyPanel>().HasEnergy());
    }

    [Fact]
    public void The_tutorials_banner_and_arrow_wait_behind_a_card_and_come_back_when_it_closes()
    {
        // The cash pays for the repeated upgrades below, whose experience brings the next level.
        using var game = TestGame
            .Start(Saves.Fresh.WithCash(1_000))
            .PlayTutorial(TutorialStep.OpenPlayerUpgrades);
        var (banner, arrow) = (game.Tutorial._tutorialText, game.Tutorial._playerUpgradesArrow);
        var level = game.Find<LevelUpPopUP>();

        // The level reached at the merchant closes it and shows its card at once.
        while (!level.Object.IsActive)
            game.BuyUpgrade("Sharpness").Run(0.3f);
        game.Run(1f);
        // Both guides stay active in the tree behind the card, so activity alone can't tell
        // whether they are seen; IsSeen also looks at the group's alpha.
        Assert.True(level.Object.IsActive && banner.IsActiveInTree && arrow.IsActiveInTree);
        Assert.False(IsSeen(banner) || IsSeen(arrow), "Neither is cut by the card nor points under it.");

        game.Click("Continue").Run(1f);
        Assert.True(IsSeen(banner) && IsSeen(arrow));
        Assert.True(game.Shows("Player Upgrades Available!"));
    }

    /// <summary>
    /// A guide with no CanvasGroup above it counts as seen when active. With a group, an alpha of 0
    /// hides it and 0.01 does not.
    /// </summary>
    private static bool IsSeen(SceneObject guide) =>
        guide.IsActiveInTree && guide.InParents<CanvasGroup>() is not { Alpha: <= 0f };

    /// <summary>
    /// The second value is the step expected after the restart. From Carve to Shred the lesson
    /// falls back to picking up a blade; the other steps listed resume where they were.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Move, TutorialStep.Move)]
    [InlineData(TutorialStep.Pause, TutorialStep.Pause)]
    [InlineData(TutorialStep.BuyWorkshop, TutorialStep.BuyWorkshop)]
    [InlineData(TutorialStep.PickUpBlade, TutorialStep.PickUpBlade)]
    [InlineData(TutorialStep.Carve, TutorialStep.PickUpBlade)]
    [InlineData(TutorialStep.CarveAgain, TutorialStep.PickUpBlade)]
    [InlineData(TutorialStep.Shred, TutorialStep.PickUpBlade)]
    [InlineData(TutorialStep.VisitMerchant, TutorialStep.VisitMerchant)]
    [InlineData(TutorialStep.OpenPlayerUpgrades, TutorialStep.OpenPlayerUpgrades)]
    public void A_restart_at_any_step_resumes_and_finishes(TutorialStep step, TutorialStep resumed)
    {
        // The step's number serves as the seed, so each case plays out its own repeatable game.
        using var game = TestGame.Start(Saves.Fresh with { Seed = (ulong)step });

        game.PlayTutorial(until: step).Restart();
        Assert.Equal(resumed, game.Tutorial.CurrentStep);
        game.PlayTutorial();

        Assert.True(game.Shows("Player"));
    }

    [Fact]
    public void The_last_step_waits_across_a_restart_for_prestige_to_unlock()
    {
        // Clearing only the done flag on a finished save leaves the last step open.
        using var game = TestGame.Start(Saves.AfterTutorial.With(TutorialManager.DoneKey, "false"));
        game.Run(1f);
        Assert.False(TutorialManager.IsDone);

        // The clock bounds the loop, so if prestige never unlocks the test fails at the next check
        // instead of hanging.
        while (!TutorialManager.IsDone && Time.Real < 120f)
        {
            BusSystem.Cheat.CallCarveNextNode();
            game.Run(3f);
        }
        Assert.True(game.Shows("Prestige Unlocked!"));
        game.Click(game.Tutorial._prestigeButton).Run(1f);

        Assert.False(game.Shows("Prestige Unlocked!"));
    }

    [Fact]
    public void A_new_player_can_neither_leave_the_yard_nor_take_the_shredder_while_carving_is_taught()
    {
        using var game = TestGame.Start();

        game.PlayTutorial(until: TutorialStep.PickUpBlade).WaitForControls().WalkTo(Map.ShredderPad).Run(2f);
        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);

        // Five seconds of pushing along X would carry the player far out if nothing stopped it;
        // the yard must hold it at 10 or less.
        game.Stick(Vector2.UnitX, 5f);
        Assert.InRange(game.Player.Position.X, 0f, 10f);
    }

    [Fact]
    public void A_hand_out_of_view_leaves_an_arrow_at_the_edge_that_leads_to_it()
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.CarveAgain).WaitForControls();
        var hand = game.Tutorial._worldSpaceTutorialHand;
        // Several edge pointers can exist, some of them inactive, so the right one is known by the
        // hand it follows.
        var pointer = Scene
            .FindAll<EdgePointer>(includeInactive: true)
            .Single(pointer => pointer._hand == hand);

        // The blade broke on the far side of the disk.
        game.WalkTo(Map.Disk.Center + new Vector3(Map.DiskRadius + 1.5f, 0f, 2f));
        Assert.True(pointer.IsPointing);
        // Both points are taken relative to the middle of the screen, so that they can be compared
        // as directions.
        var arrow = pointer._arrow.Require<UIRect>().ScreenCenter - Screen.Size / 2f;
        var place = Camera.Main.WorldToScreen(hand.Transform.Position).AsVector2() - Screen.Size / 2f;
        // The dot product of two unit vectors is the cosine of the angle between them, so above
        // 0.95 means within about 18 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(arrow), Vector2.Normalize(place)) > 0.95f);
        Assert.True(Math.Abs(arrow.X) < Screen.Width / 2f && Math.Abs(arrow.Y) < Screen.Height / 2f);

        game.WalkTo(hand.Transform.Position.Flat, within: 3f);
        Assert.False(pointer.IsPointing);

        // The same hand and pointer are checked again at a later step, from another spot on the
        // far side.
        game.PlayTutorial(until: TutorialStep.Shred).WaitForControls();
        game.WalkTo(Map.Disk.Center + new Vector3(Map.DiskRadius + 1.5f, 0f, -4f));
        Assert.True(hand.IsActive && pointer.IsPointing);
    }

    [Fact]
    public void The_world_hand_is_put_away_while_carving_and_shredding_are_taught()
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Carve).WaitForControls();
        var (hand, gesture) = (game.Tutorial._worldSpaceTutorialHand, game.Tutorial._carvingHand);
        // Taken now, because the tutorial moves on below; the last assertion expects the world
        // hand hidden and the gesture shown.
        var carving = (hand.IsActive, gesture.IsActive);

        game.PlayTutorial(until: TutorialStep.Shred).WaitForControls().TakeShredder();
        var shavings = game.Find<CollectibleManager>().Collectibles;
        var first = shavings[^1];
        // The collection is read live, so the walk ends as soon as this piece has been taken out
        // of it.
        game.WalkTo(first.Transform.Position, until: () => !shavings.Contains(first)).Run(0.5f);
        // Pieces must remain, or the hand might be hidden merely because the shredding is over.
        Assert.NotEmpty(shavings);
        Assert.Equal(((false, true), false), (carving, hand.IsActive));
    }

    [Fact]
    public void While_shredding_an_arrow_at_the_edge_leads_back_to_pieces_out_of_view()
    {
        using var game = TestGame
            .Start()
            .PlayTutorial(until: TutorialStep.Shred)
            .WaitForControls()
            .TakeShredder();
        var edge = game.Tutorial._edgeArrow;
        // With pieces in view the arrow rests, so the later check shows that distance turned it
        // on.
        Assert.False(edge.IsPointing);

        // Far round the disk from where the pieces fell, none of them is in view.
        game.TeleportTo(Map.Disk.Center + new Vector3(0f, 0f, Map.DiskRadius + 14f)).Run(1f);

        // The hand stays away even now; the arrow at the edge alone leads back.
        Assert.False(game.Tutorial._worldSpaceTutorialHand.IsActive);
        Assert.True(edge.IsPointing);
    }

    [Fact]
    public void While_shredding_a_piece_on_a_roof_comes_down_beside_it()
    {
        // Three seconds let the shavings come to rest before one of them is moved.
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Shred).Run(3f);
        game.WaitForControls().TakeShredder();
        var shavings = game.Find<CollectibleManager>().Collectibles;
        // The piece to strand and the piece to collect come from opposite ends of the list, so
        // collecting one does not touch the other.
        var (stray, first) = (shavings[0], shavings[^1]);
        var roof = Map.Workshop.Center + Vector3.Up * 9f;
        stray.Transform.Position = roof;

        // One piece is shredded in the normal way, then the player stands still for five seconds,
        // in which the stray has to come down by itself.
        game.WalkTo(first.Transform.Position, until: () => !shavings.Contains(first)).LetGo().Run(5f);

        // The stray must still be there to collect: it was moved, not removed or counted as
        // shredded.
        Assert.Contains(stray, shavings);
        var landed = stray.Transform.Position.Flat;
        Assert.InRange(Vector3.Distance(landed, roof.Flat), 0f, 8f);
        // It must not land by the shredder's pad, and the next check wants walkable ground within
        // 1.5 metres of it.
        Assert.True(Vector3.Distance(landed, Map.ShredderPad.Center.Flat) > 3f);
        Assert.True(NavMap.TryFindNearest(landed, 1.5f, out _));
    }

    [Fact]
    public void The_hand_points_at_the_first_blade_once_it_is_made_and_not_before()
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.PickUpBlade);
        var workshop = game.Find<ToolsAndWeaponsBuilding>();
        var hand = game.Tutorial._worldSpaceTutorialHand;

        // The player moves for a second while the workshop is still empty, which must not bring
        // the hand out early.
        game.WaitForControls().Stick(Vector2.UnitY, 1f);
        Assert.False(workshop.HasItem() || hand.IsActive);

        // One more frame after the blade appears gives the tutorial time to react to it.
        game.WaitUntil(workshop.HasItem).Frames();
        Assert.True(hand.IsActive && game.Shows("Pick Up the Blade"));
        // The hand hovers exactly 1.5 metres above the spot where the blade is collected.
        Assert.Equal(workshop.GetCollectPosition() + Vector3.Up * 1.5f, hand.Transform.Position);
    }

    /// <summary>
    /// Arrow keys steer only in eight directions, so one who follows the hand by keys goes the nearest of them.
    /// From the blades, in front of the workshop's wall, that is straight into the wall unless the hand leads round it.
    /// </summary>
    [Fact]
    public void Following_the_hand_by_arrow_keys_from_the_blades_reaches_the_wood()
    {
        const float Reach = 1.3f;
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Carve).WaitForControls();
        var yard = game.Find<ToolsAndWeaponsBuilding>().GetCollectPosition().Flat;
        var hand = game.Tutorial._worldSpaceTutorialHand;
        // The starts are the blades' spot itself and points 1.3 metres to either side and toward
        // smaller Z, so the way is tried from around the blades and not from one lucky place.
        Vector3[] offsets = [Vector3.Zero, new(Reach, 0f, 0f), new(-Reach, 0f, 0f), new(0f, 0f, -Reach)];

        foreach (var offset in offsets)
        {
            game.TeleportTo(yard + offset);
            var end = Time.Real + 10f;
            // The direction is worked out anew each frame, because both the player and the hand
            // may have moved.
            while (Time.Real < end && !game.Player.Movement.IsCarving)
                game.Stick(ByKeys(hand.Transform.Position - game.Player.Position)).Frames();
            Assert.True(
                game.Player.Movement.IsCarving,
                $"Following the hand by keys from {yard + offset} ended at {game.Player.Position}."
            );
            // Letting go and waiting ends the carving, so the next start does not count as arrived
            // before it has moved.
            game.LetGo().Run(0.5f);
        }
    }

    /// <summary>The blades lie off the workshop's corner, so from them the wood is straight ahead, by keys or not.</summary>
    [Fact]
    public void From_the_blades_the_hand_leads_straight_to_the_wood_and_nothing_stands_between()
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Carve).WaitForControls();
        var yard = game.Find<ToolsAndWeaponsBuilding>().GetCollectPosition().Flat;
        var wood = game.Tutorial._diskShot.Target.Position.Flat;

        game.TeleportTo(yard).Run(0.5f);
        // The hand must be over the wood itself, not at a stop on a way round an obstacle.
        Assert.Equal(wood, game.Tutorial._worldSpaceTutorialHand.Transform.Position.Flat);

        var straight = (wood - yard).Normalized;
        // Tries the up key alone, which is straight along Z, and then the exact line to the wood.
        foreach (var way in new[] { Vector2.UnitY, new(straight.X, straight.Z) })
        {
            game.TeleportTo(yard);
            // The time allowed is the straight walk at the player's speed plus one second: 6
            // metres at 3 metres a second would get 3 seconds. Being held up on the way runs out
            // of time.
            var end = Time.Real + (wood - yard).Length() / game.Player.Movement.GetMovementSpeed() + 1f;
            while (Time.Real < end && !game.Player.Movement.IsCarving)
                game.Stick(way).Frames();
            Assert.True(
                game.Player.Movement.IsCarving,
                $"Going {way} from the blades ended at {game.Player.Position}."
            );
            game.LetGo().Run(0.5f);
        }
    }

    /// <summary>The carving swipe, at the blades in front of the workshop, shows a way that runs clear of the workshop.</summary>
    [Fact]
    public void The_carving_swipe_at_the_blades_points_past_the_workshop_not_into_it()
    {
        const float Shown = 4f;
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Carve).WaitForControls();
        game.TeleportTo(game.Find<ToolsAndWeaponsBuilding>().GetCollectPosition().Flat).Frames(2);

        var turn =
            game.Tutorial._carvingHand.Find("Track")!.Transform.LocalEulerAngles.Z * Scalar.DegreesToRadians;
        // Turning the up direction by the track's angle gives (-sin, cos), laid here on X and Z.
        // An angle of 0 points along Z, and 90 degrees points along negative X.
        var way = new Vector3(-MathF.Sin(turn), 0f, MathF.Cos(turn));
        var from = game.Player.Position.Flat;
        // Checks 41 points a tenth of a metre apart, from the player out to 4 metres, against the
        // workshop's outline.
        Assert.All(Enumerable.Range(0, 41).Select(step => from + way * (Shown * step / 40f)), point =>
            Assert.True(Map.Workshop.DistanceTo(point) > 0f, $"The swipe runs through {point}.")
        );
        // Being clear of the workshop is not enough, as a swipe pointing away from the wood would
        // be clear too.
        Assert.True(way.Z > 0f, "The swipe leads toward the wood.");
    }

    /// <summary>
    /// Turns a direction on the ground into the nearest of the eight that arrow keys can give. For
    /// (1, 0, 2) the angle from Z is about 27 degrees, which rounds to 45 and gives (0.71, 0.71). A
    /// zero vector gives straight up, since Atan2 of two zeros is 0.
    /// </summary>
    private static Vector2 ByKeys(Vector3 towards)
    {
        var eighth = MathF.Round(MathF.Atan2(towards.X, towards.Z) / (MathF.PI / 4f)) * (MathF.PI / 4f);
        return new(MathF.Sin(eighth), MathF.Cos(eighth));
    }

    [Fact]
    public void A_shaving_out_of_reach_does_not_hold_the_tutorial_up()
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Shred).Run(3f);
        // The shaving goes nine metres above the workshop's centre, where the player can't walk to
        // it.
        game.Find<CollectibleManager>().Collectibles[0].Transform.Position =
            Map.Workshop.Center + Vector3.Up * 9f;

        game.PlayTutorial(until: TutorialStep.VisitMerchant);

        // The step after shredding was reached with nothing left behind, so the stranded shaving
        // was dealt with and not just skipped.
        Assert.Empty(game.Find<CollectibleManager>().Collectibles);
    }

    /// <summary>
    /// A shaving knocked through the yard's fence lies by ground of its own, but not by any that the player,
    /// and so the shredder, can get to: beyond the south-east corner, and well out past the east side.
    /// </summary>
    [Theory]
    [InlineData(7.5f, -19.2f)]
    [InlineData(11.5f, -1f)]
    public void A_shaving_beyond_the_yards_fence_does_not_hold_the_tutorial_up(float x, float z)
    {
        using var game = TestGame.Start().PlayTutorial(until: TutorialStep.Shred).Run(3f);
        var shavings = game.Find<CollectibleManager>().Collectibles;
        shavings[0].Transform.Position = new(x, 0.4f, z);

        game.PlayTutorial(until: TutorialStep.VisitMerchant);

        // The list was fetched before the tutorial went on, so it must have been emptied in place.
        Assert.Empty(shavings);
    }

    [Fact]
    public void The_carving_lesson_follows_the_blade_in_hand_however_many_are_carried()
    {
        using var game = TestGame
            .Start()
            .PlayTutorial(until: TutorialStep.Carve)
            .WaitForControls()
            .FetchBlades(3);

        // The target of the new-blade shot identifies looks at the workshop among all the other
        // camera moves.
        var workshop = game.Tutorial._newBladeShot.Target;
        var shotsOfWorkshop = 0;
        BusSystem.Camera.OnObjectCamera += (target, _, _, _) => shotsOfWorkshop += target == workshop ? 1 : 0;

        // Stops at the banner that follows the new blade, so the step and the shots are read at
        // that moment.
        game.Carve(until: () => game.Shows("Continue Carving"));

        Assert.Equal(TutorialStep.CarveAgain, game.Tutorial.CurrentStep);
        // Of the three blades fetched, the first is used up, so at least two must remain in hand.
        Assert.True(game.BladesCarried >= 2);
        // The workshop is shown once for the lesson, even though the player already carries spare
        // blades.
        Assert.Equal(1, shotsOfWorkshop);
    }

    [Fact]
    public void A_pad_bought_just_before_a_crash_does_not_hold_the_tutorial_up()
    {
        // The save holds a bought workshop but a step still waiting for that purchase, as when the
        // game stops between the two writes.
        using var game = TestGame.Start(
            Saves.Fresh.WithPads("Workshop").With(TutorialManager.StepKey, (int)TutorialStep.BuyWorkshop)
        );

        // No purchase can happen again, so the tutorial has to notice the bought pad by itself and
        // move on.
        Assert.Equal(TutorialStep.PickUpBlade, game.Run(1f).Tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(TutorialStep.Move)]
    [InlineData(TutorialStep.Carve)]
    public void A_skip_leaves_a_playable_game_and_no_guides(TutorialStep step)
    {
        using var game = TestGame.Start().PlayTutorial(until: step);

        game.Tutorial.SkipTutorial();
        // Skipping at the first step leaves the workshop unbought, while by the carving step it is
        // already bought; buying it here gives both cases blades to fetch.
        if (!game.Pad("Workshop").IsPurchased)
            game.Buy("Workshop");
        // Fetching, carving and taking the shredder in a row shows that the skip left no control
        // or pad locked.
        game.WaitForControls().FetchBlades(1).Carve().TakeShredder();

        Assert.True(TutorialManager.IsDone && game.Find<EnergyPanel>().IsUnlocked);
        Assert.False(game.Tutorial._swerveTutorialHand.IsActive || game.Tutorial._tutorialText.IsActive);
    }
}
