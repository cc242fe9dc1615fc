namespace Splintora.Carving;

/// <summary>
/// The shavings that are out of their pools, in the order they came out. A prestige or a finished disk reaches them
/// all through one subscription: one each made every shaving that came out or went back cost as many as were out.
/// </summary>
internal sealed class ShavingsOut : IDisposable
{
    private static readonly PerGame<ShavingsOut> Instance = new(() => new());

    private readonly LinkedList<Shaving> _out = [];
    private Shaving[] _told = [];

    private ShavingsOut()
    {
        BusSystem.Prestige.LevelUp += OnPrestige;
        BusSystem.Analytics.onDiskCompleted += OnDiskCompleted;
    }

    /// <summary>Each shaving keeps its own place in the list, which thus holds nothing of one that went back.</summary>
    public static void Add(Shaving shaving)
    {
        if (shaving.PlaceOut.List is null)
            Instance.Value._out.AddLast(shaving.PlaceOut);
    }

    public static void Remove(Shaving shaving)
    {
        if (shaving.PlaceOut.List is { } list)
            list.Remove(shaving.PlaceOut);
    }

    public void Dispose()
    {
        BusSystem.Prestige.LevelUp -= OnPrestige;
        BusSystem.Analytics.onDiskCompleted -= OnDiskCompleted;
    }

    private void OnPrestige() => Tell(static shaving => shaving.OnPrestige());

    private void OnDiskCompleted(int disk) => Tell(static shaving => shaving.OnDiskCompleted());

    /// <summary>Each that was out when it happened hears of it, even one that an earlier one sent back.</summary>
    private void Tell(Action<Shaving> news)
    {
        var count = _out.Count;
        if (_told.Length < count)
            _told = new Shaving[count * 2];
        _out.CopyTo(_told, 0);
        for (var i = 0; i < count; i++)
            news(_told[i]);
        Array.Clear(_told, 0, count);
    }
}
