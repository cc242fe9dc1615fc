namespace Splintora.Playtest;

/// <summary>Prints each measure beside its goal, and remembers whether any was missed.</summary>
internal sealed class BenchReport
{
    public const double Megabyte = 1 << 20;

    public bool HasMiss { get; private set; }

    public void Under(double goal, string measure, double value, string unit = "") =>
        Print(measure, value, unit, $"under {goal:N0}", value < goal);

    public void AtLeast(double goal, string measure, double value, string unit = "") =>
        Print(measure, value, unit, $"at least {goal:N0}", value >= goal);

    /// <summary>A figure that has no goal of its own.</summary>
    public void Note(string measure, double value, string unit = "") => Print(measure, value, unit, "", true);

    /// <summary>How busy the machine is with other work, where the system says.</summary>
    public void NoteLoad()
    {
        const string LoadFile = "/proc/loadavg";
        if (File.Exists(LoadFile))
            Console.WriteLine(
                $"load average {string.Join(" ", File.ReadAllText(LoadFile).Split(' ').Take(3))}"
            );
    }

    private void Print(string measure, double value, string unit, string goal, bool isMet)
    {
        HasMiss |= !isMet;
        Console.WriteLine(
            $"{measure, -52}{value, 12:#,0.##} {unit, -5}{goal, -16}{(isMet ? "" : "MISSED")}".TrimEnd()
        );
    }
}
