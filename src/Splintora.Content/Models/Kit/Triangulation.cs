/*
 * Yields triangles as index triples into the outline: n - 2 of them for n points, and none for
 * fewer than three. Of walks a shrinking list of the corners still left, asks IsEar about each,
 * and drops a corner once its triangle is out. It runs lazily, so the outline must stay unchanged
 * while the result is read.
 */
namespace Splintora.Content.Models;

/// <summary>Fills an anticlockwise outline with triangles by clipping its ears.</summary>
internal static class Triangulation
{
    public static IEnumerable<(int A, int B, int C)> Of(Point[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var (at, misses) = (0, 0);
        while (left.Count >= 3)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself has no ear left at some point; any corner will do then.
            if (misses++ > left.Count || IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            at++;
        }
    }

    private static bool IsEar(Point[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        // Zero passes, so a corner on a straight edge is clipped as a flat triangle.
        if (Outline.Cross(b - a, c - b) < 0f)
            return false;

        foreach (var index in left)
        {
            Vector2 point = outline[index];
            // Compared by position, not index, so a repeated point does not block its own ear.
            if (point == a || point == b || point == c)
                continue;
            if (
                Outline.Cross(b - a, point - a) >= 0f
                && Outline.Cross(c - b, point - b) >= 0f
                && Outline.Cross(a - c, point - c) >= 0f
            )
                return false;
        }
        return true;
    }
}
