namespace Splintora.Playtest;

internal enum Bound
{
    None,
    Under,
    AtLeast,
}

/// <summary>What a figure must come to: under a bound, at least a bound, or nothing, for a figure kept for reference.</summary>
internal readonly record struct Goal(Bound Bound, double Limit)
{
    public static readonly Goal None = new(Bound.None, 0);

    public static Goal Under(double limit) => new(Bound.Under, limit);

    public static Goal AtLeast(double limit) => new(Bound.AtLeast, limit);

    public bool IsMetBy(double value) =>
        Bound switch
        {
            Bound.Under => value < Limit,
            Bound.AtLeast => value >= Limit,
            _ => true,
        };

    public override string ToString() =>
        Bound switch
        {
            Bound.Under => $"under {Limit:#,0.##}",
            Bound.AtLeast => $"at least {Limit:#,0.##}",
            _ => "",
        };
}
