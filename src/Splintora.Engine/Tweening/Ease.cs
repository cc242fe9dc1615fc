namespace Splintora.Engine.Tweening;

/// <summary>How a motion gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>, and the wobble of a punch.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float BounceSpan = 2.75f;

    /// <summary>How far the motion has come when <paramref name="t"/> of its time has passed; exact at both ends.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0f ? 0f
        : t >= 1f ? 1f
        : ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.InBounce => 1f - Bounce(1f - t),
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => InOut(Ease.InBounce, t),
            _ => t,
        };

    /// <summary>A dying swing that starts and ends at 0, and peaks at about 1.</summary>
    /// <param name="swings">How many times it leaves 0, to either side.</param>
    /// <param name="elasticity">The size of the swings to the far side, from 0 to 1.</param>
    public static float Punch(float t, int swings, float elasticity)
    {
        if (t >= 1f)
            return 0f;

        var firstPeak = 0.5f / swings;
        var swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1f, (1f - t) / (1f - firstPeak));
        return swing < 0f ? swing * elasticity : swing;
    }

    private static float Out(Ease easeIn, float t) => 1f - easeIn.At(1f - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - easeIn.At(2f - 2f * t) / 2f;

    // A fall and three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * BounceSpan;
        var (middle, halfWidth) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
