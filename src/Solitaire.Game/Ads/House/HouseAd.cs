using Solitaire.Features.Journey;
using Solitaire.Gameplay.Unlocks;

namespace Solitaire.Ads.House;

/// <summary>An ad for one of the game's own features, and the menu entry that opens it, where one must be unlocked.</summary>
public sealed record HouseAd(
    string Icon,
    string Headline,
    string Line,
    Color Top,
    Color Bottom,
    ButtonType? Entry = null
)
{
    private static IReadOnlyList<HouseAd> All { get; } =
    [
        new(
            "wheel",
            "A free spin every day",
            "Find the wheel in the menu",
            Color.Hex(0x2F55B8),
            Color.Hex(0x1A2C6B),
            ButtonType.SpinTheWheel
        ),
        new(
            "calendar",
            "A new challenge daily",
            "Win each one for its crown",
            Color.Hex(0xC2364B),
            Color.Hex(0x6E1630),
            ButtonType.DailyChallenge
        ),
        new("themes", "Make the table yours", "New cards, backs and views", Color.Hex(0x7A4BD8), Color.Hex(0x3B2180)),
        new("gift", "Your gifts are waiting", "Open them in the menu", Color.Hex(0x168C9B), Color.Hex(0x0B4558)),
        new(
            "journey",
            "Set out on a journey",
            "A new goal in every deal",
            Color.Hex(0xC9651B),
            Color.Hex(0x7A2E12),
            ButtonType.Journey
        ),
    ];

    /// <summary>
    /// The ads take turns. While the table is up, those for an entry that the player cannot open yet are passed over, so
    /// that no ad sends a new player to a locked tile.
    /// </summary>
    public static HouseAd Number(int number)
    {
        var open = All.Where(ad => ad.Entry is not { } entry || IsOpen(entry)).ToList();
        return open[number % open.Count];
    }

    private static bool IsOpen(ButtonType entry) =>
        ButtonActiveHandler.Live is not { } rules
        || (entry == ButtonType.Journey ? JourneyUtils.IsUnlocked : rules.IsButtonActive(entry));

    /// <summary>The mark that every ad carries.</summary>
    public static Node Mark(float height = 40) =>
        new Box(Color.White.WithAlpha(0.9f), height / 4)
            .Sized(1.7f * height, height)
            .With(new Label("Ad", TextStyle.Heading.Sized(MathF.Round(0.65f * height))));

    public Box Backdrop(float radius = 0) => new(Top, radius) { FadesTo = Bottom };
}
