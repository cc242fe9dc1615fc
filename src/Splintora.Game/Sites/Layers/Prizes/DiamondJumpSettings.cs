namespace Splintora.Sites;

/// <summary>Where a cracked prize lands, about its centre, and how it flies there.</summary>
public sealed class DiamondJumpSettings : DataAsset
{
    [Authored]
    internal float minDistanceFromCenter = 1f;

    [Authored]
    internal float maxDistanceFromCenter = 3f;

    [Authored]
    internal float throwAngleBetweenMin = -90f;

    [Authored]
    internal float throwAngleBetweenMax = 90f;

    [Authored]
    internal float jumpPower = 2f;

    [Authored]
    internal float duration = 1f;

    public float JumpPower => jumpPower;
    public float Duration => duration;

    /// <summary>Angles run from east towards north.</summary>
    public Vector3 DrawOffset()
    {
        var angle = Rng.Range(throwAngleBetweenMin, throwAngleBetweenMax) * Scalar.DegreesToRadians;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle))
            * Rng.Range(minDistanceFromCenter, maxDistanceFromCenter);
    }
}
