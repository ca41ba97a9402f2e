using System.Text.Json.Serialization;
using Solitaire.Board.Cards;

namespace Solitaire.PlayerData.Storage;

/// <summary>One pile of a saved board, as card codes.</summary>
public readonly record struct CardSet(List<string>? cards)
{
    /// <summary>The codes; a list that is absent is empty.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Codes => cards ?? [];

    /// <summary>The codes of a tableau column, which may also be written as "_" when it is empty.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> ColumnCodes => Codes is [CardData.EmptyPile, ..] ? [] : Codes;

    /// <summary>A column as it is dealt: only its last card lies face up.</summary>
    public static CardSet DealtColumn(IReadOnlyList<string> codes) =>
        new([.. codes.Select((code, i) => i == codes.Count - 1 ? CardData.FaceUp(code) : CardData.FaceDown(code))]);
}
