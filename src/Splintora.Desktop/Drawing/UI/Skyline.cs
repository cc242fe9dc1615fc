namespace Splintora.Desktop.Drawing;

/// <summary>
/// Packs rectangles onto a page from one edge, each where its far side stays nearest that edge. Sprites of every
/// size share the page closely, in whatever order they come, so a frame's worth fits a small page.
/// </summary>
internal sealed class Skyline
{
    /// <summary>The outline of what is placed: from left to right, where each stretch of the page is filled up to.</summary>
    private readonly List<Stretch> _outline = [];

    public Skyline(int width, int height)
    {
        (Width, Height) = (width, height);
        Clear();
    }

    private readonly record struct Stretch(int X, int Top, int Width)
    {
        public int End => X + Width;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Clear()
    {
        _outline.Clear();
        _outline.Add(new Stretch(0, 0, Width));
    }

    /// <summary>Makes the page larger. What is placed keeps its place.</summary>
    public void Enlarge(int width, int height)
    {
        if (width > Width)
            _outline.Add(new Stretch(Width, 0, width - Width));
        (Width, Height) = (width, height);
    }

    /// <returns>The corner nearest the origin of a place for the rectangle; null when there is no room.</returns>
    public (int X, int Y)? Place(int width, int height)
    {
        var (best, bestTop) = (-1, 0);
        for (var i = 0; i < _outline.Count; i++)
        {
            var top = TopOver(i, width);
            if (top < 0 || top + height > Height)
                continue;
            if (best < 0 || top < bestTop)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
            return null;

        var x = _outline[best].X;
        Cover(best, new Stretch(x, bestTop + height, width));
        return (x, bestTop);
    }

    /// <returns>How high the outline rises under a rectangle that starts at a stretch; -1 past the page's side.</returns>
    private int TopOver(int first, int width)
    {
        var end = _outline[first].X + width;
        if (end > Width)
            return -1;

        var top = 0;
        for (var i = first; i < _outline.Count && _outline[i].X < end; i++)
            top = Math.Max(top, _outline[i].Top);
        return top;
    }

    /// <summary>Lays a new stretch over the outline from one of its stretches on.</summary>
    private void Cover(int first, Stretch placed)
    {
        var i = first;
        while (i < _outline.Count && _outline[i].End <= placed.End)
            _outline.RemoveAt(i);
        if (i < _outline.Count && _outline[i].X < placed.End)
            _outline[i] = new Stretch(placed.End, _outline[i].Top, _outline[i].End - placed.End);
        _outline.Insert(first, placed);
        Merge(first);
    }

    private void Merge(int at)
    {
        if (at + 1 < _outline.Count && _outline[at + 1].Top == _outline[at].Top)
        {
            _outline[at] = _outline[at] with { Width = _outline[at].Width + _outline[at + 1].Width };
            _outline.RemoveAt(at + 1);
        }
        if (at > 0 && _outline[at - 1].Top == _outline[at].Top)
        {
            _outline[at - 1] = _outline[at - 1] with { Width = _outline[at - 1].Width + _outline[at].Width };
            _outline.RemoveAt(at);
        }
    }
}
