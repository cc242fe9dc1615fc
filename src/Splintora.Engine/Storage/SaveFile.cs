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
}

/// <summary>The save and its backups. Whenever a write stops, the save is wholly the old or wholly the new.</summary>
public sealed class SaveFile(IDisk disk)
{
    public const string Name = "preferences.json";

    private const string TemporaryName = "preferences.tmp";

    /// <summary>Newest first. Each is replaced by the one before it once it has reached its age.</summary>
    private static readonly (string Name, TimeSpan Age)[] Backups =
    [
        ("preferences.backup1.json", TimeSpan.FromMinutes(1)),
        ("preferences.backup2.json", TimeSpan.FromHours(1)),
        ("preferences.backup3.json", TimeSpan.FromDays(1)),
    ];

    private bool _holdsDamagedSave;

    public (SaveData Data, SaveCondition Condition) Load()
    {
        if (TryRead(Name) is { } saved)
            return (saved, SaveCondition.Sound);

        _holdsDamagedSave = Exists(Name);
        foreach (var backup in Backups)
        {
            if (TryRead(backup.Name) is { } restored)
                return (restored, SaveCondition.RestoredFromBackup);
        }
        return (new SaveData(), _holdsDamagedSave ? SaveCondition.Lost : SaveCondition.Sound);
    }

    public void Write(SaveData data)
    {
        if (_holdsDamagedSave)
            SetDamagedSaveAside();

        var bytes = data.ToBytes();
        Replace(Name, bytes);
        if (IsDue(backup: 0))
        {
            PassOn(backup: 0);
            Replace(Backups[0].Name, bytes);
        }
    }

    private bool Exists(string name) => disk.AgeOf(name) is not null;

    private bool IsDue(int backup) => !(disk.AgeOf(Backups[backup].Name) < Backups[backup].Age);

    private SaveData? TryRead(string name)
    {
        try
        {
            return Exists(name) ? SaveData.Parse(disk.Read(name)) : null;
        }
        catch (Exception exception) when (exception is JsonException || FileErrors.Covers(exception))
        {
            Log.Error($"{name} could not be read: {exception.Message}");
            return null;
        }
    }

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
            disk.Move(Name, names.First(name => !Exists(name)));
        _holdsDamagedSave = false;
    }
}
