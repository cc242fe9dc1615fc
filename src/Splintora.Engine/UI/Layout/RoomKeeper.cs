namespace Splintora.Engine.UI;

/// <summary>Asks for as much height as a bar on another canvas takes, to keep a layout clear of it.</summary>
public sealed class RoomKeeper : LayoutGroup
{
    [Authored]
    public UIRect For { get; set; } = null!;

    /// <summary>Keeps clear only of those of the bar's widgets that lie over this rectangle's own width.</summary>
    [Authored]
    public bool FillsGaps { get; set; }

    internal override Extent Measure(int axis, List<UIRect> items)
    {
        if (axis != Axis.Y)
            return default;

        var height = FillsGaps ? DepthOver(Require<UIRect>().ScreenRect) : For.Rect.Height;
        return new(height, height);
    }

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
