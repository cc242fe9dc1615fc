using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Splintora.Engine.Physics;

// Keeping a fast body from passing through a solid. The solver's own sweeps file every swept body in its tree anew
// several times a step; sweeping against the few solids that the grid finds near the body costs a fraction of that.
internal sealed partial class SimulatedBody
{
    /// <summary>Slack around the reach of a sweep, for solids that move as well.</summary>
    private const float SweepMargin = 0.25f;

    /// <summary>After braking for one solid, the body may still be headed for another within the same step.</summary>
    private const int SweepPasses = 4;

    /// <summary>The share of the gap that a braked body closes in the step, so that it is still short of touching.</summary>
    private const float Relaxation = 0.9f;

    private readonly List<Collider> _obstacles = [];

    /// <summary>
    /// Slows the body's approach to the first solid that it would meet in the next step, so that it ends the step
    /// just short of it, and takes off what friction would at that impact. The solver then finds it touching.
    /// </summary>
    /// <returns>Whether any solid was near enough to be swept against.</returns>
    private bool BrakeBeforeSolids(float distance)
    {
        var around = new Bounds(_rigid!.Position, _rigid.Position).Grown(_reach + distance + SweepMargin);
        // Free bodies are not swept against each other: where two collide, the solver's contacts alone part them.
        _obstacles.Clear();
        foreach (var other in PhysicsWorld.Current.NearAsFiled(around, _blockers))
        {
            if (other.Role is { IsTrigger: false, IsDynamic: false } && other.Role.Body != _body)
                _obstacles.Add(other);
        }

        for (var pass = 0; pass < SweepPasses && FirstImpact() is var (time, normal); pass++)
        {
            Vector3 velocity = _rigid.Velocity;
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
        foreach (var solid in _solids)
        {
            foreach (var obstacle in _obstacles)
            {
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
