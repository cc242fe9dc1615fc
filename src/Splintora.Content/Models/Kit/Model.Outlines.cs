/*
 * Builds shapes from flat outlines or rings of points: thickened along z, laid flat, swept along a
 * path, or joined ring to ring. Extrude, Flat and Sweep first put the outline in anticlockwise
 * order, because Outline takes the right-hand side of travel as the outside. Outline.Edges then
 * supplies the walls with their normals, and AddCap fills the flat faces. BeginShape has to run
 * before the first vertex is added, so that later calls such as Turn or Paint touch this shape
 * alone. Triangles are wound to agree with the vertex normals, so the normals decide which way a
 * face looks.
 */
namespace Splintora.Content.Models;

internal sealed partial class Model
{
    /// <summary>An (x, y) outline, concave or not, given thickness along z.</summary>
    public Model Extrude(Color color, Point[] outline, float depth, float bevel = 0f)
    {
        BeginShape();
        var outer = Outline.Anticlockwise(outline);
        var inset = BevelFor(depth, bevel);
        var inner = Outline.Grow(outer, -inset);
        // BevelFor holds the inset to half the depth, so the two bevels can meet but not cross. A
        // depth of 1 with a bevel of 0.1 puts the caps at z = ±0.5 and the ends of the wall at
        // ±0.4.
        var (face, shoulder) = (depth / 2f, depth / 2f - inset);

        foreach (var edge in Outline.Edges(outer, isLoop: true))
        {
            var (back, front) = (Rim(edge, -shoulder), Rim(edge, shoulder));
            AddQuad(back, back + 1, front + 1, front);
            if (inset <= 0f)
                continue;

            foreach (var (rim, side) in (ReadOnlySpan<(int, float)>)[(back, -1f), (front, 1f)])
            {
                // The edge's Index counts points of the outline, and Grow returns one point for
                // each, so it fits inner even where Edges has dropped a short edge. The rim keeps
                // its wall normal while these ends face along z, which rolls the light over the
                // bevel.
                var from = AddVertex(inner[edge.Index].At(face * side), Vector3.UnitZ * side, color);
                var to = AddVertex(
                    inner[(edge.Index + 1) % inner.Length].At(face * side),
                    Vector3.UnitZ * side,
                    color
                );
                AddQuad(rim, rim + 1, to, from);
            }
        }
        AddCap(color, inner, point => point.At(face), Vector3.Forward);
        AddCap(color, inner, point => point.At(-face), Vector3.Back);
        return this;

        // Adds the edge's two ends side by side and returns the first, so the second is at + 1, as
        // the quads above expect.
        int Rim(Outline.Edge edge, float z)
        {
            var first = AddVertex(new Vector3(edge.From, z), new Vector3(edge.FromNormal, 0f), color);
            AddVertex(new Vector3(edge.To, z), new Vector3(edge.ToNormal, 0f), color);
            return first;
        }
    }

    /// <summary>An (x, z) outline as seen from above, given height.</summary>
    public Model Slab(Color color, Point[] outline, float height, float bevel = 0f) =>
        Extrude(color, outline, height, bevel).Turn(pitch: 90f);

    /// <summary>An (x, z) outline lying flat and facing up, with no thickness.</summary>
    public Model Flat(Color color, Point[] outline)
    {
        BeginShape();
        AddCap(color, Outline.Anticlockwise(outline), point => point.OnGround(), Vector3.Up);
        return this;
    }

    /// <summary>A hose or rope through the given points.</summary>
    public Model Tube(Color color, Vector3[] path, float radius, int sides = 7) =>
        Sweep(color, Outline.Circle(radius, sides), path);

    /// <summary>
    /// Draws a closed section along a path without twisting it. The section starts with its y up, and
    /// <paramref name="scale"/> sizes it by how far along it is, from 0 to 1.
    /// </summary>
    public Model Sweep(Color color, Point[] section, Vector3[] path, Func<float, float>? scale = null)
    {
        BeginShape();
        section = Outline.Anticlockwise(section);
        var edges = Outline.Edges(section, isLoop: true);
        var frames = new Matrix4x4[path.Length];
        // Reads the second point, so a path needs at least two.
        var right = Quaternion.LookRotation(path[1] - path[0]) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            // The direction at a point runs from its predecessor to its successor, and at either
            // end along the one segment there.
            var forward = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            // Carries the previous right over, less whatever part of it now points along the path.
            // The section therefore turns only as far as the path bends, which keeps twist out.
            right = (right - forward * Vector3.Dot(right, forward)).Normalized;
            var up = Vector3.Cross(forward, right);
            var size = scale?.Invoke(i / (path.Length - 1f)) ?? 1f;
            // The rows are the section's x, its y, the path's direction and the position. The
            // direction stays unscaled because section points have no z, and the caps take it as
            // their normal. Place reads this frame, so it must be stored before the vertices are
            // added.
            frames[i] = Matrix4x4.Create(
                new Vector4(right * size, 0f),
                new Vector4(up * size, 0f),
                new Vector4(forward, 0f),
                new Vector4(path[i], 1f)
            );
            foreach (var edge in edges)
            {
                var from = AddVertex(
                    Place(edge.From, i),
                    right * edge.FromNormal.X + up * edge.FromNormal.Y,
                    color
                );
                var to = AddVertex(Place(edge.To, i), right * edge.ToNormal.X + up * edge.ToNormal.Y, color);
                // Every step adds two vertices per edge in the same order, so the matching vertex
                // of the previous step lies edges.Count * 2 back, or 14 for seven edges. Where
                // scale shrinks a ring to a point, AddTriangle drops the empty triangles.
                if (i > 0)
                    AddQuad(from - edges.Count * 2, from, to, to - edges.Count * 2);
            }
        }
        AddCap(color, section, point => Place(point, 0), -frames[0].Z.AsVector3());
        AddCap(color, section, point => Place(point, path.Length - 1), frames[^1].Z.AsVector3());
        return this;

        Vector3 Place(Vector2 point, int step) => Vector3.Transform(new Vector3(point, 0f), frames[step]);
    }

    /// <summary>Joins rings of equally many points with flat facets: anticlockwise from above, lowest first.</summary>
    public Model Loft(params (Color Color, Vector3[] Points)[] rings)
    {
        BeginShape();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Points.Length; i++)
            {
                var next = (i + 1) % lower.Points.Length;
                // Crossing the diagonals still gives a direction when one ring shrinks to a point,
                // where a cross product using the collapsed side would be zero. The order of the
                // points decides its sign, so clockwise rings would face inwards.
                var normal = Vector3
                    .Cross(upper.Points[i] - lower.Points[next], upper.Points[next] - lower.Points[i])
                    .Normalized;
                // Four fresh vertices per facet keep its normal from blending with its
                // neighbours'.
                AddQuad(
                    AddVertex(lower.Points[i], normal, lower.Color),
                    AddVertex(lower.Points[next], normal, lower.Color),
                    AddVertex(upper.Points[next], normal, upper.Color),
                    AddVertex(upper.Points[i], normal, upper.Color)
                );
            }
        }
        return this;
    }

    private void AddCap(Color color, Point[] outline, Func<Point, Vector3> place, Vector3 normal)
    {
        // The cap has its own vertices, since a wall's normals differ from the cap's.
        // Triangulation counts from the outline's first point, so its indices are shifted by this.
        var first = _vertices.Count;
        foreach (var point in outline)
            AddVertex(place(point), normal, color);
        foreach (var (a, b, c) in Triangulation.Of(outline))
            AddTriangle(first + a, first + b, first + c);
    }
}
