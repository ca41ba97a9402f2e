using Solitaire.Gameplay.Table;

namespace Solitaire.Board.Cards;

/// <summary>A ring of small suit marks that bursts from a foundation, and is then gone.</summary>
public sealed class FoundationParticle(CardSuit suit) : Node
{
    private const int MarkCount = 10;
    private const float MarkSize = 44;
    private const float Seconds = 0.5f;

    private static readonly Vector2 From = new(50, 80);
    private static readonly Vector2 To = new(125, 160);

    protected override void OnCreate()
    {
        var art = Sprite.Load($"board/burst-{suit.ToString().ToLowerInvariant()}");
        for (var i = 0; i < MarkCount; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / MarkCount);
            var direction = new Vector2(cos, sin);
            var mark = Add(new Picture(art) { Position = direction * From }.Sized(MarkSize));
            mark.MoveTo(direction * To, Seconds, Ease.OutCubic);
            mark.FadeTo(0, Seconds, Ease.InQuad);
        }
        this.After(Seconds, Destroy);
    }

    // Inside its foundation it would burst underneath the neighbouring piles.
    protected override void OnStart() => SetParent(BoardHandler.Instance);
}
