/*
 * Writes through Log while a LogFile is open and checks the file, or the notice on stderr when no
 * file can be kept. The log is closed before its file is read, so that the lines have reached it.
 * Told captures stderr around the work, which covers opening, writing and closing.
 */
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

public sealed class LogFileTests
{
    [Theory]
    [InlineData(100)]
    [InlineData(4036)]
    public void A_log_is_written_or_else_the_player_is_told_so_once(int pathLength)
    {
        using var folder = new TemporaryFolder();
        var dataFolder = folder.Path;
        // Nests folders until the path has the wanted length, with at most 200 characters to a
        // name. From 20 characters to 100, one name of 79 and its separator are enough.
        while (dataFolder.Length < pathLength)
            dataFolder = Path.Combine(
                dataFolder,
                new string('d', Math.Min(200, pathLength - dataFolder.Length - 1))
            );
        Directory.CreateDirectory(dataFolder);
        var notices = Told(() =>
        {
            using (new LogFile(dataFolder))
            {
                Log.Info("First line.");
                Log.Info("Second line.");
            }
        });

        // A long path is too long for the log's guard against two writers, though not for the file itself.
        var written = Directory.GetFiles(Path.Combine(dataFolder, "logs"));
        if (written.Length > 0)
            Assert.Contains("Second line.", File.ReadAllText(written.Single()));
        else
            Assert.Equal(
                [$"The log cannot be written in {dataFolder}/logs, so this run keeps none."],
                notices
            );
        // Exactly one of the two must hold: a log without a notice, or a notice without a log.
        Assert.NotEqual(written.Length > 0, notices.Length > 0);
    }

    [Fact]
    public void Debug_lines_stay_out_of_the_file()
    {
        using var folder = new TemporaryFolder();
        using (new LogFile(folder.Path))
        {
            Log.Debug("A line for the developer.");
            Log.Info("A line for the reader.");
        }

        var written = File.ReadAllText(LogFile.PathIn(folder.Path));
        Assert.Contains("A line for the reader.", written);
        Assert.DoesNotContain("A line for the developer.", written);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_log_on_a_pipe_or_a_full_disk_is_told_once_and_never_stops_the_game(bool isPipe)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf("logs"));
        // The two cases fail at different points: a pipe blocks when it is opened, while /dev/full
        // opens but refuses each write for want of space.
        if (isPipe)
            folder.MakePipe("logs/splintora.log");
        else
            File.CreateSymbolicLink(LogFile.PathIn(folder.Path), "/dev/full");

        // Opening a pipe would wait for ever, so the log is given some seconds.
        var notices = await Task.Run(() =>
                Told(() =>
                {
                    using (new LogFile(folder.Path))
                        Log.Info("A line that finds no room.");
                })
            )
            .WaitAsync(TimeSpan.FromSeconds(10));

        // The list has one entry, so a notice repeated at writing or closing fails the test.
        Assert.Equal(
            [$"The log cannot be written in {folder.PathOf("logs")}, so this run keeps none."],
            notices
        );
    }

    /// <summary>The lines that the work writes to stderr.</summary>
    private static string[] Told(Action work)
    {
        var told = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer is kept and put back even
        // if the work throws.
        var standardError = Console.Error;
        Console.SetError(told);
        try
        {
            work();
        }
        finally
        {
            Console.SetError(standardError);
        }
        // Empty entries are dropped, so work that writes nothing gives an empty array.
        return told.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
