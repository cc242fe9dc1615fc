/*
 * Holds a game's live tweens and advances them by the clock each one uses. A tween's constructor
 * adds it; RunFrame moves those on game or unscaled time, then drops the ended ones, while RunStep
 * moves just the step ones. Steps of a sequence are listed but skipped, as their sequence moves
 * them.
 */
namespace Splintora.Engine.Tweening;

/// <summary>The time that moves a tween.</summary>
public enum TweenClock
{
    Game,
    Unscaled,
    Step,
}

/// <summary>Moves the live tweens, oldest first. One that is made during a pass first moves in the next.</summary>
internal static class TweenRunner
{
    private static readonly PerGame<List<Tween>> Live = new(() => []);

    public static void Add(Tween tween) => Live.Value.Add(tween);

    public static void RunFrame()
    {
        Run(isStep: false);
        Live.Value.RemoveAll(static tween => !tween.IsActive);
    }

    public static void RunStep() => Run(isStep: true);

    public static void KillAll(object targetOrId, bool complete)
    {
        var tweens = Live.Value;
        // The count is fixed first, so a tween that a completion callback makes for the same
        // target survives.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && (targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id)))
                Outermost(tween).Kill(complete);
        }
    }

    /// <summary>
    /// Climbs nested sequences to the top, since killing a lone step would leave its sequence
    /// running.
    /// </summary>
    private static Tween Outermost(Tween tween) => tween.Sequence is { } outer ? Outermost(outer) : tween;

    private static void Run(bool isStep)
    {
        var tweens = Live.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Sequence is not null || (tween.Clock == TweenClock.Step) != isStep)
                continue;

            try
            {
                if (!tween.IsPaused)
                    tween.Advance(tween.Clock == TweenClock.Unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // Ended without its callbacks, so it can't throw again on the next pass.
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
