/*
 * Runs the command line inside the test process with string writers for both streams, so that the
 * exit code and the exact text can be compared.
 */
using Solitaire.Desktop;

namespace Solitaire.Tests.Desktop;

/// <summary>A bad option is refused in one line of the error stream, and nothing else is written.</summary>
public sealed class BadOptionTests
{
    /// <summary>
    /// The last case has two complaints, which are joined by a space instead of taking a line each.
    /// </summary>
    [Theory]
    [InlineData(
        "--shortcut check-stats",
        "Argument 'check-stats' not recognized. Must be one of: 'check_stats', 'rewards_id', 'send_email'"
    )]
    [InlineData("--shortcuts", "Unrecognized command or argument '--shortcuts'.")]
    [InlineData("--probe", "Required argument missing for option: '--probe'.")]
    [InlineData("--bogus a", "Unrecognized command or argument '--bogus'. Unrecognized command or argument 'a'.")]
    public void Is_refused_in_one_line_and_starts_nothing(string options, string said)
    {
        using var temp = new TempFolder();
        var data = temp.PathOf("data");
        using var output = new StringWriter();
        using var error = new StringWriter();

        // Options are split at each space, so a case cannot hold a value with a space in it.
        var code = CommandLine.Run(["--data-dir", data, .. options.Split(' ')], output, error);

        // The whole error text is compared, line ending included, so a second line or a usage text
        // would fail.
        Assert.Equal((1, $"{said}{Environment.NewLine}", ""), (code, error.ToString(), output.ToString()));
        // The data folder was named but must not have been created, which shows that the refusal
        // came before any start.
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void The_help_is_there_when_asked_for()
    {
        using var output = new StringWriter();
        using var error = new StringWriter();

        var code = CommandLine.Run(["--help"], output, error);

        // Help is no failure: the code is 0 and the text goes to the output, leaving the error
        // stream empty.
        Assert.Equal((0, ""), (code, error.ToString()));
        Assert.Contains("--shortcut <check_stats|rewards_id|send_email>", output.ToString());
    }
}
