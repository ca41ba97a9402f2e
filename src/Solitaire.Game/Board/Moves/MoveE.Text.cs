using System.Globalization;
using System.Text.RegularExpressions;
using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Table;

namespace Solitaire.Board.Moves;

// The text of a movement, as saved games hold it:
//   5H^?6S.T2->6C.T4   the 5H leaves the 6S in column 2, which turns up, for the 6C in column 4
//   ~?1D^_.S3->_.F0    a wand takes the face-down 1D from place 3 of the stock to the empty foundation 0
//   J->5H.T3           the joker enters on the 5H in column 3
public sealed partial record MoveE
{
    [GeneratedRegex(
        """
            ^(?<wand>~)?
            ( J | (?<turned>\?)? (?<card>\w+) \^ (?<parentTurned>\?)? (?<parent>\w+) \. (?<from>[TFWS]) (?<fromIndex>-?[0-9]{1,2}) )
            -> (?<destination>\w+) \. (?<to>[TFWS]) (?<toIndex>-?[0-9]{1,2})$
            """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture
    )]
    private static partial Regex Grammar { get; }

    /// <summary>Finds the cards and piles on the board, which must be laid out.</summary>
    /// <exception cref="FormatException">The text is damaged, or names something that is not on the board.</exception>
    public static MoveE Parse(string text)
    {
        if (Grammar.Match(text) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{text}' is not a move.");

        var move = new MoveE
        {
            wandUsed = parts["wand"].Success,
            destinationCard = GetCard(parts["destination"].Value),
        };
        (move.to, move.toChar, move.toIndex) = Zone("to");
        if (!parts["card"].Success)
            return move with { cardMoved = GetCard(CardData.JokerText), fromChar = ZoneChar.Joker };

        (move.from, move.fromChar, move.fromIndex) = Zone("from");
        (move.cardMoved, move.wasCardRevealed) = (GetCard(parts["card"].Value), parts["turned"].Success);
        (move.parentCard, move.isParentCardRevealed) = (GetCard(parts["parent"].Value), parts["parentTurned"].Success);
        return move.cardMoved is not null || (move.fromChar, move.toChar) is (ZoneChar.Waste, ZoneChar.Stock)
            ? move
            : throw new FormatException($"'{text}' moves no card.");

        (IDropzone, char, int) Zone(string name)
        {
            var (letter, index) = (
                parts[name].Value[0],
                int.Parse(parts[name + "Index"].Value, CultureInfo.InvariantCulture)
            );
            return (
                GetDropzone(letter, index) ?? throw new FormatException($"There is no pile {letter}{index}."),
                letter,
                index
            );
        }
    }

    public override string ToString()
    {
        var destination = $"{NameOf(destinationCard)}.{toChar}{toIndex}";
        if (cardMoved is Joker && from is null)
            return $"J->{destination}";

        var card = $"{Mark(wandUsed, "~")}{Mark(wasCardRevealed, "?")}{NameOf(cardMoved)}";
        var parent = $"{Mark(isParentCardRevealed && parentCard is not null, "?")}{NameOf(parentCard)}";
        return $"{card}^{parent}.{fromChar}{fromIndex}->{destination}";

        static string Mark(bool isSet, string mark) => isSet ? mark : "";
        static string NameOf(Card? card) => card?.ToMoveString() ?? CardData.EmptyPile;
    }

    private static IDropzone? GetDropzone(char letter, int index) =>
        letter switch
        {
            ZoneChar.Tableau => BoardHandler.Instance.TableauColumns.ElementAtOrDefault(index),
            ZoneChar.Foundation => BoardHandler.Instance.ListOfAllFoundations().ElementAtOrDefault(index),
            _ => BoardHandler.Instance.StockRef,
        };

    private static Card? GetCard(string name)
    {
        if (name == CardData.EmptyPile)
            return null;

        var card = CardData.Parse(name);
        return (
                card.IsJoker
                    ? BoardHandler.Instance.jokerRef
                    : BoardHandler.Instance.GetCardFromList(card.val, card.suit)
            ) ?? throw new FormatException($"There is no {name} on the board.");
    }
}
