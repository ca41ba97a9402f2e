namespace Solitaire.Platform;

/// <summary>Hands addresses to the system's browser or mail program.</summary>
public sealed class Opener(Func<string, bool> systemOpener)
{
    /// <summary>Addresses come from configuration, so anything that could start another program is refused.</summary>
    /// <returns>False when it is refused, or the system has nothing to open it with.</returns>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Refused to open \"{address}\": it is no web or mail address.");
            return false;
        }
        return App.Current.Get<Opener>().HandOver(uri);
    }

    private bool HandOver(Uri address) => systemOpener(address.AbsoluteUri);
}
