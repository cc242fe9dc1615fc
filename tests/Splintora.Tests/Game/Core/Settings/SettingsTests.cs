/*
 * Plays through the settings card in a whole simulated game, clicking captions and then reading
 * back what is shown and what is stored. Each test starts its own TestGame and disposes of it on
 * leaving. Restart stands between a change and its check wherever a choice has to come back from
 * Prefs and not from memory.
 */
namespace Splintora.Tests.Core;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_vibration_and_quality_survive_a_restart_and_can_be_switched_back()
    {
        using var game = TestGame.Start();
        game.Click("Settings");
        Assert.Equal((1f, true, true, Quality.High), Shown(game));

        game.Click("Sound").Click("Vibration").Click("Quality").Click("Low");
        Assert.Equal((0f, false, false, Quality.Low), Shown(game));
        // The stored forms differ from the shown ones: gain 0 is kept as -80, and vibration that
        // is off as 1. Low quality is 0, so the fallback of -1 tells a stored 0 from a missing
        // key.
        Assert.Equal(
            (-80f, 1, 0),
            (Prefs.GetFloat("Master"), Prefs.GetInt("Vibration"), Prefs.GetInt("QualitySetting", -1))
        );

        game.Restart().Click("Settings");
        Assert.Equal((0f, false, false, Quality.Low), Shown(game));
        Assert.True(game.Shows("Low"));

        // Quality is left alone here, so Low has to last through a second restart.
        game.Click("Sound").Click("Vibration").Restart().Click("Settings");
        Assert.Equal((1f, true, true, Quality.Low), Shown(game));
    }

    [Fact]
    public void Each_button_clicks_once_and_reports_its_pop_up_and_escape_closes_one_card_at_a_time()
    {
        using var game = TestGame.Start();
        var (sounds, popUps) = (new List<string>(), new List<string>());
        AudioMixer.Main.Played += voice => sounds.Add(voice.Clip.Name);
        BusSystem.Analytics.onPopUp += (type, source) => popUps.Add($"{type} {source}");

        game.Click("Settings").Run(0.5f).CheckLayout().Click("Privacy").Click("OK").Click("Contact Us");
        Assert.True(game.Shows("Bug Report"));
        // Settings, Privacy, OK and Contact Us make four clicks, but OK opens nothing, hence three
        // pop-ups.
        Assert.Equal(Enumerable.Repeat("ButtonClick", 4), sounds);
        Assert.Equal(["settings button", "privacy button", "contactus button"], popUps);

        game.Run(0.5f).Escape();
        // The bug report lies on top, so the first Escape must leave the settings card, known by
        // its Vibration caption, open.
        Assert.Equal((false, true), (game.Shows("Bug Report"), game.Shows("Vibration")));
        game.Escape();
        Assert.False(game.Shows("Vibration"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_card_names_the_time_servers_that_the_game_asks(bool networkClock)
    {
        using var ntp = new FakeNtpServer();
        using var game = TestGame.Start(
            Saves.Fresh.WithServices(services =>
                services.Settings = ntp.Settings with
                {
                    NetworkClock = networkClock,
                    TimeServiceUrl = "https://localhost:1/",
                }
            )
        );

        game.Click("Settings").Run(0.5f).Click("Privacy").Run(0.5f).CheckLayout();

        Assert.Equal(networkClock, game.Shows("Time servers: localhost, 127.0.0.1"));
        Assert.Equal(networkClock, game.Shows("asks a time server"));
    }

    private static (float Gain, bool Sound, bool Vibration, int Quality) Shown(TestGame game)
    {
        var card = game.Find<SettingsUI>();
        return (
            AudioMixer.Main.Gain,
            card._soundIcon.Sprite == card._onSprite,
            card._vibrateIcon.Sprite == card._onSprite,
            Quality.Level
        );
    }
}
