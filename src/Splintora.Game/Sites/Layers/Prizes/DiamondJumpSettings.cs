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

    /// <summary>Handed to the throw, which spins the prize its own way.</summary>
    [Authored]
    internal float minAngularVelocity = 0f;

    [Authored]
    internal float maxAngularVelocity = 100f;

    [Authored]
    internal float jumpPower = 2f;

    /// <summary>Carried with the jump; one arc is all a prize makes.</summary>
    [Authored]
    internal int jumpCount = 1;

    [Authored]
    internal float duration = 1f;

    public float MinAngularVelocity
    {
        get => minAngularVelocity;
        set => minAngularVelocity = value;
    }
    public float MaxAngularVelocity
    {
        get => maxAngularVelocity;
        set => maxAngularVelocity = value;
    }
    public float JumpPower => jumpPower;
    public int JumpCount => jumpCount;
    public float Duration => duration;

    /// <summary>Angles run from east towards north.</summary>
    public Vector3 DrawOffset()
    {
        var angle = Rng.Range(throwAngleBetweenMin, throwAngleBetweenMax) * Scalar.DegreesToRadians;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle))
            * Rng.Range(minDistanceFromCenter, maxDistanceFromCenter);
    }
}
