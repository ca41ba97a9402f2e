using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Consent;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Moves;

// Cards that move by themselves: one at a time to a foundation, or all of them once nothing is hidden any more.
public sealed partial class MoveHandler
{
    // A quick run of moves is only looked at after the last of them.
    private const float CheckDelaySeconds = 0.3f;
    private const float AutoCompleteStepSeconds = 0.06f;

    private readonly HashSet<string> _cardsToAvoidInAutoComplete = [];
    private Routine? _autoCompleteCheck;
    private Routine? _autoMoveCheck;
    private Routine? _autoComplete;
    private bool _isAutoMoving;

    /// <summary>A card could go to a foundation by itself, but the player has not agreed to that yet.</summary>
    public Signal onRequestAutoMove { get; } = new();

    public bool IsAutoCompleteFullGame { get; private set; }

    /// <summary>The game has the cards for now, and the table takes no touches.</summary>
    public bool IsBlockingInput => (IsAutoCompleteFullGame || _isAutoMoving) && !Table.IsGameEnded;

    /// <summary>Finishes the game, as soon as the board is idle. Asking again changes nothing.</summary>
    public void AutoCompleteFullGame()
    {
        if (_autoComplete is { IsDone: false } || Table.IsGameEnded)
            return;
        UIPanelManager.Live?.HideMenu(PanelType.PlayMenu);
        _trackTimeBetweenMoves = false;
        _autoComplete = StartRoutine(WandReplica());
    }

    /// <summary>The answer holds for the rest of the run.</summary>
    public void SetAutoMoveConsent(bool consented)
    {
        Permission.Instance.ToAutoMove = consented;
        if (consented)
            StartAutoMoveCheck();
    }

    /// <summary>The player wants this card where it is, so it is not sent home again in this deal.</summary>
    public void AddToCardsToAvoid(Card card) => _cardsToAvoidInAutoComplete.Add(card.GetCardName());

    public void DisableBlockRaycast() => _isAutoMoving = false;

    private void StopAutomaticChecks()
    {
        _autoCompleteCheck?.Stop();
        _autoMoveCheck?.Stop();
    }

    private void StartAutomaticChecks(bool isUndo)
    {
        if (IsAutoCompleteFullGame)
            return;
        var settings = SettingsManager.Instance;
        if (settings.AutoComplete)
            _autoCompleteCheck = StartRoutine(AutoCompleteCheck());
        if (!isUndo && AutoMoveConsent.Config.IsEnabled && settings.FoundationAutoComplete)
            StartAutoMoveCheck();
        else
            DisableBlockRaycast();
    }

    private void StartAutoMoveCheck()
    {
        _autoMoveCheck?.Stop();
        _autoMoveCheck = StartRoutine(ToFoundationAutocompleteCheck());
    }

    private IEnumerator AutoCompleteCheck()
    {
        yield return Wait.Seconds(CheckDelaySeconds);
        yield return UntilCardsAtRest();
        if (Table.IsGameEnded || !SettingsManager.Instance.AutoComplete || !Table.CheckIfAllCardsAreRevealed())
            yield break;
        if (RemoteConfigConstants.IsAutocompleteConsentRequired)
            AutoCompleteConsentUI.Live?.ShowConsentDialog(AutoCompleteFullGame);
        else
            AutoCompleteFullGame();
    }

    private IEnumerator ToFoundationAutocompleteCheck()
    {
        yield return Wait.Seconds(CheckDelaySeconds);
        yield return UntilCardsAtRest();
        _isAutoMoving = false;
        if (!TakesCommands || NeedAutoMoveToFoundation() is not { } card)
            yield break;
        if (!Permission.Instance.ToAutoMove)
            onRequestAutoMove.Raise();
        else if (ProcessPossibleMove(card))
        {
            AddToCardsToAvoid(card);
            _isAutoMoving = true;
        }
    }

    private Card? NeedAutoMoveToFoundation() =>
        HintSystem
            .CheckIfAnyCardsToFoundation()
            .FirstOrDefault(hint => !_cardsToAvoidInAutoComplete.Contains(hint.card))
            is { } hint
            ? Table.GetCardByName(hint.card)
            : null;

    /// <summary>
    /// Ends when no card is queued, in flight or in the hand: at once, if none is. Full auto-complete may still be on,
    /// since it waits for this between its cards.
    /// </summary>
    public IEnumerator UntilCardsAtRest()
    {
        while (IsMoveQueuedOrInProcess || IsCardInHand || MyUtils.IsTweening)
            yield return null;
    }

    private IEnumerator WandReplica()
    {
        yield return UntilCardsAtRest();
        if (Table.IsGameEnded)
            yield break;
        Table.NoteSettledBoard();
        IsAutoCompleteFullGame = true;
        // A routine of its own, so that play can go on if it ends without a win, for whatever reason.
        yield return StartRoutine(SendAllCardsHome());
        IsAutoCompleteFullGame = Table.IsGameEnded;
        _isAutoMoving = false;
    }

    // These moves are scored and counted, but pass by the queue and the log.
    private IEnumerator SendAllCardsHome()
    {
        while (!Table.IsGameEnded && Table.GetLowestNeededCard() is var (foundation, card))
        {
            yield return Wait.Seconds(AutoCompleteStepSeconds);
            var source = card.ParentDropzone!;
            var pile = source.GetTopParent();
            source.PullCard(card, new MoveE());
            foundation.GetBottomChild().DropCard(card, isInstant: false);
            CheckIfScored(pile, foundation);
            IncrementMove(isUndo: false);
            Table.CheckIfGameEnded();
            Table.PlayFoundationParticleEffect(foundation, card.Suit);
        }
    }

    private sealed class Permission : PerRun<Permission>
    {
        public bool ToAutoMove { get; set; }
    }
}
