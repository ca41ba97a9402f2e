using Solitaire.Board.Cards;
using Solitaire.Features.Onboarding;

namespace Solitaire.Driver;

/// <summary>A player who knows nothing but what the tutorial shows.</summary>
public static class TutorialActions
{
    extension(GameDriver game)
    {
        /// <summary>Takes up the offer that a new player gets.</summary>
        public GameDriver StartTutorial() =>
            game.Tap("Show Me How").WaitUntil(game.Sees<OnboardingHandler>, "the tutorial");

        /// <summary>Watches the hint fly, and then taps where it started, or drags the same way.</summary>
        public GameDriver FollowHint(bool drag = false)
        {
            var hint = game.Find<HighlightedCard>();
            var from = hint.WorldPosition;
            var isDraw = from == Gameplay.Table.BoardHandler.Instance.StockRef.WorldPosition;
            var to = game.WaitUntil(() => hint.Opacity < 1, "the hint to land").Find<HighlightedCard>().WorldPosition;

            // The top edge of a card shows even when others lie on it.
            var grip = new Vector2(0, 0.4f * hint.Height);
            return (drag && !isDraw ? game.Drag(from + grip, to + grip) : game.Click(from + grip)).Settle();
        }
    }
}
