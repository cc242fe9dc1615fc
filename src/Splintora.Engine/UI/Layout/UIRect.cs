namespace Splintora.Engine.UI;

/// <summary>
/// An object's rectangle on a canvas, in canvas units with y upward. Its transform sits at the pivot, and
/// its scale and roll apply. On a screen canvas the transform's world position is the screen position in
/// pixels, and may be set or tweened.
/// </summary>
public sealed partial class UIRect : Component
{
    [Authored]
    private Vector2 _anchoredPosition;

    // Where layout last put the transform; any difference is a move made by someone else.
    [Authored]
    private Vector2 _placedAt;

    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that the rectangle hangs on. Inside a layout,
    /// anchors that differ on an axis mean "take the spare room".
    /// </summary>
    [Authored]
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    [Authored]
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    [Authored]
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The size on top of what the anchors span. An axis that <see cref="Fits"/> has it as its least.</summary>
    [Authored]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The axes on which the rectangle is as large as its text or its laid-out children.</summary>
    [Authored]
    public Axes Fits
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The width is only what the rectangle would like: a layout that is short of room may squeeze it.</summary>
    [Authored]
    public bool WidthGivesWay
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The rectangle hangs on its anchors even inside a row, column or grid.</summary>
    [Authored]
    public bool IgnoresLayout
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pointer stops here, even without a control.</summary>
    [Authored]
    public bool BlocksPointer { get; set; }

    /// <summary>The pivot's offset from the anchors, or from its place in a layout.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition + Drift;
        set
        {
            var shift = value - _anchoredPosition;
            if (shift != Vector2.Zero)
                NoteShapeChange();
            _anchoredPosition = value;
            MoveTransform(_placedAt + shift);
        }
    }

    /// <summary>The rectangle around its own pivot, as last laid out.</summary>
    public Rect Rect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The pixels that the rectangle covers, as last laid out.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>The middle of the rectangle in pixels from the bottom left.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, ToScreen);

    internal Matrix3x2 ToScreen =>
        Get<Canvas>() is { } canvas
            ? canvas.ToScreen
            : ToParent * (Object.Parent?.Get<UIRect>()?.ToScreen ?? Matrix3x2.Identity);

    internal Matrix3x2 ToParent
    {
        get
        {
            var (at, scale, turn) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);
            var matrix = new Matrix3x2(scale.X, 0f, 0f, scale.Y, at.X, at.Y);
            if (turn.IsIdentity)
                return matrix;

            var (right, up) = (turn * Vector3.Right * scale.X, turn * Vector3.Up * scale.Y);
            return new(right.X, right.Y, up.X, up.Y, at.X, at.Y);
        }
    }

    private Vector2 Drift => Transform.LocalPosition.AsVector2() - _placedAt;

    /// <summary>Where a screen position lies in this rectangle's own space.</summary>
    public Vector2 ToLocalPoint(Vector2 screenPosition) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPosition, inverse) : default;

    /// <summary>Lays the whole canvas out at once, for code that needs sizes before the frame ends.</summary>
    public void RebuildLayout() => Object.InParents<Canvas>()?.Rebuild();

    private void MoveTransform(Vector2 to)
    {
        _placedAt = to;
        Transform.PlaceForLayout(new(to, 0f));
    }
}
