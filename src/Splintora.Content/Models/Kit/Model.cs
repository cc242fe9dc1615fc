using System.Collections.Concurrent;

namespace Splintora.Content.Models;

/// <summary>
/// Builds one mesh out of coloured shapes. Each shape is added centred on the origin, and the calls that
/// follow it (turn, place, paint, mirror, repeat) act on that shape alone, in the order written.
/// </summary>
internal sealed partial class Model
{
    private const float SmallestArea = 1e-14f;

    private static readonly ConcurrentDictionary<(Delegate, object), Mesh> Variants = new();

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _firstVertex;
    private int _firstIndex;

    public static implicit operator Mesh(Model model) => model.Build();

    /// <summary>One mesh for each key, kept for the process. The recipe must be a static lambda or method.</summary>
    public static Mesh Cached<TKey>(TKey key, Func<TKey, Model> recipe)
        where TKey : notnull => Variants.GetOrAdd((recipe, key), _ => recipe(key).Build());

    /// <summary>A mesh that can blend towards other poses, all made of the same shapes in the same order.</summary>
    public static Mesh Blend(Mesh rest, params Mesh[] poses)
    {
        if (poses.Any(pose => pose.Vertices.Length != rest.Vertices.Length))
            throw new ArgumentException("Every pose needs as many vertices as the rest pose.", nameof(poses));

        return new Mesh(rest.Vertices, rest.Indices)
        {
            SectionStarts = rest.SectionStarts,
            BlendShapes =
            [
                .. poses.Select(pose => new BlendShape(
                    [.. pose.Vertices.Select(vertex => vertex.Position)],
                    [.. pose.Vertices.Select(vertex => vertex.Normal)]
                )),
            ],
        };
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Adds another mesh or model as one shape, keeping its own origin.</summary>
    public Model Add(Mesh mesh)
    {
        BeginShape();
        Append(mesh.Vertices, mesh.Indices, 0);
        return this;
    }

    /// <summary>Makes the calls that follow act on everything added so far.</summary>
    public Model All()
    {
        _firstVertex = _firstIndex = 0;
        return this;
    }

    /// <summary>Calls <paramref name="add"/> with each index, for rows of things that differ.</summary>
    public Model Each(int count, Action<Model, int> add)
    {
        var group = new Model();
        for (var i = 0; i < count; i++)
            add(group, i);
        return Add(group);
    }

    private void BeginShape() => (_firstVertex, _firstIndex) = (_vertices.Count, _indices.Count);

    private void Append(Vertex[] vertices, int[] indices, int indexOrigin)
    {
        var shift = _vertices.Count - indexOrigin;
        _vertices.AddRange(vertices);
        foreach (var index in indices)
            _indices.Add(index + shift);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new Vertex(position, normal, color));
        return _vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its vertices' normals, so no shape has to think about order.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < SmallestArea)
            return;

        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0f;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
