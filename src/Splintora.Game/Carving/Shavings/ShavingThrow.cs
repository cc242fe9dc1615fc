namespace Splintora.Carving;

/// <summary>
/// How a kind of shaving leaves the blade: how hard it is thrown, how high, how far it swerves from the way the
/// blade points, and how long it flies before it lands or goes back to its pool.
/// </summary>
public sealed record ShavingThrow(
    float Strength,
    float Lift,
    float LeastTurn,
    float MostTurn,
    float LingerSeconds
)
{
    /// <summary>A range of one value draws no random number, so that a kind without spread keeps the seed's later draws.</summary>
    public Vector3 ImpulseAlong(Vector3 direction)
    {
        var turned = Quaternion.FromYaw(Draw(LeastTurn, MostTurn)) * direction;
        return (turned + Vector3.Up * Lift) * Strength;
    }

    private static float Draw(float least, float most) => least == most ? least : Rng.Range(least, most);
}
