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
    private Bounds? _reach;

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>Where in <see cref="Indices"/> each section begins. A renderer gives each its own material.</summary>
    public IReadOnlyList<int> SectionStarts { get; init; } = [0];

    /// <summary>
    /// What is drawn for its shadow: a single section, in the same order as this mesh. It may be given a coarser one.
    /// </summary>
    public Mesh ShadowCaster
    {
        get =>
            field ??= SectionStarts.Count == 1 ? this : new(Vertices, Indices) { BlendShapes = BlendShapes };
        init;
    }

    /// <summary>
    /// A coarser mesh with the same sections, drawn in this one's place where the diagonal of its box looks shorter
    /// than <see cref="LighterBelow"/> pixels. A partly revealed mesh keeps its own triangles, since the lighter
    /// one's need not run in the same order.
    /// </summary>
    public Mesh? Lighter { get; init; }

    public float LighterBelow { get; init; }

    /// <summary>The box around the mesh and all its blend shapes.</summary>
    internal Bounds Reach => _reach ??= BlendShapes.Count == 0 ? Bounds : Around(Bounds, BlendShapes);

    // Shaped meshes can be large, and are first drawn in the middle of play: so without a list of every point.
    private static Bounds Around(Bounds reach, IReadOnlyList<BlendShape> shapes)
    {
        foreach (var shape in shapes)
        foreach (var point in shape.Positions)
            reach = reach.Including(point);
        return reach;
    }

    /// <summary>One mesh with a section for each of <paramref name="parts"/>, without their blend shapes.</summary>
    public static Mesh FromSections(params Mesh[] parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<int> starts = [];
        foreach (var part in parts)
        {
            starts.Add(indices.Count);
            indices.AddRange(part.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(part.Vertices);
        }
        return new Mesh([.. vertices], [.. indices]) { SectionStarts = starts };
    }

    /// <summary>How many triangles each section has, counted once: lists are built from it for every object.</summary>
    internal int[] SectionTriangles =>
        field ??= [
            .. Enumerable.Range(0, SectionStarts.Count).Select(section => IndicesOf(section).Length / 3),
        ];

    public ReadOnlySpan<int> IndicesOf(int section) =>
        Indices.AsSpan(
            SectionStarts[section]..(
                section + 1 < SectionStarts.Count ? SectionStarts[section + 1] : Indices.Length
            )
        );
}
