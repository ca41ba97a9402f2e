/*
 * Runs the tutorial as a walk through the Hints list, with _hintIndex as the position that
 * everything else reads. Once the board is ready, ChangeHint moves to the next hint, reports it,
 * unlocks the cards it needs and starts a coroutine that repeats the hint animation. MoveCompleted
 * and DroppedBackToLastParent feed the player's actions back in: the expected card advances the
 * index, anything else restarts the animation. The message changes separately, when the index
 * reaches the current step's EndsAtHint. When the hints run out, the last message is shown and the
 * game completes itself.
 */
using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;
using static Solitaire.Features.Onboarding.TutorialScript;

namespace Solitaire.Features.Onboarding;

/// <summary>Leads the player through the tutorial: it frees the cards of one move at a time, and keeps showing it.</summary>
public sealed class OnboardingHandler : SceneSingleton<OnboardingHandler>
{
    private const string EventType = "tutorial";
    private const float ReadyCheckSeconds = 0.5f;
    private const float HintPauseSeconds = 0.3f;
    private const float DragPauseSeconds = 0.1f;

    /// <summary>
    /// Begins with the text of step 0, which matches the initial CurrentStep, so ShowStep is first
    /// needed for step 1.
    /// </summary>
    private readonly Label _message = new(Steps[0].message, TextStyle.Body.Sized(44)) { Name = "Message" };
    private readonly Node _card;
    private readonly Button _skip;
    /// <summary>
    /// Starts at -1, so that the first ChangeHint lands on hint 0.
    /// </summary>
    private int _hintIndex = -1;
    private Routine? _hintLoop;

    public OnboardingHandler()
    {
        this.Fill().Add(new Ribbon("How to Play", Tone.Blue).Dock(Anchor.Top, y: -70));
        _card = Add(
            new Column { _message }
                .Sized(960, 0)
                .OnCream()
                .At(0, -560)
        );
        _skip = Add(Button.Link("Skip", SkipOnBoarding, onDark: true).At(0, -810));
    }

    public int CurrentStep { get; private set; }
    public SaveData boardData { get; } = SetupDefaultBoardData();

    private static BoardHandler Table => BoardHandler.Instance;

    /// <summary>
    /// Null both before the first hint and after the last, which makes the move handlers ignore
    /// what happens then, including the automatic moves at the end.
    /// </summary>
    private Hint? CurrentHint => Hints.ElementAtOrDefault(_hintIndex);

    /// <summary>The hinted card moves the script on, wherever it went. Any other only brings the hint back.</summary>
    public void MoveCompleted(MoveCommand command)
    {
        if (CurrentHint is not { } hint)
            return;

        // Only the first move of a command is compared. A draw is recognised by its zone, since
        // the script gives it the card that will be turned over, and the next hint then asks for
        // that card from the waste.
        var move = command.moves[0];
        if ((move.fromChar == ZoneChar.Stock && hint.zone == Hint.Stock) || move.cardMoved?.GetCardName() == hint.card)
            ChangeHint();
        else
            RestartHintLoop();
    }

    public void DroppedBackToLastParent()
    {
        if (CurrentHint is not null)
            RestartHintLoop();
    }

    /// <summary>
    /// Reports the hint reached, which is -1 if the player skips before the board is ready.
    /// </summary>
    public void SkipOnBoarding()
    {
        GameFlowEvents.Instance.OnBoardingSkip.Raise(_hintIndex);
        EventLogger.Instance.RecordTutorialSkip(_hintIndex);
        AdjustSetup.Instance.RecordOnboardingSkip(_hintIndex);
        CurrentSceneHandler.Instance.MarkOnboardingDone();
    }

    public void ShowEndPanel()
    {
        _card.Active = _skip.Active = false;
        new TutorialEndPanel().OpenOnce(this);
    }

    protected override void OnStart() => StartRoutine(BeginWhenReady());

    /// <summary>
    /// True when the card already lies directly on its destination. A destination that matches no
    /// card counts as not done.
    /// </summary>
    private static bool IsDone(Hint hint) =>
        Table.GetCardByName(hint.destination) is { } destination
        && Table.GetCardByName(hint.card)?.ParentDropzone == destination;

    /// <summary>
    /// The destination is freed as well as the card when the move ends in a column.
    /// </summary>
    private static void Unlock(Hint hint)
    {
        if (hint.zone == Hint.Stock)
            Table.EnableStockInteraction();
        else if (hint.zone == Hint.Tableau)
            Table.EnableCardInteraction(hint.card);

        if (hint.endZone == Hint.Tableau)
            Table.EnableCardInteraction(hint.destination);
    }

    // The player may have chosen other piles than the script did.
    private static int TargetOf(Hint hint)
    {
        // A destination card is looked up where it lies now, so if the ace went to another
        // foundation, the two is pointed there. The scripted index serves when no such card is
        // found.
        var index = Table.GetCardByName(hint.destination) is { } destination
            ? Table.GetIndexOfZone(destination.GetTopParent())
            : hint.endZoneIndex;

        // An occupied target needs a second look. For a foundation, the board is asked for the one
        // that matches the card; for a king bound for an empty column, the first bottom zone that
        // is a column itself, not a card, is taken.
        var better = hint switch
        {
            { endZone: Hint.Foundation }
                when Table.ListOfAllFoundations().ElementAtOrDefault(index)?.ChildDropzone is not null =>
                Table.GetIndexOfMatchingFoundation(hint.card),
            { endZone: Hint.Tableau, destination: CardData.EmptyPile }
                when Table.TableauColumns[index].ChildDropzone is not null => Table
                .GetAllBottomTableauZones()
                .FindIndex(zone => zone is TableauColumn),
            _ => -1,
        };
        // Both the default case and a failed search give -1, which keeps the index found first.
        return better >= 0 ? better : index;
    }

    private IEnumerator BeginWhenReady()
    {
        while (!Table.IsBoardReady)
            yield return Wait.Seconds(ReadyCheckSeconds);
        ChangeHint();
    }

    private void ChangeHint()
    {
        _hintIndex++;
        // Passes over one hint that the player has already carried out, since waiting for that
        // move would stall the script.
        if (CurrentHint is { } next && IsDone(next))
            _hintIndex++;

        GameFlowEvents.Instance.OnBoardingStep.Raise(new(EventType, _hintIndex));
        EventLogger.Instance.RecordTutorialStep(_hintIndex, EventType);
        AdjustSetup.Instance.RecordOnboardingStep(_hintIndex);

        // Past the last hint the index is 22, the length of the list, and that value has been
        // reported above like any other step.
        if (CurrentHint is not { } hint)
        {
            ShowLastMessage();
            MoveHandler.Instance.AutoCompleteFullGame();
            return;
        }

        Unlock(hint);
        RestartHintLoop();
        // Step 0 ends at 6, so its successor's message appears together with hint 6, the first
        // move between columns. A step without EndsAtHint is never replaced here.
        if (Steps[CurrentStep].EndsAtHint == _hintIndex)
            ShowStep(CurrentStep + 1);
    }

    private void ShowLastMessage() => ShowStep(Steps.Count - 1);

    private void ShowStep(int step)
    {
        (CurrentStep, _message.Text) = (step, Steps[step].message);
        _card.PopIn();
    }

    private void RestartHintLoop()
    {
        // The old loop is stopped first, so that two never animate at once.
        _hintLoop?.Stop();
        _hintLoop = StartRoutine(ShowHint());
    }

    private IEnumerator ShowHint()
    {
        while (true)
        {
            yield return Wait.Seconds(HintPauseSeconds);
            // The loop ends while a move is under way; MoveCompleted or a card dropped back starts
            // it again.
            if (CurrentHint is not { } hint || MoveHandler.Instance.IsMoveQueuedOrInProcess)
                yield break;

            // Nothing is animated while a card is held. This wait adds to the pause above, so the
            // next look comes after 0.4 seconds.
            if (MoveHandler.Instance.cardOnDrag)
                yield return Wait.Seconds(DragPauseSeconds);
            else
                PowerupsHandler.Instance.HintAnimate(hint with { endZoneIndex = TargetOf(hint) });
        }
    }
}
