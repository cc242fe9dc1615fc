namespace Splintora.Playtest;

/// <summary>One figure of one run.</summary>
internal sealed record Figure(string Measure, double Value, string Unit, Goal Goal);

/// <summary>The figures of one run of a benchmark, in the order it measured them.</summary>
internal sealed class Sample
{
    public List<Figure> Figures { get; init; } = [];

    public void Under(double goal, string measure, double value, string unit = "") =>
        Figures.Add(new(measure, value, unit, Goal.Under(goal)));

    public void AtLeast(double goal, string measure, double value, string unit = "") =>
        Figures.Add(new(measure, value, unit, Goal.AtLeast(goal)));

    /// <summary>A figure that has no goal of its own.</summary>
    public void Note(string measure, double value, string unit = "") =>
        Figures.Add(new(measure, value, unit, Goal.None));
}
