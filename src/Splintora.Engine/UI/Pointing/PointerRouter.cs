/*
 * Routes a press through _pressed and _scrolling, of which at most one is set between frames.
 * Press picks the target, Hold watches it, and once the pointer has moved far enough Hold may end
 * the press and hand the drag to a ScrollView. Release then ends whichever is left, and only a
 * press that never became a drag can end in a click. The wheel and the back key are handled apart
 * from this.
 */
namespace Splintora.Engine.UI;

/// <summary>Turns the frame's input into presses, clicks and scrolling on the controls under the pointer.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 8f;

    private UIRect? _pressed;
    private ScrollView? _scrolling;
    private Vector2 _pressedAt;

    public void Route()
    {
        if (Mouse.WasPressed)
            Press();
        else if (Mouse.WasReleased)
            Release();
        else if (_pressed is not null)
            Hold(_pressed);

        if (Mouse.Wheel != 0f)
            ScrollerAround(HitTest.At(Mouse.Position)?.Object, Axes.Both)?.TurnWheel(Mouse.Wheel);
        if (Keyboard.WasPressed(Key.Back))
            Button.AnswerBackKey();
    }

    private void Press()
    {
        (_pressed, _pressedAt) = (HitTest.At(Mouse.Position), Mouse.Position);
        Tell(_pressed, handler => handler.OnPointerDown());
    }

    private void Hold(UIRect pressed)
    {
        if (!pressed.Object.IsActiveInTree)
        {
            EndPress();
            return;
        }
        // The larger axis picks the direction, and a tie counts as vertical: a move of (6, 6) is
        // about 8.5 pixels long, so it passes the threshold and looks for a vertical scroller.
        // While none is found the press stays alive, and the search repeats each frame.
        var moved = Vector2.Abs(Mouse.Position - _pressedAt);
        if (moved.Length() < DragThresholdPixels || pressed.Get<IPointerHandler>() is { KeepsDrag: true })
            return;

        _scrolling = ScrollerAround(pressed.Object, moved.X > moved.Y ? Axes.Horizontal : Axes.Vertical);
        if (_scrolling is null)
            return;

        // Clears _pressed, so the later release brings no click.
        EndPress();
        _scrolling.BeginDrag(_pressedAt);
    }

    private void Release()
    {
        _scrolling?.EndDrag();
        _scrolling = null;
        // Tested before EndPress, which clears _pressed and runs handlers that may change what
        // lies under the pointer.
        var clicked = _pressed is not null && HitTest.At(Mouse.Position) == _pressed ? _pressed : null;
        EndPress();
        Tell(clicked, handler => handler.OnPointerClick());
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, handler => handler.OnPointerUp());
    }

    private static ScrollView? ScrollerAround(SceneObject? target, Axes direction)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<ScrollView>() is { } view && view.CanScroll(direction))
                return view;
        }
        return null;
    }

    private static void Tell(UIRect? target, Action<IPointerHandler> message)
    {
        if (target is null || target.IsDestroyed)
            return;

        // Iterates over a copy, so a handler may add or remove components meanwhile.
        foreach (var component in target.Object.Components.ToArray())
        {
            if (component is IPointerHandler handler && component.Enabled)
                UISystem.Guard(() => message(handler));
        }
    }
}
