using Serilog;
using Serilog.Debugging;
using Serilog.Events;
using Log = Splintora.Engine.Log;

namespace Splintora.Desktop;

/// <summary>Writes the game's log into a few files of bounded size in the data folder.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestFile = 1 << 20;
    private const int FilesKept = 3;

    /// <summary>Made on another core, since that takes as long as a few frames; the first line waits for it.</summary>
    private readonly Task<Serilog.Core.Logger> _logger;

    private int _hasToldOfFailure;

    public LogFile(string dataFolder)
    {
        // A log that cannot be opened tells only the logging library's own channel, which goes nowhere by itself.
        var folder = Path.Combine(dataFolder, "logs");
        SelfLog.Enable(_ => TellOfFailure(folder));
        _logger = Task.Run(() =>
            new LoggerConfiguration()
                .WriteTo.File(
                    PathIn(dataFolder),
                    fileSizeLimitBytes: LargestFile,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept,
                    shared: true
                )
                .CreateLogger()
        );
        Log.Written += Write;
    }

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "splintora.log");

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.GetAwaiter().GetResult().Dispose();
        SelfLog.Disable();
    }

    private void TellOfFailure(string folder)
    {
        if (Interlocked.Exchange(ref _hasToldOfFailure, 1) == 0)
            Console.Error.WriteLine($"The log cannot be written in {folder}, so this run keeps none.");
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Info => LogEventLevel.Information,
            _ => LogEventLevel.Debug,
        };
        _logger.GetAwaiter().GetResult().Write(level, entry.Exception, "{Message:l}", entry.Message);
    }
}
