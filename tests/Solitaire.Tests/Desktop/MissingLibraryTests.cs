/*
 * Checks how a failed load of a native library is turned into one readable line, or into null when
 * the fault is something else. The two LoaderSaid helpers compose the loader's text, so no real
 * library has to be missing. That text reaches the code under test in two ways: inside a
 * DllNotFoundException handed to Behind or to CommandLine.Refusal, or as the answer of a probe
 * function handed to ForWindow.
 */
using Solitaire.Desktop;

namespace Solitaire.Tests.Desktop;

/// <summary>A library of the system that is not installed is named in one line, with the package that brings it.</summary>
public sealed class MissingLibraryTests
{
    /// <summary>
    /// The game's own folder. A first failure under this path is expected to give null, while a
    /// bare file name is expected to be reported.
    /// </summary>
    private const string App = "/opt/solitaire";
    /// <summary>
    /// Appears in the lines that follow the first failure, which name libSkiaSharp itself as not
    /// found. They are in every message of the drawing library, so the expected results hold only
    /// if the first line decides.
    /// </summary>
    private const string Runtime = "/opt/dotnet/shared/Microsoft.NETCore.App/10.0.0";

    private const string NotFound = "cannot open shared object file: No such file or directory";

    /// <summary>The loader's own words, when it is asked for one library and fails on it or on one that it needs.</summary>
    private static string LoaderSaid(string asked, string failure) =>
        $"Unable to load shared library '{asked}' or one of its dependencies. In order to help diagnose loading "
        + "problems, consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG "
        + $"environment variable: \n{failure}\n";

    /// <summary>The loader's own words, as they come when a dependency of the drawing library is not installed.</summary>
    private static string LoaderSaid(string firstFailure) =>
        LoaderSaid(
            "libSkiaSharp",
            $"{firstFailure}\n"
                + $"{Runtime}/libSkiaSharp.so: {NotFound}\n"
                + $"{App}/liblibSkiaSharp.so: {NotFound}\n"
                + $"{App}/libSkiaSharp: {NotFound}"
        );

    [Theory]
    [InlineData(
        "libfontconfig.so.1: cannot open shared object file: No such file or directory",
        "Zevo Solitaire needs libfontconfig.so.1, which is not installed: Debian's package libfontconfig1 brings it."
    )]
    [InlineData(
        "libfreetype.so.6: cannot open shared object file: No such file or directory",
        "Zevo Solitaire needs libfreetype.so.6, which is not installed."
    )]
    // The game's own library is missing from its folder: that is no library of the system's to name.
    [InlineData($"{App}/libSkiaSharp.so: cannot open shared object file: No such file or directory", null)]
    [InlineData($"{App}/libSkiaSharp.so: file too short", null)]
    public void A_library_that_fails_to_load_for_want_of_another_names_that_one(string firstFailure, string? said)
    {
        // A native call that fails in a static initialiser surfaces like this, with the
        // DllNotFoundException as the inner exception, so the search has to look below the
        // outermost one.
        var failure = new TypeInitializationException(
            "SkiaSharp.SkiaApi",
            new DllNotFoundException(LoaderSaid(firstFailure))
        );

        // A null result has a null message through the ?. operator, so one comparison covers both
        // the rows that name a library and those that expect none.
        Assert.Equal(said, MissingLibraryException.Behind(failure)?.Message);
        // One more layer, as a failed task adds, puts the cause two levels down and must not
        // change the answer.
        Assert.Equal(said, MissingLibraryException.Behind(new AggregateException(failure))?.Message);
    }

    [Fact]
    public void Another_fault_is_not_taken_for_a_missing_library()
    {
        // Both messages read like the loader's, but neither exception is a DllNotFoundException.
        // The answer must therefore rest on the exception's type and not on its words alone.
        var unrelated = new InvalidOperationException(
            "libfontconfig.so.1: cannot open shared object file",
            new FileNotFoundException("libX11.so.6: cannot open shared object file")
        );

        Assert.Null(MissingLibraryException.Behind(unrelated));
    }

    /// <summary>
    /// The second argument lists the libraries that fail to load, parted by spaces. When
    /// libX11.so.6 and libXext.so.6 both fail, libX11.so.6 is the one named.
    /// </summary>
    [Theory]
    [InlineData(":0", "", null)]
    [InlineData(":0", "libX11.so.6", "libX11.so.6, which is not installed: Debian's package libx11-6 brings it.")]
    [InlineData(":0", "libXext.so.6", "libXext.so.6, which is not installed: Debian's package libxext6 brings it.")]
    [InlineData(":0", "libX11.so.6 libXext.so.6", "libX11.so.6, which is not installed: Debian's package libx11-6")]
    // With no display named, having none is the reason, whatever else is missing.
    [InlineData(null, "libX11.so.6", null)]
    [InlineData("", "libX11.so.6", null)]
    public void A_window_that_cannot_open_on_a_display_names_the_library_it_lacks(
        string? display,
        string missing,
        string? said
    )
    {
        // Dropping empty entries makes the empty string mean that nothing is missing, instead of
        // one library with an empty name.
        var absent = missing.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The probe stands between ForWindow and the system's loader: null means that the library
        // loaded, and a text is the loader's complaint about it.
        var message = MissingLibraryException
            .ForWindow(display, file => absent.Contains(file) ? LoaderSaid(file, $"{file}: {NotFound}") : null)
            ?.Message;

        // Compared by its start, because the row with two missing libraries leaves off the end of
        // the sentence.
        if (said is null)
            Assert.Null(message);
        else
            Assert.StartsWith($"Zevo Solitaire needs {said}", message);
    }

    /// <summary>
    /// The dependency in the failure text is named in place of libX11.so.6, which was asked for,
    /// and a path is cut down to its file name. Text that names no library falls back to the one
    /// asked for, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData($"libxcb.so.1: {NotFound}", "libxcb.so.1, which is not installed: Debian's package libxcb1 brings it.")]
    [InlineData($"libXau.so.6: {NotFound}", "libXau.so.6, which is not installed.")]
    [InlineData("/opt/lib/libxcb.so.1: file too short", "libxcb.so.1, which is not installed")]
    [InlineData("some other failure", "libX11.so.6, which is not installed")]
    public void A_window_library_that_fails_for_want_of_another_names_that_one(string failure, string said)
    {
        // Every library but libX11.so.6 loads, so a different name in the message can have come
        // only from the failure text.
        var message = MissingLibraryException
            .ForWindow(":0", file => file == "libX11.so.6" ? LoaderSaid(file, failure) : null)
            ?.Message;

        Assert.StartsWith($"Zevo Solitaire needs {said}", message);
    }

    [Fact]
    public void A_launch_that_fails_for_want_of_a_library_is_refused_with_its_name_and_another_fault_is_not()
    {
        // The same nesting that Behind is given above, now taken through the command line's own
        // entry point.
        var drawing = new TypeInitializationException(
            "SkiaSharp.SkiaApi",
            new DllNotFoundException(LoaderSaid($"libfontconfig.so.1: {NotFound}"))
        );

        Assert.Equal(
            "Zevo Solitaire needs libfontconfig.so.1, which is not installed: Debian's package libfontconfig1 brings it.",
            CommandLine.Refusal(drawing)
        );
        // Null leaves this fault without a refusal, although its text begins with a library's
        // name.
        Assert.Null(CommandLine.Refusal(new InvalidOperationException("libfontconfig.so.1: cannot open")));
    }
}
