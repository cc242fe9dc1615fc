namespace Splintora.Engine.Timing;

/// <summary>Work that runs once a pass, in the order it was added. What a pass adds first runs in the next.</summary>
internal sealed class PassProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private long _passes;

    public override long GetFrameCount() => _passes;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

    public void Run()
    {
        var count = _items.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            if (!Continues(item))
                continue;
            // Storing an item costs a type check, and mostly none has ended before it.
            if (kept != i)
                _items[kept] = item;
            kept++;
        }
        _items.RemoveRange(kept, count - kept);
        _passes++;
    }

    private bool Continues(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(_passes);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
