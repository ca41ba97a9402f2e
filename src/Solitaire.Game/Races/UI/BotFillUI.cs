/*
 * Shows a racer's progress as a growing stack of cards: AnimateUp feeds the stack from 0 up to the
 * progress, and the medal follows.
 */
using Solitaire.Races.Model;

namespace Solitaire.Races.UI;

/// <summary>A lane in which a stack of cards grows.</summary>
public sealed class BotFillUI : BotFillUIBase
{
    private const float HalfTurnSeconds = 0.25f;

    private readonly CardStackImageFill _cardFill = new(TrackHeight);

    public BotFillUI(Racer racer)
        : base(racer) => Track.Add(_cardFill);

    public override void AnimateUp() =>
        this.Animate(0, Racer.Progress, ClimbSeconds, _cardFill.SetProgress).Then(ShowMedal);

    public override void PlayEndEffect()
    {
        if (Racer.Position < Race.PaidPlaces)
            StartRoutine(TurnTopCard(_cardFill.TopCard));
    }

    /// <summary>
    /// Flattens the card to no height, swaps the picture while nothing of it shows, then opens it
    /// again.
    /// </summary>
    private static IEnumerator TurnTopCard(Picture card)
    {
        yield return card.ScaleTo(new Vector2(1, 0), HalfTurnSeconds, Ease.InSine);
        card.Sprite = Sprite.Load("races/top-card-turned");
        card.ScaleTo(1, HalfTurnSeconds, Ease.OutSine);
    }
}
