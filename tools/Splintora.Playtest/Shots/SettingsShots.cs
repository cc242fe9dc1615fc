/*
 * Opens the settings card and its quality, support and privacy views in a single session.
 */
namespace Splintora.Playtest;

/// <summary>The settings card and what opens from it.</summary>
internal static class SettingsShots
{
    [Shot]
    public static void Card(Studio studio)
    {
        var game = studio.Start(Saves.Fresh).Click("Settings").Click("Vibration").Run(0.5f);
        studio.Take();
        game.Click("Quality").Run(0.5f);
        studio.Take("quality");
        // Quality is closed before Contact Us is clicked, just as OK dismisses support before
        // Privacy.
        game.Escape().Click("Contact Us").Run(0.5f);
        studio.Take("support");
        game.Click("OK").Click("Privacy").Run(0.5f);
        studio.Take("privacy");
    }
}
