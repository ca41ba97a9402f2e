/*
 * Gives the player an ace in return for a rewarded ad. A click shows the ad, and a reward starts
 * AceCollect, which waits for the cards to rest, picks the foundation and the ace, and queues the
 * pull through ProcessCollectionEffect. The button stands for the last foundation, but the ace
 * goes to the first empty one.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Shell.Audio;

namespace Solitaire.Gameplay.Boosters;

public sealed partial class PowerupsHandler
{
    private const string AcePlacement = "ACE_ADSPOT";

    private readonly FreeAceButton _aceCollectButton;

    private static Foundation LastFoundation => Table.ListOfAllFoundations()[^1];

    public void SetAceButtonActive(bool active) => _aceCollectButton.Active = active;

    /// <summary>No ad is offered for an ace once its slot is taken.</summary>
    public void CheckAndDisableAceButton()
    {
        if (LastFoundation.CheckIfAceDropped(out _))
            SetAceButtonActive(false);
    }

    /// <summary>The first empty foundation, and the ace of the first suit that is on none.</summary>
    private static (Foundation Foundation, Card Ace)? CheckForNextAce()
    {
        if (Table.GetFirstEmptyFoundation() is not { } candidate)
            return null;
        var foundations = Table.ListOfAllFoundations();
        // An empty foundation has a null suit and so rules none out. With one foundation empty,
        // First finds a suit as long as the supporting suits all differ.
        var suit = foundations
            .Select(foundation => foundation.supportingSuit)
            .First(suit => foundations.All(foundation => foundation.ChildDropzone?.Suit != suit));
        return (candidate, Table.GetCardFromList(CardData.Ace, suit)!);
    }

    private void CheckAndShowShouldShowAce()
    {
        // The check that follows can only turn the button off, so it has to come second.
        SetAceButtonActive(ButtonActiveHandler.Instance.CanShowButton(ButtonType.AceAd));
        CheckAndDisableAceButton();
    }

    private void AceCollectClick()
    {
        EventLogger.Instance.RecordBtnClick(AcePlacement);
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            AcePlacement,
            this,
            isRewarded =>
            {
                if (isRewarded)
                    App.Current.FinishBeforeQuit(StartRoutine(AceCollect()));
            }
        );
    }

    // The ace has been earned, so it waits for a move that is under way.
    private IEnumerator AceCollect()
    {
        yield return MoveHandler.Instance.UntilCardsAtRest();
        EventLogger.Instance.RecordBtnClick("free_ace");
        // Looked up after the wait, because the moves that have just ended may have filled a
        // foundation.
        if (!IsTableFree || CheckForNextAce() is not var (foundation, ace))
            yield break;

        AudioManager.Instance.PlaySfx("magic");
        SetAceButtonActive(false);
        // The empty foundation may be bound to another suit than the ace's, so the suits are
        // swapped before the pull is queued.
        Table.SwapSuit(ace.Suit, foundation);
        ProcessCollectionEffect(ace, foundation);
    }
}
