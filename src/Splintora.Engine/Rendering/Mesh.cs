namespace Splintora.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Another pose of a mesh's vertices, which a renderer can blend towards.</summary>
public sealed record BlendShape(Vector3[] Positions, Vector3[] Normals);

/// <summary>
/// Immutable triangles, shared by every object that shows them. A triangle a, b, c faces along
/// the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));
}
