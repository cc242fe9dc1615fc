using System.Text.Json;

namespace Splintora.Engine.Storage;

/// <summary>What loading found.</summary>
public enum SaveCondition
{
    /// <summary>The save read well, or this is a new game.</summary>
    Sound,
    RestoredFromBackup,

    /// <summary>Neither the save nor any backup could be read, so the game starts afresh.</summary>
    Lost,

    /// <summary>The disk would not give the save up, though it may well be intact. Nothing is written over it.</summary>
    Unreadable,

    /// <summary>A later version of the game wrote the save. It is left as it is, and nothing is written over it.</summary>
    FromNewerVersion,
}

/// <summary>A save longer than the game reads back is not written, since the next launch would set it aside.</summary>
public sealed class SaveTooLargeException(long bytes)
    : IOException(
        $"The save would be {bytes:N0} bytes long, and no more than {SaveFile.MostBytes:N0} are read."
    );

/// <summary>The save and its backups. Whenever a write stops, the save is wholly the old or wholly the new.</summary>
public sealed partial class SaveFile(IDisk disk, Action<TimeSpan>? pause = null)
{
    public const string Name = "preferences.json";

    /// <summary>Far beyond any real save, which is some tens of kilobytes. Nothing longer is read or written.</summary>
    public const long MostBytes = 4 << 20;

    private const string TemporaryName = "preferences.tmp";

    /// <summary>Newest first. Each is replaced by the one before it once it has reached its age.</summary>
    private static readonly (string Name, TimeSpan Age)[] Backups =
    [
        ("preferences.backup1.json", TimeSpan.FromMinutes(1)),
        ("preferences.backup2.json", TimeSpan.FromHours(1)),
        ("preferences.backup3.json", TimeSpan.FromDays(1)),
    ];

    private bool _holdsDamagedSave;
    private bool _isHeld;

    /// <summary>Whether loading found a save that must not be written over.</summary>
    public bool IsHeld => _isHeld;

    public (SaveData Data, SaveCondition Condition) Load()
    {
        var save = Read(Name);
        if (save.Data is { } saved)
            return (saved, SaveCondition.Sound);
        if (save.Outcome == Outcome.Newer)
            return Held(new SaveData(), SaveCondition.FromNewerVersion);

        var backup = NewestBackup();
        if (save.Outcome == Outcome.Unreadable || backup.Outcome == Outcome.Unreadable)
            return Held(backup.Data ?? new SaveData(), SaveCondition.Unreadable);

        _holdsDamagedSave = save.Outcome == Outcome.Damaged;
        if (backup.Data is { } restored)
            return (restored, SaveCondition.RestoredFromBackup);
        return (new SaveData(), _holdsDamagedSave ? SaveCondition.Lost : SaveCondition.Sound);
    }

    /// <exception cref="IOException">The disk failed; the save is wholly the old or wholly the new.</exception>
    public void Write(SaveData data)
    {
        if (_isHeld)
            return;
        var bytes = data.ToBytes();
        if (bytes.Length > MostBytes)
            bytes = data.ToBytes(indented: false);
        if (bytes.Length > MostBytes)
            throw new SaveTooLargeException(bytes.Length);
        if (_holdsDamagedSave)
            SetDamagedSaveAside();

        Replace(Name, bytes);
        if (IsDue(backup: 0))
        {
            PassOn(backup: 0);
            Replace(Backups[0].Name, bytes);
        }
    }

    /// <summary>The first backup that reads, unless one before it could not be read from the disk.</summary>
    private (Outcome Outcome, SaveData? Data) NewestBackup()
    {
        foreach (var backup in Backups)
        {
            var read = Read(backup.Name);
            if (read.Outcome is Outcome.Read or Outcome.Unreadable)
                return read;
        }
        return (Outcome.Missing, null);
    }

    private (SaveData, SaveCondition) Held(SaveData data, SaveCondition condition)
    {
        _isHeld = true;
        return (data, condition);
    }

    private bool Exists(string name) => disk.AgeOf(name) is not null;

    private bool IsDue(int backup) => !(disk.AgeOf(Backups[backup].Name) < Backups[backup].Age);

    private void Replace(string name, byte[] bytes)
    {
        disk.Write(TemporaryName, bytes);
        disk.Move(TemporaryName, name);
    }

    private void PassOn(int backup)
    {
        var older = backup + 1;
        if (older == Backups.Length || !IsDue(older) || !Exists(Backups[backup].Name))
            return;

        PassOn(older);
        disk.Move(Backups[backup].Name, Backups[older].Name);
    }

    private void SetDamagedSaveAside()
    {
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"preferences.damaged{number}.json");
        if (Exists(Name))
            disk.Move(Name, names.First(name => !disk.Holds(name)));
        _holdsDamagedSave = false;
    }
}
