using Solitaire.Board.Hints;

namespace Solitaire.Tests.Board;

public sealed class HintTests
{
    [Theory]
    // Foundations come first, in their order, and a column comes before the waste.
    [InlineData("_ _", "? 5C|1H", "1S", "", "1H(tableau : 1) -> _(foundation : 0)")]
    [InlineData("1S 4C", "? 5C", "2S", "", "2S(waste : -1) -> 1S(foundation : 0)")]
    // A king moves to an empty column only when that uncovers something.
    [InlineData("_", "? 13H 12S|_", "_", "", "13H(tableau : 0) -> _(tableau : 1)")]
    [InlineData("_", "13H 12S|_", "_", "", null)]
    // A card leaves its run only for a run with a higher base.
    [InlineData("_", "? 8S 7H|? 8C", "_", "", null)]
    [InlineData("_", "? 8S 7H|? 9H 8C", "_", "", "7H(tableau : 0) -> 8C(tableau : 1)")]
    [InlineData("_", "7H J|8C", "_", "", null)]
    [InlineData("_", "? 8C", "7D", "7H", "7D(waste : -1) -> 8C(tableau : 0)")]
    [InlineData("2D", "? 8C", "_", "7H 3D", "3D(stock : -1) -> 2D(foundation : 0)")]
    // The joker is the last resort, while nothing lies on it, and never its own destination.
    [InlineData("4C", "? 9D|5C 4H|J", "_", "", "4H(tableau : 1) -> J(tableau : 2)")]
    [InlineData("_", "? J|? 9D", "_", "", "9D(tableau : 1) -> J(tableau : 0)")]
    [InlineData("_", "? J", "_", "", null)]
    [InlineData("_", "J 3C|? 9D", "_", "", null)]
    public void The_best_hint(string foundations, string tableau, string waste, string stock, string? hint)
    {
        var formation = new SolitaireFormation(
            Texts(foundations),
            [.. tableau.Split('|').Select(Texts)],
            Texts(stock),
            waste
        );

        Assert.Equal(hint, HintSystem.GetHints(formation).FirstOrDefault()?.ToString());
    }

    private static string[] Texts(string pile) => pile.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
