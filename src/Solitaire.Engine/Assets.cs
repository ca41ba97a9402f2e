namespace Solitaire.Engine;

/// <summary>The read-only files shipped beside the executable.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The path of a file that must be there, so that a mistyped name fails where it is written.</summary>
    internal static string Require(string name) =>
        File.Exists(PathOf(name)) ? PathOf(name) : throw new FileNotFoundException($"There is no asset {name}.");
}
