/*
 * Checks what makes two moves equal and how the joker's move is read from text. Parsing a move
 * looks up live cards and piles, so each test first starts a game through Resume and keeps it open
 * while it compares.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Table;
using static Solitaire.Tests.Board.CardPlayTests;

namespace Solitaire.Tests.Board;

public sealed class MoveTextTests
{
    [Fact]
    public void A_movement_is_the_same_whatever_its_card_lay_on_and_differs_by_anything_else()
    {
        using var game = Resume(Boards.Of("?9C 5H|6S|?10C 1H|7D"));
        var table = BoardHandler.Instance;
        var move = MoveE.Parse("5H^?9C.T0->6S.T1");
        var (ten, column) = (table.GetCardFromList(10, CardSuit.Clubs), table.TableauColumns[2]);
        // Each change touches one property and gives it a value the parsed move does not have. For
        // example, the move runs from column 0 to column 1, so both the pile and the index become
        // 2.
        Func<MoveE, MoveE>[] changes =
        [
            move => move with { cardMoved = ten },
            move => move with { destinationCard = null },
            move => move with { from = column },
            move => move with { to = column },
            move => move with { fromChar = ZoneChar.Waste },
            move => move with { toChar = ZoneChar.Foundation },
            move => move with { fromIndex = 2 },
            move => move with { toIndex = 2 },
            move => move with { isParentCardRevealed = false },
            move => move with { wasCardRevealed = true },
            move => move with { wandUsed = true },
        ];

        // The card beneath is left out of both equality and the hash code, which must agree for
        // moves to work as keys in sets and dictionaries.
        Assert.All(
            new[] { move with { parentCard = ten }, move with { parentCard = null } },
            same => Assert.Equal((move, move.GetHashCode()), (same, same.GetHashCode()))
        );
        Assert.Equal(new MoveCommand(move), new MoveCommand(move with { parentCard = null }));
        Assert.All(changes, change => Assert.NotEqual(move, change(move)));
    }

    [Fact]
    public void The_jokers_entry_has_no_source_pile_or_index_and_is_known_by_its_letter()
    {
        using var game = Resume(Boards.Of("?9C 5H 0J|6S"));

        // The text has no "^" part and no source pile. Although the joker lies in column 0 here,
        // the entry's from stays null and its index 0, and the letter J alone sets the source
        // zone.
        var command = MoveCommand.Parse("J->_.T2");
        var entry = command.moves.Single();

        Assert.Equal(
            (true, null, 0, ZoneChar.Joker, ZoneChar.Joker),
            (entry.cardMoved is Joker, entry.from, entry.fromIndex, entry.fromChar, command.from)
        );
        Assert.Equal(
            (BoardHandler.Instance.TableauColumns[2], null, "J->_.T2"),
            (entry.to, entry.destinationCard, $"{command}")
        );
    }
}
