/*
 * Adds up the items' extents along the main axis and takes the largest across it. Arrange sends
 * the main axis to LineUp, which squeezes or stretches lengths to suit the room, while on the
 * other axis each item gets the whole span to itself. Both rely on extents measured for the same
 * axis just before.
 */
namespace Splintora.Engine.UI;

/// <summary>
/// A row from left to right or a column from top to bottom. Children that stretch share the spare room;
/// when there is too little, text and scroll views give way.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    [Authored]
    public bool IsVertical
    {
        get;
        set => Reshape(ref field, value);
    }

    private int MainAxis => IsVertical ? Axis.Y : Axis.X;

    internal override Extent Measure(int axis, List<UIRect> items) =>
        (axis == MainAxis ? Sum(items) : Largest(items)) + Padding.Total(axis);

    internal override void Arrange(int axis, float length, List<UIRect> items)
    {
        var room = length - Padding.Total(axis);
        if (axis == MainAxis)
        {
            LineUp(axis, room, items);
            return;
        }
        foreach (var item in items)
            PutInSpan(item, axis, Padding.Start(axis), room);
    }

    private void LineUp(int axis, float room, List<UIRect> items)
    {
        var wanted = Sum(items);
        var spare = room - wanted.Preferred;
        // The share of their slack that items give up. If they want 160, can do with 80 and have
        // 120, it is 0.5. At 1 all are at their least and may still overrun the room.
        var squeeze = wanted.Slack > 0f ? Scalar.Clamp01(-spare / wanted.Slack) : 0f;
        var (growing, theirSum, theirLargest) = Stretching(axis, items);
        var grows = growing > 0 && spare > 0f;
        var equalShare = grows ? (theirSum + spare) / growing : 0f;

        var used = grows ? room : wanted.Preferred - wanted.Slack * squeeze;
        var at = Padding.Start(axis) + (room - used) * Alignment[axis];
        for (var i = 0; i < items.Count; i++)
        {
            // Positions run upward from the bottom, so a column is placed last item first to leave
            // the first on top.
            var item = items[IsVertical ? items.Count - 1 - i : i];
            var length = item.Extent.Preferred - item.Extent.Slack * squeeze;
            // Stretching items become equally long unless that would shrink the largest.
            // Preferring 40 and 100 with 80 spare, both get 110; with 20 spare the equal share of
            // 80 is too small, so each grows by 10 to 50 and 110.
            if (grows && item.Stretches(axis))
                length = equalShare >= theirLargest ? equalShare : length + spare / growing;
            item.Arrange(axis, at, length);
            at += length + Spacing;
        }
    }

    private Extent Sum(List<UIRect> items)
    {
        var sum = default(Extent);
        foreach (var item in items)
            sum += item.Extent;
        return sum + Gaps(items.Count);
    }

    private static (int Count, float Sum, float Largest) Stretching(int axis, List<UIRect> items)
    {
        var (count, sum, largest) = (0, 0f, 0f);
        foreach (var item in items)
        {
            if (!item.Stretches(axis))
                continue;

            count++;
            sum += item.Extent.Preferred;
            largest = Math.Max(largest, item.Extent.Preferred);
        }
        return (count, sum, largest);
    }
}
