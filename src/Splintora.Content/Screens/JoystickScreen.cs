namespace Splintora.Content.Screens;

/// <summary>
/// The field under all other screens on which a drag steers the player. A drag often begins on the player, so
/// the stick is drawn as rings that the player and the carve show through.
/// </summary>
internal static class JoystickScreen
{
    private const float Radius = 110f;
    private const float KnobSize = 120f;
    private const float BaseShade = 0.1f;
    private const float BaseRim = 0.4f;
    private const float KnobShade = 0.15f;
    private const float KnobRim = 0.85f;

    public static Joystick Build(SceneObject parent)
    {
        var field = Canvases.Clear("Joystick", ScreenLayer.Joystick, parent);
        var ring = field
            .AddIcon(Skin.Disc, 2f * Radius + KnobSize / 2f)
            .Tinted(Palette.Ink.WithAlpha(BaseShade))
            .Hidden();
        ring.Object.AddBackground(Skin.Ring, Color.White.WithAlpha(BaseRim));
        var knob = ring.Object.AddIcon(Skin.Disc, KnobSize).Tinted(Palette.Card.WithAlpha(KnobShade));
        knob.Object.AddBackground(Skin.Ring, Palette.Card.WithAlpha(KnobRim));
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
