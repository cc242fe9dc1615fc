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
        while (dataFolder.Length < pathLength)
            dataFolder = Path.Combine(
                dataFolder,
                new string('d', Math.Min(200, pathLength - dataFolder.Length - 1))
            );
        Directory.CreateDirectory(dataFolder);
        var told = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(told);
        try
        {
            using (new LogFile(dataFolder))
            {
                Log.Info("First line.");
                Log.Info("Second line.");
            }
        }
        finally
        {
            Console.SetError(standardError);
        }

        // A long path is too long for the log's guard against two writers, though not for the file itself.
        var written = Directory.GetFiles(Path.Combine(dataFolder, "logs"));
        var notices = told.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (written.Length > 0)
            Assert.Contains("Second line.", File.ReadAllText(written.Single()));
        else
            Assert.Equal(
                [$"The log cannot be written in {dataFolder}/logs, so this run keeps none."],
                notices
            );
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
}
