/*
 * Checks the direction that the HUD's joystick reports for pointer drags and held keys. Input goes
 * into InputFeed and is seen when the scene next runs, so frames must pass between a change and
 * reading Direction.
 */
using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class JoystickTests : ScreenTest
{
    private readonly Joystick _stick;

    public JoystickTests() => _stick = Hud.Joystick;

    [Fact]
    public void A_drag_tilts_the_stick_from_where_it_began_until_it_is_released()
    {
        _scene.Frames();
        // Pixels are half a unit here, so a quarter of the radius in pixels is half a tilt.
        Drag(new(100f, 300f), new(_stick.Radius / 4f, 0f));
        Assert.Equal(new Vector2(0.5f, 0f), _stick.Direction);

        InputFeed.MovePointer(new(100f, 900f));
        _scene.Frames();
        Assert.Equal(Vector2.UnitY, _stick.Direction);

        // The button is still down, so Release alone must end the drag.
        _stick.Release();
        _scene.Frames();
        Assert.Equal(Vector2.Zero, _stick.Direction);
    }

    [Fact]
    public void Held_keys_read_zero_under_a_panel_while_hidden_and_after_a_release()
    {
        var card = new Card("Shop");
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(Key.Right, true);
        // Two keys at once still give length 1, not 1.41.
        Assert.Equal(1f, TiltAfter(card.Hide), 0.001f);
        Assert.Equal(0f, TiltAfter(card.Show));
        Assert.Equal(1f, TiltAfter(card.Hide), 0.001f);
        Assert.Equal(0f, TiltAfter(() => _stick.SetActive(false)));
        Assert.Equal(1f, TiltAfter(() => _stick.SetActive(true)), 0.001f);
        Assert.Equal(0f, TiltAfter(_stick.Release));
        // Right, still held, counts again once the set of held keys changes.
        Assert.Equal(1f, TiltAfter(() => InputFeed.SetKey(Key.W, false)));
    }

    private float TiltAfter(Action change)
    {
        change();
        _scene.Frames(2);
        return _stick.Direction.Length();
    }
}
