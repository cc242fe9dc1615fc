using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Splintora.Engine.Physics;

// Keeping a fast body from passing through a solid. The solver's own sweeps file every swept body in its tree anew
// several times a step; sweeping against the few solids that the grid finds near the body costs a fraction of that.
internal sealed partial class SimulatedBody
{
    /// <summary>After braking for one solid, the body may still be headed for another within the same step.</summary>
    private const int SweepPasses = 4;

    /// <summary>The share of the gap that a braked body closes in the step, so that it is still short of touching.</summary>
    private const float Relaxation = 0.9f;

    /// <summary>More than the sweep's own tolerance, so that no impact within the step is passed over.</summary>
    private const float SweptSlack = 0.01f;

    private readonly List<Collider> _obstacles = [];
    private readonly List<Bounds> _starts = [];

    /// <summary>The box of one of the body's solids where the solver has the body now.</summary>
    private Bounds BoundsAtSolver(in Convex local)
    {
        Quaternion turn = _rigid!.Orientation;
        return local.BoundsAt(turn * local.Rotation, (Vector3)_rigid.Position + turn * local.Center);
    }

    /// <summary>
    /// Slows the body's approach to the first solid that it would meet in the next step, so that it ends the step
    /// just short of it, and takes off what friction would at that impact. The solver then finds it touching.
    /// </summary>
    /// <returns>Whether any solid was near enough to be swept against.</returns>
    private bool BrakeBeforeSolids(float distance)
    {
        // Braking only ever slows the body, so no pass travels further than the first, from where each solid starts.
        Bounds? around = null;
        _starts.Clear();
        foreach (var solid in _solids)
        {
            var start = BoundsAtSolver(solid.Simulated!.Local);
            _starts.Add(start);
            var reach = start.Grown(distance + SweptSlack);
            around = around is { } soFar ? soFar.Including(reach.Min).Including(reach.Max) : reach;
        }
        // Free bodies are not swept against each other: where two collide, the solver's contacts alone part them.
        _obstacles.Clear();
        if (around is not { } searched)
            return false;

        foreach (var other in PhysicsWorld.Current.NearAsFiled(searched, _blockers))
        {
            if (other.Role is { IsTrigger: false, IsDynamic: false } && other.Role.Body != _body)
                _obstacles.Add(other);
        }

        for (var pass = 0; pass < SweepPasses && FirstImpact() is var (time, normal); pass++)
        {
            Vector3 velocity = _rigid!.Velocity;
            var approach = Vector3.Dot(velocity, normal);
            var excess = approach - approach * time * Relaxation / Time.StepDelta;
            if (approach <= 0f || excess <= 0f)
                break;

            velocity -= normal * excess;
            var along = velocity - normal * Vector3.Dot(velocity, normal);
            var slide = along.Length();
            if (slide > 0f)
                velocity -= along * (MathF.Min(slide, _body.Friction * excess) / slide);
            _rigid.Velocity = velocity;
        }
        return _obstacles.Count > 0;
    }

    /// <summary>When within the next step the body first meets one of the obstacles, and the way it meets it.</summary>
    /// <remarks>Its spin is left out: what a turn brings into a solid, the solver pushes out again.</remarks>
    private (float Time, Vector3 Normal)? FirstImpact()
    {
        (float Time, Vector3 Normal)? first = null;
        JVector velocity = _rigid!.Velocity,
            still = JVector.Zero;
        var travel = (Vector3)velocity * Time.StepDelta;
        for (var i = 0; i < _solids.Count; i++)
        {
            var (solid, start) = (_solids[i], _starts[i]);
            // What the solid's box sweeps through in the step: an obstacle outside it cannot be met before the step ends.
            var swept = new Bounds(
                Vector3.Min(start.Min, start.Min + travel),
                Vector3.Max(start.Max, start.Max + travel)
            ).Grown(SweptSlack);
            foreach (var obstacle in _obstacles)
            {
                if (!obstacle.IndexedBounds.Intersects(swept))
                    continue;

                var shape = obstacle.Shape;
                JVector center = shape.Center;
                JQuaternion rotation = shape.Rotation;
                var isHit = NarrowPhase.Sweep(
                    solid.Simulated!,
                    shape,
                    _rigid.Orientation,
                    rotation,
                    _rigid.Position,
                    center,
                    velocity,
                    still,
                    out _,
                    out _,
                    out var normal,
                    out var time
                );
                // An overlap has no normal, and is the solver's to push apart.
                Vector3 way = normal;
                if (
                    isHit
                    && way != Vector3.Zero
                    && time < Time.StepDelta
                    && time < (first?.Time ?? float.MaxValue)
                )
                    first = (time, way);
            }
        }
        return first;
    }
}
