namespace Splintora.Engine.UI;

/// <summary>
/// The stick that appears where a drag begins. The keys feed the same stick. It reads zero whenever it is
/// released, hidden or under a full-screen panel. What the player holds (keys or a drag) can be turned while it
/// stays held, so that a push the game reads as "into that thing" stays so as the player moves round it.
/// </summary>
public sealed class Joystick : Component, IPointerHandler
{
    private Vector2? _draggedFrom;
    private Vector2 _pushed;
    private Vector2 _releasedKeys;
    private Vector2 _heldKeys;

    /// <summary>The ring that is shown during a drag.</summary>
    [Authored]
    public UIRect? Base { get; set; }

    [Authored]
    public UIRect? Knob { get; set; }

    /// <summary>The drag, in canvas units, that tilts the stick fully.</summary>
    [Authored]
    public float Radius { get; set; } = 120f;

    /// <summary>A tilt up to this reads as none.</summary>
    [Authored]
    public float DeadZone { get; set; } = 0.05f;

    /// <summary>The tilt, with y up the screen and a length of at most 1.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>
    /// Degrees by which the held keys and drag are turned (a rising yaw turns up towards right). It goes back to
    /// zero as soon as the keys change, a drag begins or ends, or the stick is released; a push is never turned.
    /// </summary>
    public float HeldTurn { get; set; }

    /// <summary>Holds the stick without pointer or keys, until it is pushed to zero or released.</summary>
    public void Push(Vector2 tilt) => _pushed = tilt;

    /// <summary>Lets go of the stick: it takes a new press, or a change of keys, to tilt it again.</summary>
    public void Release()
    {
        (Direction, _pushed, _releasedKeys, HeldTurn) = (default, default, Keyboard.Direction, 0f);
        EndDrag();
    }

    void IPointerHandler.OnPointerDown()
    {
        _draggedFrom = Require<UIRect>().ToLocalPoint(Mouse.Position);
        HeldTurn = 0f;
    }

    void IPointerHandler.OnPointerUp() => EndDrag();

    /// <summary>Runs before the frame's physics steps, so that they see this frame's input.</summary>
    internal void Read()
    {
        if (Keyboard.Direction != _releasedKeys)
            _releasedKeys = default;
        if (Keyboard.Direction != _heldKeys)
            (_heldKeys, HeldTurn) = (Keyboard.Direction, 0f);

        var held = Keyboard.Direction - _releasedKeys;
        if (_draggedFrom is { } origin)
            held += ShowDrag(origin);
        var tilt = Turn(held, HeldTurn) + _pushed;
        if (tilt != default && IsCovered())
        {
            tilt = default;
            EndDrag();
        }
        Direction = tilt.Length() > DeadZone ? Limit(tilt) : default;
    }

    protected override void OnEnable() => UISystem.Joystick = this;

    protected override void OnDisable()
    {
        (Direction, _pushed) = (default, default);
        EndDrag();
        if (UISystem.Joystick == this)
            UISystem.Joystick = null;
    }

    private static Vector2 Limit(Vector2 tilt) => tilt / Math.Max(tilt.Length(), 1f);

    private static Vector2 Turn(Vector2 tilt, float degrees)
    {
        if (degrees == 0f)
            return tilt;

        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new(tilt.X * cos + tilt.Y * sin, tilt.Y * cos - tilt.X * sin);
    }

    // Only a full-screen panel takes both the very corner of the screen and its middle.
    private bool IsCovered()
    {
        var screen = UISystem.ScreenArea;
        return IsBlockedAt(new(1f, screen.Height - 1f)) && IsBlockedAt(screen.Center);
    }

    private bool IsBlockedAt(Vector2 position) => HitTest.At(position) is { } hit && hit.Object != Object;

    private Vector2 ShowDrag(Vector2 origin)
    {
        var tilt = Limit((Require<UIRect>().ToLocalPoint(Mouse.Position) - origin) / Radius);
        Base?.SetActive(true);
        Base?.AnchoredPosition = origin;
        Knob?.AnchoredPosition = tilt * Radius;
        return tilt;
    }

    private void EndDrag()
    {
        if (_draggedFrom is not null)
            HeldTurn = 0f;
        _draggedFrom = null;
        Base?.SetActive(false);
    }
}
