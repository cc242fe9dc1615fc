/*
 * Turns the outcome of loading and later changes in saving into notices shown through
 * Platform.Views. TellAbout handles the load and may show nothing, while SavingChanged shows
 * exactly one notice per call, for a failure or for a recovery. FileErrors sorts an exception into
 * a fault, and that fault picks the wording.
 */
namespace Splintora.Content;

/// <summary>What the player is told about the save: how it loaded, and whether progress is being kept.</summary>
internal static class SaveNotices
{
    public static void TellAbout(SaveCondition save)
    {
        // Conditions that call for no notice fall to the last arm, whose empty title is the sign
        // for silence. A new SaveCondition stays silent too until it gets an arm here.
        var (title, message) = save switch
        {
            SaveCondition.RestoredFromBackup => (
                "Save restored",
                "Your saved game could not be read, so the latest backup was loaded. Recent progress may be missing."
            ),
            SaveCondition.Lost => (
                "Save damaged",
                "Your saved game could not be read and there is no backup, so a new game begins. The damaged file is kept in the data folder."
            ),
            SaveCondition.Unreadable => (
                "Save not read",
                "Your saved game could not be read from the disk just now. It is left untouched, and nothing you play now is saved. Close the game and open it again."
            ),
            SaveCondition.FromNewerVersion => (
                "Newer save",
                "Your saved game comes from a newer version of Splintora. It is left as it is, and nothing you play now is saved. Update the game to go on with it."
            ),
            _ => ("", ""),
        };
        if (title.Length > 0)
            Platform.Views.ShowNotice(title, message);
    }

    /// <param name="failure">Why saving stopped; null when it works again.</param>
    public static void SavingChanged(Exception? failure)
    {
        if (failure is null)
        {
            Platform.Views.ShowNotice("Saving again", "Your progress is being saved again.");
            return;
        }

        // Handled ahead of the other faults because its advice differs: the player should move to
        // the other window, so this text must not promise that the game keeps trying.
        if (FileErrors.Cause(failure) == FileFault.TakenByAnother)
        {
            Platform.Views.ShowNotice(
                "Not saving",
                "Your progress is not being saved: Splintora was started again with the same data folder, and that window keeps the save now. Close this one and play on there."
            );
            return;
        }

        // Each phrase completes the sentence below, as in "is not being saved: the disk is full."
        // A fault without an arm gets the general wording.
        var cause = FileErrors.Cause(failure) switch
        {
            FileFault.DiskFull => "the disk is full",
            FileFault.ReadOnly => "the data folder cannot be written to",
            _ => "the save file cannot be written",
        };
        // Where starts its sentence with a space, so it joins on directly, and it gives an empty
        // string when there is no data folder to name.
        Platform.Views.ShowNotice(
            "Not saving",
            $"Your progress is not being saved: {cause}. The game keeps trying, and tells you when it works again."
                + Where()
        );
    }

    /// <summary>Names the folder, so that a player can free room there or mend its rights.</summary>
    private static string Where() =>
        Platform.Services.DataFolder is { } folder ? $" Your saves are in {folder}." : "";
}
