/*
 * Lookups mark their key as used, and EndFrame, called once a frame, periodically sweeps out items
 * whose keys went unmarked since the last sweep.
 */
namespace Splintora.Desktop.Drawing;

/// <summary>Things on the graphics card, made when first asked for and freed when long unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, TValue> _items = [];
    private readonly HashSet<TKey> _used = [];
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            if (!_items.TryGetValue(key, out var item))
                _items[key] = item = create(key);
            return item;
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        // With no key marked as used, the sweep disposes of every item.
        _used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (key, item) in _items)
        {
            // Removing from a Dictionary while enumerating it is allowed in modern .NET. An item
            // last used in frame 10 survives the sweep at 1800 and goes at 3600.
            if (!_used.Contains(key) && _items.Remove(key))
                item.Dispose();
        }
        _used.Clear();
    }
}
