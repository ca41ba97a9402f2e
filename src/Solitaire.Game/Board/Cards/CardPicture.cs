namespace Solitaire.Board.Cards;

/// <summary>How a card looks in the chosen theme, from either side.</summary>
public sealed class CardPicture : Picture
{
    private const float FlipSeconds = 0.12f;

    /// <summary>The back's white rim, which frames the player's photo.</summary>
    private const float PhotoMargin = 7;

    public static readonly Vector2 CardSize = new(144, 212);

    private readonly CardData _card;
    private readonly Picture _photo;
    private bool _showsFace;
    private Tween? _flip;

    public CardPicture(CardData card)
    {
        _card = card;
        (Size, Fit) = (CardSize, PictureFit.Stretch);
        _photo = Add(new Picture { Fit = PictureFit.Cover }.Fill(PhotoMargin));
    }

    public void Turn(bool faceUp, bool isInstant)
    {
        _flip?.Cancel();
        if (isInstant)
            Show(1);
        else
            _flip = this.Animate(-1, 1, FlipSeconds, Show, Ease.InOutSine);

        // Below 0 the old side narrows to its edge; above 0 the new side widens from it.
        void Show(float turn)
        {
            Scale = new Vector2(MathF.Abs(turn), 1);
            _showsFace = turn >= 0 ? faceUp : !faceUp;
            Refresh();
        }
    }

    public void Refresh()
    {
        var theme = DataHandler.Instance;
        Sprite =
            !_showsFace ? theme.CurrentBackImage
            : _card.IsJoker ? Sprite.Load("cards/joker")
            : theme.CurrentCardSkin[_card.index];
        _photo.Sprite = _showsFace ? null : theme.CustomBackImage;
    }

    protected override void OnCreate() => Refresh();
}
