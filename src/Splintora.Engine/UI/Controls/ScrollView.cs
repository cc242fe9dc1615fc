namespace Splintora.Engine.UI;

/// <summary>
/// A window on one larger child, moved by dragging and by the wheel. It asks for the child's full size, so
/// it only scrolls where that cannot be had.
/// </summary>
public sealed class ScrollView : LayoutGroup, IPointerHandler
{
    private const float LeastLength = 160f;
    private const float WheelSpeedPerNotch = 1100f;
    private const float Friction = 6f;
    private const float RestingSpeed = 10f;
    private const float SpeedSmoothing = 0.5f;

    private float _range;
    private float _speed;
    private float? _askedPosition;
    private Vector2? _draggedAt;

    [Authored]
    public bool IsVertical
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>The child that moves. Its anchored position is how far it has scrolled.</summary>
    [Authored]
    public UIRect Content
    {
        get;
        set => Reshape(ref field, value);
    } = null!;

    /// <summary>The mark that shows which part is in view; its anchors span that part of its parent.</summary>
    [Authored]
    public UIRect? Thumb
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>From 0 to 1: 1 is the top of a vertical view, 0 the left of a horizontal one.</summary>
    public float NormalizedPosition
    {
        get => _askedPosition ?? FlipIfVertical(Scalar.InverseLerp(0f, _range, Scrolled));
        set
        {
            (_askedPosition, _speed) = (Scalar.Clamp01(value), 0f);
            NoteShapeChange();
        }
    }

    internal override bool Clips => true;

    private int MainAxis => IsVertical ? Axis.Y : Axis.X;

    // The way the content moves to reveal what comes later.
    private Vector2 Onward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Scrolled
    {
        get => Vector2.Dot(Content.AnchoredPosition, Onward);
        set => Content.AnchoredPosition = Onward * Math.Clamp(value, 0f, _range);
    }

    /// <summary>Brings something in the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(UIRect target)
    {
        var view = Require<UIRect>();
        view.RebuildLayout();
        Scrolled += Vector2.Dot(view.Rect.Center - view.ToLocalPoint(target.ScreenCenter), Onward);
        _speed = 0f;
    }

    internal bool CanScroll(Axes direction) => Enabled && _range > 0f && direction.Has(MainAxis);

    internal void TurnWheel(float notches) => _speed -= notches * WheelSpeedPerNotch;

    internal void BeginDrag(Vector2 from) => _draggedAt = from;

    internal void EndDrag() => _draggedAt = null;

    internal override Extent Measure(int axis, List<UIRect> items)
    {
        var content = Largest(items) + Padding.Total(axis);
        return axis == MainAxis ? content with { Least = Math.Min(content.Least, LeastLength) } : content;
    }

    internal override void Arrange(int axis, float length, List<UIRect> items)
    {
        var (start, room) = (Padding.Start(axis), length - Padding.Total(axis));
        if (axis != MainAxis)
        {
            Content.Arrange(axis, start, room);
            return;
        }
        // Lists nested in the content give way before this one scrolls; a row of tiles keeps its width.
        var needed = Math.Max(room, IsVertical ? Content.Extent.Least : Content.Extent.Preferred);
        _range = needed - room;
        Content.Arrange(axis, IsVertical ? start - _range : start, needed);
        Scrolled = _askedPosition is { } asked ? FlipIfVertical(asked) * _range : Scrolled;
        _askedPosition = null;
        PlaceThumb(needed > 0f ? room / needed : 1f);
    }

    protected override void OnDisable() => (_speed, _draggedAt) = (0f, null);

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (_draggedAt is { } before)
        {
            var view = Require<UIRect>();
            var moved = Vector2.Dot(view.ToLocalPoint(Mouse.Position) - view.ToLocalPoint(before), Onward);
            Scrolled += moved;
            _speed = seconds > 0f ? Scalar.Lerp(_speed, moved / seconds, SpeedSmoothing) : 0f;
            _draggedAt = Mouse.Position;
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            Scrolled += _speed * seconds;
            _speed *= MathF.Exp(-Friction * seconds);
        }
    }

    private float FlipIfVertical(float fraction) => IsVertical ? 1f - fraction : fraction;

    private void PlaceThumb(float visiblePart)
    {
        if (Thumb is null)
            return;

        Thumb.Graphic?.Enabled = _range > 0f;
        var (from, to) = (Thumb.AnchorMin, Thumb.AnchorMax);
        from[MainAxis] = NormalizedPosition * (1f - visiblePart);
        to[MainAxis] = from[MainAxis] + visiblePart;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (from, to);
    }
}
