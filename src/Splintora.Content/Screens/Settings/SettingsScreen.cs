/*
 * Builds the settings pop-up and the HUD button that shows it. Build gives SettingsUI its sound
 * manager, switch images, sprites and footer buttons, and gives a separate quality manager the
 * graphics dropdown. The two switch sprites are painted once, when the class is first used, and
 * shared by both rows.
 */
namespace Splintora.Content.Screens;

/// <summary>The settings card and the HUD button that opens it.</summary>
internal static class SettingsScreen
{
    private const float SwitchWidth = 176f;
    private const float SwitchHeight = 92f;
    private const float KnobRadius = 34f;
    private const float MarkSize = 52f;
    private const float Rim = 4f;

    private static readonly Sprite On = SwitchSprite("SwitchOn", Palette.Buy, Icons.Tick, knobSide: 1f);
    /// <summary>
    /// The knob side is mirrored against the On sprite, so the states differ in shape and mark as
    /// well as in colour.
    /// </summary>
    private static readonly Sprite Off = SwitchSprite(
        "SwitchOff",
        Color.Hex(0xB3ADA4),
        Icons.Close,
        knobSide: -1f
    );

    public static void Build()
    {
        var card = new Card("Settings", ScreenLayer.Popup).ClosesItself();
        card.Close.BackKey = BackKeyRole.Exclusive;

        var settings = card.Object.Add(The<SettingsUI>());
        settings._soundManager = The<SoundManager>();
        (settings._onSprite, settings._offSprite) = (On, Off);
        (settings._soundSwitch, settings._soundIcon) = AddSwitch(card, "Sound", Icons.Sound);
        (settings._vibrationSwitch, settings._vibrateIcon) = AddSwitch(card, "Vibration", Icons.Vibration);
        settings._privacyButton = card.Footer.AddButton("Privacy", Skin.Wood).Wide();
        settings._contactUsButton = card.Footer.AddButton("Contact Us", Skin.Wood).Wide();

        var dropdown = card
            .Body.AddListRow(Icons.Star, "Graphics")
            .Object.AddDropdown("Graphics")
            .Named("Quality");
        The<GameManager>()._gameQualityManager = card.Host.Add(
            new GameQualityManager { _qualityDropdown = dropdown }
        );

        // Index 0 moves the button ahead of whatever already stands in the right-hand column,
        // regardless of when this screen is built.
        Hud.Right.AddHudButton("Settings", Icons.Settings).Does(card.Show).Object.SiblingIndex = 0;
    }

    // The whole row is the button, which makes a generous target.
    private static (Button, Image) AddSwitch(Card card, string name, Sprite icon)
    {
        var row = card.Body.AddListRow(icon, name).Named(name);
        // The image starts with the On sprite whatever the saved setting is; SettingsUI holds both
        // sprites and the image, which is what it needs to show the real state.
        return (row.AsButton(), row.Object.AddIcon(On).Sized(SwitchWidth, SwitchHeight));
    }

    private static Sprite SwitchSprite(string name, Color track, Sprite mark, float knobSide)
    {
        // Half the difference between width and height: (176 − 92) / 2 = 42. The knob sits at 42
        // for on and −42 for off, and the mark takes the opposite side, so they do not overlap.
        var knobX = knobSide * (SwitchWidth - SwitchHeight) / 2f;
        // The track is drawn 5 units inside the bounds to leave room for its rim. Its corner
        // radius of 92 / 2 − 4 − 1 = 41 is half its height of 82, which rounds the ends fully.
        // Changing Rim or SwitchHeight keeps this true, but KnobRadius must be adjusted by hand.
        return Sprite.Paint(name, SwitchWidth, SwitchHeight, painter =>
            painter
                .Outlined(
                    Shape.Box(painter.Bounds.Grown(-Rim - 1f), SwitchHeight / 2f - Rim - 1f),
                    track,
                    track.Darker(0.4f),
                    Rim
                )
                .Outlined(
                    Shape.Circle(knobX, 0f, KnobRadius),
                    Brush.Vertical(Color.White, Palette.Card),
                    track.Darker(0.4f),
                    Rim
                )
                .Draw(mark, Rect.FromCenter(new(-knobX, 0f), new(MarkSize)))
        );
    }
}
