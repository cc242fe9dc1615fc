namespace Splintora.Engine.UI;

/// <summary>Asks for as much height as a bar on another canvas takes, to keep a layout clear of it.</summary>
public sealed class RoomKeeper : LayoutGroup
{
    [Authored]
    public UIRect For { get; set; } = null!;

    /// <summary>Keeps clear only of those of the bar's widgets that lie over this rectangle's own width.</summary>
    [Authored]
    public bool FillsGaps { get; set; }

    // The height that layout last asked for; none while its rectangle has a size of its own.
    private float _kept = float.NaN;

    /// <summary>Whether the bar now takes another height than the last layout kept clear of.</summary>
    internal bool HasMoved => !float.IsNaN(_kept) && Height() != _kept;

    internal override Extent Measure(int axis, List<UIRect> items)
    {
        if (axis != Axis.Y)
            return default;

        _kept = Height();
        return new(_kept, _kept);
    }

    private float Height() => FillsGaps ? DepthOver(Require<UIRect>().ScreenRect) : For.Rect.Height;

    internal override void Arrange(int axis, float length, List<UIRect> items) { }

    private float DepthOver(Rect span)
    {
        var top = For.ScreenRect.Top;
        var bottom = top;
        foreach (var region in For.Items)
        foreach (var widget in region.Items)
        {
            var taken = widget.ScreenRect;
            if (taken.Left < span.Right && taken.Right > span.Left)
                bottom = Math.Min(bottom, taken.Bottom);
        }
        return (top - bottom) / Canvas.ScreenScale;
    }
}
