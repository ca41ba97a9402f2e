/*
 * Registers seven subcommands on one root command; parsing the arguments picks the one to run, and
 * the result of Invoke becomes the exit code.
 */
using System.CommandLine;
using Solitaire.Tools.Bench;
using Solitaire.Tools.Deals;
using Solitaire.Tools.Fuzz;
using Solitaire.Tools.Kills;
using Solitaire.Tools.Screens;
using Solitaire.Tools.Soak;
using Solitaire.Tools.Sounds;

var tools = new RootCommand("Tools for working on Zevo Solitaire.")
{
    ScreensCommand.Create(),
    SoundsCommand.Create(),
    DealsCommand.Create(),
    SoakCommand.Create(),
    KillsCommand.Create(),
    FuzzCommand.Create(),
    BenchCommand.Create(),
};
return tools.Parse(args).Invoke();
