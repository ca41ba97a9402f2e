using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Piles;

/// <summary>
/// The stock and the waste beside it. They are two lists rather than a chain: every card's parent is the stock, and
/// only the top of the waste is linked as its child.
/// </summary>
public sealed partial class Stock : Pile
{
    // Both run from the bottom card to the top card.
    private readonly List<Card> _cardsInQueue = [];
    private readonly List<Card> _openedCards = [];

    public override DropzoneType DropzoneType => DropzoneType.Stock;
    public override Vector2 CardPosition => MyUtils.StockPosition;

    public IReadOnlyList<Card> WasteCards => _openedCards;
    public int CardsCount => _cardsInQueue.Count + _openedCards.Count;
    public int WasteCardsCount => _openedCards.Count;

    public override char GetZoneChar() => ZoneChar.Waste;

    public override (int Value, CardSuit[] Suits)? GetNextPossibleCard() => null;

    public override bool ValidateDrop(Card card) => false;

    public override bool ValidationForChild(Card card, Card childCard) => false;

    public override void OnDrop() { }

    public bool IsFromWaste(Card card) => _openedCards.Contains(card);

    public int GetIndex(Card card) => _cardsInQueue.IndexOf(card);

    public int GetIndexOfCard(Card card) => Math.Max(GetIndex(card), _openedCards.IndexOf(card));

    public char GetZoneCharOfCard(Card card) => _cardsInQueue.Contains(card) ? ZoneChar.Stock : ZoneChar.Waste;

    public Card? GetTopCardOnWaste() => _openedCards.LastOrDefault();

    /// <summary>The stock's save codes, from the bottom up.</summary>
    public List<string> StockToCardsData() => [.. _cardsInQueue.Select(card => card.ConvertCardToSaveData())];

    /// <summary>The waste's save codes, from the top down.</summary>
    public List<string> WasteToCardsData() => [.. _openedCards.Select(card => card.ConvertCardToSaveData()).Reverse()];

    public string[] GetStockCardsInStr() => [.. _cardsInQueue.Select(card => card.GetCardName())];

    public string[] GetWasteCardsInStr() => [.. _openedCards.Select(card => card.GetCardName())];

    /// <summary>The cards that come up on top of the waste in a pass from the very start of the stock.</summary>
    public string[] GetAllCardsInStr() =>
        [
            .. GetWasteCardsInStr()
                .Concat(Enumerable.Reverse(GetStockCardsInStr()))
                .Chunk(DrawCount)
                .Select(draw => draw[^1]),
        ];

    public Card InstantiateCard(CardData data)
    {
        var card = _stockPile.Add(new Card(data) { Position = StackPlace(_cardsInQueue.Count) });
        InsertCardInQueue(card, _cardsInQueue.Count);
        return card;
    }

    public Card InstantiateCardAsync(CardData data)
    {
        var card = InstantiateCard(data);
        card.Position = DealtFrom;
        SlideIntoStock(card, _cardsInQueue.Count - 1, DealSeconds);
        return card;
    }

    /// <summary>Follow the last one with <see cref="RepositionAllCardsInWaste"/>.</summary>
    public Card InstantiateCardToWaste(CardData data)
    {
        var card = WastePile.Add(new Card(data));
        InsertCardIntoOpenedCards(card, _openedCards.Count);
        card.FlipCard(inInstant: true);
        return card;
    }

    public void InsertCardInQueue(Card card, int index)
    {
        Insert(card, index, _cardsInQueue, _stockPile);
        card.FlipDown();
        Restack();
    }

    /// <summary>Follow it with <see cref="RepositionAllCardsInWaste"/>.</summary>
    public void InsertCardIntoOpenedCards(Card card, int index) => Insert(card, index, _openedCards, WastePile);

    /// <summary>Puts a card face up on top of the waste.</summary>
    public override void DropCard(Card card, bool isInstant)
    {
        InsertCardIntoOpenedCards(card, _openedCards.Count);
        card.FlipCard(isInstant);
        if (isInstant)
            card.Position = CardPosition;
        RepositionAllCardsInWaste();
    }

    public override IEnumerator TweenCard(Card card)
    {
        DropCard(card, isInstant: false);

        // It comes back across the table, so it has to pass over the other piles.
        yield return MyUtils.TweenCardToNewPosition(card, CardPosition, SlideSeconds);
    }

    public override void PickCard(Card card)
    {
        card.Detach();
        RemovedFromZone(card, out _);
    }

    public IEnumerator PickAndRemoveCard(Card card)
    {
        PickCard(card);
        yield return null;
    }

    public override void RemovedFromZone(Card card, out bool isCardFlipped)
    {
        isCardFlipped = false;
        _cardsInQueue.Remove(card);
        _openedCards.Remove(card);
        Restack();
        RepositionAllCardsInWaste();
    }

    public override Card? PullCard(Card card, MoveE move)
    {
        if (GetIndexOfCard(card) < 0)
            return null;

        move.TakeSourceFrom(card);
        card.FlipCard();
        PickCard(card);
        return card;
    }

    private void Insert(Card card, int index, List<Card> cards, Node holder)
    {
        index = Math.Clamp(index, 0, cards.Count);
        cards.Insert(index, card);
        card.ParentDropzone = this;
        card.SetParent(holder);
        card.SiblingIndex = index;
    }
}
