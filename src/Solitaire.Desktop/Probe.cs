namespace Solitaire.Desktop;

/// <summary>A moment of the launch that the bench wants to hear of, as a line on the standard output.</summary>
internal enum Probe
{
    None,

    /// <summary>A window with no game in it has shown a frame.</summary>
    Window,

    /// <summary>The table is on screen and can be played.</summary>
    Table,
}

internal static class Probes
{
    public static void Report(this Probe probe) => Console.WriteLine(probe);
}
