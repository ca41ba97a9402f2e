using System.CommandLine;
using Solitaire.Platform.Storage;

namespace Solitaire.Desktop;

internal static class CommandLine
{
    public static int Run(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, the local account and logs.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var link = new Option<string>("--link") { Description = "The link through which the game is opened." };
        var command = new RootCommand($"{SolitaireGame.Title}: Klondike with boosters, levels and daily features.")
        {
            dataDir,
            link,
        };
        command.SetAction(arguments =>
            Play(arguments.GetRequiredValue(dataDir), new LaunchOptions { Link = arguments.GetValue(link) })
        );
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string dataPath, LaunchOptions options)
    {
        try
        {
            using var folder = DataFolder.Open(dataPath);
            using var window = GameWindow.Open(SolitaireGame.Title);
            GameLoop.Run(window, folder, options with { Platform = SystemServices.For(window) });
            return 0;
        }
        catch (Exception exception) when (exception is NoDisplayException || DataFolder.IsFileError(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
