/*
 * Moves cards between the stock, _cardsInQueue, and the waste, _openedCards, both kept with the
 * top card last. A tap or DrawCards only builds a command and queues it with MoveHandler; the
 * lists change later, when MoveCardToWaste or MoveAllCardsToStock performs it.
 * MoveBackWasteCardToStock and AllCardsBackToWaste are their opposites, called by an undo. Whether
 * a recycle is allowed is decided when it is asked for, not when it is performed.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Piles;

public sealed partial class Stock
{
    public const string NoRecyclesLeftMessage = "No more passes through the stock in Vegas scoring.";

    /// <summary>How often the waste has been turned back into the stock. Undoing a recycle does not lower it.</summary>
    public int StockRecycleCounter { get; private set; }

    /// <summary>Lets one tap through during the tutorial.</summary>
    public bool bypassHowToPlayCheck { get; set; }

    private static bool IsDrawThree => SettingsManager.Instance.DrawMode == DrawMode.D3;

    /// <summary>
    /// The tutorial draws single cards even when the player has chosen draw three.
    /// </summary>
    private static int DrawCount => IsDrawThree && !CurrentSceneHandler.IsTutorial ? 3 : 1;

    /// <summary>
    /// Standard scoring has no limit. Otherwise the cap is the number of recycles allowed: with a
    /// cap of 2, counts 0 and 1 pass and 2 is refused.
    /// </summary>
    private bool IsOutOfRecycles
    {
        get
        {
            var caps = RemoteConfigConstants.StockRecycleConfig;
            return SettingsManager.Instance.ScoringMode != ScoringMode.Standard
                && StockRecycleCounter >= (IsDrawThree ? caps.VegasD3Max : caps.VegasD1Max);
        }
    }

    public void SetStockRecycleCount(int count)
    {
        StockRecycleCounter = count;
        CheckAndUpdateStockSprite();
    }

    /// <summary>A tap on the stock.</summary>
    public void OpenNewCard()
    {
        // A tap is dropped, not stored, while anything is moving or queued, because a draw is
        // built from the lists as they stand now.
        if (!BoardHandler.Instance.IsBoardReady || MyUtils.IsTweening || MoveHandler.Instance.IsMoveQueuedOrInProcess)
            return;
        if (CurrentSceneHandler.IsTutorial && OnboardingHandler.Instance.CurrentStep >= 0 && !bypassHowToPlayCheck)
            return;

        // Used up only by a tap that got through; a refused one leaves it set.
        bypassHowToPlayCheck = false;
        MoveHandler.Instance.OnPlayerInteracted();
        DrawCards(DrawCount);
    }

    /// <summary>Asks for a draw of up to that many cards, or for a recycle when the stock is empty.</summary>
    public void DrawCards(int count)
    {
        // The top card is last in the list, so the taken cards are reversed to be drawn from the
        // top down. With fewer than count left, the draw is just shorter.
        if (_cardsInQueue.Count > 0)
            MoveHandler.Instance.AddToQueue(
                new MoveCommand([.. _cardsInQueue.TakeLast(count).Reverse().Select(DrawOf)])
            );
        else if (_openedCards.Count > 0)
            ProcessWasteToStock();
    }

    public void ProcessWasteToStock()
    {
        if (IsOutOfRecycles)
            MessagePop.ShowMessage(NoRecyclesLeftMessage);
        else
            MoveHandler.Instance.AddToQueue(StockToWasteCommand());
    }

    /// <summary>The command that recycles the waste.</summary>
    public MoveCommand StockToWasteCommand() =>
        new(
            new MoveE
            {
                from = this,
                fromChar = ZoneChar.Waste,
                to = this,
                toChar = ZoneChar.Stock,
            }
        );

    /// <summary>Performs one movement of a draw.</summary>
    public IEnumerator MoveCardToWaste()
    {
        // The stock must not be empty here. This is no iterator, so the card leaves the list at
        // the call and only its flight is left to the routine.
        var card = _cardsInQueue[^1];
        _cardsInQueue.Remove(card);
        if (!MoveHandler.Instance.IsAutoCompleteFullGame)
            AudioManager.Instance.PlayStockToWaste();
        Restack();
        return DropCardRoutine(card);
    }

    /// <summary>Takes back one movement of a draw.</summary>
    public void MoveBackWasteCardToStock(MoveE move)
    {
        // Does nothing unless the card is on top of the waste, which is why a draw of three is
        // undone last card first.
        if (GetTopCardOnWaste() is not { } card || card != move.cardMoved)
            return;

        PickCard(card);
        InsertCardInQueue(card, _cardsInQueue.Count);
    }

    /// <summary>Performs a recycle, after which the cards are drawn in the same order again.</summary>
    public IEnumerator MoveAllCardsToStock()
    {
        SetStockRecycleCount(Counts.Add(StockRecycleCounter, 1));
        // The waste's top card goes to the bottom of the stock: a waste of A, B, C with C on top
        // becomes C, B, A, and A is drawn first again.
        foreach (var card in TakeAllFromTop(_openedCards))
            InsertCardInQueue(card, _cardsInQueue.Count);
        RepositionAllCardsInWaste();
        AudioManager.Instance.PlayStockReset();
        yield return Wait.While(() => _cardsInQueue.Exists(card => card.IsMoving));
    }

    /// <summary>Takes back a recycle.</summary>
    public void AllCardsBackToWaste()
    {
        // Mirrors the recycle: the stock's top card is laid first and ends up lowest in the waste.
        foreach (var card in TakeAllFromTop(_cardsInQueue))
        {
            InsertCardIntoOpenedCards(card, _openedCards.Count);
            card.FlipCard();
        }
        Restack();
        RepositionAllCardsInWaste();
    }

    private static List<Card> TakeAllFromTop(List<Card> pile)
    {
        // Reverse is lazy, so the list must be filled before the pile is cleared.
        var cards = Enumerable.Reverse(pile).ToList();
        pile.Clear();
        return cards;
    }

    /// <summary>
    /// The places are counted before any card moves, so all movements of one draw carry the same
    /// ones: with 10 cards in the stock and 4 in the waste, 9 and 4.
    /// </summary>
    private MoveE DrawOf(Card card) =>
        new()
        {
            cardMoved = card,
            from = this,
            fromChar = ZoneChar.Stock,
            fromIndex = _cardsInQueue.Count - 1,
            to = this,
            toChar = ZoneChar.Waste,
            toIndex = _openedCards.Count,
        };
}
