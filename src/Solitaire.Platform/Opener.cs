namespace Solitaire.Platform;

/// <summary>Hands addresses to the system's browser or mail program.</summary>
public sealed class Opener(Func<string, bool> systemOpener)
{
    /// <summary>An address that the browser shows, and nothing that could start another program.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Configured addresses are web pages: anything else is refused.</summary>
    /// <returns>False when it is refused, or the system has nothing to open it with.</returns>
    public static bool Open(string? address) => Hand(address, IsWebAddress(address), "web");

    /// <summary>A mail that the game has composed itself, to the system's mail program.</summary>
    /// <returns>False when it is refused, or the system has nothing to open it with.</returns>
    public static bool Mail(string link) =>
        Hand(link, Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == "mailto", "mail");

    private static bool Hand(string? address, bool isOfItsKind, string kind)
    {
        if (!isOfItsKind)
        {
            Log.Error($"Refused to open \"{address}\": it is no {kind} address.");
            return false;
        }
        return App.Current.Get<Opener>().HandOver(new Uri(address!));
    }

    private bool HandOver(Uri address) => systemOpener(address.AbsoluteUri);
}
