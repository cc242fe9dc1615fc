using System.Text;

namespace Splintora.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_write_stops_the_save_is_wholly_old_or_wholly_new(bool wasDamaged)
    {
        var outcomes = new List<int>();
        for (var (changes, isComplete) = (0, false); !isComplete; changes++)
        {
            var disk = DiskWithEveryBackupDue(cash: 10);
            if (wasDamaged)
                disk.Write(SaveFile.Name, "{\"vers"u8.ToArray());
            var file = new SaveFile(disk);
            file.Load();

            disk.ChangesLeft = changes;
            isComplete = Record.Exception(() => file.Write(Purse(20))) is null;

            var loaded = new SaveFile(disk).Load().Data;
            Assert.Equal(Purse(loaded.Ints["Cash"]).ToBytes(), loaded.ToBytes());
            outcomes.Add(loaded.Ints["Cash"]);
        }

        Assert.Equal([10, 20], outcomes.Distinct());
        Assert.Equal(outcomes.Order(), outcomes);
        if (wasDamaged)
            _scene.ExpectError("could not be read");
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"version":2,"ints":{}}""")]
    [InlineData("""{"version":1,"ints":null}""")]
    [InlineData("""{"version":1,"ints":{"Cash":"lots"}}""")]
    [InlineData("""{"version":1,"strings":{"Name":null}}""")]
    public void A_save_that_does_not_read_is_set_aside_and_the_newest_good_backup_loads(string damage)
    {
        var disk = DiskWithEveryBackupDue(cash: 10);
        disk.Write(SaveFile.Name, Encoding.UTF8.GetBytes(damage));
        disk.Write("preferences.damaged1.json", [1]);
        disk.Write("preferences.backup1.json", [0]);
        disk.Write("preferences.backup2.json", Purse(7).ToBytes());
        var file = new SaveFile(disk);

        var (data, condition) = file.Load();
        file.Write(data);

        Assert.Equal((7, SaveCondition.RestoredFromBackup), (data.Ints["Cash"], condition));
        Assert.Equal([1], disk.Read("preferences.damaged1.json"));
        Assert.Equal(damage, Encoding.UTF8.GetString(disk.Read("preferences.damaged2.json")));
        Assert.Equal(SaveCondition.Sound, new SaveFile(disk).Load().Condition);
        _scene.ExpectError("could not be read");
    }

    [Fact]
    public void Backups_keep_different_ages_through_long_play()
    {
        const int minutes = 200;
        var disk = new FaultyDisk();
        var file = new SaveFile(disk);
        for (var minute = 1; minute <= minutes; minute++)
        {
            disk.Age(TimeSpan.FromMinutes(1));
            file.Write(Purse(minute));
        }

        int AgeOf(int backup) =>
            minutes - SaveData.Parse(disk.Read($"preferences.backup{backup}.json")).Ints["Cash"];
        Assert.Equal(0, AgeOf(1));
        Assert.InRange(AgeOf(2), 1, 60);
        Assert.InRange(AgeOf(3), 61, minutes);
    }

    [Fact]
    public void A_failed_write_is_logged_and_retried_without_a_further_change()
    {
        var disk = new FaultyDisk { ChangesLeft = 0 };
        Prefs.Open(new SaveFile(disk));
        Prefs.SetInt("Cash", 5);
        Prefs.Flush();
        _scene.ExpectError("No space left");

        disk.ChangesLeft = int.MaxValue;
        _scene.Run(1f);
        _scene.Loop.Dispose();

        Assert.Equal(5, new SaveFile(disk).Load().Data.Ints["Cash"]);
    }

    [Fact]
    public void Every_kind_of_value_survives_the_file_and_a_key_holds_one_kind()
    {
        var disk = new FaultyDisk();
        Prefs.Open(new SaveFile(disk));
        Prefs.SetInt("Changed", 1);
        Prefs.SetString("Changed", "\"é\"\n");
        Prefs.SetFloat("Third", 1f / 3f);
        Prefs.SetFloat("Broken", float.NaN);
        Prefs.SetInt("Gone", 1);
        Prefs.DeleteKey("Gone");

        _scene.Loop.SetAway(true);
        Prefs.Open(new SaveFile(disk));

        Assert.Equal((-1, "\"é\"\n"), (Prefs.GetInt("Changed", -1), Prefs.GetString("Changed")));
        Assert.Equal((1f / 3f, float.NaN), (Prefs.GetFloat("Third"), Prefs.GetFloat("Broken")));
        Assert.False(Prefs.HasKey("Gone"));
    }

    private static SaveData Purse(int cash) =>
        new() { Ints = { ["Cash"] = cash }, Strings = { ["Note"] = $"{cash}" } };

    private static FaultyDisk DiskWithEveryBackupDue(int cash)
    {
        var disk = new FaultyDisk();
        for (var i = 0; i < 3; i++)
        {
            new SaveFile(disk).Write(Purse(cash));
            disk.Age(TimeSpan.FromDays(2));
        }
        return disk;
    }
}
