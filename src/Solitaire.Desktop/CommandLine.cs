using System.CommandLine;
using Solitaire.Platform.Storage;
using Solitaire.Services.Shortcuts;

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
        var link = new Option<string>("--link")
        {
            Description = "The link through which the game is opened, or its host.",
            HelpName = "host",
        };
        var shortcut = new Option<string>("--shortcut")
        {
            Description = "Opens the statistics, the welcome-back reward or a mail to support.",
        }.AcceptOnlyFromAmong([.. ShortcutController.All.Select(known => known.Id)]);
        var probe = new Option<Probe>("--probe") { Hidden = true };
        var developer = new Option<bool>("--developer") { Description = "Adds the developers' tools to the settings." };
        var command = new RootCommand($"{SolitaireGame.Title}: Klondike with boosters, levels and daily features.")
        {
            dataDir,
            probe,
            shortcut,
            link,
            developer,
        };
        command.SetAction(arguments =>
            Play(
                arguments.GetRequiredValue(dataDir),
                arguments.GetValue(probe),
                new LaunchOptions
                {
                    Shortcut = arguments.GetValue(shortcut),
                    Link = arguments.GetValue(link),
                    IsDeveloper = arguments.GetValue(developer),
                }
            )
        );
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string dataPath, Probe probe, LaunchOptions options)
    {
        using var quit = new QuitSignals();
        try
        {
            if (probe == Probe.Window)
                return ShowBareWindow();

            // The first picture, text and JSON take longest, so they are begun while the window opens.
            Task.Run(SolitaireGame.WarmUp);
            var icon = Task.Run(() => Sprite.Load("app-icon").Rasterize(GameWindow.IconSize));
            using var folder = DataFolder.Open(dataPath);
            using var window = GameWindow.Open(SolitaireGame.Title);
            window.Icon = icon;
            var nextRun = GameLoop.Run(
                window,
                quit,
                folder,
                options with
                {
                    Platform = SystemServices.For(window),
                },
                probe
            );
            // A run lets go of the folder as it ends.
            while (nextRun is not null)
                nextRun = GameLoop.Run(window, quit, DataFolder.Open(dataPath), nextRun, probe);
            return 0;
        }
        catch (Exception exception) when (exception is NoDisplayException || DataFolder.IsFileError(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int ShowBareWindow()
    {
        using var window = GameWindow.Open(SolitaireGame.Title);
        window.ShowBlank();
        Probe.Window.Report();
        return 0;
    }
}
