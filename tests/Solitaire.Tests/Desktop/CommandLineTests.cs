using Solitaire.Desktop;

namespace Solitaire.Tests.Desktop;

/// <summary>Options that are refused say why in one line, fail, and start nothing.</summary>
public sealed class CommandLineTests
{
    private const int Refused = 1;

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t")]
    public void A_data_folder_without_a_name_is_refused(string path)
    {
        Assert.Equal((Refused, $"--data-dir needs the path of a folder, not '{path}'."), Run("--data-dir", path));
        Assert.False(path != "" && Directory.Exists(path));
    }

    [Fact]
    public void An_argument_naming_a_file_is_refused_and_the_file_is_not_read()
    {
        using var temp = new TempFolder();
        var elsewhere = temp.PathOf("elsewhere");
        temp.Write("options", $"--data-dir {elsewhere}");
        var argument = $"@{temp.PathOf("options")}";

        Assert.Equal((Refused, $"Unrecognized command or argument '{argument}'."), Run(argument));
        Assert.False(Directory.Exists(elsewhere));
    }

    private static (int Code, string Said) Run(params string[] args)
    {
        using var error = new StringWriter();
        var code = CommandLine.Run(args, TextWriter.Null, error);
        return (code, error.ToString().TrimEnd());
    }
}
