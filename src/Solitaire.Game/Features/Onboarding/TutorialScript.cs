/*
 * Supplies the fixed data that the tutorial plays through: a prepared board, the ordered moves
 * that solve it and the messages shown along the way. The three depend on each other. Each hint
 * assumes the board left by the hints before it, and each EndsAtHint is a position in Hints, so a
 * change to one has to be checked against the others.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Features.Onboarding;

/// <summary>The tutorial's board, its moves and its messages.</summary>
public static class TutorialScript
{
    private const string Empty = CardData.EmptyPile;

    /// <summary>
    /// The positions count from 0. Hints 0 to 5 fill foundations, 6 to 9 build in columns, 10 to 13
    /// bring the king and the cards down to the 10, 14 moves the run from the 9, and 15 is the
    /// first draw. The last message has no hint, as it is shown when they run out.
    /// </summary>
    public static IReadOnlyList<OnboardingStep> Steps { get; } =
    [
        new(
            "Fill the four foundations, one suit each, from <b>Ace to King</b>. Tap or drag the card that is shown.",
            EndsAtHint: 6
        ),
        new(
            "In the columns, stack cards <b>downwards</b>, red on black and black on red, to uncover hidden ones.",
            EndsAtHint: 10
        ),
        new("Only a <b>King</b> can start an empty column. Then build down on it.", EndsAtHint: 14),
        new("A whole <b>run</b> moves together. Take it by its highest card, the 9.", EndsAtHint: 15),
        new("Out of moves? Tap the <b>stock</b> to turn a card over, and play on from there."),
        new("Every column is <b>face up</b>, so the rest plays itself!"),
    ];

    /// <summary>
    /// Columns count from 0. The first hint empties column 1, which later takes the 13C, and the
    /// 13H goes to column 0, empty from the start. Each DrawAndBuild adds two entries, which makes
    /// 22 in all.
    /// </summary>
    public static IReadOnlyList<Hint> Hints { get; } =
    [
        Home("1H", 1, Empty, 2),
        Home("2H", 3, "1H", 2),
        Home("3H", 5, "2H", 2),
        Home("1C", 6, Empty, 3),
        Home("2C", 4, "1C", 3),
        Home("3C", 2, "2C", 3),
        Build("8C", 3, "9H", 2),
        Build("7H", 4, "8C", 2),
        Build("6C", 5, "7H", 2),
        Build("5H", 6, "6C", 2),
        Build("13H", 6, Empty, 0),
        Build("12C", 5, "13H", 0),
        Build("11H", 4, "12C", 0),
        Build("10C", 3, "11H", 0),
        Build("9H", 2, "10C", 0),
        .. DrawAndBuild("13C", Empty, 1),
        Build("12H", 6, "13C", 1),
        .. DrawAndBuild("11C", "12H", 1),
        Build("10H", 5, "11C", 1),
        Build("9C", 6, "10H", 1),
    ];

    /// <summary>Half a deck: the diamonds and the spades are home already.</summary>
    public static SaveData SetupDefaultBoardData() =>
        new()
        {
            data = new int[4],
            stockCards = Pile("8H 4C 6H 11C 13C"),
            foundationCards = Pile("13D 13S _ _"),
            tableauCards =
            [
                Pile(Empty),
                Pile("1H"),
                Pile("?9H 3C"),
                Pile("?10C ?8C 2H"),
                Pile("?5C ?11H ?7H 2C"),
                Pile("?7C ?10H ?12C ?6C 3H"),
                Pile("?4H ?9C ?12H ?13H ?5H 1C"),
            ],
        };

    /// <summary>
    /// Codes are split at single spaces, in pile order. The last one is played first: the stock
    /// ends in 11C 13C, and the script draws the 13C before the 11C.
    /// </summary>
    private static CardSet Pile(string codes) => new([.. codes.Split(' ')]);

    private static Hint Home(string card, int column, string onto, int foundation) =>
        new(card, Hint.Tableau, column, onto, Hint.Foundation, foundation);

    private static Hint Build(string card, int column, string onto, int toColumn) =>
        new(card, Hint.Tableau, column, onto, Hint.Tableau, toColumn);

    /// <summary>
    /// One card needs two hints, first to turn it over and then to play it from the waste. The
    /// source index is -1 because neither pile is a column.
    /// </summary>
    private static Hint[] DrawAndBuild(string card, string onto, int toColumn) =>
        [
            new(card, Hint.Stock, -1, onto, Hint.Tableau, toColumn),
            new(card, Hint.Waste, -1, onto, Hint.Tableau, toColumn),
        ];
}
