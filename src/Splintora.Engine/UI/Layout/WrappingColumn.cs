namespace Splintora.Engine.UI;

/// <summary>
/// A column from the top that starts another beside it when it runs out of height. The first column is on
/// the side of its alignment.
/// </summary>
public sealed class WrappingColumn : LayoutGroup
{
    // Widths are settled before heights, so the width follows the previous layout's count.
    private int _columns = 1;
    private float _columnWidth;
    private float _width;

    internal override Extent Measure(int axis, List<UIRect> items)
    {
        var largest = Largest(items).Preferred;
        var length = axis == Axis.X ? largest * _columns + Gaps(_columns) : largest;
        return new Extent(length, length) + Padding.Total(axis);
    }

    internal override void Arrange(int axis, float length, List<UIRect> items)
    {
        if (axis == Axis.Y)
        {
            Flow(length, items);
            return;
        }
        (_width, _columnWidth) = (length, Largest(items).Preferred);
        foreach (var item in items)
            item.Arrange(axis, 0f, item.Extent.Preferred);
    }

    private void Flow(float length, List<UIRect> items)
    {
        var (column, ceiling) = (0, length - Padding.Top);
        var top = ceiling;
        foreach (var item in items)
        {
            var (width, height) = (item.LaidOutSize.X, item.Extent.Preferred);
            if (top < ceiling && top - height < Padding.Bottom)
                (column, top) = (column + 1, ceiling);

            var fromEdge = column * (_columnWidth + Spacing) + (_columnWidth - width) / 2f;
            var startsRight = Alignment.X > Anchor.Center.X;
            item.SetLeft(startsRight ? _width - Padding.Right - fromEdge - width : Padding.Left + fromEdge);
            item.Arrange(Axis.Y, top - height, height);
            top -= height + Spacing;
        }
        // A change of count changes the width, which the next layout settles.
        if (_columns != column + 1)
            NoteShapeChange();
        _columns = column + 1;
    }
}
