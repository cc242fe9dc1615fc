namespace Splintora.Sites;

/// <summary>Throws an object in an arc that comes down on a target.</summary>
public static class ThrowObject
{
    public const float DefaultGravity = Body.Gravity;

    private const int SpinDegreesLimit = 100;

    /// <param name="minAngularVelocity">Carried but not used: the spin is drawn the throw's own way.</param>
    /// <param name="maxAngularVelocity">Carried but not used.</param>
    public static void Throw(
        SceneObject? objectToThrow,
        Vector3 targetPosition,
        float minAngularVelocity,
        float maxAngularVelocity,
        float arcHeight,
        float gravity = DefaultGravity
    )
    {
        if (objectToThrow is null)
        {
            Log.Error("Object to throw is not set!");
            return;
        }

        var body = objectToThrow.Get<Body>() ?? objectToThrow.Add(new Body());
        body.Velocity = CalculateVelocity(
            objectToThrow.Transform.Position,
            targetPosition,
            arcHeight,
            gravity
        );
        body.AngularVelocity = new Vector3(Spin(), Spin(), Spin()) * Scalar.DegreesToRadians;
    }

    /// <param name="arcHeight">Above the start. The end must lie below the top of the arc.</param>
    /// <param name="gravity">Negative.</param>
    public static Vector3 CalculateVelocity(
        Vector3 startPoint,
        Vector3 endPoint,
        float arcHeight,
        float gravity
    )
    {
        var offset = endPoint - startPoint;
        var rising = MathF.Sqrt(-2f * arcHeight / gravity);
        var falling = MathF.Sqrt(MathF.Max(0f, 2f * (offset.Y - arcHeight) / gravity));
        return offset.Flat / (rising + falling) + Vector3.Up * MathF.Sqrt(-2f * gravity * arcHeight);
    }

    private static int Spin() => Rng.Range(0, SpinDegreesLimit);
}
