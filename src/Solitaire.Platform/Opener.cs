namespace Solitaire.Platform;

/// <summary>Hands addresses to the system's browser or mail program.</summary>
public sealed class Opener(Action<string> systemOpener)
{
    /// <summary>Addresses come from configuration, so anything that could start another program is refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Refused to open \"{address}\": it is no web or mail address.");
            return false;
        }
        App.Current.Get<Opener>().HandOver(uri);
        return true;
    }

    private void HandOver(Uri address) => systemOpener(address.AbsoluteUri);
}
