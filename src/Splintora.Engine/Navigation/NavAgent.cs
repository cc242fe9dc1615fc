namespace Splintora.Engine.Navigation;

/// <summary>Walks its object to a destination around obstacles. Code may move the object at any time.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A destination or a walker that shifts by less than this keeps its path.</summary>
    private const float ReplanDistance = 0.25f;
    private const float RescueDistance = 20f;

    /// <summary>Keeps rounding from leaving a walker just short of its goal for ever.</summary>
    private const float Tolerance = 0.001f;

    private readonly List<Vector3> _corners = [];
    private Vector3? _destination;
    private (Vector3 Destination, int MapVersion)? _plan;
    private Vector3 _expectedPosition;
    private Vector3 _walkVelocity;
    private bool _endsAtDestination;

    [Authored]
    public float Speed { get; set; } = 3.5f;

    [Authored]
    public float Acceleration { get; set; } = 20f;

    /// <summary>In degrees a second.</summary>
    [Authored]
    public float TurnSpeed { get; set; } = 540f;

    [Authored]
    public float StoppingDistance { get; set; }

    [Authored]
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether the object turns to face the way it walks.</summary>
    [Authored]
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Set on a stopped agent, it is a shove that dies away.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Whether there is walkable ground within <see cref="Radius"/>.</summary>
    public bool IsOnMap => NavMap.TryFindNearest(Transform.Position, Radius, out _);

    /// <summary>The length of the path still to walk; 0 without one. It is right as soon as a destination is set.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Transform.Position);
            foreach (var corner in Corners)
                (length, from) = (length + (corner - from).Flat.Length(), corner);
            return length < Tolerance ? 0f : length;
        }
    }

    private List<Vector3> Corners
    {
        get
        {
            if (_destination is { } destination)
                Plan(destination);
            return _corners;
        }
    }

    /// <summary>Cheap enough to call every frame.</summary>
    public void SetDestination(Vector3 destination) => _destination = destination;

    public void ResetPath()
    {
        (_destination, _plan) = (null, null);
        _corners.Clear();
    }

    protected override void OnDisable()
    {
        ResetPath();
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0f)
            return;

        if (!IsStopped && RemainingDistance is var remaining && remaining > StoppingDistance)
            Walk(remaining);
        else
            Stand();
    }

    private void Plan(Vector3 destination)
    {
        var (position, version) = (Transform.Position, NavMap.Grid.Version);
        if (
            _plan is var (planned, plannedVersion)
            && plannedVersion == version
            && Vector3.Distance(planned, destination) < ReplanDistance
            && Vector3.Distance(position, _expectedPosition) < ReplanDistance
        )
        {
            if (_endsAtDestination)
                _corners[^1] = destination with { Y = position.Y };
            return;
        }

        _endsAtDestination = NavMap.FindPath(position, destination, _corners);
        (_plan, _expectedPosition) = ((destination, version), position);
    }

    private void Walk(float remaining)
    {
        var speed = Scalar.MoveTowards(Velocity.Length(), Speed, Acceleration * Time.Delta);
        var stride = MathF.Min(speed * Time.Delta, remaining - StoppingDistance + Tolerance);
        var (start, position) = (Transform.Position, Transform.Position);
        while (true)
        {
            var corner = _corners[0] with { Y = position.Y };
            var leg = Vector3.Distance(position, corner);
            position = Vector3.MoveTowards(position, corner, stride);
            stride -= leg;
            if (stride < 0f || _corners.Count == 1)
                break;
            _corners.RemoveAt(0);
        }

        Transform.Position = position;
        _expectedPosition = Transform.Position;

        var hasArrived = stride >= 0f || speed * Time.Delta >= remaining - StoppingDistance;
        Velocity = hasArrived ? Vector3.Zero : (position - start).Normalized * speed;
        if (UpdatesRotation && Velocity != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(Velocity),
                TurnSpeed * Time.Delta
            );
        _walkVelocity = Velocity;
    }

    private void Stand()
    {
        // Its own pace ends at once; only a shove carries it on.
        Velocity =
            Velocity == _walkVelocity
                ? Vector3.Zero
                : Vector3.MoveTowards(Velocity.Flat, Vector3.Zero, Acceleration * Time.Delta);

        var position = Transform.Position;
        if (Velocity != Vector3.Zero)
        {
            var next = position + Velocity * Time.Delta;
            if (NavMap.IsWalkable(next) || !NavMap.IsWalkable(position))
                Transform.Position = next;
        }
        else if (!IsOnMap && NavMap.TryFindNearest(position, RescueDistance, out var ground))
        {
            // Something has grown over it.
            Transform.Position = Vector3.MoveTowards(position, ground, Speed * Time.Delta);
        }
    }
}
