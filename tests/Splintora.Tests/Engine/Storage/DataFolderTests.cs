/*
 * Exercises saving, loading, locking and configuration on real files in a temporary folder. Some
 * tests play through a whole TestGame and look at the notices shown; others use DataFolder,
 * SaveFile or Autosave directly. Failures come from obstacles put in the folder, such as
 * directories, pipes and held files, or from FaultyFiles, which fails chosen system calls by
 * number. A DataFolder holds a lock on its directory until disposed, so the order in which
 * instances open and close matters.
 */
using Splintora.Content;

namespace Splintora.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees
    /// another's files.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_change_is_on_disk_within_a_second_and_the_last_one_at_quit()
    {
        using var game = TestGame.StartIn(_folder.Path);
        // Writes out what start-up may have changed, so that the second measured below belongs to
        // the change to Probe.
        Prefs.Flush();

        Prefs.SetInt("Probe", 1);
        game.Run(1f).Crash();
        Assert.Equal(1, Prefs.GetInt("Probe"));

        Prefs.SetInt("Probe", 2);
        // No time passes after the change, so the value 2 has to be written by the shutdown
        // itself.
        game.Restart();
        Assert.Equal(2, Prefs.GetInt("Probe"));
    }

    [Theory]
    [InlineData(true, "Save restored")]
    [InlineData(false, "Save damaged")]
    public void The_player_is_told_once_about_a_damaged_save(bool hasBackup, string notice)
    {
        _folder.Write(SaveFile.Name, "garbage");
        if (hasBackup)
            _folder.Write("preferences.backup1.json", """{ "version": 1, "ints": { "Probe": 3 } }""");

        using var game = TestGame.StartIn(_folder.Path);

        Assert.True(game.Run(1f).CheckLayout().Shows(notice));
        // The first run has dealt with the damaged file, so the next one starts without a notice.
        Assert.False(game.Restart().Shows(notice));
        // The backup holds 3; with no backup the game starts from an empty save and the default 0
        // comes back.
        Assert.Equal(hasBackup ? 3 : 0, Prefs.GetInt("Probe"));
        Assert.Equal("garbage", _folder.Read("preferences.damaged1.json"));
        game.ExpectError("could not be read");
    }

    [Theory]
    [InlineData("preferences.tmp")]
    [InlineData("preferences.json")]
    public void Saving_that_fails_is_told_once_and_so_is_saving_again(string inTheWay)
    {
        // A directory cannot be overwritten by a file, so under either name it makes each save
        // fail until it is deleted.
        Directory.CreateDirectory(_folder.PathOf(inTheWay));
        using var game = TestGame.StartIn(_folder.Path);

        // The disk answers in its own time, so each step waits for it.
        Prefs.SetInt("Probe", 1);
        Prefs.Flush();
        Assert.True(game.Run(1f).CheckLayout().Shows("not being saved: the save file cannot be written"));
        Assert.True(game.Shows($"Your saves are in {_folder.Path}."));
        // The notice has to be dismissed first, or the check after the second failure would find
        // the old one still on screen.
        game.Click("OK");
        Prefs.SetInt("Probe", 2);
        Prefs.Flush();
        Assert.False(game.Run(12f).Shows("not being saved"));

        Directory.Delete(_folder.PathOf(inTheWay));
        Prefs.Flush();
        Assert.True(game.Run(1f).Shows("being saved again"));
        game.ExpectError("could not be saved");
        game.Restart();
        // The value set while saving was failing is not lost: it stays in memory and goes out with
        // the first save that works.
        Assert.Equal(2, Prefs.GetInt("Probe"));
    }

    [Fact]
    public void Asking_for_support_names_the_folder_with_the_log()
    {
        using var game = TestGame.StartIn(_folder.Path);

        game.Click("Settings").Run(0.5f).Click("Contact Us");

        Assert.True(game.CheckLayout().Shows($"the log from the game's data folder, {_folder.Path}."));
    }

    [Theory]
    [InlineData(28, FileFault.DiskFull)]
    [InlineData(30, FileFault.ReadOnly)]
    [InlineData(21, FileFault.Other)]
    public void A_failed_write_is_told_by_its_cause(int number, FileFault cause)
    {
        // The number becomes the exception's HResult, which is what tells the causes apart; 21 has
        // no cause of its own and ends as Other.
        Assert.Equal(cause, FileErrors.Cause(new IOException("", number)));
        Assert.Equal(FileFault.ReadOnly, FileErrors.Cause(new UnauthorizedAccessException()));
    }

    [Fact]
    public void A_folder_whose_lock_is_a_directory_is_still_held_against_a_second_instance()
    {
        // A directory cannot be opened as a lock file, so the folder has to be held in some other
        // way.
        Directory.CreateDirectory(_folder.PathOf(".lock"));
        using var first = new DataFolder(_folder.Path);

        Assert.Throws<DataFolderInUseException>(() => new DataFolder(_folder.Path));
    }

    [Theory]
    [InlineData("""{ "version": 1, "ints": { "Probe": 3 } }""", true, "Save not read")]
    [InlineData("""{ "version": 2, "ints": { "Probe": 3 } }""", false, "Newer save")]
    public void A_save_that_cannot_be_read_just_now_or_is_newer_stays_untouched(
        string save,
        bool isHeldByAnother,
        string notice
    )
    {
        // The first case is a sound save that another handle keeps closed; the second can be
        // opened but has a newer version. In both the game must play on without writing.
        _folder.Write(SaveFile.Name, save);
        using var another = isHeldByAnother
            ? new FileStream(_folder.PathOf(SaveFile.Name), FileMode.Open, FileAccess.Read, FileShare.None)
            : null;

        // The game ends with this block, so the checks below also cover anything it might write
        // while closing.
        using (var game = TestGame.StartIn(_folder.Path))
        {
            Assert.True(game.Run(1f).CheckLayout().Shows(notice));
            Prefs.SetInt("Probe", 9);
            game.Run(2f);
            game.ExpectError(SaveFile.Name);
        }

        // The handle shares nothing, so it must be released before the test can read the file.
        another?.Dispose();
        Assert.Equal(save, _folder.Read(SaveFile.Name));
        // Finding only the save shows that no temporary file, backup or damaged copy was made
        // either.
        Assert.Equal(
            [SaveFile.Name],
            Directory.GetFiles(_folder.Path, "preferences*").Select(Path.GetFileName)
        );
    }

    [Fact]
    public void A_folder_removed_while_playing_is_held_again_once_the_save_brings_it_back()
    {
        var path = _folder.PathOf("data");
        using var first = new DataFolder(path);
        // This removes the lock along with the folder, while the first instance still believes it
        // holds both.
        Directory.Delete(path, recursive: true);

        // Writing makes the folder anew and must take the lock again, or a second instance could
        // open the same data.
        new SaveFile(first).Write(new SaveData());

        Assert.Throws<DataFolderInUseException>(() => new DataFolder(path));
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_save_is_set_aside_unopened_and_the_backup_loads()
    {
        using var logged = new LogRecorder();
        _folder.MakePipe(SaveFile.Name);
        _folder.Write("preferences.backup1.json", """{ "version": 1, "ints": { "Probe": 3 } }""");
        using var data = new DataFolder(_folder.Path);
        var file = new SaveFile(data);

        // Opening a pipe would wait for ever, so loading is given some seconds.
        var (save, condition) = await Task.Run(file.Load).WaitAsync(TimeSpan.FromSeconds(10));
        file.Write(save);

        Assert.Equal((SaveCondition.RestoredFromBackup, 3), (condition, save.Ints["Probe"]));
        // The save's name now belongs to an ordinary file with the backup's data, while the pipe
        // has moved to the damaged name.
        Assert.Equal(3, SaveData.Parse(File.ReadAllBytes(_folder.PathOf(SaveFile.Name))).Ints["Probe"]);
        Assert.True(File.Exists(_folder.PathOf("preferences.damaged1.json")));
        logged.ExpectError("preferences.json is not a file");
    }

    [Theory]
    [InlineData(28, FileFault.DiskFull)]
    [InlineData(5, FileFault.Other)]
    [InlineData(FolderSync.Unsupported, null)]
    public void A_folder_that_fails_to_flush_fails_the_save_by_its_cause(int answer, FileFault? cause)
    {
        using var logged = new LogRecorder();
        // A nonzero answer replaces the system's own reply to flushing the folder; the other calls
        // stay real.
        using var data = new DataFolder(_folder.Path, new FaultyFiles { FolderSyncAnswer = answer });

        var failure = Record.Exception(() => new SaveFile(data).Write(new SaveData()));

        // A null cause means the write must succeed: a system that cannot flush folders gets a
        // warning, whereas other error numbers fail the save.
        Assert.Equal(cause, failure is null ? null : FileErrors.Cause(failure));
        Assert.Equal(cause is null, logged.Has(LogLevel.Warning, "The data folder cannot be flushed"));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_under_the_next_name_that_nothing_has()
    {
        using var logged = new LogRecorder();
        _folder.Write(SaveFile.Name, "garbage");
        // The first name is taken by a directory, so looking only for files would wrongly find it
        // free. The garbage must go to number 2.
        Directory.CreateDirectory(_folder.PathOf("preferences.damaged1.json"));
        using var data = new DataFolder(_folder.Path);
        var file = new SaveFile(data);

        file.Write(file.Load().Data);

        Assert.Equal("garbage", _folder.Read("preferences.damaged2.json"));
        // A fresh SaveFile reads from disk, which shows that a sound save has replaced the
        // garbage.
        Assert.Equal(SaveCondition.Sound, new SaveFile(data).Load().Condition);
        logged.ExpectError("could not be read");
    }

    /// <summary>
    /// A pipe in place of the analytics file costs only the events, with a warning, and the save
    /// still goes through. A pipe in place of the temporary save file refuses the save with
    /// NotAFileException.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsFile.FileName, false)]
    [InlineData("preferences.tmp", true)]
    public async Task A_pipe_where_the_game_writes_is_passed_over_unopened(string name, bool isSaveRefused)
    {
        using var logged = new LogRecorder();
        _folder.MakePipe(name);
        using var data = new DataFolder(_folder.Path);

        // Opening a pipe would wait for ever, so the writes are given some seconds.
        var failure = await Record.ExceptionAsync(() =>
            Task.Run(() =>
                {
                    new AnalyticsFile(_folder.PathOf(AnalyticsFile.FileName)).Send("level_up", 1);
                    new SaveFile(data).Write(new SaveData());
                })
                .WaitAsync(TimeSpan.FromSeconds(10))
        );

        Assert.Equal(isSaveRefused, failure is NotAFileException);
        Assert.Equal(
            !isSaveRefused,
            logged.Has(LogLevel.Warning, $"Analytics events are being dropped: {name} is not a file")
        );
    }

    [Fact]
    public void A_second_instance_refuses_the_folder()
    {
        using var first = new DataFolder(_folder.Path);

        Assert.Throws<DataFolderInUseException>(() => new GameSession(new() { DataFolder = _folder.Path }));
    }

    /// <summary>
    /// Operations count from 0: number 0 makes the folder and number 1 opens the lock. With
    /// FailsOnce set, later calls work, so the first save can try the lock again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_that_failed_at_the_start_is_held_at_the_next_save_unless_another_took_it_first(
        bool isTakenMeanwhile
    )
    {
        using var logged = new LogRecorder();
        var save = new SaveData { Ints = { ["Probe"] = 1 } };
        // The folder is made, and the lock's one open fails.
        using var first = new DataFolder(_folder.Path, new FaultyFiles { FailsFrom = 1, FailsOnce = true });

        // The second instance, if there is one, closes at the end of this block, so the save after
        // it meets a free lock.
        using (var second = isTakenMeanwhile ? new DataFolder(_folder.Path) : null)
        {
            var failure = Record.Exception(() => new SaveFile(first).Write(save));

            Assert.Equal(isTakenMeanwhile, failure is DataFolderTakenException);
        }

        // Once the other has gone, a late save would put this game's older play over the other's.
        Assert.Equal(isTakenMeanwhile, Record.Exception(() => new SaveFile(first).Write(save)) is not null);
        // If the folder was taken, both saves were refused and the other instance wrote none, so
        // no save file exists.
        Assert.Equal(!isTakenMeanwhile, File.Exists(_folder.PathOf(SaveFile.Name)));
        // The successful save also took the lock, so a newcomer is now turned away.
        if (!isTakenMeanwhile)
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(_folder.Path));
    }

    [Fact]
    public void A_folder_taken_by_another_window_is_told_even_after_saving_failed_for_another_cause()
    {
        using var logged = new LogRecorder();
        // FailsOnce stays false, so the lock and all later operations fail until IsBroken is
        // cleared.
        var files = new FaultyFiles { FailsFrom = 1 };
        using var first = new DataFolder(_folder.Path, files);
        var told = new List<FileFault?>();
        var autosave = new Autosave(
            new SaveFile(first),
            _ => { },
            failure => told.Add(failure is null ? null : FileErrors.Cause(failure))
        );

        void Save()
        {
            // Marked before each flush so that there is a change to write.
            autosave.MarkChanged();
            autosave.Flush();
        }

        Save();
        Save();
        files.IsBroken = false;
        // The first instance never got its lock, so this one can take the folder.
        using var second = new DataFolder(_folder.Path);
        Save();
        Save();

        // Four saves fail but only two notices come: a repeated cause is not told again, while a
        // new cause is, even with no success in between.
        Assert.Equal([FileFault.Other, FileFault.TakenByAnother], told);
        logged.ExpectError("Input/output error");
        logged.ExpectError("Another window of the game has taken the data folder");
    }

    [Fact]
    public void The_game_plays_on_where_no_folder_can_be_made()
    {
        // A plain file stands where the path needs a directory, so "file/data" cannot be created.
        _folder.Write("file", "");
        using var game = TestGame.StartIn(_folder.PathOf("file/data"));

        Prefs.SetInt("Probe", 1);
        game.Run(2f).Loop.Quit();

        // The value is served from memory, although no save ever reached the disk.
        Assert.Equal(1, Prefs.GetInt("Probe"));
        game.ExpectError("could not be saved");
    }

    [Fact]
    public void Files_in_the_folder_set_the_configuration_and_bad_settings_fall_back()
    {
        _folder.Write("config/some_number.json", "42\n");
        _folder.Write("config/some_flag.json", "\"true\"");
        _folder.Write("settings.json", """{ "advertsAvailable": "perhaps" }""");

        using var game = TestGame.StartIn(_folder.Path);

        Assert.Equal(42, Platform.RemoteConfig.GetInt("some_number", 0));
        // The flag holds the JSON string "true": as a number it is unusable and gives the fallback
        // 7, but as a boolean it is accepted over the fallback false.
        Assert.Equal(7, Platform.RemoteConfig.GetInt("some_flag", 7));
        Assert.True(Platform.RemoteConfig.GetBool("some_flag", false));
        // "perhaps" is no boolean, so the setting keeps its default and the file is named in the
        // log.
        Assert.True(Platform.Settings.AdvertsAvailable);
        game.ExpectError("settings.json");
    }

    [Fact]
    public void Oversized_files_are_refused_unread_and_the_rest_still_count()
    {
        _folder.Write("config/some_number.json", "42");
        // Shifting by 20 multiplies by 1,048,576, so 1100 becomes the 1,153,433,600 bytes named in
        // the error below.
        Grow("config/huge.json", 1100L << 20);
        Grow("settings.json", 1L << 20);
        Grow(SaveFile.Name, 50L << 20);

        using var game = TestGame.StartIn(_folder.Path);

        Assert.Equal(
            (42, ""),
            (Platform.RemoteConfig.GetInt("some_number", 0), Platform.RemoteConfig.GetString("huge"))
        );
        Assert.True(game.Run(1f).Shows("Save damaged"));
        game.ExpectError("huge.json is 1,153,433,600 bytes long");
        game.ExpectError("settings.json is 1,048,576 bytes long");
        game.ExpectError("preferences.json is 52,428,800 bytes long");
    }

    // The file has no blocks on the disk, and reads as zeros.
    private void Grow(string name, long bytes)
    {
        _folder.Write(name, "");
        using var file = File.OpenWrite(_folder.PathOf(name));
        file.SetLength(bytes);
    }

    [Fact]
    public void The_analytics_file_holds_an_event_a_line_and_stays_bounded()
    {
        const int maxBytes = 1000;
        var analytics = new AnalyticsFile(_folder.PathOf("events.jsonl"), maxBytes);

        // The parameters alone take nearly 40 bytes an event, so a hundred events outgrow the
        // upper bound of 3000 and older ones have to be dropped.
        for (var i = 1; i <= 100; i++)
            analytics.Send("level_up", i, new AnalyticsParameters().Add("text", "a\nb").Add("number", i));

        // The line break inside the text is written as an escape, so the event stays on one line
        // and the last line parses by itself.
        var last = Json.Parse(File.ReadLines(_folder.PathOf("events.jsonl")).Last())!;
        Assert.Equal("""{"text":"a\nb","number":100}""", last["parameters"]!.ToJsonString());
        // Sums all files in the folder, so older events moved to another file would count too. The
        // lower bound shows that trimming does not throw away nearly everything.
        Assert.InRange(
            new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length),
            maxBytes,
            3 * maxBytes
        );
    }
}
