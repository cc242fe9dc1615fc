namespace Splintora.Engine.Physics;

/// <summary>Keeps track of the enabled colliders. Only those that changed since the last step cost anything.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private static readonly PerGame<PhysicsWorld> Instance = new(() => new());

    private readonly ColliderGrid _grid = new(slot: 0);
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _found = [];
    private readonly List<Collider> _filed = [];
    private readonly ContactTracker _contacts = new();
    private long _lastSerial;

    public static PhysicsWorld Current => Instance.Value;

    public Dynamics Dynamics { get; } = new();
    public List<CharacterBody> Characters { get; } = [];

    public void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        MarkChanged(collider);
    }

    public void Remove(Collider collider)
    {
        NavMap.NoteChange(collider);
        Dynamics.Remove(collider);
        _contacts.Remove(collider);
        _grid.Remove(collider);
        collider.Forget();
    }

    public void MarkChanged(Collider collider)
    {
        if (!collider.IsQueued)
            _changed.Add(collider);
        collider.IsQueued = true;
    }

    /// <summary>The colliders whose boxes meet <paramref name="bounds"/>, in a list that the next call reuses.</summary>
    public List<Collider> Near(Bounds bounds, int layerMask)
    {
        TakeInChanges();
        _grid.Find(bounds, layerMask, _found);
        return _found;
    }

    /// <summary>
    /// The same as the colliders were last filed, for the solver in the midst of a change, when nothing may be filed
    /// anew. The list is not the one that <see cref="Near"/> reuses.
    /// </summary>
    public List<Collider> NearAsFiled(Bounds bounds, int layerMask)
    {
        _grid.Find(bounds, layerMask, _filed);
        return _filed;
    }

    /// <summary>
    /// Whether a solid on those layers, not of the given body, has a box that meets <paramref name="bounds"/>, as the
    /// colliders were last filed: the solver asks in the midst of a step, when nothing may be filed anew.
    /// </summary>
    public bool IsSolidNear(Bounds bounds, int layerMask, Body except) =>
        _grid.IsSolidNear(bounds, layerMask, except);

    public void Step()
    {
        PhysicsCounters.Steps++;
        foreach (var character in Characters)
            character.Step();

        TakeInChanges();
        Dynamics.Step(_moved);
        TakeInChanges();

        _contacts.Update(_moved);
        foreach (var collider in _moved)
            collider.HasMoved = false;
        _moved.Clear();
        _contacts.Deliver();
    }

    /// <summary>Walkers may be moved in a frame too, and must not be seen inside a wall until the next step.</summary>
    public void EndFrame()
    {
        foreach (var character in Characters)
            character.Settle();
    }

    public void Dispose() => Dynamics.Dispose();

    private void TakeInChanges()
    {
        foreach (var collider in _changed)
        {
            collider.IsQueued = false;
            if (!collider.IsActiveAndEnabled || !collider.Refresh())
                continue;

            _grid.Place(collider);
            _contacts.Enrol(collider);
            NavMap.NoteChange(collider);
            if (!collider.HasMoved)
                _moved.Add(collider);
            collider.HasMoved = true;
        }
        _changed.Clear();
    }
}
