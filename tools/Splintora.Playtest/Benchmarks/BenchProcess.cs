using System.Diagnostics;

namespace Splintora.Playtest;

/// <summary>Runs steps of the bench in processes of their own, started from this tool, and passes their tables on.</summary>
internal static class BenchProcess
{
    private const string TableHeader = "| measure ";
    private const string TableRule = "|--";

    private const string Pinner = "taskset";

    /// <summary>How a step is started again: this tool's own program, or the runtime with this tool's assembly.</summary>
    /// <param name="cores">The processors that it may run on, such as "0-2", where the system can pin a process.</param>
    public static ProcessStartInfo Start(IEnumerable<string> arguments, string? cores = null)
    {
        var (program, prefix) =
            Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) != "dotnet"
                ? (path, Array.Empty<string>())
                : ("dotnet", [typeof(BenchProcess).Assembly.Location]);
        string[] pin = cores is not null && CanPin ? ["-c", cores, program] : [];
        var start = new ProcessStartInfo(pin.Length > 0 ? Pinner : program) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[.. pin, .. prefix, .. arguments])
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>Whether whole games can be pinned to their cores.</summary>
    public static bool CanPin =>
        (Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? []).Any(folder =>
            File.Exists(Path.Combine(folder, Pinner))
        );

    /// <summary>Runs each window step in turn, printing one table of all their rows.</summary>
    /// <returns>1 where any step missed a goal or failed.</returns>
    public static int RunEach(IEnumerable<string> steps, float memoryHours, FileInfo? program)
    {
        var (hasHeader, code) = (false, 0);
        foreach (var step in steps)
        {
            string[] arguments =
            [
                "bench",
                "--window",
                "--only",
                step,
                "--memory-hours",
                $"{memoryHours}",
                .. program is null ? [] : (string[])["--program", program.FullName],
            ];
            using var process = Process.Start(Start(arguments))!;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var isRule = line.StartsWith(TableRule, StringComparison.Ordinal);
                if (hasHeader && (isRule || line.StartsWith(TableHeader, StringComparison.Ordinal)))
                    continue;
                Console.WriteLine(line);
                hasHeader |= isRule;
            }
            process.WaitForExit();
            if (process.ExitCode != 0)
                Console.Error.WriteLine($"The step {step} ended with {process.ExitCode}.");
            code |= process.ExitCode == 0 ? 0 : 1;
        }
        return code;
    }
}
