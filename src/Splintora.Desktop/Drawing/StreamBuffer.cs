using System.Runtime.InteropServices;
using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>A buffer on the graphics card that is refilled every frame, and grows as it must.</summary>
internal sealed unsafe class StreamBuffer<T> : IDisposable
    where T : unmanaged
{
    private int _capacity;

    public List<T> Items { get; } = [];
    public uint Id { get; private set; }

    public void Upload()
    {
        if (Items.Capacity > _capacity)
        {
            Dispose();
            _capacity = Items.Capacity;
            Id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
        }
        fixed (T* data = CollectionsMarshal.AsSpan(Items))
            Rlgl.UpdateVertexBuffer(Id, data, Items.Count * sizeof(T), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
