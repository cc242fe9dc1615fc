using System.Globalization;

namespace Splintora.Playtest;

/// <summary>
/// Prints a table: each figure beside its goal, as the median of several runs, with the machine's load when it was
/// measured. Remembers whether any goal was missed.
/// </summary>
internal sealed class BenchReport
{
    public const double Megabyte = 1 << 20;

    /// <summary>One run can be unlucky on a machine that others share; the middle of three is not.</summary>
    public const int Runs = 3;

    private const int MeasureWidth = 58;
    private const string LoadFile = "/proc/loadavg";

    private bool _hasHeader;

    public bool HasMiss { get; private set; }

    /// <summary>Runs a benchmark <see cref="Runs"/> times and prints the median of each figure it recorded.</summary>
    /// <param name="warmUp">Runs it once more first, unrecorded, so that no recorded run pays for compiling the game.</param>
    /// <remarks>Figures that are to be compared are best measured in one run, one after the other, so that both see the same load.</remarks>
    public void Median(Action<Sample> run, int runs = Runs, bool warmUp = false)
    {
        if (warmUp)
            run(new Sample());
        var samples = new List<Sample>();
        for (var i = 0; i < runs; i++)
        {
            var sample = new Sample();
            run(sample);
            samples.Add(sample);
        }
        Print(samples);
    }

    /// <summary>Prints the medians of runs that were measured elsewhere, such as in other processes.</summary>
    public void Print(IReadOnlyList<Sample> samples)
    {
        var measures = samples.SelectMany(sample => sample.Figures).GroupBy(figure => figure.Measure);
        foreach (var figures in measures)
            Row(figures.First(), [.. figures.Select(figure => figure.Value)]);
    }

    /// <summary>A goal that could not be measured here; it counts as neither met nor missed.</summary>
    public void NotMeasured(string measure, Goal goal, string why)
    {
        Header();
        Console.WriteLine(
            $"| {$"{measure} ({why})", -MeasureWidth} | {"not measured", 18} | {"", 12} | {goal, -16} | {"", -6} | {Load()} |"
        );
    }

    /// <summary>A figure of a single run, for a benchmark that takes its own best or median.</summary>
    public void Under(double goal, string measure, double value, string unit = "") =>
        Row(new(measure, value, unit, Goal.Under(goal)), [value]);

    public void AtLeast(double goal, string measure, double value, string unit = "") =>
        Row(new(measure, value, unit, Goal.AtLeast(goal)), [value]);

    public void Note(string measure, double value, string unit = "") =>
        Row(new(measure, value, unit, Goal.None), [value]);

    private void Row(Figure figure, double[] values)
    {
        Header();
        var median = Median(values);
        var isMet = figure.Goal.IsMetBy(median);
        HasMiss |= !isMet;
        var spread = values.Length > 1 ? $"{values.Min():#,0.##}-{values.Max():#,0.##}" : "";
        Console.WriteLine(
            $"| {figure.Measure, -MeasureWidth} | {median, 12:#,0.##} {figure.Unit, -5} | {spread, 12} | {figure.Goal, -16} | {(isMet ? "" : "MISSED"), -6} | {Load()} |"
        );
    }

    private void Header()
    {
        if (_hasHeader)
            return;

        _hasHeader = true;
        Console.WriteLine(
            $"| {"measure", -MeasureWidth} | {"median", 18} | {"range", 12} | {"goal", -16} | {"", -6} | load |"
        );
        Console.WriteLine(
            $"|{new string('-', MeasureWidth + 2)}|{new string('-', 20)}:|{new string('-', 13)}:|{new string('-', 18)}|--------|------|"
        );
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>How busy the machine was over the last minute, where the system says.</summary>
    private static string Load() =>
        File.Exists(LoadFile)
            ? File.ReadAllText(LoadFile).Split(' ')[0]
            : double.NaN.ToString(CultureInfo.InvariantCulture);
}
