/*
 * Makes tweens that read a transform's pose when they begin, after any delay, and write it back on
 * each move. Plain moves, scales and spins interpolate through Tween.Value, while turns, punches
 * and jumps blend in their own callback through Tween.From. Making one already registers it with
 * the runner, so no call starts it.
 */
namespace Splintora.Engine.Tweening;

/// <summary>Tweens of an object's pose. Each has the transform as its target.</summary>
public static class TransformTweens
{
    private const int FewestPunchSwings = 2;

    extension(Transform target)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.Value(() => target.Position, to, seconds, p => target.Position = p).WithTarget(target);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tween
                .Value(() => target.LocalPosition, to, seconds, p => target.LocalPosition = p)
                .WithTarget(target);

        public Tween TweenLocalMoveX(float to, float seconds) => target.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => target.TweenLocalAxis(1, to, seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(() => target.LocalScale, to, seconds, s => target.LocalScale = s).WithTarget(target);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotate(Quaternion to, float seconds) =>
            Tween
                .From(() => target.Rotation, seconds, (from, t) => target.Rotation = Turn(from, to, t))
                .WithTarget(target);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotate(Quaternion to, float seconds) =>
            Tween
                .From(
                    () => target.LocalRotation,
                    seconds,
                    (from, t) => target.LocalRotation = Turn(from, to, t)
                )
                .WithTarget(target);

        /// <summary>Runs through every degree up to <paramref name="eulerAngles"/>, beyond 360 too.</summary>
        public Tween TweenSpin(Vector3 eulerAngles, float seconds) =>
            Tween
                .Value(() => target.EulerAngles, eulerAngles, seconds, a => target.EulerAngles = a)
                .WithTarget(target);

        /// <summary>Swells by <paramref name="punch"/> and wobbles back to the scale it began with.</summary>
        /// <param name="vibrato">Swings a second.</param>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
        {
            // The cast drops the fraction: at 10 a second, 0.35 seconds gives 3 swings, and 0.1
            // seconds gives 1, which is raised to 2.
            var swings = Math.Max(FewestPunchSwings, (int)(vibrato * seconds));
            // Linear, because Punch shapes the motion itself; the default OutQuad would bend its
            // time as well.
            return Tween
                .From(
                    () => target.LocalScale,
                    seconds,
                    (rest, t) => target.LocalScale = rest + punch * Easing.Punch(t, swings, elasticity)
                )
                .WithEase(Ease.Linear)
                .WithTarget(target);
        }

        // Arc supplies the curve, so progress stays linear; easing out would rush the rise and
        // drag the fall.
        public Tween TweenJump(Vector3 to, float height, float seconds) =>
            Tween
                .From(() => target.Position, seconds, (from, t) => target.Position = Arc(from, to, height, t))
                .WithEase(Ease.Linear)
                .WithTarget(target);

        // The height is added in the parent's space, so a tilted parent tilts the jump.
        public Tween TweenLocalJump(Vector3 to, float height, float seconds) =>
            Tween
                .From(
                    () => target.LocalPosition,
                    seconds,
                    (from, t) => target.LocalPosition = Arc(from, to, height, t)
                )
                .WithEase(Ease.Linear)
                .WithTarget(target);

        // Also reaches tweens made elsewhere with this transform as target or id. Completing runs
        // their callbacks, but one that loops forever just stops where it is.
        public void KillTweens(bool complete = false) => Tween.KillAll(target, complete);

        // Each write reads the position afresh and changes one element, so X and Y tweens can run
        // together without undoing each other.
        private Tween TweenLocalAxis(int axis, float to, float seconds) =>
            Tween
                .Value(
                    () => target.LocalPosition[axis],
                    to,
                    seconds,
                    v => target.LocalPosition = target.LocalPosition.WithElement(axis, v)
                )
                .WithTarget(target);
    }

    // Not clamped, so that an ease may overshoot.
    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    /// <summary>
    /// The added height is zero at both ends, so a jump lands exactly on its goal. With height 2 it
    /// adds 1.5 at t 0.25 and peaks at 2 halfway, measured from the straight line between the ends.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * (4f * height * t * (1f - t));
}
