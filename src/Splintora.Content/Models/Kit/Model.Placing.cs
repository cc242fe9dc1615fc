using System.Runtime.InteropServices;

namespace Splintora.Content.Models;

internal sealed partial class Model
{
    private Span<Vertex> Shape => CollectionsMarshal.AsSpan(_vertices)[_firstVertex..];

    private Bounds ShapeBounds =>
        Bounds.Around(_vertices.Skip(_firstVertex).Select(vertex => vertex.Position));

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves the shape so that its lowest point rests at height <paramref name="y"/>.</summary>
    public Model On(float x = 0f, float y = 0f, float z = 0f) => At(x, y - ShapeBounds.Min.Y, z);

    /// <summary>Turns the shape about the model's origin, so turn first and place afterwards.</summary>
    public Model Turn(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Turn(Quaternion.Euler(pitch, yaw, roll));

    public Model Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape down with its top towards +x.</summary>
    public Model AlongX() => Turn(roll: -90f);

    /// <summary>Lays an upright shape down with its top towards +z.</summary>
    public Model AlongZ() => Turn(pitch: 90f);

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds the shape's reflection on the other side of x = 0.</summary>
    public Model MirrorX() => Copy(2, _ => Matrix4x4.CreateScale(-1f, 1f, 1f));

    public Model MirrorZ() => Copy(2, _ => Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Makes a row of the shape, each one a step further on.</summary>
    public Model Repeat(int count, float x, float y, float z) =>
        Copy(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Spreads copies evenly round an axis through the origin, the upright one unless said.</summary>
    public Model Around(int count, Vector3? axis = null) =>
        Copy(count, i =>
            Matrix4x4.CreateFromQuaternion(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Up))
        );

    /// <summary>Moves every vertex by a rule of your own, and shades the result in flat facets.</summary>
    public Model Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Position = move(vertex.Position) };
        return Faceted();
    }

    /// <summary>Narrows the shape towards its top, to the given share of its width and depth.</summary>
    public Model Taper(float x, float z)
    {
        var bounds = ShapeBounds;
        return Warp(point =>
        {
            var height = Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);
            return point * new Vector3(Scalar.Lerp(1f, x, height), 1f, Scalar.Lerp(1f, z, height));
        });
    }

    /// <summary>Dents the shape into a rock or a tree's crown; the same seed gives the same dents.</summary>
    public Model Rough(float amount, int seed = 0) =>
        Warp(point => point + Noise.Offset(point, seed) * amount);

    private Model Copy(int count, Func<int, Matrix4x4> placing)
    {
        var (firstVertex, firstIndex) = (_firstVertex, _firstIndex);
        var vertices = Shape.ToArray();
        var indices = CollectionsMarshal.AsSpan(_indices)[firstIndex..].ToArray();
        for (var i = 1; i < count; i++)
        {
            BeginShape();
            Append(vertices, indices, firstVertex);
            Apply(placing(i));
        }
        (_firstVertex, _firstIndex) = (firstVertex, firstIndex);
        return this;
    }

    private Model Apply(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref var vertex in Shape)
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            };
        }

        // A reflection turns triangles inside out.
        if (matrix.GetDeterminant() < 0f)
        {
            for (var i = _firstIndex; i < _indices.Count; i += 3)
                (_indices[i + 1], _indices[i + 2]) = (_indices[i + 2], _indices[i + 1]);
        }
        return this;
    }
}
