/*
 * Remembers the host of each link received, so that other code can ask through the static
 * properties whether a place was requested. Hosts are only added here, so several requests can
 * stand at once.
 */
namespace Solitaire.Services.Attribution;

// What a link that opened the game asked for. A request stands for the rest of the run.
public sealed partial class AdjustSetup
{
    private readonly HashSet<string> _linkedPlaces = [];

    public static bool RequestDeepLinkToHome => WasLinked("home");
    public static bool RequestDeepLinkToGame => WasLinked("game");
    public static bool RequestDeepLinkToJourney => WasLinked("journey");
    public static bool RequestDeepLinkToChallenge => WasLinked("challenge");
    public static bool RequestDeepLinkToTheme => WasLinked("theme");
    public static bool RequestDeepLinkToStats => WasLinked("stats");
    public static bool RequestDeepLinkToWheel => WasLinked("wheel");

    public void ReceiveDeepLink(string? url)
    {
        // Null or malformed text fails to parse and leaves the set as it was.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link))
            return;
        _linkedPlaces.Add(link.Host);
        // These places also count as a request for home: a link with host "wheel" sets both, one
        // with host "game" just itself.
        if (link.Host is "journey" or "challenge" or "theme" or "stats" or "wheel")
            _linkedPlaces.Add("home");
    }

    private static bool WasLinked(string place) => Instance._linkedPlaces.Contains(place);
}
