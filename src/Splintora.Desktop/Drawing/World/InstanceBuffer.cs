/*
 * Joins the instances of a pass's batches into one list and writes it to a dynamic vertex buffer.
 * Read Id after Fill, which may replace the buffer.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>The instances of one pass, batch after batch, sent to the graphics card in one go.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private readonly List<Instance> _instances = [];
    private int _capacity;

    public uint Id { get; private set; }

    public void Fill(DrawPass pass)
    {
        _instances.Clear();
        foreach (var batch in pass.Batches)
            _instances.AddRange(batch.Instances);

        // Follows the list's capacity, not its count, so the spare room the list grows by also
        // spares reallocations here.
        if (_instances.Capacity > _capacity)
        {
            Dispose();
            _capacity = _instances.Capacity;
            Id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Instance), true);
        }
        fixed (Instance* data = CollectionsMarshal.AsSpan(_instances))
            Rlgl.UpdateVertexBuffer(Id, data, _instances.Count * sizeof(Instance), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
