namespace Splintora.Engine.Rendering;

/// <summary>Instances gathered into batches. It reuses its lists from one picture to the next.</summary>
public sealed class DrawPass
{
    private readonly Dictionary<BatchKey, DrawBatch> _byKey = [];
    private readonly Stack<DrawBatch> _spare = new();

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
        if (!_byKey.TryGetValue(key, out var batch))
        {
            _byKey[key] = batch = _spare.TryPop(out var spare) ? spare : new DrawBatch();
            (batch.Key, batch.Depth) = (key, depth);
            Batches.Add(batch);
        }
        batch.Instances.Add(instance);
    }

    internal void Clear()
    {
        for (var i = Batches.Count - 1; i >= 0; i--)
        {
            Batches[i].Instances.Clear();
            _spare.Push(Batches[i]);
        }
        Batches.Clear();
        _byKey.Clear();
    }
}
