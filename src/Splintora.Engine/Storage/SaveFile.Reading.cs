using System.Text.Json;

namespace Splintora.Engine.Storage;

// A save is damaged only when its bytes were read and are not a save: a disk that fails may give them next time.
public sealed partial class SaveFile
{
    /// <summary>A scanner or a backup tool may hold the file for some seconds.</summary>
    private const int ReadAttempts = 8;

    private static readonly TimeSpan PauseBetweenReads = TimeSpan.FromSeconds(0.5);

    private enum Outcome
    {
        Missing,
        Read,
        Damaged,
        Unreadable,
        Newer,
    }

    private (Outcome Outcome, SaveData? Data) Read(string name)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Exists(name)
                    ? (Outcome.Read, SaveData.Parse(disk.Read(name, MostBytes)))
                    : (Outcome.Missing, null);
            }
            catch (NewerSaveException newer)
            {
                Log.Error($"{name} is kept as it is: {newer.Message}");
                return (Outcome.Newer, null);
            }
            catch (Exception exception)
                when (exception is JsonException or FileTooLargeException or NotAFileException)
            {
                Log.Error($"{name} could not be read: {exception.Message}");
                return (Outcome.Damaged, null);
            }
            catch (Exception exception) when (FileErrors.Covers(exception))
            {
                if (attempt == ReadAttempts)
                {
                    Log.Error($"{name} could not be read from the disk: {exception.Message}");
                    return (Outcome.Unreadable, null);
                }
                if (attempt == 1)
                    Log.Warning($"{name} could not be read, and is tried again: {exception.Message}");
                (pause ?? Thread.Sleep)(PauseBetweenReads);
            }
        }
    }
}
