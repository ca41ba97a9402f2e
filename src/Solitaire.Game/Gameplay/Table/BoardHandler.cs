using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Shell;

namespace Solitaire.Gameplay.Table;

// Switched off.
public sealed class BoardHandler : SceneSingleton<BoardHandler>
{
    public const string localizedMoveJokerFirstString = "Move the joker first.";
    public const string localizedShiftCardBelowJokerString = "Move the cards on the joker first.";

    public bool IsBoardReady => false;
    public bool IsGameDealt => false;
    public bool InDealingState => false;
    public Joker? jokerRef => null;
    public Stock StockRef { get; } = new();
    public IReadOnlyList<TableauColumn> TableauColumns => [];

    public IReadOnlyList<Foundation> ListOfAllFoundations() => [];

    public bool SwapSuit(CardSuit suit, Foundation foundation) => false;

    public Card? GetCardFromList(int value, CardSuit suit) => null;

    public int GetIndexOfZone(IDropzone zone) => -1;

    public string[] GetAllFoundationZonesInStr() => [];

    public string[][] GetAllTableauZonesInStr() => [];

    public void RemoveJoker() { }

    public void CheckIfToFoundation(MoveCommand moveCommand) { }

    public void CheckIfGameEnded() { }
}
