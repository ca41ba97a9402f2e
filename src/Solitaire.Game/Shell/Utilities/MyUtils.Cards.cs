/*
 * Turns cards into compact forms and back: a sprite index, a suit letter and the deal code of a
 * whole deck. SerializeGame and DeserializeGame mirror each other through DealCodeValues and
 * CardData.SuitLetters, so a change to either table makes stored codes read differently.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    /// <summary>
    /// The place of a character plus one is the card's value: '1' is the ace, '0' stands for ten
    /// and 'k' for 13.
    /// </summary>
    private const string DealCodeValues = "1234567890jqk";

    /// <summary>
    /// With King as 13, value 5 of suit 2 gives 2 * 13 + 5 - 1 = 30.
    /// </summary>
    public static int IndexOfSprite(int value, CardSuit suit) =>
        suit == CardSuit.Joker ? -1 : (int)suit * CardData.King + value - 1;

    /// <summary>
    /// The case of the letter matters, and a letter that is not found gives Joker.
    /// </summary>
    public static CardSuit ConvertStringToSuit(char letter) =>
        CardData.SuitLetters.IndexOf(letter) is >= 0 and var suit ? (CardSuit)suit : CardSuit.Joker;

    /// <summary>Reads a deal code: two characters for each card ("0d", "qh"), in the order of a <see cref="Deck"/>.</summary>
    /// <exception cref="FormatException">The code is not 52 such pairs.</exception>
    public static SaveData DeserializeGame(string code)
    {
        if (code.Length != CardData.DeckSize * 2)
            throw new FormatException($"A deal code has {CardData.DeckSize * 2} characters, not {code.Length}.");

        // "0d" becomes "10D" for CardData.Parse. An unknown value character has index -1, so it
        // reaches Parse as 0.
        return Deck.LayOut([
            .. code.Chunk(2)
                .Select(pair =>
                    CardData.Parse($"{DealCodeValues.IndexOf(pair[0]) + 1}{char.ToUpperInvariant(pair[1])}")
                ),
        ]);
    }

    public static string SerializeGame(IEnumerable<CardData> deal) =>
        string.Concat(deal.Select(card => $"{DealCodeValues[card.val - 1]}{CardData.SuitLetters[(int)card.suit]}"))
            .ToLowerInvariant();
}
