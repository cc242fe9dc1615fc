using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;

namespace Splintora.Engine.Physics;

/// <summary>
/// Lets a free body keep its solver body while it is out of the solver, instead of the solver making a new one each
/// time it joins again. Pooled shavings join and leave thousands of times a game.
/// </summary>
/// <remarks>
/// The seeded game depends on the solver's order, so a kept body must come back exactly as a new one would: awake at
/// once, at the end of the awake bodies, in an island of its own, its shapes under new ids. The solver has no way in
/// for this: a body it wakes is woken only inside its next step, after it has looked for contacts, and it looks for
/// none between two bodies that sleep, so a woken body would first pass into the ground and whatever lies on it.
/// What a new body would get is therefore set in the solver's own fields, reached by name: a new version of the
/// solver must still pass the tests of reused bodies.
/// </remarks>
internal static class SolverBodies
{
    /// <summary>
    /// Takes the body's shapes out of the solver and puts it to sleep with nothing touching it, where it costs
    /// nothing; false, with the body removed, when it cannot be kept.
    /// </summary>
    public static bool TrySetAside(RigidBody rigid)
    {
        var shapes = rigid.Shapes;
        if (shapes.Count == 1)
            rigid.RemoveShape(shapes[0], MassInertiaUpdateMode.Preserve);
        else if (shapes.Count > 1)
            rigid.ClearShapes(MassInertiaUpdateMode.Preserve);

        var island = rigid.Island;
        if (rigid.Constraints.Count > 0 || BodiesOf(island).Count != 1)
        {
            rigid.World.Remove(rigid);
            return false;
        }
        rigid.World.ForceSleepIsland(island);
        return true;
    }

    /// <summary>Wakes a body that was set aside, as the solver would make a new one, and before it steps.</summary>
    public static void Rejoin(RigidBody rigid)
    {
        var world = rigid.World;
        World.RequestId();
        rigid.Data.IsActive = true;
        SleepTime(rigid) = 0f;
        RigidBodyMemory(world).MoveToActive(rigid.Handle);
        Bodies(world).MoveToActive(rigid);

        var island = rigid.Island;
        var members = BodiesOf(island);
        members.Clear();
        members.Add(rigid);
        (IsMarkedAsActive(island), NeedsUpdate(island)) = (true, false);
        Islands(world).MoveToActive(island);
    }

    /// <summary>Gives a shape that is in no body the id that a new shape made now would have.</summary>
    public static void Renew(RigidBodyShape shape) => Unsafe.AsRef(in shape.ShapeId) = World.RequestId();

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "bodies")]
    private static extern ref PartitionedSet<RigidBody> Bodies(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islands")]
    private static extern ref PartitionedSet<Island> Islands(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "memRigidBodies")]
    private static extern ref PartitionedBuffer<RigidBodyData> RigidBodyMemory(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalSleepTime")]
    private static extern ref float SleepTime(RigidBody rigid);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> BodiesOf(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "MarkedAsActive")]
    private static extern ref bool IsMarkedAsActive(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "NeedsUpdate")]
    private static extern ref bool NeedsUpdate(Island island);
}
