/*
 * Splits a mesh section into pieces with their own vertex array, vertices and 16-bit indices. The
 * constructor renumbers vertices triangle by triangle and uploads a piece when it is nearly full
 * or the section ends. Draw then walks the pieces in that order, so a triangle count always means
 * the first triangles of the section.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>One section of a mesh on the graphics card, cut into pieces that 16-bit indices can reach.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly List<(uint Array, int Triangles)> _pieces = [];
    private readonly List<uint> _buffers = [];

    public GpuMesh(Mesh mesh, int section)
    {
        var source = mesh.IndicesOf(section);
        Dictionary<int, ushort> renumbered = [];
        List<int> used = [];
        List<ushort> indices = [];
        for (var first = 0; first < source.Length; first += 3)
        {
            // The world is left-handed, so its front faces wind the other way from OpenGL's.
            for (var corner = first + 2; corner >= first; corner--)
            {
                // A vertex gets the next free number when the piece first meets it, and corners
                // that share it reuse that number. Its number is therefore its position in the
                // used list.
                if (renumbered.TryAdd(source[corner], (ushort)used.Count))
                    used.Add(source[corner]);
                indices.Add(renumbered[source[corner]]);
            }

            // Closes the piece while a whole triangle might still not fit. One that stays open
            // holds at most 65532 vertices, so three more make 65535 and the highest index is
            // 65534.
            if (used.Count + 3 > ushort.MaxValue || first + 3 == source.Length)
            {
                UploadPiece(mesh, used, indices);
                (renumbered, used, indices) = ([], [], []);
            }
        }
    }

    /// <summary>
    /// Draws only the first triangles of the section. With pieces of 60 and 50 triangles, asking
    /// for 100 draws 60, then 40.
    /// </summary>
    public void Draw(int triangles, uint instanceBuffer, int firstInstance, int instances)
    {
        foreach (var piece in _pieces)
        {
            if (triangles <= 0)
                break;

            // The vertex array remembers its input pointers, so the instance inputs must be
            // pointed anew in each piece's array.
            Rlgl.EnableVertexArray(piece.Array);
            VertexLayout.Instances.Bind(instanceBuffer, firstInstance);
            Rlgl.DrawVertexArrayElementsInstanced(
                0,
                Math.Min(triangles, piece.Triangles) * 3,
                null,
                instances
            );
            triangles -= piece.Triangles;
        }
    }

    public void Dispose()
    {
        _pieces.ForEach(piece => Rlgl.UnloadVertexArray(piece.Array));
        _buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    /// <summary>How far each blend shape moves and turns a vertex.</summary>
    private static IEnumerable<Vector3> Changes(Mesh mesh, int index)
    {
        var vertex = mesh.Vertices[index];
        for (var i = 0; i < MeshRenderer.MostBlendShapes; i++)
        {
            var shape = mesh.BlendShapes.ElementAtOrDefault(i);
            // The subtraction comes before the fallback, so a missing shape gives zero. Each
            // vertex must yield as many vectors as VertexLayout.BlendShapes reads.
            yield return shape?.Positions[index] - vertex.Position ?? Vector3.Zero;
            yield return shape?.Normals[index] - vertex.Normal ?? Vector3.Zero;
        }
    }

    private void UploadPiece(Mesh mesh, List<int> used, List<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        // Must be enabled before the uploads, as it records both the input pointers and the index
        // buffer.
        Rlgl.EnableVertexArray(array);
        VertexLayout.Vertices.Bind(Upload([.. used.Select(index => mesh.Vertices[index])]));
        if (mesh.BlendShapes.Count > 0)
            VertexLayout.BlendShapes.Bind(Upload([.. used.SelectMany(index => Changes(mesh, index))]));
        fixed (ushort* data = CollectionsMarshal.AsSpan(indices))
            _buffers.Add(Rlgl.LoadVertexBufferElement(data, indices.Count * sizeof(ushort), false));
        _pieces.Add((array, indices.Count / 3));
    }

    private uint Upload<T>(T[] items)
        where T : unmanaged
    {
        fixed (T* data = items)
            _buffers.Add(Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false));
        return _buffers[^1];
    }
}
