/*
 * Hands the command line to one of the tools below and returns that tool's exit code.
 */
using System.CommandLine;
using Splintora.Playtest;

var tools = new RootCommand("Plays, pictures and measures Splintora.")
{
    new PlayCommand(),
    new ShotsCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new KillCommand(),
    new SoundsCommand(),
    new IconsCommand(),
    new MacMinimumCommand(),
};
return tools.Parse(args).Invoke();
