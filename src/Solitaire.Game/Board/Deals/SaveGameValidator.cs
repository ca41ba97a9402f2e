using Solitaire.Board.Cards;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Deals;

/// <summary>For developers: writes to the log what is wrong with a deal. The game does not call it.</summary>
public static class SaveGameValidator
{
    public static void ValidateJson()
    {
        foreach (var board in DeserializeGames(string.Join(',', GameData.PrimedLevels)))
            ValidateDeck(board);
    }

    public static IEnumerable<SaveData> DeserializeGames(string text) =>
        text.Split(',').Select(MyUtils.DeserializeGame);

    public static void ValidateDeck(SaveData board)
    {
        var cards = board.AllCards().ToList();
        var twice = cards.CountBy(card => card).Where(count => count.Value > 1).Select(count => count.Key);
        var missing = CardData.FullDeck.Except(cards);
        Log.Info($"{cards.Count} cards. Twice: [{string.Join(' ', twice)}]. Missing: [{string.Join(' ', missing)}].");
    }

    /// <summary>The value of a card text, which may also be written with a letter: "AS", "?KH".</summary>
    public static int ConvertCardToNumber(string text) =>
        CardData.FaceUp(text) switch
        {
            CardData.EmptyPile => 0,
            ['A', ..] => 1,
            ['J', ..] => 11,
            ['Q', ..] => 12,
            ['K', ..] => 13,
            var name => CardData.Parse(name).val,
        };
}
