using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Solitaire.Desktop;

/// <summary>A library of the system that the game cannot start without is not installed.</summary>
public sealed partial class MissingLibraryException(string file)
    : Exception(
        Packages.TryGetValue(file, out var package)
            ? $"{SolitaireGame.Title} needs {file}, which is not installed: Debian's package {package} brings it."
            : $"{SolitaireGame.Title} needs {file}, which is not installed."
    )
{
    /// <summary>What the game loads of the system, by the Debian package that brings it.</summary>
    private static readonly Dictionary<string, string> Packages = new()
    {
        ["libfontconfig.so.1"] = "libfontconfig1",
        ["libX11.so.6"] = "libx11-6",
        ["libXext.so.6"] = "libxext6",
        ["libxcb.so.1"] = "libxcb1",
    };

    /// <summary>SDL looks for these itself, and when one is missing it says only that it has no video device.</summary>
    private static readonly string[] ForAnXWindow = ["libX11.so.6", "libXext.so.6"];

    /// <summary>The library whose absence made a native library fail to load, if that is what went wrong.</summary>
    public static MissingLibraryException? Behind(Exception exception)
    {
        for (Exception? cause = exception; cause is not null; cause = cause.InnerException)
        {
            // The loader lists every place it tried; a name without a folder is a dependency it sought on the system.
            if (cause is DllNotFoundException && UnopenedDependency().Match(cause.Message) is { Success: true } found)
                return new MissingLibraryException(found.Groups["file"].Value);
        }
        return null;
    }

    /// <summary>
    /// Why there is no window though there is a display to open it on, if a library of its, or one that it needs in
    /// turn, cannot be loaded.
    /// </summary>
    /// <param name="whyNot">What the loader says when it cannot load a library, or null when it can.</param>
    public static MissingLibraryException? ForWindow(string? display, Func<string, string?> whyNot)
    {
        if (string.IsNullOrEmpty(display))
            return null;
        foreach (var file in ForAnXWindow)
        {
            if (whyNot(file) is { } complaint)
            {
                // The loader names the file that it could not open, which may be a dependency of the one asked for.
                var unopened = UnloadedFile().Match(complaint);
                return new MissingLibraryException(unopened.Success ? Path.GetFileName(unopened.Value) : file);
            }
        }
        return null;
    }

    public static MissingLibraryException? ForWindow() =>
        OperatingSystem.IsLinux() ? ForWindow(Environment.GetEnvironmentVariable("DISPLAY"), WhyNot) : null;

    private static string? WhyNot(string file)
    {
        try
        {
            NativeLibrary.Free(NativeLibrary.Load(file));
            return null;
        }
        catch (DllNotFoundException failure)
        {
            return failure.Message;
        }
    }

    [GeneratedRegex(@"^(?<file>[^/\s:]+\.so(\.[0-9]+)*): cannot open shared object file", RegexOptions.Multiline)]
    private static partial Regex UnopenedDependency();

    /// <summary>The line of the loader's that begins with the library it failed on, in a folder or not.</summary>
    [GeneratedRegex(@"^[^\s:]+\.so(\.[0-9]+)*(?=: )", RegexOptions.Multiline)]
    private static partial Regex UnloadedFile();
}
