/*
 * Breaks items into lines while widths are arranged, then hangs those lines from the top while
 * heights are. The horizontal Arrange stores the lines that the vertical Measure and Arrange read,
 * so width must be settled first, with the same items. Alignment shifts each line sideways by its
 * own spare room.
 */
namespace Splintora.Engine.UI;

/// <summary>A row that goes on in a new line when it runs out of width.</summary>
public sealed class FlowLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    private readonly List<(int First, int Count)> _lines = [];

    /// <summary>The most items a line takes, however wide it is; 0 for no limit.</summary>
    [Authored]
    public int MostPerLine { get; set; }

    internal override Extent Measure(int axis, List<UIRect> items)
    {
        var length = Gaps(axis == Axis.X ? items.Count : _lines.Count);
        if (axis == Axis.X)
        {
            foreach (var item in items)
                length += item.Extent.Preferred;
            // Prefers one unbroken line, but can shrink to the greatest least width of a single
            // item, because the rest can wrap.
            return new Extent(Largest(items).Least, length) + Padding.Horizontal;
        }
        foreach (var (first, count) in _lines)
            length += Largest(items, first, count).Preferred;
        return new Extent(length, length) + Padding.Vertical;
    }

    internal override void Arrange(int axis, float length, List<UIRect> items)
    {
        if (axis == Axis.X)
        {
            _lines.Clear();
            // FillLine takes at least one item, even one that is too wide, so the step is never
            // zero.
            for (var first = 0; first < items.Count; first += _lines[^1].Count)
                FillLine(first, length - Padding.Horizontal, items);
            return;
        }
        var top = length - Padding.Top;
        foreach (var (first, count) in _lines)
            top = PutInRow(items, first, count, top);
    }

    private void FillLine(int first, float room, List<UIRect> items)
    {
        var (end, used) = (first + 1, items[first].Extent.Within(room));
        // With room 100, spacing 10 and items 40 wide, two use 90 and a third would need 140, so
        // it opens the next line. The tolerance absorbs rounding when a line fits exactly.
        while (
            end < items.Count
            && (MostPerLine == 0 || end - first < MostPerLine)
            && used + Spacing + items[end].Extent.Within(room) <= room + Tolerance
        )
            used += Spacing + items[end++].Extent.Within(room);
        _lines.Add((first, end - first));

        var left = Padding.Left + (room - used) * Alignment.X;
        for (var i = first; i < end; i++)
        {
            var width = items[i].Extent.Within(room);
            items[i].Arrange(Axis.X, left, width);
            left += width + Spacing;
        }
    }
}
