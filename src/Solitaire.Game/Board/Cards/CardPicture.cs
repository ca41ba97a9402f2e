namespace Solitaire.Board.Cards;

/// <summary>How a card looks in the chosen theme, from either side.</summary>
public sealed class CardPicture(CardData card) : Node
{
    private const float FlipSeconds = 0.12f;

    public static readonly Vector2 CardSize = new(144, 212);

    private bool _showsFace;
    private Tween? _flip;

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
            _showsFace = turn >= 0 == faceUp;
            Refresh();
        }
    }

    public void Refresh() { }

    protected override void OnCreate() => Refresh();
}
