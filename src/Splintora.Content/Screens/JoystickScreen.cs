namespace Splintora.Content.Screens;

/// <summary>The field under all other screens on which a drag steers the player.</summary>
internal static class JoystickScreen
{
    private const float Radius = 110f;
    private const float KnobSize = 130f;

    public static Joystick Build(SceneObject parent)
    {
        var field = Canvases.Clear("Joystick", ScreenLayer.Joystick, parent);
        var ring = field
            .AddIcon(Skin.Disc, 2f * Radius + KnobSize / 2f)
            .Tinted(Palette.Ink.WithAlpha(0.22f))
            .Hidden();
        ring.Object.AddBackground(Skin.Ring, Color.White.WithAlpha(0.45f));
        var knob = ring.Object.AddIcon(Skin.Disc, KnobSize).Tinted(Palette.Bark.WithAlpha(0.8f));
        knob.Object.AddBackground(Skin.Disc, Palette.Card, Gap.Tight);
        return field.Add(
            new Joystick
            {
                Base = ring.UIRect,
                Knob = knob.UIRect,
                Radius = Radius,
            }
        );
    }
}
