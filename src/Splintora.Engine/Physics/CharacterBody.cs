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

    /// <summary>How much further than its radius a walker pushing head-on looks sideways for a way round.</summary>
    private const float SlipMargin = 0.15f;

    /// <summary>A push within about 25 degrees of a face's normal is head-on.</summary>
    private const float HeadOnCosine = 0.9f;

    /// <summary>Blocked means this share of a stride or less was made good.</summary>
    private const float BlockedShare = 0.25f;

    private const int SlipProbes = 4;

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
        var stride = move / strides;
        for (var i = 0; i < strides; i++)
        {
            var next = position + stride;

            // Wedged in a gap too narrow for it, the walker stays put, unless it was no better off before.
            if (!Separate(ref next) && Separate(ref position))
                break;
            position = SlipsRound(position, stride, next) ?? next;
        }
        return position;
    }

    /// <summary>
    /// Pushing almost straight into a face near its end, the walker steps sideways along the face toward that
    /// end, as far as one stride, so that it goes round the corner rather than stopping dead. Further from the
    /// end than its radius and a margin, or against something round, it stays stopped.
    /// </summary>
    private Vector3? SlipsRound(Vector3 from, Vector3 stride, Vector3 reached)
    {
        var length = stride.Length();
        var heading = stride / MathF.Max(length, float.Epsilon);
        if (length <= Tolerance || Vector3.Dot((reached - from).Flat, heading) > length * BlockedShare)
            return null;

        // Only a solid's face is slipped round; the edge of the walkable land is not.
        var facing = DeepestPush(from + stride).Flat.Normalized;
        if (facing == Vector3.Zero || Vector3.Dot(facing, -heading) < HeadOnCosine)
            return null;

        var along = new Vector3(-facing.Z, 0f, facing.X);
        var leaning = Vector3.Dot(heading, along) < 0f ? -1f : 1f;
        var reach = Radius + SlipMargin;
        for (var probe = 1; probe <= SlipProbes; probe++)
        {
            var aside = reach * probe / SlipProbes;
            foreach (var side in (ReadOnlySpan<float>)[leaning, -leaning])
            {
                // Past the end, the way ahead is open for a radius; beside a round thing it is not yet.
                var beside = from + along * (side * aside);
                if (!IsClear(beside) || !IsClear(beside + heading * Radius))
                    continue;

                var slipped = from + along * (side * MathF.Min(length, aside));
                return Separate(ref slipped) ? slipped : null;
            }
        }
        return null;
    }

    private bool IsClear(Vector3 position)
    {
        var settled = position;
        return Separate(ref settled) && Vector3.Distance(settled, position) <= Tolerance;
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
