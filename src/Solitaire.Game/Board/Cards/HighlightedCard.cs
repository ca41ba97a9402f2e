using Solitaire.Shell.Settings;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Cards;

/// <summary>Shows a hint: a glowing copy of the cards flies to where they could go, and fades.</summary>
public sealed class HighlightedCard : Node
{
    private const float StartDelay = 0.3f;
    private const float RestSeconds = 0.1f;
    private const float FadeSeconds = 0.29f;
    private const float GlowWidth = 7;

    private Routine? _hint;

    public HighlightedCard()
    {
        Size = CardPicture.CardSize;
        Active = false;
    }

    public bool IsShowing => _hint is { IsDone: false };

    /// <param name="cardsInOrder">The hinted card and those that lie on it; none shows a back, for a draw.</param>
    /// <param name="startPosition">In world space, as is <paramref name="endPosition"/>.</param>
    public void TweenCard(
        IReadOnlyList<CardData>? cardsInOrder,
        Vector2 startPosition,
        Vector2 endPosition,
        Action? onComplete = null
    )
    {
        if (IsShowing)
            return;

        DestroyChildren();
        var cards = cardsInOrder ?? [default];
        var runLength = -MyUtils.TableauPosition.Y * (cards.Count - 1);
        Add(new Box(Palette.Gold, radius: 20).Fill(-GlowWidth, -GlowWidth, -GlowWidth, -GlowWidth - runLength));
        foreach (var (row, card) in cards.Index())
            Add(new CardPicture(card) { Position = MyUtils.TableauPosition * row })
                .Turn(cardsInOrder is not null, isInstant: true);

        (Active, Opacity, WorldPosition) = (true, 1, startPosition);
        _hint = StartRoutine(FlyTo(endPosition));

        IEnumerator FlyTo(Vector2 end)
        {
            yield return Wait.Seconds(StartDelay);
            yield return this.MoveToWorld(end, SettingsManager.hintTweenDuration, Ease.OutQuart);
            yield return Wait.Seconds(RestSeconds);
            yield return this.FadeOut(FadeSeconds);

            // The action may ask for the next hint.
            _hint = null;
            onComplete?.Invoke();
        }
    }

    /// <summary>Takes the hint away without completing it.</summary>
    public void StopTween()
    {
        _hint?.Stop();
        this.CancelTweens();
        Active = false;
    }
}
