/*
 * Puts SaveFile through failing disks, damaged text, wrong values, newer versions and oversized
 * data, and checks what is left on the disk. Tests lay down saves on an in-memory disk or a real
 * folder, mostly with ageing in between so that backups pile up, then spoil the main file or arm a
 * fault. They load or write through one SaveFile and mostly check the result through a fresh one,
 * which knows only what the disk holds. Purse makes the saves, with its number stored in two
 * places so that a mixture shows.
 */
using System.Text;

namespace Splintora.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [MemberData(nameof(EveryFaultedDisk))]
    public void Whichever_operation_fails_the_save_is_wholly_old_or_new_and_an_intact_one_stays(
        bool onRealFolder,
        bool wasDamaged,
        bool failsOnce
    )
    {
        var outcomes = new List<int>();
        // Each pass starts on a fresh medium and lets one more operation succeed before the fault,
        // so the failure visits the operations of a load and its writes one after another. The
        // loop ends with the pass that finishes before its fault is reached.
        for (var (failing, isComplete) = (0, false); !isComplete; failing++)
        {
            using var medium = new Medium(onRealFolder);
            medium.WriteEveryBackupDue(cash: 10);
            var (disk, faults) = (medium.Disk, medium.Faults);
            // Damaged before the fault is armed, so this write cannot fail and its operations are
            // already in the count that FailsFrom starts from.
            if (wasDamaged)
                disk.Write(SaveFile.Name, "{\"vers"u8.ToArray());
            (faults.FailsFrom, faults.FailsOnce) = (faults.Operations + failing, failsOnce);

            // The pause does nothing, so repeated attempts cost no real waiting over the many
            // passes.
            var file = new SaveFile(disk, pause: _ => { });
            var (data, condition) = file.Load();
            // The game writes again after a failure, as long as it plays.
            for (
                var write = 0;
                write < 2 && Record.Exception(() => file.Write(Purse(20))) is not null;
                write++
            ) { }
            // Read before the checking load below, whose own operations would be added to the
            // count. With 40 operations at arming and failing at 3, FailsFrom is 43, and a pass
            // that ends at 43 or less never met the fault.
            isComplete = faults.Operations <= faults.FailsFrom;
            faults.IsBroken = false;

            var loaded = new SaveFile(disk).Load().Data;
            // Rebuilds the whole save from Cash alone and compares bytes. A file with Cash 20 and
            // the note "10" would be half old and half new, and fails here.
            Assert.Equal(Purse(loaded.Ints["Cash"]).ToBytes(), loaded.ToBytes());
            // A read that fails says nothing about the content, so an intact save must not be set
            // aside as damaged.
            if (!wasDamaged)
                Assert.DoesNotContain(medium.Names(), name => name.Contains("damaged"));
            // Unless the load admits that it could read nothing, it must have delivered the old
            // 10, from the save or from a backup.
            if (condition != SaveCondition.Unreadable)
                Assert.Equal(10, data.Ints["Cash"]);
            if (failsOnce)
            {
                // A read that fails once is tried again, and a write that fails once is made good by the next.
                Assert.Equal(wasDamaged ? SaveCondition.RestoredFromBackup : SaveCondition.Sound, condition);
                Assert.Equal(20, loaded.Ints["Cash"]);
            }
            outcomes.Add(loaded.Ints["Cash"]);
        }

        // A lasting fault that strikes early leaves the old 10 and a late one the new 20. After a
        // single fault the second write gets through, so 20 is the only outcome.
        Assert.Equal(failsOnce ? [20] : [10, 20], outcomes.Distinct());
        // Distinct would also accept 10, 20, 10. The sorted order proves that once a fault comes
        // late enough for the new save to land, no later fault brings the old one back.
        Assert.Equal(outcomes.Order(), outcomes);
        if (wasDamaged || !failsOnce)
            _scene.ExpectError("could not be read");
    }

    public static TheoryData<bool, bool, bool> EveryFaultedDisk()
    {
        var cases = new TheoryData<bool, bool, bool>();
        foreach (var onRealFolder in new[] { false, true })
        foreach (var wasDamaged in new[] { false, true })
        foreach (var failsOnce in new[] { false, true })
            cases.Add(onRealFolder, wasDamaged, failsOnce);
        return cases;
    }

    /// <summary>
    /// Each text spoils the save as a whole: nothing at all, no object, no version, version 0, a
    /// version in quotes, or ints that are no map. A single bad value inside a map is milder and
    /// has its own test below.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"version":0,"ints":{}}""")]
    [InlineData("""{"version":"1","ints":{}}""")]
    [InlineData("""{"version":1,"ints":null}""")]
    [InlineData("""{"version":1,"ints":[]}""")]
    public void A_save_that_does_not_read_is_set_aside_and_the_newest_good_backup_loads(string damage)
    {
        var disk = DiskWithEveryBackupDue(cash: 10);
        disk.Write(SaveFile.Name, Encoding.UTF8.GetBytes(damage));
        // The first name for a damaged file is already taken, so the new one must go to number 2
        // and leave this byte alone.
        disk.Write("preferences.damaged1.json", [1]);
        // The newest backup is unreadable too, so the load has to go on to the second. Its 7
        // differs from the 10 written everywhere else and can have come from nowhere but there.
        disk.Write("preferences.backup1.json", [0]);
        disk.Write("preferences.backup2.json", Purse(7).ToBytes());
        var file = new SaveFile(disk);

        var (data, condition) = file.Load();
        file.Write(data);

        Assert.Equal((7, SaveCondition.RestoredFromBackup), (data.Ints["Cash"], condition));
        Assert.Equal([1], disk.Read("preferences.damaged1.json"));
        Assert.Equal(damage, Encoding.UTF8.GetString(disk.Read("preferences.damaged2.json")));
        // A fresh SaveFile finds a sound save, so the write after the restore has put the main
        // file right again.
        Assert.Equal(SaveCondition.Sound, new SaveFile(disk).Load().Condition);
        _scene.ExpectError("could not be read");
    }

    /// <summary>
    /// The last column is the number expected, or null where the value is dropped. Numbers in
    /// quotes are accepted; 1.5 is not whole, 1e12 is beyond an int and 1e39 beyond a float.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"lots\"", null)]
    [InlineData("ints", "\"99999\"", 99999.0)]
    [InlineData("ints", "1.5", null)]
    [InlineData("ints", "1e12", null)]
    [InlineData("ints", "null", null)]
    [InlineData("floats", "\"NaN\"", null)]
    [InlineData("floats", "\"-Infinity\"", null)]
    [InlineData("floats", "1e39", null)]
    [InlineData("floats", "\"2.5\"", 2.5)]
    [InlineData("floats", "{}", null)]
    [InlineData("strings", "null", null)]
    [InlineData("strings", "5", null)]
    public void A_value_of_the_wrong_kind_is_left_out_and_costs_nothing_else(
        string map,
        string value,
        double? read
    )
    {
        var disk = new FaultyDisk();
        // Keep sits in the other map and Also behind the bad value in the same one, so reading
        // must go on past it in both directions. For floats and 1e39 the text is
        // {"version":1,"ints":{"Keep":1},"floats":{"Bad":1e39,"Also":2}}.
        disk.Write(
            SaveFile.Name,
            Encoding.UTF8.GetBytes(
                $$$"""{"version":1,"{{{(map == "ints" ? "floats" : "ints")}}}":{"Keep":1},"{{{map}}}":{"Bad":{{{value}}},"Also":2}}"""
            )
        );

        var (data, condition) = new SaveFile(disk).Load();

        Assert.Equal(SaveCondition.Sound, condition);
        Assert.True(data.Contains("Keep"));
        // In the strings map Also is the number 2, itself of the wrong kind, so it may be missing
        // there.
        Assert.True(data.Contains("Also") || map == "strings");
        Assert.Equal(
            read,
            data.Ints.TryGetValue("Bad", out var i) ? i
                : data.Floats.TryGetValue("Bad", out var f) ? f
                : null
        );
        // Holds both ways: a value dropped without a warning fails, and so does a warning about a
        // value that was read.
        Assert.Equal(read is null, _scene.Logged.Has(LogLevel.Warning, "Bad (in " + map));
    }

    [Fact]
    public void A_save_from_a_newer_version_stays_as_it_is_and_nothing_is_written()
    {
        var disk = DiskWithEveryBackupDue(cash: 10);
        var newer = """{"version":2,"ints":{"Cash":99},"ledger":[]}"""u8.ToArray();
        disk.Write(SaveFile.Name, newer);
        // Taken after the newer save is in place, with names and bytes of all files, so the
        // comparison below also notices a changed backup or an added copy.
        var before = disk.Files.ToDictionary(file => file.Key, file => file.Value.Bytes);

        var file = new SaveFile(disk);
        var (data, condition) = file.Load();
        // The write must neither throw nor touch the disk, or an older game would replace a save
        // it does not understand.
        file.Write(Purse(20));

        Assert.Equal(SaveCondition.FromNewerVersion, condition);
        // The 99 is present and readable, yet nothing is taken from a save of a newer version.
        Assert.False(data.Contains("Cash"));
        Assert.Equal(before, disk.Files.ToDictionary(file => file.Key, file => file.Value.Bytes));
        _scene.ExpectError("newer version");
    }

    [Fact]
    public void An_oversized_save_is_refused_unread_and_the_backup_loads()
    {
        var disk = DiskWithEveryBackupDue(cash: 10);
        // The note alone is MostBytes letters of one byte each, so the JSON around it takes the
        // file over the limit. The text is otherwise a valid save, so only its length can be the
        // ground for refusing it.
        var huge = new SaveData { Strings = { ["Note"] = new string('x', (int)SaveFile.MostBytes) } };
        disk.Write(SaveFile.Name, huge.ToBytes());

        var file = new SaveFile(disk);
        var (data, condition) = file.Load();
        file.Write(data);

        Assert.Equal((SaveCondition.RestoredFromBackup, 10), (condition, data.Ints["Cash"]));
        Assert.Equal(huge.ToBytes(), disk.Read("preferences.damaged1.json"));
        _scene.ExpectError("bytes long");
    }

    /// <summary>
    /// The overrun sets the room left for the JSON around the note: 120 bytes at 0, 60 at 1 and
    /// none at 2.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void What_the_game_writes_it_reads_back_and_a_save_too_long_for_that_is_not_written(
        int overLimit,
        bool isWritten
    )
    {
        // Ever closer to the limit: read back compact, then only when indented too long, then too long either way.
        var data = new SaveData
        {
            Strings = { ["Note"] = new string('x', (int)SaveFile.MostBytes - (2 - overLimit) * 60) },
        };
        var disk = DiskWithEveryBackupDue(cash: 10);
        var before = disk.Files.ToDictionary(file => file.Key, file => file.Value.Bytes);
        var file = new SaveFile(disk);

        // Recorded instead of asserted, because only the longest note is refused and the load
        // below has to be checked in every case.
        var refusal = Record.Exception(() => file.Write(data));

        var (loaded, condition) = new SaveFile(disk).Load();
        Assert.Equal(SaveCondition.Sound, condition);
        // After a refusal the old save must still load, and its note is the text "10" that Purse
        // wrote.
        Assert.Equal(isWritten ? data.Strings["Note"] : "10", loaded.Strings["Note"]);
        if (!isWritten)
        {
            Assert.Equal(FileFault.DiskFull, FileErrors.Cause(Assert.IsType<SaveTooLargeException>(refusal)));
            // The refusal has to come before the first change on the disk, or a backup could
            // already have been replaced for a save that never arrives.
            Assert.Equal(before, disk.Files.ToDictionary(file => file.Key, file => file.Value.Bytes));
        }
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_reads()
    {
        var disk = new FaultyDisk();
        // EF BB BF is the UTF-8 byte order mark, which some editors put in front of a text. It is
        // not part of the JSON and has to be skipped.
        disk.Write(SaveFile.Name, [0xEF, 0xBB, 0xBF, .. Purse(5).ToBytes()]);

        Assert.Equal(
            (SaveCondition.Sound, 5),
            (new SaveFile(disk).Load() is var (data, condition) ? (condition, data.Ints["Cash"]) : default)
        );
    }

    [Fact]
    public void Backups_keep_different_ages_through_long_play()
    {
        // One save a minute, each with its minute as Cash, so the age of a backup is 200 minus its
        // Cash: one that holds 150 is 50 minutes old.
        const int minutes = 200;
        var disk = new FaultyDisk();
        var file = new SaveFile(disk);
        for (var minute = 1; minute <= minutes; minute++)
        {
            // Ageing comes before the write, so the file just written has age zero.
            disk.Age(TimeSpan.FromMinutes(1));
            file.Write(Purse(minute));
        }

        int AgeOf(int backup) =>
            minutes - SaveData.Parse(disk.Read($"preferences.backup{backup}.json")).Ints["Cash"];
        // The first backup matches the latest save. The second must be at most an hour old and the
        // third older than that, so the ranges cannot overlap and a late discovery of damage still
        // finds an older state.
        Assert.Equal(0, AgeOf(1));
        Assert.InRange(AgeOf(2), 1, 60);
        Assert.InRange(AgeOf(3), 61, minutes);
    }

    [Fact]
    public void A_failed_write_is_logged_and_retried_without_a_further_change()
    {
        var disk = new FaultyDisk();
        Prefs.Open(new SaveFile(disk));
        disk.IsBroken = true;
        Prefs.SetInt("Cash", 5);
        Prefs.Flush();
        _scene.ExpectError("could not be saved");

        disk.IsBroken = false;
        // Nothing is set after the failure, so the 5 can only get to the disk by a retry while the
        // frames run or the loop ends.
        _scene.Run(6f);
        _scene.Loop.Dispose();

        Assert.Equal(5, new SaveFile(disk).Load().Data.Ints["Cash"]);
    }

    [Fact]
    public void Every_kind_of_value_survives_the_file_and_a_key_holds_one_kind()
    {
        var disk = new FaultyDisk();
        Prefs.Open(new SaveFile(disk));
        Prefs.SetInt("Changed", 1);
        // The string replaces the int under the same key, so GetInt falls back to its default of
        // -1 below.
        Prefs.SetString("Changed", "\"é\"\n");
        // A third has no exact decimal form, so the comparison below holds only if the file keeps
        // enough digits to give back the same float.
        Prefs.SetFloat("Third", 1f / 3f);
        Prefs.SetFloat("Broken", 1f);
        // NaN is refused with an error and the 1 stored before it stays.
        Prefs.SetFloat("Broken", float.NaN);
        Prefs.SetInt("Gone", 1);
        Prefs.DeleteKey("Gone");

        // Sending the game away must bring the changes to the disk, since the Prefs opened next
        // have only the file to read from.
        _scene.Loop.SetAway(true);
        Prefs.Open(new SaveFile(disk));

        Assert.Equal((-1, "\"é\"\n"), (Prefs.GetInt("Changed", -1), Prefs.GetString("Changed")));
        Assert.Equal((1f / 3f, 1f), (Prefs.GetFloat("Third"), Prefs.GetFloat("Broken")));
        Assert.False(Prefs.HasKey("Gone"));
        _scene.ExpectError("NaN cannot be saved under Broken");
    }

    private static SaveData Purse(int cash) =>
        new() { Ints = { ["Cash"] = cash }, Strings = { ["Note"] = $"{cash}" } };

    /// <summary>A disk in memory, or a real folder whose every call to the system can fail.</summary>
    private sealed class Medium : IDisposable
    {
        /// <summary>
        /// Either _memory is set, or _folder and _data are; the methods below choose their way by
        /// which of them is null.
        /// </summary>
        private readonly FaultyDisk? _memory;
        private readonly TemporaryFolder? _folder;
        private readonly DataFolder? _data;

        public Medium(bool onRealFolder)
        {
            if (!onRealFolder)
            {
                (Disk, Faults) = (_memory = new FaultyDisk(), _memory);
                return;
            }
            _folder = new TemporaryFolder();
            // The faults sit beneath DataFolder, so its own handling of a failing system call is
            // tested along with SaveFile. In memory, one object is both the disk and the source of
            // faults.
            var files = new FaultyFiles();
            (Disk, Faults) = (_data = new DataFolder(_folder.Path, files), files);
        }

        public IDisk Disk { get; }
        public IFaulty Faults { get; }

        public IEnumerable<string> Names() =>
            _memory?.Files.Keys ?? Directory.GetFiles(_folder!.Path).Select(path => Path.GetFileName(path));

        public void WriteEveryBackupDue(int cash)
        {
            for (var i = 0; i < 3; i++)
            {
                new SaveFile(Disk).Write(Purse(cash));
                Age(TimeSpan.FromDays(2));
            }
        }

        public void Dispose()
        {
            // DataFolder works inside the temporary folder, so it is let go before that folder is.
            _data?.Dispose();
            _folder?.Dispose();
        }

        private void Age(TimeSpan span)
        {
            _memory?.Age(span);
            // Real files cannot be made to wait, so their last write times are moved back instead:
            // one written now looks two days old.
            foreach (var path in _folder is null ? [] : Directory.GetFiles(_folder.Path))
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path) - span);
        }
    }

    private static FaultyDisk DiskWithEveryBackupDue(int cash)
    {
        var disk = new FaultyDisk();
        for (var i = 0; i < 3; i++)
        {
            new SaveFile(disk).Write(Purse(cash));
            // Ageing also follows the last write, so whatever lies on the disk is at least two
            // days old when a test begins, and its next write finds the backups due.
            disk.Age(TimeSpan.FromDays(2));
        }
        return disk;
    }
}
