namespace Splintora.Content.Models;

internal sealed partial class Model
{
    private const float BevelShare = 0.18f;
    private const float WidestBevel = 0.07f;

    /// <summary>A box with softened edges (44 triangles), or with a bevel of 0 a plain one (12).</summary>
    public Model Box(Color color, float width, float height, float depth, float? bevel = null)
    {
        BeginShape();
        var half = new Vector3(width, height, depth) / 2f;
        var inset = BevelFor(Math.Min(width, Math.Min(height, depth)), bevel);

        // Each corner has a vertex on each of its three faces. A corner's bits say which side of each axis.
        for (var corner = 0; corner < 8; corner++)
        {
            var sides = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2f - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sides[axis];
                AddVertex(sides * (half - new Vector3(inset)) + normal * inset, normal, color);
            }
            AddTriangle(Corner(corner, 0), Corner(corner, 1), Corner(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var face in (ReadOnlySpan<int>)[0, along])
                AddQuad(
                    Corner(face, axis),
                    Corner(face | u, axis),
                    Corner(face | u | v, axis),
                    Corner(face | v, axis)
                );
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                AddQuad(
                    Corner(edge, next),
                    Corner(edge | along, next),
                    Corner(edge | along, last),
                    Corner(edge, last)
                );
        }
        return this;

        int Corner(int corner, int axis) => _firstVertex + corner * 3 + axis;
    }

    /// <summary>A plank from one point to another.</summary>
    public Model Beam(
        Color color,
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        float? bevel = null
    ) =>
        Box(color, width, height, Vector3.Distance(from, to), bevel)
            .Turn(Quaternion.LookRotation(to - from))
            .At((from + to) / 2f);

    /// <summary>A gabled roof or a prism, its ridge along z.</summary>
    public Model Wedge(Color color, float width, float height, float depth) =>
        Extrude(color, [(-width / 2f, -height / 2f), (width / 2f, -height / 2f), (0f, height / 2f)], depth);

    private static float BevelFor(float thinnest, float? wanted) =>
        Math.Min(wanted ?? Math.Min(thinnest * BevelShare, WidestBevel), thinnest / 2f);
}
