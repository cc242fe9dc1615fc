namespace Splintora.Content.Models;

internal sealed partial class Model
{
    public Model Paint(Color color) => Paint((_, _) => color);

    /// <summary>Colours each vertex from its position and its present colour.</summary>
    public Model Paint(Func<Vector3, Color, Color> paint)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Color = paint(vertex.Position, vertex.Color) };
        return this;
    }

    /// <summary>Colours each triangle from its centre, its normal and its present colour, with crisp edges.</summary>
    public Model PaintFaces(Func<Vector3, Vector3, Color, Color> paint) =>
        Unweld((vertex, centre, normal) => vertex with { Color = paint(centre, normal, vertex.Color) });

    /// <summary>Fades the shape from its own colour at the bottom to another at the top.</summary>
    public Model Gradient(Color top)
    {
        var bounds = ShapeBounds;
        return Paint(
            (point, color) => Color.Lerp(color, top, Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y))
        );
    }

    /// <summary>Shades each triangle flat, for gems, rocks and foliage.</summary>
    public Model Faceted() => Unweld((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Lights the shape as if it were level, so that grass blends into the ground it grows from.</summary>
    public Model LitAsGround() => SmoothFrom(_ => Vector3.Up);

    /// <summary>Projects texture coordinates onto the shape from each vertex's position.</summary>
    public Model MapUv(Func<Vector3, Vector2> project)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Uv = project(vertex.Position) };
        return this;
    }

    private Model Unweld(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var corners = new Vertex[_indices.Count - _firstIndex];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = _vertices[_indices[_firstIndex + i]];
            _indices[_firstIndex + i] = _firstVertex + i;
        }

        _vertices.RemoveRange(_firstVertex, _vertices.Count - _firstVertex);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            var normal =
                facing.LengthSquared() < SmallestArea ? corners[i].Normal : Vector3.Normalize(facing);
            foreach (var corner in corners.AsSpan(i, 3))
                _vertices.Add(change(corner, (a + b + c) / 3f, normal));
        }
        return this;
    }
}
