namespace Splintora.Playtest;

/// <summary>Keeps what the game logs. Disposing it fails if an error was logged that nobody expected.</summary>
public sealed class LogRecorder : IDisposable
{
    /// <summary>An error on every frame would otherwise bury the first, which is the one that explains it.</summary>
    private const int MostErrorsShown = 5;

    private readonly List<LogEntry> _entries = [];

    public LogRecorder() => Log.Written += _entries.Add;

    /// <summary>The first few different errors that have not been expected.</summary>
    public IEnumerable<string> Errors =>
        _entries
            .Where(e => e.Level == LogLevel.Error)
            .Select(e => e.ToString())
            .Distinct()
            .Take(MostErrorsShown);

    public bool Has(LogLevel level, string text) => _entries.Exists(entry => Matches(entry, level, text));

    public int Count(LogLevel level, string text) => _entries.Count(entry => Matches(entry, level, text));

    /// <summary>Accepts the errors so far that contain the text, of which there must be one.</summary>
    public void ExpectError(string text)
    {
        if (_entries.RemoveAll(entry => Matches(entry, LogLevel.Error, text)) == 0)
            throw new PlaytestException($"No error with \"{text}\" was logged.");
    }

    public void Stop() => Log.Written -= _entries.Add;

    public void Dispose()
    {
        Stop();
        if (Errors.Any())
            throw new PlaytestException(string.Join('\n', Errors));
    }

    private static bool Matches(LogEntry entry, LogLevel level, string text) =>
        entry.Level == level && entry.ToString().Contains(text);
}
