namespace Solitaire.Desktop;

/// <summary>A moment of the launch that a tool wants to hear of, as a line on the standard output.</summary>
internal enum Probe
{
    None,

    /// <summary>A window with no game in it has shown a frame.</summary>
    Window,

    /// <summary>The table is on screen and can be played.</summary>
    Table,

    /// <summary>As <see cref="Table"/>, and from then on a glimpse of the game every few frames.</summary>
    Play,
}

internal static class Probes
{
    public static void Report(this Probe probe) => Console.WriteLine(probe);
}
