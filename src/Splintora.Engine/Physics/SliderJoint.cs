namespace Splintora.Engine.Physics;

/// <summary>Drives its object in a straight line to a target, and holds it pressed against what is in the way.</summary>
public sealed class SliderJoint : Component
{
    /// <summary>Near enough to count as touching.</summary>
    private const float Gap = ContactTracker.Skin / 2f;

    private Vector3 _rest;
    private List<Collider> _own = [];

    /// <summary>Where to go, as an offset from the local position that the object was created at.</summary>
    [Authored]
    public Vector3 TargetPosition { get; set; }

    [Authored]
    public float Speed { get; set; } = 6f;

    /// <summary>The layers whose solids hold the object back.</summary>
    [Authored]
    public int StoppedBy { get; set; }

    protected override void OnCreate() =>
        (_rest, _own) = (Transform.LocalPosition, Object.AllInChildren<Collider>());

    protected override void OnStep()
    {
        var offset = Transform.LocalPosition - _rest;
        var (goal, stride) = (TargetPosition, Speed * Time.StepDelta);
        if (goal != Vector3.Zero && goal.LengthSquared() >= offset.LengthSquared())
        {
            var scale = Transform.Parent?.WorldScale.X ?? 1f;
            var clearance = Clearance(stride * scale + Gap);
            if (clearance == 0f)
                goal = Vector3.Zero;
            else
                stride = MathF.Max(0f, clearance - Gap) / scale;
        }
        Transform.LocalPosition =
            _rest + Vector3.MoveTowards(offset, goal, float.IsFinite(stride) ? stride : 0f);
    }

    private float Clearance(float limit)
    {
        foreach (var own in _own)
        {
            if (!own.IsActiveAndEnabled)
                continue;

            foreach (var other in PhysicsWorld.Current.Near(own.Bounds.Grown(limit), StoppedBy))
            {
                if (!other.IsTrigger && !other.Object.IsWithin(Object))
                    limit = MathF.Min(limit, own.Shape.DistanceTo(other.Shape));
            }
        }
        return limit;
    }
}
