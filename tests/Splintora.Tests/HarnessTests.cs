/*
 * Tests the playtest harness itself: its error reporting, clicks, walks, clock, restarts and the
 * bot's milestones. Each test starts a TestGame, provokes one situation and checks either the
 * PlaytestException or the state left behind. Small probe components are added to the running
 * scene where the game alone would not produce the situation. Disposing a game is part of the
 * check, because that is when logged errors surface.
 */
using Splintora.Content.Screens;

namespace Splintora.Tests;

/// <summary>Every scenario trusts the harness to notice when something is wrong.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void An_unexpected_error_fails_the_game_and_the_next_one_starts()
    {
        // No using here: Dispose is the call expected to throw. The second start then shows that a
        // failed game leaves nothing behind that stops the next one.
        var game = TestGame.Start();
        Log.Error("Something broke");

        Assert.Contains("Something broke", Assert.Throws<PlaytestException>(game.Dispose).Message);
        TestGame.Start().Dispose();
    }

    [Fact]
    public void A_covered_button_cannot_be_clicked_until_the_cover_is_closed()
    {
        using var game = TestGame.Start();
        var clicks = 0;
        var screen = Canvases.Clear("Probe screen", ScreenLayer.Cover);
        screen.AddButton("Probe").Does(() => clicks++);
        Platform.Views.ShowNotice("Notice", "In the way");

        Assert.Contains("is in the way", Assert.Throws<PlaytestException>(() => game.Click("Probe")).Message);
        // Escape closes the notice, so this click reaches the button. A final count of 1 also
        // proves that the refused click never got through.
        game.Escape().Click("Probe");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_walk_onto_a_pad_ends_once_the_pad_has_opened_its_panel_short_of_the_middle()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var merchant = Scene.FindAll<UpgradeMerchant>().First();
        SceneObject.Create("Probe").Add(new CutsInAtTheRim { _pad = merchant });

        game.StandOn(merchant).WaitUntil(() => merchant.Panel.Object.IsActive);

        // The joystick cut stops the player near the rim, so ending more than 0.2 from the middle
        // shows that the open panel, not arrival, ended the walk.
        Assert.True(game.DistanceTo(merchant.Transform.Position) > 0.2f);
    }

    [Fact]
    public void A_walk_under_an_open_panel_fails_and_names_the_panel()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var merchant = Scene.FindAll<UpgradeMerchant>().First();
        game.StandOn(merchant).WaitUntil(() => merchant.Panel.Object.IsActive);

        var failure = Assert.Throws<PlaytestException>(() => game.WalkTo(Map.Start));

        Assert.StartsWith(
            $"Could not walk to {Map.Start.Center}: the {merchant.Panel.Title} screen is open and takes the stick.",
            failure.Message
        );
    }

    /// <summary>Hides the joystick for a moment as the player steps onto the pad, as a camera cut does.</summary>
    private sealed class CutsInAtTheRim : Component
    {
        /// <summary>
        /// Must stay above the 0.2 that the test checks, or the cut would come too late to stop the
        /// player short of the middle.
        /// </summary>
        private const float RimDistance = 0.6f;
        private const float CutSeconds = 1f;

        [Authored]
        internal Component _pad = null!;

        private bool _done;

        protected override void OnFrame()
        {
            // Height is left out of the distance. The _done flag keeps the cut to one; without it
            // the joystick would be hidden again on each frame spent near the pad.
            var offset = (_pad.Transform.Position - Player.Instance.Position).Flat.Length();
            if (_done || offset > RimDistance)
                return;

            _done = true;
            Hud.Joystick.Object.SetActive(false);
            Streams
                .After(CutSeconds)
                .Subscribe(_ => Hud.Joystick.Object.SetActive(true))
                .UntilDestroyed(this);
        }
    }

    [Fact]
    public void A_crash_skips_the_callbacks_of_leaving_and_time_away_moves_only_the_calendar()
    {
        using var game = TestGame.Start();
        var (date, played) = (WallClock.UtcNow, Time.Now);

        // Two hours away move WallClock by two hours but Time.Now by a single frame.
        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal(2, (WallClock.UtcNow - date).TotalHours, precision: 3);
        Assert.Equal(played + TestGame.FrameSeconds, Time.Now, precision: 3);

        // The crash has to come before the restart: the restart writes the Quit key, and the key
        // outlives it, so the reverse order would make the check for its absence fail.
        SceneObject.Create("Probe").Add(new SavesAtQuit());
        game.Frames().Crash();
        Assert.False(Prefs.HasKey("Quit"));

        SceneObject.Create("Probe").Add(new SavesAtQuit());
        game.Frames().Restart();
        Assert.True(Prefs.HasKey("Quit"));
    }

    private sealed class SavesAtQuit : Component
    {
        protected override void OnQuit() => Prefs.SetBool("Quit", true);
    }

    [Fact]
    public void The_bot_notes_the_end_of_the_game_even_when_its_card_was_answered_between_two_looks()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLockNode(Saves.LastLevel));
        var milestones = new Milestones(game, _ => { });
        // The card is claimed before the first Look, so Milestones never sees it open and has to
        // tell the end of the game from what remains afterwards.
        game.WearRingTo(0f).WaitUntil(() => game.Shows("Master Carver!")).Click("Claim");

        milestones.Look();

        Assert.True(milestones.IsGameOver);
    }
}
