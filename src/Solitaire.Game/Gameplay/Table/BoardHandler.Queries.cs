using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Table;

// What the rest of the game asks about the board. A pile's "bottom" zone is the one lowest on the screen: its top card,
// or the pile itself when it is empty.
public sealed partial class BoardHandler
{
    /// <summary>Recorded moves in a row that went to a foundation.</summary>
    public int CardsToFoundationStreak { get; private set; }

    /// <summary>Recorded moves since one last went to a foundation.</summary>
    public int CardsToFoundationDebt { get; private set; }

    private IEnumerable<Card> TableauCards => _tableauColumns.SelectMany(column => column.Cards);

    public IReadOnlyList<Foundation> ListOfAllFoundations() => _foundations;

    public List<IDropzone> GetAllBottomTableauZones() => [.. _tableauColumns.Select(column => column.GetBottomChild())];

    public List<IDropzone> GetAllBottomFoundationZones() => [.. _foundations.Select(pile => pile.GetBottomChild())];

    public string[][] GetAllTableauZonesInStr() => [.. _tableauColumns.Select(column => column.GetChildStrArray())];

    public string[] GetAllFoundationZonesInStr() =>
        [.. GetAllBottomFoundationZones().Select(top => (top as Card)?.GetCardName() ?? CardData.EmptyPile)];

    public Foundation? GetFirstEmptyFoundation() => Array.Find(_foundations, pile => pile.ChildDropzone is null);

    /// <summary>The foundation that needs the lowest card, the first of equals, and that card. None once all are full.</summary>
    public (Foundation Foundation, Card Card)? GetLowestNeededCard()
    {
        var foundation = _foundations.MinBy(pile => pile.Cards.Count())!;
        var (value, suit) = foundation.GetNextRequiredCard();
        return GetCardFromList(value, suit) is { } card ? (foundation, card) : null;
    }

    /// <summary>Gives a foundation a suit, in exchange with the foundation that had it.</summary>
    public bool SwapSuit(CardSuit suit, Foundation foundation)
    {
        if (Array.Find(_foundations, pile => pile.supportingSuit == suit) is not { } holder)
            return false;
        (holder.supportingSuit, foundation.supportingSuit) = (foundation.supportingSuit, suit);
        return true;
    }

    public Card? GetCardFromList(int value, CardSuit suit) =>
        _cards.Find(card => card.Value == value && card.Suit == suit);

    public Card? GetCardByName(string cardName) => _cards.Find(card => card.GetCardName() == cardName);

    public bool CheckIfAllCardsAreRevealed() => TableauCards.All(card => card.IsFlipped || card is Joker);

    public int TableauCardsCount() => TableauCards.Count();

    public int CalculateCompletePercentage() => _foundations.Sum(pile => pile.Cards.Count()) * 100 / CardData.DeckSize;

    public int GetIndexOfTableau(IDropzone zone) => Array.IndexOf<IDropzone>(_tableauColumns, zone);

    /// <summary>A pile's index as move texts write it. The stock answers with the place of the waste's top card.</summary>
    public int GetIndexOfZone(IDropzone zone) =>
        zone switch
        {
            Foundation foundation => Array.IndexOf(_foundations, foundation),
            Stock stock => stock.WasteCardsCount - 1,
            _ => GetIndexOfTableau(zone),
        };

    public int GetIndexOfMatchingFoundation(string cardName) =>
        GetCardByName(cardName) is { } card
            ? Array.FindIndex(_foundations, pile => pile.supportingSuit == card.Suit)
            : -1;

    public Node GetFoundationPosition(int index) => _foundations[index];

    /// <summary>The card with that text in a column, or the column itself for "_".</summary>
    public Node? GetCardPositionFromTableau(string card, int index)
    {
        if (_tableauColumns.ElementAtOrDefault(index) is { } column)
            return card == CardData.EmptyPile ? column : column.Cards.FirstOrDefault(other => other.ToString() == card);
        Log.Error($"Get card out of range & index is {index} - {_tableauColumns.Length}");
        return null;
    }

    public void EnableCardInteraction(string cardName) =>
        _cards.Find(card => card.ToString() == cardName)?.EnableInteraction(true);

    public void EnableStockInteraction() => StockRef.bypassHowToPlayCheck = true;

    /// <summary>Takes the joker off the table. Cards that lay on it stay in its column.</summary>
    public void RemoveJoker()
    {
        if (jokerRef is not { } joker)
            return;
        var (below, above) = (joker.ParentDropzone, joker.ChildDropzone);
        below?.PickCard(joker);
        if (above is not null)
        {
            joker.PickCard(above);
            below?.DropCard(above, isInstant: true);
        }
        joker.Destroy();
    }

    /// <summary>Keeps the streak and the debt for a recorded move, and celebrates a card that went home.</summary>
    public void CheckIfToFoundation(MoveCommand command)
    {
        if (command.moves is not [{ to: { } destination } move, ..])
            return;
        if (destination.GetTopParent() is not Foundation foundation)
        {
            (CardsToFoundationStreak, CardsToFoundationDebt) = (0, CardsToFoundationDebt + 1);
            return;
        }
        PlayFoundationParticleEffect(foundation, foundation.supportingSuit);
        if (move.from is not Foundation)
            (CardsToFoundationStreak, CardsToFoundationDebt) = (CardsToFoundationStreak + 1, 0);
    }

    public void PlayFoundationParticleEffect(Node zone, CardSuit suit) => zone.Add(new FoundationParticle(suit));

    public Sprite? GetCardSprite(string cardName) =>
        GetCardByName(cardName) is { } card ? DataHandler.Instance.CurrentCardSkin[card.Data.index] : null;

    /// <summary>Shows a newly chosen face set or back on every card.</summary>
    public void UpdateCardSkin() => _cards.ForEach(card => card.RefreshLook());
}
