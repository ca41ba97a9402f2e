/*
 * Runs the celebration in the additive scene that lies over the table. On start it records the
 * view and plays either the crown or the parade, which sends two copies of each card from the
 * foundations along one shared path. The crown's callback, the Skip buttons and the end of the
 * parade all lead to OnAnimationComplete, which shows the end screen and then removes the scene.
 * The _hasEnded flag makes that happen once, whichever comes first.
 */
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.WinAnimations;

/// <summary>Celebrates a win: a crown for a journey level, and otherwise a parade of cards along a path.</summary>
public sealed class AnimationHandler : Node
{
    private const int AnimationIndex = 1;
    private const int CopiesOfEachCard = 2;
    private const float TravelTime = 5;
    private const float GapBetweenCards = 0.2f;
    private const float EntryTime = 0.5f;
    private const float ExitTime = 0.4f;

    private static readonly Vector2 EndPoint = new(0, -30);

    private readonly Node _cards = new();
    private bool _hasEnded;

    public AnimationHandler() =>
        this.Fill()
            .With(
                new Button(Skip) { Name = "Skip anywhere", ShowsState = false }.FillWindow(),
                _cards,
                Button.Secondary("Skip", Skip).Dock(Anchor.Bottom, y: 176)
            );

    public enum SkipSource
    {
        Player,
        LastCardLaunched,
    }

    /// <summary>
    /// The source decides only whether a skip is recorded; either one ends the celebration. A press
    /// after the end records nothing, because _hasEnded is already set.
    /// </summary>
    public void SkipAnimation(SkipSource source)
    {
        if (source == SkipSource.Player && !_hasEnded)
        {
            GameFlowEvents.Instance.OnWinAnimationSkipped.Raise();
            EventLogger.Instance.RecordWinAnimationSkip(
                DataHandler.Instance.LastGameSeed,
                DataHandler.Instance.LastGameId
            );
        }
        OnAnimationComplete();
    }

    public void OnAnimationComplete()
    {
        if (_hasEnded)
            return;
        // Set before the calls below, so that a second call made while they run returns at once.
        _hasEnded = true;
        BoardHandler.Instance.ShowGameEndScreen();
        CurrentSceneHandler.Instance.DestroyAdditiveScene();
    }

    protected override void OnStart()
    {
        GameFlowEvents.Instance.OnWinAnimationView.Raise();
        EventLogger.Instance.RecordWinAnimationView(DataHandler.Instance.LastGameSeed, DataHandler.Instance.LastGameId);
        if (JourneyController.IsPlaying)
            _cards.Add(new CrownAnimation()).InitializeCards(CardData.FullDeck, OnAnimationComplete);
        else
            StartRoutine(Parade());
    }

    private void Skip() => SkipAnimation(SkipSource.Player);

    private IEnumerator Parade()
    {
        AudioManager.Instance.PlaySfx("win");
        var path = WinAnimationsData.GetAnimationData().animationsData[AnimationIndex].PopulateAnimationData();
        var cards = StackOnFoundations();
        // Goes from the end of the list, one card per 0.2 seconds. A flight lasts 0.5 + 5 + 0.4 =
        // 5.9 seconds, so about 30 cards are in the air together.
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(GapBetweenCards);
            // Shows the next card before this one leaves. At i = 0 there is no next card, and the
            // index stays at 0.
            cards[Math.Max(0, i - 1)].Active = true;
            StartRoutine(Fly(cards[i], path));
        }
        // Reached once the last flight has started, not when it has landed.
        SkipAnimation(SkipSource.LastCardLaunched);
    }

    // Only the top of each stack is shown; the next one appears as it leaves.
    private List<Node> StackOnFoundations()
    {
        var foundations = OrientationOptimizer.Instance.GetCurrentFoundations();
        // Copies of a card are neighbours, with copy 2 later. Parade takes the list backwards, so
        // the kings shown at first leave before the rest of their suit only if FullDeck ends each
        // suit with its king.
        return
        [
            .. from card in CardData.FullDeck
            from copy in Enumerable.Range(1, CopiesOfEachCard)
            select _cards.Add<Node>(
                new Picture(DataHandler.Instance.CurrentCardSkin[card.index])
                {
                    Size = CardPicture.CardSize,
                    Position = foundations[(int)card.suit].WorldPosition,
                    Active = card.val == CardData.King && copy == CopiesOfEachCard,
                }
            ),
        ];
    }

    private static IEnumerator Fly(Node card, BezierPath path)
    {
        card.BringToFront();
        yield return card.MoveToWorld(path.PointAt(0), EntryTime, Ease.InSine);
        yield return card.MoveAlong(path, TravelTime);
        // Not awaited, so the card fades while it makes its last move, which takes equally long.
        card.FadeTo(0, ExitTime, Ease.InQuad);
        yield return card.MoveToWorld(EndPoint, ExitTime, Ease.OutSine);
        card.Destroy();
    }
}
