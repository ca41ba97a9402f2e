using Solitaire.Board.Cards;
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.Journey;

/// <summary>One level: a fixed deal and its goal. The names are those of the level file.</summary>
public sealed record JourneyEventCondition
{
    public JourneyEventType type { get; init; }
    public int numberRequired { get; init; }

    /// <summary>The goal's card. The goals for a whole rank or suit read only that of it.</summary>
    public CardData neededCard { get; init; }

    /// <summary>The most moves allowed, or 0 for any number.</summary>
    public int withinMovesThreshold { get; init; }

    /// <summary>The second at which time runs out, or 0 for never.</summary>
    public int withinTimeTime { get; init; }

    /// <summary>The deal as a deal code. Without one, it is <see cref="jsonDeck"/>.</summary>
    public string? deckFormation { get; init; }
    public string? descriptionKey { get; init; }
    public string? jsonDeck { get; init; }
    public IReadOnlyList<CardData>? neededMultipleCards { get; init; }

    /// <summary>The level's board, or none when it has no whole deck.</summary>
    public SaveData? GetSavedGameData()
    {
        try
        {
            var board = string.IsNullOrEmpty(deckFormation)
                ? Json.ReadOr<SaveData?>(jsonDeck, null)
                : MyUtils.DeserializeGame(deckFormation);
            return board?.HasWholeDeck() == true ? board : null;
        }
        catch (FormatException exception)
        {
            Log.Error($"A journey level has no deal: {exception.Message}");
            return null;
        }
    }
}
