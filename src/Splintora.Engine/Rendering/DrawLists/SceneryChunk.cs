namespace Splintora.Engine.Rendering;

/// <summary>
/// The still scenery of one material in one square of the map, as a single mesh. Members attend every
/// picture, and the mesh is made again when they differ from last time.
/// </summary>
internal sealed class SceneryChunk(Material material, bool castsShadow)
{
    /// <summary>A mesh with more vertices gains nothing from being merged.</summary>
    public const int LargestMember = 6000;

    private const float Side = 10f;

    private static readonly PerGame<Dictionary<(int, int, Material, bool), SceneryChunk>> Chunks = new(() =>
        []
    );

    private readonly List<MeshRenderer> _members = [];
    private Mesh? _merged;
    private int _mergedCount;

    public static SceneryChunk For(MeshRenderer renderer)
    {
        var cell = renderer.Bounds.Center / Side;
        var key = (
            Scalar.FloorToInt(cell.X),
            Scalar.FloorToInt(cell.Z),
            renderer.Material,
            renderer.CastsShadow
        );
        if (!Chunks.Value.TryGetValue(key, out var chunk))
            Chunks.Value[key] = chunk = new SceneryChunk(renderer.Material, renderer.CastsShadow);
        return chunk;
    }

    public static void DrawAll(WorldDrawList list)
    {
        foreach (var chunk in Chunks.Value.Values)
            chunk.Draw(list);
    }

    public void Attend(MeshRenderer member, bool isNew)
    {
        _members.Add(member);
        if (isNew)
            _merged = null;
    }

    private void Draw(WorldDrawList list)
    {
        if (_members.Count == 0)
            return;

        if (_merged is null || _members.Count != _mergedCount)
            (_merged, _mergedCount) = (Merge(), _members.Count);
        list.Add(_merged, [material], Matrix4x4.Identity, new InstanceLook(Color.White), castsShadow);
        _members.Clear();
    }

    // Sized up front: a chunk holds thousands of vertices, and growing lists copied them over and over.
    private Mesh Merge()
    {
        var vertices = new Vertex[_members.Sum(member => member.Mesh!.Vertices.Length)];
        var indices = new int[_members.Sum(member => member.Mesh!.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var member in _members)
        {
            var (mesh, matrix, first) = (member.Mesh!, member.Transform.Matrix, vertexCount);
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, color, uv) in mesh.Vertices)
            {
                var turned = Vector3.TransformNormal(normal, forNormals).Normalized;
                vertices[vertexCount++] = new Vertex(
                    Vector3.Transform(position, matrix),
                    turned,
                    color * member.Tint,
                    uv
                );
            }

            foreach (var index in mesh.Indices)
                indices[indexCount++] = first + index;
            // A mirror image turns every triangle inside out.
            if (matrix.GetDeterminant() < 0f)
                Array.Reverse(indices, indexCount - mesh.Indices.Length, mesh.Indices.Length);
        }
        return new Mesh(vertices, indices);
    }
}
