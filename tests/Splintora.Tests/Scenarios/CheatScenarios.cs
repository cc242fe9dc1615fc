/*
 * Plays the cheat panel through a running game: most tests start a save with cheats enabled, open
 * the panel, click commands by their visible labels and then read the state behind them. Where a
 * label is not enough, a test takes a control from the fields of CheatService, as the camera tests
 * do with the buttons that are held down. Every game is held by a using declaration and so ends
 * with its test. The tests that resize the screen put the default size back in a finally block,
 * because the size is static and would carry over into the next test.
 */
using Splintora.DevTools;

namespace Splintora.Tests.Scenarios;

public sealed class CheatScenarios
{
    /// <summary>
    /// Taken from UIManager, so that the tap positions and expected sizes below follow the size
    /// that the game itself uses.
    /// </summary>
    private const float Corner = Splintora.Core.Panels.UIManager.CornerSize;

    [Fact]
    public void Without_the_flag_the_corner_does_nothing_and_no_label_shows()
    {
        // This save lacks WithCheats, and the corner is tapped before the checks, so the service
        // must stay absent even after the gesture that would open it.
        using var game = TestGame.Start(Saves.AfterTutorial).TapCheatCorner();

        Assert.Null(Scene.Find<CheatService>());
        Assert.Null(Scene.Find<PlaytimePanel>());
    }

    [Fact]
    public void Typed_amounts_are_given_and_ids_are_clamped_and_words_are_refused()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCash(10).WithCheats());
        game.OpenCheats().CheckLayout().Click("Amount").Type("250").Click("Give currency");
        // The save's 10 plus the typed 250.
        Assert.Equal(260, game.Cash);

        game.Click("Amount").Type("x").Click("Give currency").ExpectError("Amount is not a number");
        Assert.Equal(0, game.Click("Reset currency").Cash);

        // Both numbers lie outside their ranges. Id 99 has to end up as the last entry, which is
        // why the expected name comes from Equipments[^1], and tier -1 must not stop the gear from
        // being given. Assert.Single also proves that one click gives one piece.
        game.Click("Item id").Type("99").Click("Item tier").Type("-1").Click("Give gear").Frames(2);
        Assert.Equal(
            game.Gear.Equipments[^1].UpgradeName,
            Assert.Single(game.Gear.InventoryEquipments).EquipmentData!.UpgradeName
        );
    }

    [Fact]
    public void The_progress_commands_do_what_they_say()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithSpheres().WithCheats()).Run(3f);
        var (ring, energy) = (game.Disk.ActiveNode, game.Find<EnergyPanel>());
        // Read before the panel opens, because the commands below spend energy.
        var energyBefore = energy.CurrentEnergyCount;
        game.OpenCheats()
            .Click("Carve next node")
            .Click("Complete quest")
            .Click("Use 1 energy")
            .Click("Use 1 energy")
            .Click("Fast carving")
            .Click("Unlock shops")
            .Click("Max upgrades")
            .Click("Skip videos switch")
            .Run(1f);

        // ActiveNode counts down as rings are finished, so carving one ring leads from ring to
        // ring - 1. The 3 is the shrink speed that the fast carving command sets on the ring that
        // is now active.
        Assert.Equal(
            (ring - 1, 3f, QuestState.Completed),
            (game.Disk.ActiveNode, game.Disk.ActiveCarveNode.BaseShrinkSpeed, game.Quest!.State)
        );
        // Two clicks take 2 energy, and the range leaves room for one unit to come back while the
        // game runs: from 10, both 8 and 9 pass.
        Assert.InRange(energy.CurrentEnergyCount, energyBefore - 2, energyBefore - 1);
        Assert.True(game.Find<ShopButton>().Object.IsActive && Platform.Adverts.SkipRewardedVideos);
        Assert.All(Scene.FindAllLoaded<UpgradeableData>(), upgrade => Assert.True(upgrade.IsMaxed()));

        // The reset does not have to be finished when the click returns, so the test waits until
        // the first ring is the active one again.
        game.Click("Reset disk").WaitUntil(() => game.Disk.ActiveNode == ring);
    }

    [Fact]
    public void Every_other_command_runs_and_an_hour_ends_a_short_timer()
    {
        // A fresh save still has its tutorial ahead, which gives the skip command something to
        // change.
        using var game = TestGame.Start(Saves.Fresh.WithCheats());
        // The timer has to be running before the commands are clicked. It needs 180 seconds, so
        // the 3600 seconds that are skipped run well past its end.
        var timer = SceneObject.Create("Egg").Add(new GenericTimer { timerId = "Egg" });
        timer.StartTimer(180f);

        game.OpenCheats();
        string[] commands =
        [
            "Skip tutorial",
            "Skip 1 hour",
            "Prestige timer",
            "Hourly upgrades",
            "Daily gems",
            "Diamond floor",
            "Log machine",
            "Stop booster",
            "Normal carving",
            "Half speed",
        ];
        foreach (var command in commands)
            game.Click(command);

        // The three values belong to the skipped hour, half speed and the skipped tutorial. The
        // other commands are only clicked.
        Assert.Equal((false, 0.5f, "true"), (timer.IsRunning, Time.Scale, Prefs.GetString("TutorialDone")));
    }

    [Fact]
    public void The_camera_moves_only_while_a_button_is_held_and_the_whole_hud_can_be_hidden()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        // Pointer and button go through InputFeed, so the press has to find the button on the
        // screen by its position. The tests further down call the button's trigger directly
        // instead.
        InputFeed.MovePointer(
            game.OpenCheats()
                .Click("Camera")
                .Run(0.3f)
                .CheckLayout()
                .Find<CheatService>()
                ._yawLeftButton.Require<UIRect>()
                .ScreenCenter
        );
        InputFeed.SetButton(true);
        game.Run(3.5f);
        InputFeed.SetButton(false);
        // The heading is read two seconds after the release, so any turning that went on would
        // count into it. The tolerance of 4 accepts 233.5 to 241.5.
        Assert.Equal(237.5f, game.Run(2f).Find<CameraMaster>().PlayerCamera.Heading, 4f);

        game.Click("UI").Click("Whole HUD").Run(0.3f).CheckLayout();
        Assert.True(game.Shows("Activate All"));
        // The switch and the part that it controls must agree: it fails if either one is still on.
        Assert.All(game.Find<CheatService>()._hudSwitches, part =>
            Assert.False(part.Target.IsActive || part.Toggle.IsOn)
        );
    }

    [Fact]
    public void The_currency_commands_take_the_currency_that_the_list_names_and_none_from_an_empty_list()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCash(10).WithCheats());
        var list = game.OpenCheats().Find<CheatService>()._currencyDropDown;
        var cash = GameManager.Instance.CurrencyData.GetCurrencyObject(CurrencyTypes.Cash)!.CurrencyName;
        // Moves cash to the end of the list and selects it there. A command that took the selected
        // index as a currency number would now pay out the wrong currency, so 260 is reached only
        // by going through the name.
        list.Options = [.. list.Options.Where(name => name != cash), cash];
        list.Value = list.Options.Count - 1;
        game.Click("Amount").Type("250").Click("Give currency");
        Assert.Equal(260, game.Cash);

        // With no options there is no name to look up. Giving would raise the cash above 260 and
        // resetting would bring it to 0, so the unchanged amount covers both commands.
        list.Options = [];
        game.Click("Give currency").Click("Reset currency");
        Assert.Equal(260, game.Cash);
    }

    [Fact]
    public void Each_kind_of_camera_move_runs_by_itself_and_letting_go_of_any_button_stops_them_all()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        var (cheats, camera) = OpenCameraPage(game);
        var start = (camera.Heading, camera.FieldOfView);
        // Talks to the trigger of a button without the pointer, so two buttons can be held at the
        // same time.
        IPointerHandler Hold(Button button) => button.Require<PointerTrigger>();

        Hold(cheats._yawLeftButton).OnPointerDown();
        Hold(cheats._zoomOutButton).OnPointerDown();
        game.Run(1f);
        var moved = (camera.Heading, camera.FieldOfView);
        // Only the zoom button is let go. The yaw button never gets its release, yet the heading
        // must stay exactly as it was for the whole next second.
        Hold(cheats._zoomOutButton).OnPointerUp();
        game.Run(1f);

        Assert.True(moved.Heading != start.Heading && moved.FieldOfView != start.FieldOfView);
        Assert.Equal(moved, (camera.Heading, camera.FieldOfView));
    }

    [Fact]
    public void A_tap_on_a_camera_button_moves_the_camera_at_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        var (cheats, camera) = OpenCameraPage(game);
        var before = camera.FieldOfView;
        IPointerHandler zoom = cheats._zoomInButton.Require<PointerTrigger>();

        // No frame runs between press and release, so a camera that only looked once a frame for a
        // held button would miss this tap.
        zoom.OnPointerDown();
        zoom.OnPointerUp();
        game.Run(0.5f);

        Assert.True(camera.FieldOfView < before, $"The view stayed at {camera.FieldOfView}.");
    }

    [Fact]
    public void A_camera_button_pressed_during_a_frame_moves_the_camera_once_in_that_frame()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        var (cheats, camera) = OpenCameraPage(game);
        var before = camera.FieldOfView;
        // Added to the panel's own object, so that the press comes from inside the frame that is
        // measured.
        cheats.Object.Add(new PressInFrame(cheats._zoomOutButton.Require<PointerTrigger>()));

        game.Frames(1);
        var pressFrame = camera.FieldOfView - before;
        game.Frames(1);
        // Takes off the first frame's share, which leaves what one frame of plain holding does. If
        // the press moved the camera and the same frame's work moved it again, the first frame
        // would show twice that: 0.4 against 0.2, say.
        var nextFrame = camera.FieldOfView - before - pressFrame;

        Assert.True(nextFrame > 0f);
        Assert.Equal(nextFrame, pressFrame, 0.0001f);
    }

    // Presses as the routed pointer does: in the frame, before the per-frame work has run.
    private sealed class PressInFrame(IPointerHandler hold) : Component
    {
        /// <summary>
        /// Limits the press to the first frame. Nothing releases the button, so it counts as held
        /// from then on.
        /// </summary>
        private bool _pressed;

        protected override void OnFrame()
        {
            if (!_pressed)
                hold.OnPointerDown();
            _pressed = true;
        }
    }

    [Fact]
    public void Zooming_in_as_far_as_it_goes_leaves_a_view_that_still_shows_the_player()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        var (cheats, _) = OpenCameraPage(game);
        ((IPointerHandler)cheats._zoomInButton.Require<PointerTrigger>()).OnPointerDown();
        game.Run(30f);

        // A field of view that shrinks to zero makes the projection divide by zero, which would
        // show up here as an infinite or undefined coordinate.
        var shown = Camera.Main.WorldToViewport(game.Player.Position);
        Assert.True(float.IsFinite(shown.X) && float.IsFinite(shown.Y), $"The player shows at {shown}.");
    }

    [Fact]
    public void With_the_flag_the_log_window_shows_from_the_start()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());

        // The panel is not opened here, so the window has to show without it, and all its parents
        // must be active too.
        Assert.True(game.Find<CheatService>()._console._window.IsActiveInTree);
    }

    /// <summary>
    /// The total is rounded first and split afterwards: 125.4 becomes 125 and 125.6 becomes 126.
    /// The last row is the critical one, since 59.6 becomes 60 and so 1m 0s, where splitting first
    /// would give 0m 60s.
    /// </summary>
    [Theory]
    [InlineData(125.4f, "2m 5s")]
    [InlineData(125.6f, "2m 6s")]
    [InlineData(59.6f, "1m 0s")]
    public void The_playtime_label_rounds_the_seconds_before_it_counts_the_minutes(
        float seconds,
        string shown
    )
    {
        // A bare scene with the two labels is enough for the panel, so no game is loaded.
        using var scene = new TestScene();
        var time = SceneObject.Create("Time").With(new UIRect()).Add(new Label());
        var version = SceneObject.Create("Version").With(new UIRect()).Add(new Label());
        SceneObject.Create("Clock").Add(new PlaytimePanel { _timeText = time, _versionText = version });

        scene.Run(seconds);

        Assert.Equal(shown, time.Text);
    }

    [Fact]
    public void The_log_window_switch_is_turned_off_when_the_panel_first_opens()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        var cheats = game.Find<CheatService>();
        // Switched on before the first opening, so that the opening has something to turn off.
        cheats._debuggerToggle.IsOn = true;

        game.OpenCheats();

        Assert.False(cheats._debuggerToggle.IsOn || cheats._console._window.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Two_taps_anywhere_in_the_corner_of_the_screen_open_the_panel(int width, int height)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        // Lies 10 pixels inside the two edges that are farthest from the screen's own corner, with
        // y counted upwards from the bottom. A tap area that shrank with the screen's scale would
        // miss it.
        var spot = new Vector2(Corner - 10f, height - Corner + 10f);
        Screen.Resize(width, height);
        try
        {
            // The half second before the taps lets the layout take up the new size.
            game.Run(0.5f).Click(spot).Click(spot).Run(0.5f);

            Assert.True(game.Find<CheatService>().Object.IsActive);
        }
        finally
        {
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2160, 3840)]
    public void The_corner_that_hears_the_taps_is_as_many_pixels_wide_at_every_scale(int width, int height)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        Screen.Resize(width, height);
        try
        {
            var corner = game.Run(0.5f).Find<Splintora.Core.Panels.UIManager>().Require<UIRect>().ScreenRect;

            // The same number of pixels is expected on the small and on the large screen, to
            // within one pixel.
            Assert.Equal(Corner, corner.Size.X, 1f);
            Assert.Equal(Corner, corner.Size.Y, 1f);
        }
        finally
        {
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
    }

    [Fact]
    public void The_overlay_and_the_playtime_label_show_live_figures()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithCheats());
        game.OpenCheats()
            .Click("Stats")
            .Click("Log window switch")
            .Escape()
            .GiveBlades()
            .Carve(seconds: 3f)
            .Run(2f);

        Assert.True(
            game.Shows($"Node Shavings Count :{GameManager.Instance.CollectibleManager.Collectibles.Count}")
        );
        // Guards the check above, which would also hold if nothing had been carved and both counts
        // were 0.
        Assert.False(game.Shows("Node Shavings Count :0"));
        Assert.True(game.Shows("Debug Panel Updated"));
        // With rounding, 59 stands from 58.5 to 59.5 seconds. The wait ends near the start of that
        // span, so 0.8 seconds later, at about 59.3, the label must not have moved on.
        game.WaitUntil(() => game.Shows("0m 59s"), seconds: 60f).Run(0.8f);
        Assert.True(game.Shows("0m 59s"));
    }

    /// <summary>
    /// Opens the panel on its camera page and waits 0.3 seconds, so that the page is up before a
    /// button is used. The caller still owns the game.
    /// </summary>
    private static (CheatService Cheats, OrbitCamera Camera) OpenCameraPage(TestGame game) =>
        (
            game.OpenCheats().Click("Camera").Run(0.3f).Find<CheatService>(),
            game.Find<CameraMaster>().PlayerCamera
        );
}
