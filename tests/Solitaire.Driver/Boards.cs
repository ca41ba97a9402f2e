using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver;

/// <summary>Small boards for tests, written as card codes: piles apart by "|", cards by spaces, "_" for an empty pile.</summary>
public static class Boards
{
    /// <summary>A tap on "13S" wins it.</summary>
    public static SaveData NearlyWon => Of("13S", foundations: "13C 13D 13H 12S");

    /// <summary>A whole deck: the cards that are not named lie in the stock, under those that are.</summary>
    public static SaveData Of(string tableau, string foundations = "", string waste = "", string stock = "")
    {
        var columns = Padded(tableau.Split('|'), Deck.ColumnCount, "").Select(Codes).ToList();
        var named = Codes(foundations)
            .Where(top => top != CardData.EmptyPile)
            .SelectMany(top => CardData.Parse(top).WithAllBelow())
            .Concat(
                Codes($"{tableau.Replace('|', ' ')} {waste} {stock}")
                    .Except([CardData.EmptyPile])
                    .Select(CardData.Parse)
            );
        var rest = CardData.FullDeck.Except(named).Select(card => card.ToMoveString());

        return new SaveData
        {
            tableauCards = [.. columns.Select(column => new CardSet(column))],
            foundationCards = new CardSet([.. Padded(Codes(foundations), CardData.SuitCount, CardData.EmptyPile)]),
            wasteCards = new CardSet(Codes(waste)),
            stockCards = new CardSet([.. rest.Concat(Codes(stock)).Select(CardData.FaceDown)]),
            // Without a draw mode of its own, it is played in that of the settings.
            data = new int[5],
            seed = 1,
            gameId = "00000000-0000-0000-0000-000000000001",
        };
    }

    private static List<string> Codes(string pile) => [.. pile.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    private static IEnumerable<string> Padded(IEnumerable<string> items, int count, string filler) =>
        items.Concat(Enumerable.Repeat(filler, count)).Take(count);
}
