namespace Splintora.Engine;

public enum LogLevel
{
    /// <summary>What a developer follows while play goes on; the log file leaves it out.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>Where failures go instead of stopping the game. The host decides where the entries end up.</summary>
public static class Log
{
    /// <summary>Outlives a game: whoever subscribes must unsubscribe.</summary>
    public static event Action<LogEntry>? Written;

    public static void Write(LogLevel level, string message) => Written?.Invoke(new(level, message));

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, exception.Message, exception));
}
