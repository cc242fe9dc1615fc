using System.CommandLine;
using Splintora.Content;
using Splintora.Desktop;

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
    var folder = given.GetRequiredValue(dataFolder).FullName;
    return given.GetValue(exportConfig)
        ? Launcher.ExportConfig(folder)
        : Launcher.Play(folder, given.GetValue(size));
});
return command.Parse(args).Invoke();
