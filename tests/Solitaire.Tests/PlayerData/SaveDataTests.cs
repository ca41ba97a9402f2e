/*
 * Checks which stored boards count as playable and that the JSON form stays fixed. The validity
 * tests start from one good board and change a member at a time, so a refusal can be traced to
 * that change.
 */
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Tests.PlayerData;

public sealed class SaveDataTests
{
    /// <summary>
    /// A valid board with an empty foundation slot and an empty pile, both written as an
    /// underscore.
    /// </summary>
    private static readonly SaveData Good = Boards.Of("?13H 1H|_", foundations: "13C 13D _ 12S", waste: "2H");

    [Fact]
    public void A_whole_deck_is_valid_with_or_without_the_joker_and_the_draw_mode()
    {
        Assert.True(Good.IsValid());
        // Five numbers in data are accepted, while the seven tried further down are not.
        Assert.True((Good with { data = new int[5] }).IsValid());
        Assert.True(Boards.Of("5H 0J 9C").IsValid());
    }

    [Fact]
    public void The_file_form_has_exactly_the_stored_members()
    {
        // Saved games depend on these names and their order. The null cards and the null gameId
        // have to be written out again, not dropped or turned into empty values.
        const string text = """
            {"data":[1,2,3,0,4,1],"stockCards":{"cards":["?5H"]},"stockRecycleCounter":2,"wasteCards":{"cards":null},"foundationCards":{"cards":["_"]},"tableauCards":[{"cards":[]}],"moves":["J->_.T0"],"seed":-3,"gameId":null}
            """;

        Assert.Equal(text, Json.Write(Json.Read<SaveData>(text)));
    }

    [Fact]
    public void A_board_that_could_not_be_played_is_not()
    {
        // Besides missing members, the list has six piles in place of seven, a 1H that already
        // lies in the tableau, a joker in the waste, a null card, an unreadable card name, a fifth
        // foundation slot and a second joker. Each must give false without throwing.
        SaveData[] damaged =
        [
            new(),
            Good with
            {
                data = new int[7],
            },
            Good with
            {
                data = null!,
            },
            Good with
            {
                gameId = null,
            },
            Good with
            {
                tableauCards = null!,
            },
            Good with
            {
                tableauCards = Good.tableauCards[..6],
            },
            Good with
            {
                wasteCards = default,
            },
            Good with
            {
                wasteCards = new CardSet(["1H"]),
            },
            Good with
            {
                wasteCards = new CardSet(["2H", "0J"]),
            },
            Good with
            {
                wasteCards = new CardSet(["2H", null!]),
            },
            Good with
            {
                foundationCards = new CardSet(["13C", "13D", "x", "12S"]),
            },
            Good with
            {
                foundationCards = new CardSet(["13C", "13D", "_", "_", "12S"]),
            },
            Boards.Of("0J|0J"),
        ];

        Assert.All(damaged, board => Assert.False(board.IsValid()));
    }
}
