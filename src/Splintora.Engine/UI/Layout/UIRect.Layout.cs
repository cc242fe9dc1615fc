namespace Splintora.Engine.UI;

// Widths are settled before heights, because wrapped text is as tall as its width makes it. Each axis is
// measured from the leaves up and arranged from the root down. Only active objects are ever visited.
public sealed partial class UIRect
{
    private Vector2 _size = Vector2.Zero;
    private Vector2 _corner;
    private Extent _extent;
    private int _knownComponents;
    private bool _isCanvas;

    // At the root of a canvas: its tree's count of shape changes when the last layout began, and the rectangles
    // that last layout found measuring by a bar on another canvas.
    private int _laidOutAt = -1;
    private List<RoomKeeper>? _keepers;

    /// <summary>The active children, in drawing order.</summary>
    internal List<UIRect> Shown { get; } = [];

    /// <summary>The active children that the layout on this object places.</summary>
    internal List<UIRect> Items { get; } = [];

    internal Graphic? Graphic { get; private set; }
    internal LayoutGroup? Layout { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal bool HasHandler { get; private set; }
    internal Vector2 LaidOutSize => _size;

    /// <summary>The room that the rectangle asks for on the axis that was last measured.</summary>
    internal Extent Extent => _extent;

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>
    /// Whether laying the canvas out again from this root could come to anything else than the last layout did:
    /// something in it changed its shape or was moved from where the layout put it, or a bar that it keeps clear
    /// of has changed its height.
    /// </summary>
    internal bool HasChangedSinceLayout()
    {
        if (_laidOutAt != Object.ShapeChanges)
            return true;
        // An empty list made here would be garbage in every frame.
        if (_keepers is null)
            return false;
        foreach (var keeper in _keepers)
        {
            if (keeper.HasMoved)
                return true;
        }
        return false;
    }

    internal void LayOutAsRoot(Vector2 size)
    {
        _laidOutAt = Object.ShapeChanges;
        _keepers?.Clear();
        Gather(this);
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Arrange(axis, 0f, Fits.Has(axis) ? _extent.Preferred : size[axis]);
        }
        PlaceChildren();
    }

    /// <summary>Gives the rectangle its span on one axis, counted from its parent's bottom left.</summary>
    internal void Arrange(int axis, float start, float length)
    {
        _corner[axis] = start;
        _size[axis] = length = Math.Max(length, 0f);
        Layout?.Arrange(axis, length, Items);
        foreach (var child in Shown)
        {
            if (!Places(child))
                child.HangOnAnchors(axis, length);
        }
    }

    /// <summary>Moves a rectangle sideways after its width was settled.</summary>
    internal void SetLeft(float left) => _corner.X = left;

    private bool Places(UIRect child) => Layout is not null && !child.IgnoresLayout;

    private void Gather(UIRect root)
    {
        Shown.Clear();
        Items.Clear();
        FindParts();
        if (Layout is RoomKeeper keeper)
            (root._keepers ??= []).Add(keeper);
        foreach (var child in Object.Children)
        {
            if (!child.IsActive)
                continue;

            var rect = child.Get<UIRect>() ?? child.Add(Container());
            rect.FindParts();
            if (rect._isCanvas)
                continue;

            Shown.Add(rect);
            rect.Transform.MovesLayout = true;
            if (Places(rect))
                Items.Add(rect);
            rect.Gather(root);
        }
    }

    // A bare object on a canvas, such as the holder of a pool, simply covers its parent.
    private static UIRect Container() =>
        new()
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopRight,
            IgnoresLayout = true,
        };

    private void FindParts()
    {
        if (_knownComponents == Object.Components.Count)
            return;

        _knownComponents = Object.Components.Count;
        (Graphic, Layout, Group) = (Get<Graphic>(), Get<LayoutGroup>(), Get<CanvasGroup>());
        HasHandler = Get<IPointerHandler>() is not null;
        _isCanvas = Get<Canvas>() is not null;
    }

    private void Measure(int axis)
    {
        foreach (var child in Shown)
            child.Measure(axis);

        _extent = new(WidthGivesWay && axis == Axis.X ? 0f : Size[axis], Size[axis]);
        if (!Fits.Has(axis) && !Stretches(axis))
            return;

        var content = Layout?.Measure(axis, Items) ?? Graphic?.Measure(axis, _size.X) ?? default;
        _extent = Extent.Max(content, _extent);
    }

    private void HangOnAnchors(int axis, float parentLength)
    {
        var (from, to, pivot) = (AnchorMin[axis], AnchorMax[axis], Pivot[axis]);
        var span = (to - from) * parentLength;
        var length = Stretches(axis) ? span + Size[axis] : _extent.Preferred;
        Arrange(axis, from * parentLength + (span - length) * pivot, length);
    }

    private void PlaceChildren()
    {
        foreach (var child in Shown)
        {
            if (!Places(child))
                child._anchoredPosition += child.Drift;
            child.MoveTransform(
                child._corner + child.Pivot * child._size - Pivot * _size + child._anchoredPosition
            );
            child.PlaceChildren();
        }
    }
}
