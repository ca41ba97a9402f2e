/*
 * Builds a crown of 29 cards in nine columns. The constructor works out each card's place and puts
 * a jewel over every peak; InitializeCards then starts Play, which flies the cards in, turns them
 * column by column, shows the rays and jewels, holds the picture and calls onComplete. The
 * holders' order sets both the order of flight and which card each one shows.
 */
using Solitaire.Board;
using Solitaire.Board.Cards;

namespace Solitaire.Gameplay.WinAnimations;

/// <summary>Cards fly in face down, build a crown, and turn over in a wave.</summary>
public sealed class CrownAnimation : Node
{
    private const float CardScale = 0.72f;
    private const float ColumnPitch = 106;
    private const float RowPitch = 96;
    private const float BaseY = -220;
    private const float FlightSeconds = 0.45f;
    private const float FlightGap = 0.03f;
    private const float HalfTurnSeconds = 0.14f;
    private const float WaveGap = 0.07f;
    private const float HoldSeconds = 1.6f;

    /// <summary>The crown's outline: how many cards stand in each column.</summary>
    private static readonly IReadOnlyList<int> Heights = [4, 3, 2, 3, 5, 3, 2, 3, 4];

    private readonly Rays _rays;
    private readonly List<Holder> _holders = [];
    private readonly List<Icon> _jewels = [];

    public CrownAnimation()
    {
        _rays = Add(new Rays(1400).Hidden());
        foreach (var (column, height) in Heights.Index())
        {
            // Integer division makes 9 / 2 = 4, so x runs from -424 to 424 and the middle column
            // stands at 0.
            var x = (column - Heights.Count / 2) * ColumnPitch;
            for (var row = height - 1; row >= 0; row--)
                _holders.Add(new Holder(Add(new Picture()), new Vector2(x, BaseY + row * RowPitch), column));
            // A jewel goes over a column taller than both neighbours. A neighbour beyond the edge
            // counts as 0, so the columns of 4, 5 and 4 get one.
            if (height > Heights.ElementAtOrDefault(column - 1) && height > Heights.ElementAtOrDefault(column + 1))
                _jewels.Add(Add(new Icon("star", 130).At(x, BaseY + (height + 0.3f) * RowPitch).Hidden()));
        }
    }

    public void InitializeCards(IEnumerable<CardData> cards, Action onComplete) =>
        StartRoutine(Play(cards, onComplete));

    private IEnumerator Play(IEnumerable<CardData> cards, Action onComplete)
    {
        foreach (var (index, holder) in _holders.Index())
        {
            holder.Card.Sprite = DataHandler.Instance.CurrentBackImage;
            holder.Card.Sized(CardPicture.CardSize.X * CardScale, 0).At(0, -Canvas.Height);
            holder.Card.MoveTo(holder.Place, FlightSeconds, Ease.OutCubic).Delayed(index * FlightGap);
        }
        // 0.45 + 29 × 0.03 = 1.32 seconds; the last card lands at 1.29.
        yield return Wait.Seconds(FlightSeconds + _holders.Count * FlightGap);

        // Zip stops at the shorter list, so cards beyond the 29th are left out.
        foreach (var (holder, card) in _holders.Zip(cards))
            StartRoutine(TurnOver(holder, DataHandler.Instance.CurrentCardSkin[card.index]));
        // 9 × 0.07 + 0.14 = 0.77 seconds. The last column swaps its sprite at 0.70 and is still
        // opening when the rays appear.
        yield return Wait.Seconds(Heights.Count * WaveGap + HalfTurnSeconds);

        _rays.FadeIn(seconds: 0.4f);
        foreach (var jewel in _jewels)
            jewel.PopIn().Then(() => jewel.Sparkle(reach: 160));
        yield return Wait.Seconds(HoldSeconds);
        onComplete();
    }

    private static IEnumerator TurnOver(Holder holder, Sprite face)
    {
        // Narrows the card to no width, so that the change of sprite is not seen.
        yield return holder.Card.ScaleTo(Vector2.UnitY, HalfTurnSeconds, Ease.InSine).Delayed(holder.Column * WaveGap);
        holder.Card.Sprite = face;
        yield return holder.Card.ScaleTo(1, HalfTurnSeconds, Ease.OutSine);
    }

    private sealed record Holder(Picture Card, Vector2 Place, int Column);
}
