namespace Splintora.Engine.UI;

/// <summary>Places its object's active children, and says how much room they need together.</summary>
public abstract class LayoutGroup : Component
{
    [Authored]
    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public float Spacing
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the children go when there is room to spare.</summary>
    [Authored]
    public Vector2 Alignment
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>Whether children are cut off at the edge.</summary>
    internal virtual bool Clips => false;

    internal abstract Extent Measure(int axis, List<UIRect> items);

    internal abstract void Arrange(int axis, float length, List<UIRect> items);

    private protected static Extent Largest(List<UIRect> items, int start = 0, int count = int.MaxValue)
    {
        var largest = default(Extent);
        for (var i = start; i < items.Count && i - start < count; i++)
            largest = Extent.Max(largest, items[i].Extent);
        return largest;
    }

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>Lets an item fill a span if it stretches, and otherwise aligns it there.</summary>
    private protected void PutInSpan(UIRect item, int axis, float start, float span)
    {
        var length = item.Stretches(axis) ? span : item.Extent.Within(span);
        item.Arrange(axis, start + (span - length) * Alignment[axis], length);
    }

    /// <summary>Hangs a run of items side by side from a height, and returns where the next row begins.</summary>
    private protected float PutInRow(List<UIRect> items, int first, int count, float top)
    {
        var height = Largest(items, first, count).Preferred;
        for (var i = first; i < first + count; i++)
            PutInSpan(items[i], Axis.Y, top - height, height);
        return top - height - Spacing;
    }
}
