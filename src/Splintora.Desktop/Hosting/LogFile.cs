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

    /// <summary>The names of the log's files, the first one and those that it rolls over into.</summary>
    private const string Names = "splintora*.log";

    /// <summary>Made on another core, since that takes as long as a few frames; the first line waits for it.</summary>
    private readonly Task<Serilog.Core.Logger> _logger;

    private readonly string _folder;
    private int _hasToldOfFailure;

    public LogFile(string dataFolder)
    {
        // A log that cannot be opened tells only the logging library's own channel, which goes nowhere by itself.
        _folder = Path.Combine(dataFolder, "logs");
        SelfLog.Enable(_ => TellOfFailure());
        _logger = Task.Run(() => Open(dataFolder));
        Log.Written += Write;
    }

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "splintora.log");

    /// <summary>The last lines may find the disk full; the game has ended well all the same.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _logger.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception)
        {
            TellOfFailure();
        }
        SelfLog.Disable();
    }

    private Serilog.Core.Logger Open(string dataFolder)
    {
        // A pipe among the log's files would hold the first line, and the game with it, for ever.
        if (!AreAllFiles(_folder))
        {
            TellOfFailure();
            return new LoggerConfiguration().CreateLogger();
        }
        return new LoggerConfiguration()
            .WriteTo.File(
                PathIn(dataFolder),
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                shared: true
            )
            .CreateLogger();
    }

    /// <summary>Whether each of the files that the log may go on with is an ordinary file.</summary>
    private static bool AreAllFiles(string folder)
    {
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder, Names))
                RegularFile.Check(path);
            return true;
        }
        catch (NotAFileException)
        {
            return false;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // The logging library tells of a folder that cannot be read or made.
            return true;
        }
    }

    private void TellOfFailure()
    {
        if (Interlocked.Exchange(ref _hasToldOfFailure, 1) == 0)
            Console.Error.WriteLine($"The log cannot be written in {_folder}, so this run keeps none.");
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
        // Whatever befalls the log, a line that could not be written must not stop the game.
        try
        {
            _logger.GetAwaiter().GetResult().Write(level, entry.Exception, "{Message:l}", entry.Message);
        }
        catch (Exception)
        {
            TellOfFailure();
        }
    }
}
