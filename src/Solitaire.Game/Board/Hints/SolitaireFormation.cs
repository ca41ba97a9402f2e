using Solitaire.Board.Cards;
using static Solitaire.Board.Cards.CardData;

namespace Solitaire.Board.Hints;

/// <summary>The board as the player sees it, in card texts: "7H", "?" face down, "J" the joker, "_" an empty pile.</summary>
/// <param name="foundation">The top card of each foundation.</param>
/// <param name="Tableau">Each column from the bottom up.</param>
/// <param name="stock">The cards that drawing can reach.</param>
/// <param name="topWasteCard">The card on top of the waste.</param>
public sealed partial record SolitaireFormation(
    string[] foundation,
    string[][] Tableau,
    string[] stock,
    string topWasteCard
)
{
    public IEnumerable<string> Revealed =>
        Tableau.SelectMany(column => column).Where(text => text is not (FaceDownMark or EmptyPile));

    /// <summary>The uncovered end of each column.</summary>
    public string[] BottomTableauCard() => [.. Tableau.Select(column => column[^1])];

    public int GetIndexOfTableau(string card) => Array.FindIndex(Tableau, column => column.Contains(card));

    public bool CheckIfFoundationHasSuit(char letter) => foundation.Any(top => top.EndsWith(letter));

    public bool CheckIfValidFoundationMove(string card, string target) =>
        Read(card) is { } moved
        && (
            target == EmptyPile
                ? moved.val == Ace && !CheckIfFoundationHasSuit(card[^1])
                : Read(target) is { } top && moved.Follows(top)
        );

    /// <summary>The tableau's rule, except that an ace is never worth building with.</summary>
    public static bool CheckIfValidTableauMove(string card, string target) =>
        Read(card) is { val: not Ace } moved
        && (target == EmptyPile ? moved.val == King : Read(target) is { } top && moved.BuildsOn(top));

    /// <summary>Whether the card and all that lies on it form one run.</summary>
    public bool CheckIfCardCanBeMovedFromTableau(string card)
    {
        if (GetIndexOfTableau(card) is not (>= 0 and var column))
            return false;

        var run = Tableau[column].SkipWhile(text => text != card).ToArray();
        return run.Skip(1).Zip(run, CheckIfValidTableauMove).All(fits => fits);
    }

    /// <summary>The first card of the run that holds this one, or "_" when that is a king on the column's floor.</summary>
    public string GetTopParentInTableau(string card, int column)
    {
        var texts = Tableau[column];
        var row = Array.IndexOf(texts, card);
        while (row > 0 && CheckIfValidTableauMove(texts[row], texts[row - 1]))
            row--;
        return row == 0 && Read(texts[row]) is { val: King } ? EmptyPile : texts[row];
    }

    /// <summary>Only moves to a run with a higher base are hinted, so hints never shuttle a card to and fro.</summary>
    public bool CheckIfTargetParentIsGreaterInValue(string origin, string target)
    {
        var (originColumn, targetColumn) = (GetIndexOfTableau(origin), GetIndexOfTableau(target));
        if (originColumn < 0 || targetColumn < 0)
            return false;

        var originBase = GetTopParentInTableau(origin, originColumn);
        var targetBase = GetTopParentInTableau(target, targetColumn);
        return originBase != EmptyPile && (targetBase == EmptyPile || Read(originBase)?.val < Read(targetBase)?.val);
    }

    private static CardData? Read(string text) => TryParse(text, out var card) && !card.IsJoker ? card : null;
}
