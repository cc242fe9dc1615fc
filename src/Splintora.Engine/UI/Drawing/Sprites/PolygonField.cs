using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>The signed distance to closed contours, negative inside them by the non-zero rule.</summary>
internal sealed class PolygonField
{
    /// <summary>How far to either side of an edge to look for the inside.</summary>
    private const float Probe = 1e-4f;

    private readonly Segment[] _edges;

    /// <summary>The edges less what lies buried where strokes overlap, which would show as seams in a letter.</summary>
    private readonly Segment[] _rim;

    public PolygonField(IEnumerable<Vector2[]> contours)
    {
        _edges = [.. contours.SelectMany(EdgesOf).Where(edge => edge.From != edge.To)];
        _rim = [.. _edges.SelectMany(SplitAtCrossings).Where(piece => !IsBuried(piece))];
    }

    public float DistanceTo(Vector2 point) =>
        Segment.DistanceToNearest(_rim, point) * (Contains(point) ? -1f : 1f);

    private static IEnumerable<Segment> EdgesOf(Vector2[] corners) =>
        corners.Select((from, i) => new Segment(from, corners[(i + 1) % corners.Length]));

    private IEnumerable<Segment> SplitAtCrossings(Segment edge)
    {
        List<float> cuts = [0f, 1f];
        foreach (var other in _edges)
        {
            if (edge.CrossingWith(other) is { } cut)
                cuts.Add(cut);
        }
        cuts.Sort();
        return cuts.Skip(1).Select((to, i) => new Segment(edge.PointAt(cuts[i]), edge.PointAt(to)));
    }

    private bool IsBuried(Segment piece)
    {
        var middle = piece.PointAt(0.5f);
        var aside = new Vector2(piece.Along.Y, -piece.Along.X).Normalized * Probe;
        return Contains(middle + aside) && Contains(middle - aside);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Contains(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in _edges)
        {
            var rises = to.Y > point.Y;
            if (rises != from.Y > point.Y && rises == Vector2.Cross(to - from, point - from) > 0f)
                winding += rises ? 1 : -1;
        }
        return winding != 0;
    }
}
