/*
 * Writes the bare version to standard output for a script to pick up, and keeps the message for a
 * folder without one on standard error, with exit code 1.
 */
using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>Prints the oldest macOS that a bundle's native code runs on, for its Info.plist.</summary>
internal sealed class MacMinimumCommand : Command
{
    public MacMinimumCommand()
        : base("mac-minimum", "Print the highest minimum macOS version among the folder's native files.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The bundle's program folder." };
        Add(folder);
        SetAction(given =>
        {
            if (MacMinimum.OfFolder(given.GetRequiredValue(folder).FullName) is not { } minimum)
            {
                Console.Error.WriteLine("No file in the folder names a macOS version.");
                return 1;
            }
            // Decode gives a Version three parts, so 11.0.0 prints as 11.0 and 10.15.4 in full.
            Console.WriteLine(minimum.Build == 0 ? minimum.ToString(2) : minimum.ToString(3));
            return 0;
        });
    }
}
