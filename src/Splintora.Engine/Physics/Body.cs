namespace Splintora.Engine.Physics;

/// <summary>
/// Makes its object, with the colliders on and below it, fall, bounce and come to rest. Code may move,
/// scale or re-parent the object at any time. A kinematic body is moved by code alone.
/// </summary>
public class Body : Component
{
    public const float Gravity = -9.81f;

    private Action? _wake;
    private SimulatedBody? _kept;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>Switching it on stops the body.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SetMotion(Vector3.Zero, Vector3.Zero);
            if (IsActiveAndEnabled)
                Rejoin();
        }
    }

    [Authored]
    public float Mass { get; set; } = 1f;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    [Authored]
    public float Drag { get; set; }

    [Authored]
    public float AngularDrag { get; set; } = 0.5f;

    [Authored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 (dead) to 1 (loses nothing).</summary>
    [Authored]
    public float Bounciness { get; set; } = 0.25f;

    [Authored]
    public bool UsesGravity { get; set; } = true;

    public Vector3 Velocity
    {
        get => _velocity;
        set => Push(ref _velocity, value);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Push(ref _angularVelocity, value);
    }

    /// <summary>True once a free body has come to rest. It then costs nothing until it is disturbed.</summary>
    public bool IsSleeping => Simulated is { IsAwake: false };

    internal virtual bool IsDynamic => !IsKinematic;
    internal SimulatedBody? Simulated { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.StepDelta);

    /// <summary>Ends all movement and spin.</summary>
    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    internal static Body? On(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Body { IsActiveAndEnabled: true } body)
                return body;
        }
        return null;
    }

    internal void SetMotion(Vector3 velocity, Vector3 angularVelocity) =>
        (_velocity, _angularVelocity) = (velocity, angularVelocity);

    /// <summary>What is left of a speed after one step under the given drag.</summary>
    internal static float Retained(float drag) => 1f / (1f + drag * Time.StepDelta);

    protected override void OnEnable()
    {
        // Heard from the first enabling on: adding to an event that others hear allocates, and a body that is
        // switched off has nothing to wake.
        if (_wake is null)
            Transform.Changed += _wake = () => Simulated?.Queue();
        Rejoin();
    }

    protected override void OnDisable()
    {
        SetMotion(Vector3.Zero, Vector3.Zero);
        Rejoin();
    }

    /// <summary>The body keeps its place in the solver while it is away, as pooled objects come and go all the time.</summary>
    private SimulatedBody Join(Dynamics dynamics)
    {
        if (_kept?.Dynamics == dynamics)
            return _kept.Rejoin();

        _kept?.Discard();
        return _kept = new SimulatedBody(this, dynamics);
    }

    private void Push(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || motion == value)
            return;

        motion = value;
        Simulated?.Wake();
    }

    protected override void OnDestroy()
    {
        Transform.Changed -= _wake;
        _kept?.Discard();
    }

    private void Rejoin()
    {
        Simulated?.Leave();
        Simulated = IsActiveAndEnabled && IsDynamic ? Join(PhysicsWorld.Current.Dynamics) : null;

        // The colliders below look for their body again.
        Transform.Invalidate();
    }
}
