using Solitaire.Board.Cards;

namespace Solitaire.Board.Piles;

public sealed partial class Stock : IClickHandler
{
    private const string NormalSlot = "board/stock-recycle";
    private const string SpentSlot = "board/stock-spent";
    private const float SlideSeconds = 0.13f;
    private const float DealSeconds = 0.05f;
    private const float FanStep = 56;
    private const int FanSize = 3;

    // One card in six is drawn, each a little higher, so that the stock looks as thick as it is.
    private const int CardsPerLayer = 6;
    private const float LayerHeight = 6;

    private static readonly Vector2 DealtFrom = new(234, 0);

    private readonly Node _stockPile;
    private readonly Badge _cardCounter;

    public Stock()
        : base("Stock", NormalSlot)
    {
        Hittable = true;
        _stockPile = Add(new Node { IgnoresPointer = true }.Fill());
        _cardCounter = Add(
            new Badge { Color = Palette.Navy }
                .Dock(Anchor.BottomRight, -2, 4)
                .Hidden()
        );
        WastePile = Add(new Node { Name = "Waste", Size = CardPicture.CardSize });
    }

    /// <summary>Where the top of the waste lies. The fan opens to the left of it.</summary>
    public Node WastePile { get; }

    public void OnClick(PointerEvent pointer) => OpenNewCard();

    /// <summary>Fans out the top three cards of the waste, and lets only the top one be played.</summary>
    public void RepositionAllCardsInWaste()
    {
        ChildDropzone = GetTopCardOnWaste();
        foreach (var (depth, card) in Enumerable.Reverse(_openedCards).Index())
        {
            var place = new Vector2(-FanStep * Math.Min(depth, FanSize - 1), 0);
            card.IsBuried = false;
            card.Slide(place, SlideSeconds, interaction: depth == 0, () => card.IsBuried = depth > FanSize);
        }
    }

    protected override void OnStart() => CheckAndUpdateStockSprite();

    private static Vector2 StackPlace(int index) => new(0, LayerHeight * (index / CardsPerLayer));

    private static void SlideIntoStock(Card card, int index, float seconds) =>
        card.Slide(StackPlace(index), seconds, interaction: false, () => card.IsBuried = index % CardsPerLayer != 0);

    private void Restack()
    {
        foreach (var (index, card) in _cardsInQueue.Index())
            SlideIntoStock(card, index, SlideSeconds);
        UpdateCardCounterLabel();
    }

    private void UpdateCardCounterLabel()
    {
        _cardCounter.Text = $"{_cardsInQueue.Count}";
        _cardCounter.Active = _cardsInQueue.Count > 0;
    }

    private void CheckAndUpdateStockSprite() => Slot.Sprite = Sprite.Load(IsOutOfRecycles ? SpentSlot : NormalSlot);
}
