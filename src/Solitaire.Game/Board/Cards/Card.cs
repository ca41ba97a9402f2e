using Solitaire.Board.Piles;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;

namespace Solitaire.Board.Cards;

/// <summary>A card on the table. It starts face down, and its node is named after it: "7H".</summary>
public partial class Card : Node
{
    private readonly CardPicture _picture;

    public Card(CardData data)
    {
        Data = data;
        Name = data.ToMoveString();
        Size = CardPicture.CardSize;
        Hittable = true;
        _picture = Add(new CardPicture(data));
    }

    public CardData Data { get; }
    public int Value => Data.val;
    public CardSuit Suit => Data.suit;

    /// <summary>Whether it lies face up.</summary>
    public bool IsFlipped { get; private set; }

    /// <summary>Turn face up on landing.</summary>
    public bool flipAfterDeal { get; set; }

    /// <summary>Other cards cover it wholly, so it is not drawn.</summary>
    public bool IsBuried
    {
        get => !_picture.Active;
        set => _picture.Active = !value;
    }

    public string GetCardName() => Name;

    public string ToMoveString() => Name;

    /// <summary>What the player can tell: its name, or "?".</summary>
    public override string ToString() => IsFlipped ? Name : CardData.FaceDownMark;

    /// <summary>Takes up a newly chosen face set or back.</summary>
    public void RefreshLook() => _picture.Refresh();

    /// <summary>Turns it face up, and says whether that changed anything.</summary>
    public bool FlipCard(bool inInstant = false)
    {
        if (IsFlipped)
            return false;

        IsFlipped = true;
        IsBuried = false;
        _picture.Turn(faceUp: true, inInstant);
        if (inInstant)
            RefreshCardSpacing();
        if (
            BoardHandler.Instance.IsGameDealt
            && ParentDropzone is not Stock
            && !MoveHandler.Instance.IsAutoCompleteFullGame
        )
            CardSounds.PlayFlip();
        if (JourneyController.isDataLoaded)
            JourneyController.OnCardFlipped(Name);
        return true;
    }

    public void FlipDown()
    {
        if (!IsFlipped)
            return;

        IsFlipped = false;
        _picture.Turn(faceUp: false, isInstant: false);
    }
}
