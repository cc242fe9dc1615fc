namespace Splintora.Desktop;

/// <summary>
/// Tells the player, in words, why the game had to stop, and where to read more. A windowed program has no terminal
/// on Windows or macOS, so there the system's own message box says it; everywhere it goes to stderr and the log too,
/// and into a crash file beside the log, which is written even when the log never opened.
/// </summary>
internal static class FailureNotice
{
    public const string CrashFileName = "crash.txt";

    private const string Title = "Splintora";

    /// <summary>Its name in the temporary folder, which other programs share.</summary>
    private const string LooseName = "Splintora-" + CrashFileName;

    /// <summary>The data folder of this run, once known; the crash file goes there.</summary>
    public static string? DataFolder { get; set; }

    /// <summary>Waits until the player has closed the message box.</summary>
    public static void Tell(string message, Exception? exception = null)
    {
        var text = Record(message, exception);
        Console.Error.WriteLine(text);
        SystemAlert.Show(Title, text);
    }

    /// <summary>Logs the failure and writes the crash file.</summary>
    /// <returns>What the player is to be told: the failure, and where to read more.</returns>
    internal static string Record(string message, Exception? exception = null)
    {
        WriteToLog(message, exception);
        return $"{message}{Environment.NewLine}{Environment.NewLine}{WhereToRead(message, exception)}";
    }

    // A log that failed to open would throw here, and the player must still be told.
    private static void WriteToLog(string message, Exception? exception)
    {
        try
        {
            if (exception is null)
                Log.Error(message);
            else
                Log.Exception(exception);
        }
        catch (Exception) { }
    }

    /// <summary>Tries the data folder, and the system's temporary folder if the data folder itself is what failed.</summary>
    private static string WhereToRead(string message, Exception? exception)
    {
        var report =
            $"Splintora {App.Version}, {DateTime.Now:u}{Environment.NewLine}{message}{Environment.NewLine}{exception}{Environment.NewLine}";
        if (DataFolder is not { } folder)
            return WriteCrashFile(Path.GetTempPath(), LooseName, report) is { } loose
                ? $"The details are in {loose}."
                : "The details could not be written anywhere.";

        if (WriteCrashFile(folder, CrashFileName, report) is { } beside)
            return $"The details are in {beside}, and the log is {LogFile.PathIn(folder)}.";
        return WriteCrashFile(Path.GetTempPath(), LooseName, report) is { } elsewhere
            ? $"The data folder {folder} cannot be written, so the details are in {elsewhere}."
            : $"Neither the data folder {folder} nor the temporary folder can be written.";
    }

    private static string? WriteCrashFile(string folder, string name, string report)
    {
        var path = Path.Combine(folder, name);
        try
        {
            Directory.CreateDirectory(folder);
            RegularFile.Check(path);
            File.WriteAllText(path, report);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
