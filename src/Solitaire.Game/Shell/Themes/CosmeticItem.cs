namespace Solitaire.Shell.Themes;

/// <summary>A card face set, a card back or a table background.</summary>
public sealed class CosmeticItem(Func<Sprite> makeThumbnail)
{
    /// <summary>The choice that means the player's own photo. No item has this id.</summary>
    public const string PhotoId = "-1";

    public const int NoMonth = -1;
    public const int EveryMonth = 99;

    public required string id { get; init; }
    public required CosmeticType type { get; init; }
    public string name { get; init; } = "";

    /// <summary>Its one picture, or for a face set one for each card, by deck index.</summary>
    public required IReadOnlyList<Sprite> sprite { get; init; }

    public Sprite thumbnail => field ??= makeThumbnail();

    /// <summary>The month from which a premium item may be taken each year.</summary>
    public int premiumMonthId { get; init; } = NoMonth;
    public bool isPremium { get; init; }
}
