using System.CommandLine;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>Draws the game's icon into the files that the packages for each system carry.</summary>
internal sealed class IconsCommand : Command
{
    public IconsCommand()
        : base("icons", "Draw the game's icon as Splintora.png, .ico and .icns.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        Add(folder);
        SetAction(given =>
        {
            WindowIcon.Export(given.GetRequiredValue(folder).FullName);
            return 0;
        });
    }
}
