namespace Splintora.Carving;

/// <summary>
/// The shavings that are out of their pools, in the order they came out. A prestige or a finished disk reaches them
/// all through one subscription: one each made every shaving that came out or went back cost as many as were out.
/// </summary>
internal sealed class ShavingsOut : IDisposable
{
    private static readonly PerGame<ShavingsOut> Instance = new(() => new());

    private readonly LinkedList<Shaving> _out = [];
    private readonly Dictionary<Shaving, LinkedListNode<Shaving>> _places = [];
    private Shaving[] _told = [];

    private ShavingsOut()
    {
        BusSystem.Prestige.LevelUp += OnPrestige;
        BusSystem.Analytics.onDiskCompleted += OnDiskCompleted;
    }

    public static void Add(Shaving shaving) => Instance.Value.Append(shaving);

    public static void Remove(Shaving shaving)
    {
        var all = Instance.Value;
        if (all._places.TryGetValue(shaving, out var place) && place.List is not null)
            all._out.Remove(place);
    }

    public void Dispose()
    {
        BusSystem.Prestige.LevelUp -= OnPrestige;
        BusSystem.Analytics.onDiskCompleted -= OnDiskCompleted;
    }

    private void Append(Shaving shaving)
    {
        if (!_places.TryGetValue(shaving, out var place))
            _places[shaving] = place = new(shaving);
        if (place.List is null)
            _out.AddLast(place);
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
