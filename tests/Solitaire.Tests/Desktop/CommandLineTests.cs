using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Solitaire.Tests.Desktop;

/// <summary>
/// Options that are refused say why in one line, fail, and start nothing. The game runs as a process of its own in a
/// folder of the test's, so that whatever a refusal that failed would make lands there, and without a display, so
/// that it cannot open a window.
/// </summary>
public sealed class CommandLineTests
{
    private const int Refused = 1;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t")]
    public void A_data_folder_without_a_name_is_refused(string path)
    {
        using var folder = new TempFolder();

        Assert.Equal(
            (Refused, $"--data-dir needs the path of a folder, not '{path}'."),
            Run(folder, "--data-dir", path)
        );
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    [Fact]
    public void An_argument_naming_a_file_is_refused_and_the_file_is_not_read()
    {
        using var folder = new TempFolder();
        var elsewhere = folder.PathOf("elsewhere");
        folder.Write("options", $"--data-dir {elsewhere}");
        var argument = $"@{folder.PathOf("options")}";

        Assert.Equal((Refused, $"Unrecognized command or argument '{argument}'."), Run(folder, argument));
        Assert.Equal([folder.PathOf("options")], Directory.EnumerateFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_library_of_the_window_that_cannot_be_loaded_for_want_of_another_is_named_by_the_other()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out _),
            "It needs an X library to load."
        );
        using var folder = new TempFolder();
        // The loader looks here first for what the X library needs, and finds a file that is no library.
        File.WriteAllBytes(folder.PathOf("libxcb.so.1"), []);

        Assert.Equal(
            (Refused, "Zevo Solitaire needs libxcb.so.1, which is not installed: Debian's package libxcb1 brings it."),
            RunWith(
                folder,
                new()
                {
                    ["DISPLAY"] = ":0",
                    ["LD_LIBRARY_PATH"] = folder.Path,
                    ["XDG_RUNTIME_DIR"] = folder.Path,
                },
                "--data-dir",
                folder.PathOf("data")
            )
        );
    }

    private static (int Code, string Said) Run(TempFolder folder, params string[] args) =>
        RunWith(folder, environment: [], args);

    /// <param name="environment">What is set of the environment, which otherwise names no display.</param>
    private static (int Code, string Said) RunWith(
        TempFolder folder,
        Dictionary<string, string> environment,
        params string[] args
    )
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "solitaire"))
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        foreach (var display in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(display);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        if (!game.WaitForExit(Limit))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"The game was still running after {Limit.TotalSeconds} s.");
        }
        return (game.ExitCode, said.Result.TrimEnd());
    }
}
