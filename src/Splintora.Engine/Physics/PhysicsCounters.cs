namespace Splintora.Engine.Physics;

/// <summary>Running totals of the work that the physics has done, for tools that measure its cost.</summary>
public static class PhysicsCounters
{
    /// <summary>Physics steps taken.</summary>
    public static long Steps { get; internal set; }

    /// <summary>Free bodies that the solver moved, counted once for each step they moved in.</summary>
    public static long MovingBodies { get; internal set; }

    /// <summary>Of those, the ones that were swept for the next step, lest they pass through a solid.</summary>
    public static long SweptBodies { get; internal set; }

    /// <summary>Colliders that contact tracking looked at because they had moved or changed.</summary>
    public static long Movers { get; internal set; }

    /// <summary>Colliders that contact tracking looked at as possible partners of one that moved.</summary>
    public static long ContactChecks { get; internal set; }

    /// <summary>Of those, the ones whose boxes met the mover's.</summary>
    public static long NearPairs { get; internal set; }
}
