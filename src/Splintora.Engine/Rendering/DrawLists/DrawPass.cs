namespace Splintora.Engine.Rendering;

/// <summary>Instances gathered into batches. It reuses its lists from one picture to the next.</summary>
public sealed class DrawPass
{
    /// <summary>A key not drawn for this many pictures lets its batch go: a burst of chips comes back soon after.</summary>
    private const int KeptPictures = 30;

    // A batch stays with its key while the key is drawn now and then, so that each keeps a list that has grown to
    // fit it: handed about, a list of many particles would grow again in a batch of few.
    private readonly Dictionary<BatchKey, DrawBatch> _byKey = [];
    private readonly Stack<DrawBatch> _spare = new();
    private readonly List<BatchKey> _gone = [];
    private int _picture;

    // Many objects in a row share a batch, so the last one found is tried before the dictionary.
    private DrawBatch? _last;

    public List<DrawBatch> Batches { get; } = [];

    /// <summary>Counted every picture, so without an enumerator.</summary>
    public int Triangles
    {
        get
        {
            var triangles = 0;
            foreach (var batch in Batches)
                triangles += batch.Key.Triangles * batch.Instances.Count;
            return triangles;
        }
    }

    internal void Add(in BatchKey key, in Instance instance, float depth)
    {
        var batch = _last is { } last && IsSame(last.Key, key) ? last : Find(key);
        _last = batch;
        if (batch.Picture != _picture)
        {
            (batch.Picture, batch.Depth) = (_picture, depth);
            Batches.Add(batch);
        }
        batch.Instances.Add(instance);
    }

    private DrawBatch Find(in BatchKey key)
    {
        if (!_byKey.TryGetValue(key, out var batch))
        {
            _byKey[key] = batch = _spare.TryPop(out var spare) ? spare : new DrawBatch();
            batch.Key = key;
        }
        return batch;
    }

    // The mesh and material are the same objects for every member of a batch, so comparing them by reference
    // saves comparing two whole materials; keys that differ only in that still meet in the dictionary.
    private static bool IsSame(in BatchKey a, in BatchKey b) =>
        ReferenceEquals(a.Mesh, b.Mesh)
        && ReferenceEquals(a.Material, b.Material)
        && a.Section == b.Section
        && a.Triangles == b.Triangles
        && a.IsBlended == b.IsBlended
        && a.IsDissolving == b.IsDissolving
        && a.IsMirrored == b.IsMirrored;

    /// <summary>Starts the next picture. A batch that has not been drawn for a while goes back to the spares.</summary>
    internal void Clear()
    {
        foreach (var (key, batch) in _byKey)
        {
            if (_picture - batch.Picture > KeptPictures)
                _gone.Add(key);
        }
        foreach (var key in _gone)
        {
            _byKey.Remove(key, out var batch);
            _spare.Push(batch!);
        }
        _gone.Clear();
        _last = null;
        foreach (var batch in Batches)
            batch.Instances.Clear();
        Batches.Clear();
        _picture++;
    }
}
