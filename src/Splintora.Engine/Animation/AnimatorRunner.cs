/*
 * Keeps a per-game list of awake animators, which an animator joins through its own Wake and
 * leaves when RunFrame finds it inactive or with nothing left to change.
 */
namespace Splintora.Engine.Animation;

/// <summary>Runs the animators that have something to do. A stopped one costs nothing until it is woken.</summary>
internal static class AnimatorRunner
{
    private static readonly PerGame<List<Animator>> Awake = new(() => []);

    public static void Add(Animator animator)
    {
        animator.IsAwake = true;
        Awake.Value.Add(animator);
    }

    public static void RunFrame()
    {
        var animators = Awake.Value;
        var kept = 0;
        // Count is read afresh on each pass, so an animator woken during the loop still runs this
        // frame.
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            animator.IsAwake = animator.IsActiveAndEnabled && Advance(animator);
            // Packs survivors forward in order: if B of A, B, C stops, C moves to index 1 and the
            // last slot is cut.
            if (animator.IsAwake)
                animators[kept++] = animator;
        }
        animators.RemoveRange(kept, animators.Count - kept);
    }

    private static bool Advance(Animator animator)
    {
        try
        {
            return animator.Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A throwing animator is dropped until something wakes it, and the others still run.
            return false;
        }
    }
}
