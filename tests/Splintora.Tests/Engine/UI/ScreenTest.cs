using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

/// <summary>A clear screen at half a pixel to the unit, and the player's hands.</summary>
public abstract class ScreenTest : IDisposable
{
    private protected readonly TestScene _scene = new();

    protected ScreenTest() => Root = Canvases.Clear("Screen", ScreenLayer.Hud);

    protected SceneObject Root { get; }

    public void Dispose() => _scene.Dispose();

    protected static Rect Pixels(IOnObject widget) => widget.UIRect.ScreenRect;

    protected void Click(IOnObject widget)
    {
        _scene.Frames();
        InputFeed.Click(Pixels(widget).Center);
        _scene.Frames(2);
    }

    /// <summary>Presses and moves; the button stays down.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetButton(true);
        _scene.Frames();
        InputFeed.MovePointer(from + by);
        _scene.Frames();
    }

    protected void LetGo()
    {
        InputFeed.SetButton(false);
        _scene.Frames();
    }
}
