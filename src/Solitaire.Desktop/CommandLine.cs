using System.CommandLine;
using System.CommandLine.Parsing;
using Solitaire.Platform.Storage;
using Solitaire.Services.Shortcuts;

namespace Solitaire.Desktop;

public static class CommandLine
{
    /// <summary>Runs the game as the options say, or says in one line why it will not.</summary>
    /// <param name="args">The options the game was started with.</param>
    /// <param name="output">Where help goes, if not to the console.</param>
    /// <param name="error">Where a refusal goes, if not to the console.</param>
    /// <returns>The exit code: 0 when the game ran and closed.</returns>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? error = null)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, the local account and logs.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        // An empty name is no path at all, and one of blanks names the folder it was started in.
        dataDir.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is var path && string.IsNullOrWhiteSpace(path))
                result.AddError($"--data-dir needs the path of a folder, not '{path}'.");
        });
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
                arguments.InvocationConfiguration.Error,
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
        var invocation = new InvocationConfiguration { ProcessTerminationTimeout = null };
        invocation.Output = output ?? invocation.Output;
        invocation.Error = error ?? invocation.Error;
        // The game reads no arguments from files, so "@name" is an argument like any other.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The parser's own refusal comes after the whole help, and lists the choices a line each.
        if (parsed.Errors.Count > 0)
        {
            invocation.Error.WriteLine(InOneLine(parsed.Errors));
            return 1;
        }
        return parsed.Invoke(invocation);
    }

    private static string InOneLine(IEnumerable<ParseError> errors) =>
        string.Join(
            ' ',
            from error in errors
            let lines = error.Message.Split(
                '\n',
                StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
            )
            select lines.Length == 1 ? lines[0] : $"{lines[0]} {string.Join(", ", lines[1..])}"
        );

    private static int Play(TextWriter error, string dataPath, Probe probe, LaunchOptions options)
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
        catch (Exception exception) when (Refusal(exception) is { } reason)
        {
            error.WriteLine(reason);
            return 1;
        }
    }

    /// <summary>What the player can mend, in a line, or nothing for a fault of the game's own.</summary>
    public static string? Refusal(Exception exception) =>
        exception is NoDisplayException or MissingLibraryException || DataFolder.IsFileError(exception)
            ? exception.Message
            : MissingLibraryException.Behind(exception)?.Message;

    private static int ShowBareWindow()
    {
        using var window = GameWindow.Open(SolitaireGame.Title);
        window.ShowBlank();
        Probe.Window.Report();
        return 0;
    }
}
