using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Splintora.Engine.Physics;

/// <summary>
/// Runs the rigid-body solver, and only while something is awake. The solver is given the free bodies,
/// and of the other solids just those on layers that can stop one.
/// </summary>
internal sealed class Dynamics : IDisposable
{
    private const float IgnoredShrinkage = 0.08f;

    private readonly List<(SimulatedBody Body, int Era)> _queued = [];
    private readonly List<SimulatedBody> _moving = [];
    private readonly Stack<RigidBody> _spares = new();
    private World? _solver;
    private int _obstacleLayers;
    private int _mirroredLayers;

    private World Solver => _solver ??= CreateSolver();

    /// <summary>The layers that some free body has been seen to be stopped by.</summary>
    public int ObstacleLayers => _obstacleLayers;

    public bool IsDisposed { get; private set; }

    public void Queue(SimulatedBody body, int era) => _queued.Add((body, era));

    /// <summary>Keeps the solver's body of a free body that is gone, asleep and empty, for the next new one.</summary>
    public void Spare(RigidBody rigid) => _spares.Push(rigid);

    public RigidBody CreateRigidBody(SimulatedBody? owner)
    {
        if (owner is not null && _spares.TryPop(out var spare))
        {
            SolverBodies.Rejoin(spare);
            spare.Tag = owner;
            return spare;
        }

        var rigid = Solver.CreateRigidBody();
        rigid.Tag = owner;
        if (owner is null)
            (rigid.MotionType, rigid.Friction) = (MotionType.Static, 0f);
        return rigid;
    }

    public void Remove(Collider collider)
    {
        if (collider.Simulated is not { } shape)
            return;

        if (shape.Owner is { } owner)
        {
            owner.Remove(collider);
        }
        else
        {
            WakeWhatRestsOn(shape.RigidBody!);
            WakeSetAsideOn(shape);
            Solver.Remove(shape.RigidBody);
        }
        collider.Simulated = null;
    }

    public void Step(List<Collider> changed)
    {
        foreach (var collider in changed)
        {
            if (collider.IsActiveAndEnabled)
                Update(collider);
        }
        MirrorNewLayers();

        var isAnyAwake = _moving.Count > 0;
        foreach (var (body, era) in _queued)
            isAnyAwake |= body.WriteToSolver(era);
        _queued.Clear();
        if (isAnyAwake)
            Solve();
    }

    public void Dispose()
    {
        IsDisposed = true;
        _solver?.Dispose();
    }

    private static World CreateSolver()
    {
        var solver = new World { Gravity = Vector3.Up * Body.Gravity, SolveMode = SolveMode.Deterministic };
        solver.DynamicTree.Filter = CanCollide;
        return solver;
    }

    private static bool CanCollide(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (first, second) is (SimulatedShape a, SimulatedShape b)
        && a.Owner != b.Owner
        && LayerMask.Contains(LayerMatrix.BlockedBy(a.Layer), b.Layer);

    private void Solve()
    {
        Solver.Step(Time.StepDelta, multiThread: false);
        foreach (var body in _moving)
            body.FallAsleep();
        _moving.Clear();
        foreach (var rigid in Solver.RigidBodies.Active)
        {
            if (rigid.Tag is not SimulatedBody body)
                continue;

            _moving.Add(body);
            body.ReadFromSolver();
        }
    }

    private void Update(Collider collider)
    {
        var role = collider.Role;
        var owner = role.Owner;
        if (
            collider.Simulated is { } shape
            && (role.IsTrigger || shape.Owner != owner || shape.Layer != role.Layer)
        )
            Remove(collider);
        if (role.IsTrigger)
            return;

        if (owner is not null)
        {
            _obstacleLayers |= LayerMatrix.BlockedBy(role.Layer);
            owner.Update(collider);
        }
        else if (LayerMask.Contains(_mirroredLayers, role.Layer))
        {
            Follow(collider);
        }
    }

    // A disk shrinks a hair in every step, with thousands of shavings around it that it cannot run into.
    private void Follow(Collider solid)
    {
        var shrinkage = ShrinkageOf(solid);
        if (shrinkage is null or > IgnoredShrinkage)
            Mirror(solid);
        if (shrinkage is null)
            WakeSleepersTouching(solid);
    }

    /// <summary>How much smaller a solid is than the solver believes; null when it has grown or moved.</summary>
    private static float? ShrinkageOf(Collider solid)
    {
        if (solid.Simulated is not { RigidBody: { } rigid } mirrored)
            return null;

        var shape = solid.Shape;
        var loss = mirrored.Local.Extents - shape.Extents;
        var isInPlace =
            shape.Center == (Vector3)rigid.Position
            && Quaternion.Normalize(shape.Rotation) == (Quaternion)rigid.Orientation;
        return isInPlace && Vector3.GreaterThanOrEqualAll(loss, Vector3.Zero) ? loss.Length() : null;
    }

    private void MirrorNewLayers()
    {
        if (_obstacleLayers == _mirroredLayers)
            return;

        foreach (
            var collider in PhysicsWorld.Current.Near(Bounds.Everywhere, _obstacleLayers & ~_mirroredLayers)
        )
        {
            if (collider.Role is { IsTrigger: false, IsDynamic: false })
                Mirror(collider);
            else if (collider.Simulated?.Owner is { IsSetAside: true } sleeper)
                sleeper.Wake();
        }
        _mirroredLayers = _obstacleLayers;
    }

    private void Mirror(Collider collider)
    {
        var shape = collider.Simulated ??= new SimulatedShape(collider, owner: null);
        if (shape.RigidBody is not null)
            WakeSetAsideOn(shape);
        var rigid = shape.RigidBody ?? CreateRigidBody(owner: null);
        var local = collider.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        if (local != shape.Local)
        {
            shape.Local = local;
            rigid.ClearContactCache();
        }
        rigid.Orientation = Quaternion.Normalize(collider.Shape.Rotation);
        rigid.Position = collider.Shape.Center;
        if (shape.RigidBody is null)
            rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        WakeWhatRestsOn(rigid);
    }

    private static void WakeWhatRestsOn(RigidBody solid)
    {
        foreach (var contact in solid.Contacts)
            ((contact.Body1.Tag ?? contact.Body2.Tag) as SimulatedBody)?.Wake();
    }

    /// <summary>
    /// Wakes the bodies set aside on a solid as the solver last saw it, before it moves, changes or goes: they have no
    /// contacts in the solver to be found by.
    /// </summary>
    private static void WakeSetAsideOn(SimulatedShape solid)
    {
        var rigid = solid.RigidBody!;
        var seen = solid.Local with
        {
            Center = (Vector3)rigid.Position,
            Rotation = (Quaternion)rigid.Orientation,
        };
        var reach = seen.BoundsAt(seen.Rotation, seen.Center).Grown(ContactTracker.Skin);
        foreach (var other in PhysicsWorld.Current.NearAsFiled(reach, LayerMatrix.BlockedBy(solid.Layer)))
        {
            if (
                other.Simulated?.Owner is { IsSetAside: true } sleeper
                && seen.DistanceTo(other.Shape) <= ContactTracker.Skin
            )
                sleeper.Wake();
        }
    }

    // The solver does not look for contacts between a solid that code moves and a body that sleeps.
    private static void WakeSleepersTouching(Collider solid)
    {
        foreach (
            var other in PhysicsWorld.Current.Near(
                solid.IndexedBounds,
                LayerMatrix.BlockedBy(solid.Role.Layer)
            )
        )
        {
            if (
                other.Simulated?.Owner is { IsAwake: false } sleeper
                && solid.Shape.DistanceTo(other.Shape) == 0f
            )
                sleeper.Wake();
        }
    }
}
