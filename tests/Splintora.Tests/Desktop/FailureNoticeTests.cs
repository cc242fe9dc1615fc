/*
 * Calls FailureNotice.Record and checks both the text it returns for the player and the crash file
 * it writes. The data folder is handed over through a static property, so each test sets it before
 * recording and Dispose clears it. One test has a usable folder, the other two kinds of unusable
 * one.
 */
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

/// <summary>A failure that stops the game leaves a crash file where the player is told to look.</summary>
public sealed class FailureNoticeTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // The property outlives the test, and would otherwise still point into a deleted folder.
        FailureNotice.DataFolder = null;
        _folder.Dispose();
    }

    [Fact]
    public void The_crash_file_goes_into_the_data_folder_and_the_notice_names_it_and_the_log()
    {
        // The test does not create this folder, so Record has to.
        FailureNotice.DataFolder = _folder.PathOf("data");

        var told = FailureNotice.Record("Splintora had to stop: no room", new IOException("no room"));

        var crash = _folder.PathOf(Path.Combine("data", FailureNotice.CrashFileName));
        Assert.StartsWith("Splintora had to stop: no room", told);
        Assert.Contains(crash, told);
        Assert.Contains(LogFile.PathIn(_folder.PathOf("data")), told);
        Assert.Contains("System.IO.IOException: no room", File.ReadAllText(crash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_data_folder_that_cannot_be_written_sends_the_crash_file_to_the_temporary_folder(
        bool isCrashFilePipe
    )
    {
        // Either the folder exists but a pipe has the crash file's name, or a plain file has the
        // folder's name.
        if (isCrashFilePipe)
        {
            Directory.CreateDirectory(_folder.PathOf("data"));
            _folder.MakePipe(Path.Combine("data", FailureNotice.CrashFileName));
        }
        else
            _folder.Write("data", "a file where the folder should be");
        FailureNotice.DataFolder = _folder.PathOf("data");

        // Opening a pipe would wait for ever, so the notice is given some seconds.
        var told = await Task.Run(() => FailureNotice.Record("Splintora had to stop: the folder is a file"))
            .WaitAsync(TimeSpan.FromSeconds(10));

        var elsewhere = Path.Combine(Path.GetTempPath(), "Splintora-" + FailureNotice.CrashFileName);
        try
        {
            Assert.Contains($"The data folder {_folder.PathOf("data")} cannot be written", told);
            Assert.Contains(elsewhere, told);
            Assert.Contains("the folder is a file", File.ReadAllText(elsewhere));
        }
        finally
        {
            // This file lies outside the test's own folder, so disposing of that would leave it
            // behind.
            File.Delete(elsewhere);
        }
    }
}
