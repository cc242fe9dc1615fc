namespace Splintora.Engine.Physics;

/// <summary>A solid, or a trigger volume, that follows its object's pose, scale and layer.</summary>
public abstract class Collider : Component
{
    // Things pop in from scale 0, and a flat solid has no inside to compute with.
    private const float MinExtent = 0.005f;

    private Action? _markChanged;
    private bool _isListening;

    /// <summary>The middle of the shape in the object's own space.</summary>
    [Authored]
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing and reports what enters it.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The nearest enabled body on this object or above it.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Object; holder is not null; holder = holder.Parent)
            {
                if (Body.On(holder) is { } body)
                    return body;
            }
            return null;
        }
    }

    public Bounds Bounds => BoundsOf(Measure());

    // What the world last saw of this collider. It is brought up to date before each query and step.
    internal Convex Shape { get; private set; }
    internal Bounds IndexedBounds { get; private set; }
    internal ColliderRole Role { get; private set; }

    /// <summary>Gives queries and contacts a stable order. It is new at each enabling, and 0 while disabled.</summary>
    internal long Serial { get; set; }

    internal bool IsQueued { get; set; }
    internal bool HasMoved { get; set; }
    internal GridPlace[] GridPlaces { get; } = [GridPlace.Nowhere, GridPlace.Nowhere];
    internal SimulatedShape? Simulated { get; set; }

    /// <summary>The shape last made for this collider, to be used again the next time that it joins a free body.</summary>
    internal SimulatedShape? Spare { get; set; }

    /// <summary>The nearest point of the shape, which for a point inside is the point itself.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    /// <summary>Takes in the object's present state; false when nothing that matters has changed.</summary>
    internal bool Refresh()
    {
        var (shape, role) = (Measure(), ColliderRole.Of(this));
        if (shape == Shape && role == Role)
            return false;

        (Shape, Role, IndexedBounds) = (shape, role, BoundsOf(shape));
        return true;
    }

    internal void Forget() => (Shape, Role, Serial) = (default, default, 0);

    // Heard from the first enabling on, since adding to an event that others hear allocates, and pooled objects are
    // switched on and off all the time; only the moves between enabling and disabling count.
    protected sealed override void OnEnable()
    {
        if (_markChanged is null)
            Transform.Changed += _markChanged = () =>
            {
                if (_isListening)
                    MarkChanged();
            };
        _isListening = true;
        PhysicsWorld.Current.Add(this);
    }

    protected sealed override void OnDisable()
    {
        _isListening = false;
        PhysicsWorld.Current.Remove(this);
    }

    protected sealed override void OnDestroy() => Transform.Changed -= _markChanged;

    /// <summary>The shape at the origin, for an object of the given (positive) scale.</summary>
    private protected abstract Convex ShapeAt(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            MarkChanged();
    }

    private static Bounds BoundsOf(in Convex shape) => shape.BoundsAt(shape.Rotation, shape.Center);

    private void MarkChanged() => PhysicsWorld.Current.MarkChanged(this);

    private Convex Measure()
    {
        var shape = ShapeAt(Vector3.Abs(Transform.WorldScale));
        shape = shape with
        {
            Extents = Vector3.Max(shape.Extents, new Vector3(MinExtent)),
            Center = Transform.ToWorldPoint(Center + shape.Center),
            Rotation = Transform.Rotation,
        };

        // A turning disk then counts as standing still, and lets what lies against it sleep.
        return shape.IsUprightRound ? shape with { Rotation = Quaternion.Identity } : shape;
    }
}
