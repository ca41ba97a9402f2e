using System.Globalization;
using System.Text.Json.Serialization;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Cards;

/// <summary>
/// Which card is meant, and the card code that writes it down: the value and the suit's letter ("1C", "13S"), with a
/// "?" in front when it lies face down.
/// </summary>
public readonly record struct CardData(int val, CardSuit suit)
{
    public const int Ace = 1;
    public const int King = 13;
    public const int SuitCount = 4;
    public const int DeckSize = King * SuitCount;

    public const string FaceDownMark = "?";
    public const string EmptyPile = "_";
    public const string JokerText = "J";

    internal const string SuitLetters = "CDHSJ";

    public static readonly CardData Joker = new(0, CardSuit.Joker);

    /// <summary>The 52 cards in the order of their <see cref="index"/>.</summary>
    public static IEnumerable<CardData> FullDeck => Enumerable.Range(0, DeckSize).Select(FromIndex);

    /// <summary>The place in an unshuffled deck, and of the card's picture in a face set; -1 for the joker.</summary>
    public int index => MyUtils.IndexOfSprite(val, suit);

    [JsonIgnore]
    public bool IsJoker => suit == CardSuit.Joker;

    [JsonIgnore]
    public bool IsRed => suit is CardSuit.Diamonds or CardSuit.Hearts;

    public static CardData FromIndex(int index) => new(index % King + 1, (CardSuit)(index / King));

    public static bool IsFaceDown(string code) => code.StartsWith(FaceDownMark, StringComparison.Ordinal);

    public static string FaceUp(string code) => IsFaceDown(code) ? code[1..] : code;

    public static string FaceDown(string code) => FaceDownMark + FaceUp(code);

    public static CardData Parse(string code) =>
        TryParse(code, out var card) ? card : throw new FormatException($"'{code}' is not a card.");

    public static bool TryParse(string? code, out CardData card)
    {
        card = Joker;
        var name = FaceUp(code ?? "");
        if (name is JokerText or "0J")
            return true;
        if (
            name.Length < 2
            || !int.TryParse(name[..^1], NumberStyles.None, CultureInfo.InvariantCulture, out var value)
        )
            return false;

        card = new CardData(value, MyUtils.ConvertStringToSuit(name[^1]));
        return value is >= Ace and <= King && !card.IsJoker;
    }

    /// <summary>The tableau's rule: one lower, and of the other colour.</summary>
    public bool BuildsOn(CardData lower) => !IsJoker && !lower.IsJoker && IsRed != lower.IsRed && val + 1 == lower.val;

    /// <summary>The foundations' rule: one higher, and of the same suit.</summary>
    public bool Follows(CardData lower) => suit == lower.suit && val == lower.val + 1;

    /// <summary>The cards of a foundation that has this one on top, from the ace up.</summary>
    public IEnumerable<CardData> WithAllBelow()
    {
        var pileSuit = suit;
        return Enumerable.Range(Ace, val).Select(value => new CardData(value, pileSuit));
    }

    public string ToMoveString() => $"{val}{SuitLetters[(int)suit]}";

    public override string ToString() => ToMoveString();
}
