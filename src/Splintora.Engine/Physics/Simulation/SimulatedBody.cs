using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Splintora.Engine.Physics;

/// <summary>Carries a free body's state into the solver before a step, and back out after it.</summary>
internal sealed partial class SimulatedBody
{
    /// <summary>What falls off the world is stopped at this height, so that it can sleep.</summary>
    private const float Abyss = -30f;
    private const float Tolerance = 1e-3f;

    /// <summary>A slower fall ends without a bounce.</summary>
    private const float MinBounceSpeed = 1.5f;

    // Beyond these, a glancing hit can whirl a body through a thin wall.
    private const float MaxSpeed = 40f;
    private const float MaxSpin = 20f;

    /// <summary>Tiny things turn as if they were this big, which keeps them from spinning wildly.</summary>
    private const float MinInertiaSize = 0.2f;

    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    private readonly Body _body;
    private readonly Dynamics _dynamics;
    private readonly List<Collider> _solids = [];
    private RigidBody? _rigid;
    private RigidBody? _setAside;
    private (Vector3 Position, Quaternion Rotation) _pose;
    private Vector3 _centerOfMass;
    private float _thickness;
    private float _reach;
    private int _blockers;
    private int _layers;
    private float _fallSpeed;
    private bool _isQueued;
    private bool _needsShapes = true;
    private bool _isDisturbed;
    private bool _hasLeft;
    private bool _isSwept;

    public SimulatedBody(Body body, Dynamics dynamics)
    {
        (_body, _dynamics) = (body, dynamics);
        Wake();
    }

    public Dynamics Dynamics => _dynamics;

    /// <summary>How many times the body has joined: each time, the world takes it for a new one.</summary>
    public int Era { get; private set; }

    public bool IsAwake => _isDisturbed || _rigid is { IsActive: true };

    /// <summary>Asleep and out of the solver, which then neither meets nor wakes it.</summary>
    public bool IsSetAside { get; private set; }

    /// <summary>Whether the object is still where the solver left it.</summary>
    private bool IsUntouched => _pose == Pose;

    private (Vector3 Position, Quaternion Rotation) Pose =>
        (_body.Transform.Position, _body.Transform.Rotation);

    /// <summary>Has the body looked at before the next step.</summary>
    public void Queue()
    {
        if (!_isQueued)
            _dynamics.Queue(this, Era);
        _isQueued = true;
    }

    /// <summary>Joins the world again after <see cref="Leave"/>, as a new body would.</summary>
    public SimulatedBody Rejoin()
    {
        Era++;
        _solids.Clear();
        (_pose, _centerOfMass, _fallSpeed) = (default, default, 0f);
        (_thickness, _reach, _blockers, _layers) = (0f, 0f, 0, 0);
        (_isQueued, _isDisturbed, _hasLeft, _isSwept) = (false, false, false, false);
        (_needsShapes, IsSetAside) = (true, false);
        Wake();
        return this;
    }

    /// <summary>Gives back the solver's body for good, for the next new body to take.</summary>
    public void Discard()
    {
        if (_setAside is { } rigid && !_dynamics.IsDisposed)
            _dynamics.Spare(rigid);
        _setAside = null;
    }

    public void Wake()
    {
        _isDisturbed = true;
        Queue();
    }

    public void Update(Collider solid)
    {
        if (solid.Simulated is null)
        {
            solid.Simulated = ShapeFor(solid);
            _solids.Add(solid);
        }
        else if (IsSame(solid.Simulated.Local, ToLocal(solid.Shape, _centerOfMass)))
        {
            return;
        }
        _needsShapes = true;
        Wake();
    }

    public void Remove(Collider solid)
    {
        if (solid.Simulated!.RigidBody is not null)
            _rigid!.RemoveShape(solid.Simulated, MassInertiaUpdateMode.Preserve);
        _solids.Remove(solid);
        _needsShapes = true;
        Wake();
    }

    public void Leave()
    {
        _hasLeft = true;
        foreach (var solid in _solids)
            solid.Simulated = null;
        SetAside();
    }

    /// <summary>Hands the solver what code has changed; true when that was anything.</summary>
    /// <param name="era">When the body was queued: a body that has left since then has nothing to hand.</param>
    public bool WriteToSolver(int era)
    {
        if (era != Era)
            return false;

        _isQueued = false;
        if (_hasLeft || (IsUntouched && !_isDisturbed))
            return false;

        _rigid ??= TakeBackSetAside() ?? _dynamics.CreateRigidBody(this);
        if (_needsShapes || !IsUntouched)
            Rebuild();

        _rigid.Velocity = _body.Velocity;
        _rigid.AngularVelocity = _body.AngularVelocity;
        GuardAgainstTunnelling();
        _rigid.Damping = (1f - Body.Retained(_body.Drag), 1f - Body.Retained(_body.AngularDrag));
        _rigid.Friction = _body.Friction;
        _rigid.Restitution = _body.Bounciness;
        _rigid.AffectedByGravity = _body.UsesGravity;
        _rigid.DeactivationTime = TimeToSleep;
        _rigid.SetActivationState(true);
        (_isDisturbed, _fallSpeed) = (false, 0f);
        return true;
    }

    public void ReadFromSolver()
    {
        Quaternion rotation = _rigid!.Orientation;
        _body.Transform.Position = (Vector3)_rigid.Position - rotation * _centerOfMass;
        _body.Transform.Rotation = rotation;
        _pose = Pose;

        BounceOnLanding();
        if (_rigid.Position.Y < Abyss)
        {
            _rigid.AffectedByGravity = false;
            _rigid.Velocity = _rigid.AngularVelocity = JVector.Zero;
        }
        GuardAgainstTunnelling();
        PhysicsCounters.MovingBodies++;
        PhysicsCounters.SweptBodies += _isSwept ? 1 : 0;
        _body.SetMotion(_rigid.Velocity, _rigid.AngularVelocity);
    }

    /// <summary>
    /// Comes to rest. The solver's broad phase meets every body that it holds, asleep or not, so a body that no free
    /// body can run into leaves it until it is disturbed, and then joins it again as a new one.
    /// </summary>
    public void FallAsleep()
    {
        if (_hasLeft || IsAwake)
            return;

        _body.SetMotion(Vector3.Zero, Vector3.Zero);
        if (_needsShapes || (_layers & _dynamics.ObstacleLayers) != 0)
            return;

        SetAside();
        // It joins again with its shapes as new ones.
        foreach (var solid in _solids)
            SolverBodies.Renew(solid.Simulated!);
        (IsSetAside, _needsShapes) = (true, true);
    }

    private static bool IsSame(in Convex a, in Convex b) =>
        a.Extents == b.Extents
        && Vector3.Distance(a.Center, b.Center) < Tolerance
        && (
            a.IsSphere
            || MathF.Abs(Vector3.Dot(a.Rotation * Vector3.Up, b.Rotation * Vector3.Up)) > 1f - Tolerance
        );

    // A swept body is braked just short of the ground, and the solver then has no impact left to return.
    private void BounceOnLanding()
    {
        Vector3 velocity = _rigid!.Velocity;
        var rebound = _fallSpeed * _body.Bounciness;
        var isFalling = velocity.Y < -MinBounceSpeed;
        if (!isFalling && _fallSpeed > 0f && velocity.Y < rebound)
            _rigid.Velocity = velocity with { Y = rebound };
        _fallSpeed = isFalling ? MathF.Max(_fallSpeed, -velocity.Y) : 0f;
    }

    private void GuardAgainstTunnelling()
    {
        // Setting a velocity restarts the countdown to sleep, so it is only set when it must be.
        var (speed, spin) = (_rigid!.Velocity.Length(), _rigid.AngularVelocity.Length());
        if (speed > MaxSpeed)
            _rigid.Velocity *= MaxSpeed / speed;
        if (spin > MaxSpin)
            _rigid.AngularVelocity *= MaxSpin / spin;

        // Only a body that moves a good part of its own thickness in a step needs sweeping, and then only where its
        // sweep could meet a solid: not for the most of a flight, which is through the air.
        var step = speed * Time.StepDelta;
        _isSwept = step > _thickness / 4f && BrakeBeforeSolids(step);
    }

    private Convex ToLocal(in Convex shape, Vector3 origin)
    {
        var (position, rotation) = Pose;
        var inverse = Quaternion.Conjugate(rotation);
        return shape with
        {
            Center = inverse * (shape.Center - position) - origin,
            Rotation = inverse * shape.Rotation,
        };
    }

    /// <summary>The collider's shape as a new one, for it joins the solver anew.</summary>
    private SimulatedShape ShapeFor(Collider solid)
    {
        if (solid.Spare is not { RigidBody: null } spare)
            return solid.Spare = new SimulatedShape(solid, this);

        SolverBodies.Renew(spare);
        (spare.Owner, spare.Layer, spare.Local) = (this, solid.Role.Layer, default);
        return spare;
    }

    /// <summary>Keeps the solver's body, asleep and empty, for when this one joins the solver again.</summary>
    private void SetAside()
    {
        if (_rigid is not { } rigid)
            return;

        _rigid = null;
        if (SolverBodies.TrySetAside(rigid))
            _setAside = rigid;
    }

    private RigidBody? TakeBackSetAside()
    {
        if (_setAside is not { } rigid)
            return null;

        _setAside = null;
        SolverBodies.Rejoin(rigid);
        return rigid;
    }

    private void Rebuild()
    {
        var shapes = _rigid!.Shapes;
        if (shapes.Count == 1)
            _rigid.RemoveShape(shapes[0], MassInertiaUpdateMode.Preserve);
        else if (shapes.Count > 1)
            _rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        Bounds? whole = null;
        foreach (var solid in _solids)
        {
            var local = ToLocal(solid.Shape, Vector3.Zero);
            var part = local.BoundsAt(local.Rotation, local.Center);
            whole = whole?.Including(part.Min).Including(part.Max) ?? part;
        }

        var size = whole?.Size ?? Vector3.One;
        (_pose, _centerOfMass, _needsShapes) = (Pose, whole?.Center ?? Vector3.Zero, false);
        _thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        _reach = size.Length() / 2f;
        (_blockers, _layers, IsSetAside) = (0, 0, false);
        foreach (var solid in _solids)
        {
            _blockers |= LayerMatrix.BlockedBy(solid.Role.Layer);
            _layers |= LayerMask.Of(solid.Role.Layer);
        }
        _rigid.Position = _pose.Position + _pose.Rotation * _centerOfMass;
        _rigid.Orientation = Quaternion.Normalize(_pose.Rotation);
        _rigid.SetMassInertia(BoxInertia(Vector3.Max(size, new Vector3(MinInertiaSize))), _body.Mass);
        foreach (var solid in _solids)
        {
            solid.Simulated!.Local = ToLocal(solid.Shape, _centerOfMass);
            _rigid.AddShape(solid.Simulated, MassInertiaUpdateMode.Preserve);
        }
    }

    private JSymmetricMatrix BoxInertia(Vector3 size)
    {
        var squares = size * size * (_body.Mass / 12f);
        return new()
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }
}
