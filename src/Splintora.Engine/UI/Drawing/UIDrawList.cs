using System.Runtime.InteropServices;

namespace Splintora.Engine.UI;

/// <summary>One frame's 2D drawing as clipped quads, back to front. It is refilled without allocating.</summary>
public sealed partial class UIDrawList
{
    /// <summary>A quad that is cut by two radii and four clipping sides gains a corner from each.</summary>
    private const int MaxCorners = 10;

    private readonly List<UIQuad> _quads = [];
    private readonly List<UIBatch> _batches = [];

    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Takes the rectangles given to the drawing methods to the batch's units.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the alpha of all that is drawn.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Nothing is drawn outside this rectangle, which is in the batch's units.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        _quads.Clear();
        _batches.Clear();
    }

    /// <summary>Begins a batch whose units are the window's pixels, from its bottom left corner.</summary>
    public void BeginScreen() => Begin(UISpace.Screen, Matrix4x4.Identity);

    /// <summary>Begins a batch on the plane to which <paramref name="plane"/> takes (x, y, 0).</summary>
    public void BeginWorld(in Matrix4x4 plane, bool onTop = false) =>
        Begin(onTop ? UISpace.WorldOnTop : UISpace.World, plane);

    /// <summary>Narrows the clip to a rectangle under the current transform; returns the clip to put back.</summary>
    public Rect? ClipTo(Rect rect)
    {
        var outer = Clip;
        var inner = rect.Transformed(Transform);
        Clip = outer?.Intersect(inner) ?? inner;
        return outer;
    }

    private void Begin(UISpace space, in Matrix4x4 plane)
    {
        _batches.Add(new UIBatch(space, plane, _quads.Count, 0));
        (Transform, Alpha, Clip) = (Matrix3x2.Identity, 1f, null);
    }

    private bool IsHidden(Rect rect) => Alpha <= 0f || Clip?.Overlaps(rect.Transformed(Transform)) == false;

    private UISurface SurfaceOf(Sprite sprite, Color color, float localScale, float edge = 0f)
    {
        var across = new Vector2(Transform.M11, Transform.M12).Length();
        var up = new Vector2(Transform.M21, Transform.M22).Length();
        return new UISurface(
            sprite,
            color.WithAlpha(color.A * Alpha),
            localScale * MathF.Max(across, up),
            edge
        );
    }

    private void AddRect(Rect rect, Rect uv, in UISurface surface)
    {
        if (rect.IsEmpty)
            return;

        Span<UIVertex> corners = stackalloc UIVertex[MaxCorners];
        AddPolygon(corners, SetCorners(corners, rect, uv), surface);
    }

    private static int SetCorners(Span<UIVertex> corners, Rect rect, Rect uv)
    {
        corners[0] = new(rect.Min, uv.Min);
        corners[1] = new(new(rect.Right, rect.Bottom), new(uv.Right, uv.Bottom));
        corners[2] = new(rect.Max, uv.Max);
        corners[3] = new(new(rect.Left, rect.Top), new(uv.Left, uv.Top));
        return 4;
    }

    private void AddPolygon(Span<UIVertex> corners, int count, in UISurface surface)
    {
        if (surface.Color.A <= 0f)
            return;

        foreach (ref var corner in corners[..count])
            corner = corner with { Position = Vector2.Transform(corner.Position, Transform) };

        if (Clip is { } clip)
        {
            count = Cut(corners, count, clip.Min, Vector2.UnitX);
            count = Cut(corners, count, clip.Min, Vector2.UnitY);
            count = Cut(corners, count, clip.Max, -Vector2.UnitX);
            count = Cut(corners, count, clip.Max, -Vector2.UnitY);
        }

        for (var i = 1; i + 1 < count; i += 2)
            _quads.Add(
                new(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)], surface)
            );
        _batches[^1] = _batches[^1] with { Count = _quads.Count - _batches[^1].Start };
    }

    /// <summary>Keeps the part of a convex polygon on one side of a line; returns its number of corners.</summary>
    private static int Cut(Span<UIVertex> corners, int count, Vector2 onLine, Vector2 keptSide)
    {
        Span<UIVertex> whole = stackalloc UIVertex[count];
        corners[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var next = whole[(i + 1) % count];
            var depth = Vector2.Dot(whole[i].Position - onLine, keptSide);
            var nextDepth = Vector2.Dot(next.Position - onLine, keptSide);
            if (depth >= 0f)
                corners[kept++] = whole[i];
            if (depth * nextDepth < 0f)
                corners[kept++] = UIVertex.Lerp(whole[i], next, depth / (depth - nextDepth));
        }
        return kept;
    }
}
