/*
 * Gives items cells by their index: the remainder by the column count picks the column, and each
 * run of that many items is a row. Widths come from dividing the room evenly, heights from the
 * tallest item of each row. Nothing is kept between calls, so the vertical Arrange adds up the row
 * heights again from the items' current extents.
 */
namespace Splintora.Engine.UI;

/// <summary>Columns of equal width, filled row by row from the top. A row is as tall as its tallest child.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public int Columns
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    internal override Extent Measure(int axis, List<UIRect> items) =>
        (axis == Axis.X ? Largest(items) * Columns + Gaps(Columns) : Height(items)) + Padding.Total(axis);

    internal override void Arrange(int axis, float length, List<UIRect> items)
    {
        var room = length - Padding.Total(axis);
        if (axis == Axis.X)
            ArrangeColumns(room, items);
        else
            ArrangeRows(room, items);
    }

    private void ArrangeColumns(float room, List<UIRect> items)
    {
        // One spacing is added because the last column has none after it: room 320, spacing 10 and
        // 3 columns give a pitch of 110 and cells 100 wide.
        var pitch = (room + Spacing) / Columns;
        for (var i = 0; i < items.Count; i++)
        {
            var column = i % Columns;
            // Only a short last row has empty cells. With 5 items in 3 columns it has one, so an
            // Alignment.X of 0.5 moves that row by half a pitch.
            var emptyCells = Math.Max(Columns - (items.Count - (i - column)), 0);
            var left = Padding.Left + (column + emptyCells * Alignment.X) * pitch;
            PutInSpan(items[i], Axis.X, left, pitch - Spacing);
        }
    }

    private void ArrangeRows(float room, List<UIRect> items)
    {
        var height = Height(items).Preferred;
        var top = Padding.Bottom + height + (room - height) * Alignment.Y;
        // PutInRow indexes every item it is told of, so the last row's count must stop at the
        // list's end.
        for (var first = 0; first < items.Count; first += Columns)
            top = PutInRow(items, first, Math.Min(Columns, items.Count - first), top);
    }

    private Extent Height(List<UIRect> items)
    {
        var height = 0f;
        for (var first = 0; first < items.Count; first += Columns)
            height += Largest(items, first, Columns).Preferred + (first > 0 ? Spacing : 0f);
        return new(height, height);
    }
}
