/*
 * Turns lists of points into what the mesh builders need: a known direction, an inset or grown
 * copy, and edges with a normal at each end. Outside is to the right of travel throughout, so
 * closed outlines should pass through Anticlockwise before Grow or Edges. Edges works in two
 * passes, since shading an end needs the flat normal of the neighbouring edge.
 */
namespace Splintora.Content.Models;

internal static partial class Outline
{
    /// <summary>Corners gentler than this are shaded as a curve, sharper ones as a crease.</summary>
    private const float CreaseCosine = 0.6f;
    /// <summary>
    /// Limits how far Grow moves a corner, to twice the distance. A square corner moves 1.41 times
    /// as far, and the limit takes hold below 60 degrees.
    /// </summary>
    private const float LongestMitre = 2f;
    private const float ShortestEdge = 1e-6f;

    public readonly record struct Edge(
        int Index,
        Vector2 From,
        Vector2 To,
        Vector2 FromNormal,
        Vector2 ToNormal
    );

    public static Point[] Anticlockwise(Point[] outline)
    {
        // Sums to twice the signed area: 2 for an anticlockwise unit square, -2 for a clockwise
        // one.
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0f ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Pushes an anticlockwise outline outwards, or inwards for a negative distance.</summary>
    public static Point[] Grow(Point[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = Outwards(outline[(i + outline.Length - 1) % outline.Length], point);
                    var after = Outwards(point, outline[(i + 1) % outline.Length]);
                    var mitre = (before + after).Normalized;
                    var reach = Math.Max(Vector2.Dot(mitre, before), Vector2.Dot(mitre, after));
                    return (Point)(point.Vector + mitre * distance / Math.Max(reach, 1f / LongestMitre));
                }
            ),
        ];

    public static List<Edge> Edges(Point[] points, bool isLoop)
    {
        var flat = new List<Edge>();
        for (var i = 0; i < points.Length - (isLoop ? 0 : 1); i++)
        {
            Vector2 from = points[i],
                to = points[(i + 1) % points.Length];
            // Repeated points, as in a capsule with no straight part, have no direction to take a
            // normal from. Index still counts the original points.
            if (Vector2.Distance(from, to) > ShortestEdge)
                flat.Add(new Edge(i, from, to, Outwards(from, to), Outwards(from, to)));
        }
        return
        [
            .. flat.Select(
                (edge, i) => edge with { FromNormal = Shaded(i, i - 1), ToNormal = Shaded(i, i + 1) }
            ),
        ];

        // The longer edge rules a shared corner, so a wide face stays flat and its bevel does the turning.
        Vector2 Shaded(int index, int neighbour)
        {
            var own = flat[index];
            if (!isLoop && (neighbour < 0 || neighbour == flat.Count))
                return own.FromNormal;

            var other = flat[(neighbour + flat.Count) % flat.Count];
            // Normals up to about 53 degrees apart are blended. A regular outline of seven sides
            // is thus shaded round (51 degrees), one of six creased (60).
            return Vector2.Dot(own.FromNormal, other.FromNormal) < CreaseCosine
                ? own.FromNormal
                : Vector2.Normalize(Weighted(own) + Weighted(other));
        }

        // Beside a wall 0.9 long, a 45-degree bevel 0.1 long tilts the shared normal only about 4
        // degrees.
        static Vector2 Weighted(Edge edge) => edge.FromNormal * Vector2.Distance(edge.From, edge.To);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Outwards(Vector2 from, Vector2 to) =>
        new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
}
