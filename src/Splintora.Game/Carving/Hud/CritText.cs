/*
 * Plays one pop-up from start to finish on a single call to Animate, then deactivates its own
 * object. It needs a CanvasGroup on that object, and it rises from wherever the object stands at
 * the call.
 */
namespace Splintora.Carving;

/// <summary>The word that pops up over the player on a lucky, super or double carve.</summary>
public sealed class CritText : Component
{
    private const float PopSeconds = 0.25f;
    private const float RiseSeconds = 2f;
    private const float FadeSeconds = 0.5f;
    private const float RestSeconds = 1f;

    private static readonly (float Min, float Max) PopScale = (1.25f, 1.5f);
    private static readonly (float Min, float Max) Rise = (1.5f, 2.85f);

    public void Animate()
    {
        var group = Require<CanvasGroup>();
        var scale = Rng.Range(PopScale.Min, PopScale.Max);
        var top = Transform.Position + Vector3.Up * Rng.Range(Rise.Min, Rise.Max);
        Transform.LocalScale = Vector3.Zero;
        group.Alpha = 1f;
        // Join runs the shrink back to scale 1 alongside the rise, so the steps last 0.25 + 2 +
        // 0.5 + 1 = 3.75 seconds.
        new TweenSequence()
            .Append(Transform.TweenScale(scale, PopSeconds).WithEase(Ease.OutBack))
            .Append(Transform.TweenMove(top, RiseSeconds))
            .Join(Transform.TweenScale(1f, RiseSeconds))
            .Append(group.TweenFade(0f, FadeSeconds))
            .AppendInterval(RestSeconds)
            .OnComplete(() => SetActive(false));
    }
}
