using Serilog;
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

    public LogFile(string dataFolder)
    {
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
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.GetAwaiter().GetResult().Write(level, entry.Exception, "{Message:l}", entry.Message);
    }
}
