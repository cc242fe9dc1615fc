namespace Splintora.Engine.Physics;

/// <summary>
/// The body of a walker that code moves by its transform. It slides along solids and the edge of the
/// walkable areas, and impulses shove it along the ground until its drag stops it. It never falls or tips.
/// </summary>
public sealed class CharacterBody : Body
{
    /// <summary>A longer move within one step is a jump to another place, and passes through walls.</summary>
    private const float TeleportDistance = 5f;
    private const float DefaultDrag = 8f;
    private const float RestSpeed = 0.02f;
    private const float StridePerRadius = 0.5f;
    private const float Tolerance = 1e-4f;
    private const int SeparationPasses = 8;

    private readonly Footprint _obstacle = new();
    private Vector3? _settled;

    public CharacterBody() => Drag = DefaultDrag;

    [Authored]
    public float Radius { get; set; } = 0.4f;

    internal override bool IsDynamic => false;

    /// <summary>Puts the walker somewhere else, whatever lies between.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        _settled = null;
        Stop();
    }

    internal void Step()
    {
        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity.Flat * Time.StepDelta;
            Velocity = Velocity.Flat.Length() > RestSpeed ? Velocity.Flat * Retained(Drag) : Vector3.Zero;
        }
        Settle();
    }

    /// <summary>Walks again from where it last stood to where code has put it, this time minding obstacles.</summary>
    internal void Settle()
    {
        var target = Transform.Position;
        if (_settled is not { } position || Vector3.Distance(position, target) > TeleportDistance)
        {
            position = target;
        }

        if (!IsKinematic)
        {
            var reached = Walk(position with { Y = target.Y }, (target - position).Flat);
            if (Vector3.Distance(reached, target) > Tolerance)
                Transform.Position = reached;
        }
        _settled = Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _settled = null;
        PhysicsWorld.Current.Characters.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current.Characters.Remove(this);
    }

    private Vector3 Walk(Vector3 position, Vector3 move)
    {
        var strides = Math.Max(1, Scalar.CeilToInt(move.Length() / (Radius * StridePerRadius)));
        for (var i = 0; i < strides; i++)
        {
            var next = position + move / strides;

            // Wedged in a gap too narrow for it, the walker stays put, unless it was no better off before.
            if (!Separate(ref next) && Separate(ref position))
                break;
            position = next;
        }
        return position;
    }

    /// <summary>Moves a position clear of everything; false when no such place was found.</summary>
    private bool Separate(ref Vector3 position)
    {
        for (var pass = 0; pass < SeparationPasses; pass++)
        {
            var before = position;
            position = WalkableArea.Confine(position, Radius);
            var push = DeepestPush(position);
            if (push == Vector3.Zero && Vector3.Distance(before, position) <= Tolerance)
                return true;
            position += push;
        }
        return false;
    }

    // Taking the deepest first keeps the corners at the seams of a wall from catching the walker.
    private Vector3 DeepestPush(Vector3 position)
    {
        var deepest = Vector3.Zero;
        var reach = new Bounds(position, position + Vector3.Up * Footprint.HeadHeight).Grown(Radius);
        foreach (var collider in PhysicsWorld.Current.Near(reach, LayerMatrix.BlockedBy(Object.Layer)))
        {
            if (PushOutOf(collider, position) is var push && push.LengthSquared() > deepest.LengthSquared())
                deepest = push;
        }
        return deepest;
    }

    private Vector3 PushOutOf(Collider collider, Vector3 position)
    {
        var isWall =
            collider.Role is { IsTrigger: false, IsDynamic: false } && !collider.Object.IsWithin(Object);
        if (!isWall || !_obstacle.DrawObstacle(collider, position.Y))
            return Vector3.Zero;

        var distance = _obstacle.SignedDistance(position, out var edge);
        if (distance >= Radius - Tolerance)
            return Vector3.Zero;

        var outward = ((position.Flat - edge) * MathF.Sign(distance)).Normalized;
        if (outward == Vector3.Zero)
            outward = (edge - collider.Shape.Center).Flat.Normalized;
        return outward * (Radius - distance);
    }
}
