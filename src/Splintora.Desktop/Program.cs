/*
 * Parses the command line and hands over to Launcher, whose result becomes the exit code. The
 * action first refuses a default data folder that is not a full path, unless --data-dir was given,
 * then either exports the configuration or plays.
 */
using System.CommandLine;
using Splintora.Content;
using Splintora.Desktop;

// Comes before parsing, so that help and parse errors already have a console to go to.
ParentConsole.Attach();

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save, configuration and logs.",
    HelpName = "folder",
    DefaultValueFactory = _ => new DirectoryInfo(GameSetup.DefaultDataFolder),
};
var size = new SizeOption();
var exportConfig = new Option<bool>("--export-config")
{
    Description = "Write the game's tuning as JSON documents into the data folder, and exit.",
};

var command = new RootCommand("Splintora, a wood-carving game.") { dataFolder, size, exportConfig };
command.SetAction(given =>
{
    // A relative home would put the save wherever the game happens to be started from, and elsewhere show a new game.
    if (
        given.GetResult(dataFolder) is not { Implicit: false }
        && !Path.IsPathRooted(GameSetup.DefaultDataFolder)
    )
        return Launcher.Refuse(
            $"Your home folder is set to {Environment.GetEnvironmentVariable("HOME")}, which is not a full path, so Splintora cannot tell where your save is kept. Set HOME to a full path, or start the game with --data-dir."
        );
    var folder = given.GetRequiredValue(dataFolder).FullName;
    // Exporting wins over playing, so --size has no effect beside --export-config.
    return given.GetValue(exportConfig)
        ? Launcher.ExportConfig(folder)
        : Launcher.Play(folder, given.GetValue(size));
});
return command.Parse(args).Invoke();
