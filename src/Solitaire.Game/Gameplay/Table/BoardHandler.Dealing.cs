/*
 * Turns the card codes of a SaveData into cards on the table. SetupBoard lays them all in one
 * call, while Deal starts SetupBoardAsync, which lays stock and waste, deals the columns with a
 * pause after each card, adds the foundations and only then runs its callback. Both pass new cards
 * through Keep into _cards, the list the board's lookups search. The joker goes through LayJoker
 * and is held in jokerRef instead.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Boosters;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Table;

// Putting a written board on the table, card by card or at once.
public sealed partial class BoardHandler
{
    private const float timeBetweenDeal = 0.05f;

    /// <summary>Lets every column work out its spacing again.</summary>
    public void RefereshAllCards()
    {
        // The bottom zone of an empty column is the column itself, so OfType leaves those out.
        foreach (var top in GetAllBottomTableauZones().OfType<Card>())
            top.RefreshCardSpacing();
    }

    internal void SetupBoard(SaveData board)
    {
        foreach (var (column, saved) in _tableauColumns.Zip(board.tableauCards))
        {
            foreach (var code in saved.ColumnCodes)
            {
                var data = CardData.Parse(code);
                if (data.IsJoker)
                    LayJoker(column);
                else if (Keep(column.InstantiateCard(data)) is var card && !CardData.IsFaceDown(code))
                    card.FlipCard(inInstant: true);
            }
        }
        LayFoundations(board);
        foreach (var code in board.stockCards.Codes)
            Keep(StockRef.InstantiateCard(CardData.Parse(code)));
        LayWaste(board);
        RefereshAllCards();

        // The tutorial frees one card at a time.
        if (CurrentSceneHandler.IsTutorial)
            _cards.ForEach(card => card.EnableInteraction(false));
    }

    private void Deal(SaveData board, Action then) => StartRoutine(SetupBoardAsync(board, then));

    private IEnumerator SetupBoardAsync(SaveData board, Action onComplete)
    {
        // Stays set until the columns and foundations are laid, and is cleared before the
        // callback, which therefore runs on a board that no longer counts as dealing.
        InDealingState = true;
        TableHud.Instance.BeginDealing();
        foreach (var code in board.stockCards.Codes)
            Keep(StockRef.InstantiateCardAsync(CardData.Parse(code)));
        LayWaste(board);
        AudioManager.Instance.PlayGameDeal();

        yield return DealTableau([.. board.tableauCards.Select(column => column.ColumnCodes)]);

        LayFoundations(board);
        TableHud.Instance.EndDealing();
        InDealingState = false;
        RefereshAllCards();
        onComplete();
    }

    private IEnumerator DealTableau(IReadOnlyList<string>[] columns)
    {
        List<Card> toTurnUp = [];
        // Deals row by row across the columns, as by hand: with columns of 1, 2 and 3 cards, row 0
        // lays three, row 1 two and row 2 one. It ends when no column reaches the row.
        for (var row = 0; columns.Any(codes => row < codes.Count); row++)
        {
            foreach (var (column, codes) in _tableauColumns.Zip(columns))
            {
                if (row >= codes.Count)
                    continue;
                var data = CardData.Parse(codes[row]);
                if (data.IsJoker)
                {
                    LayJoker(column);
                    continue;
                }
                var isFaceUp = !CardData.IsFaceDown(codes[row]);
                var card = Keep(column.InstantiateCardAsync(data, StockRef.WorldPosition, isFaceUp));
                if (isFaceUp)
                    toTurnUp.Add(card);
                yield return Wait.Seconds(timeBetweenDeal);
            }
        }
        // Cards may still be turning after the last one is dealt, so the routine holds here until
        // those meant to be face up are. With none to turn the test passes at once.
        yield return Wait.Until(() => toTurnUp.TrueForAll(card => card.IsFlipped));
    }

    private void LayFoundations(SaveData board)
    {
        foreach (var (foundation, top) in _foundations.Zip(board.foundationCards.Codes))
        {
            if (top == CardData.EmptyPile)
                continue;
            var topCard = CardData.Parse(top);
            // The suit is settled before any card is laid, by exchange with the foundation that
            // held it, so no two foundations end up with the same one.
            SwapSuit(topCard.suit, foundation);
            // A saved foundation names only its top card; the cards under it are worked out from
            // that one.
            foreach (var data in topCard.WithAllBelow())
                Keep(foundation.InstantiateCard(data)).FlipCard(inInstant: true);
        }
    }

    private void LayWaste(SaveData board)
    {
        // The saved codes run against the order of laying: of A, B, C, the card C is laid first
        // and A last.
        foreach (var code in board.wasteCards.Codes.Reverse())
            Keep(StockRef.InstantiateCardToWaste(CardData.Parse(code)));
        StockRef.RepositionAllCardsInWaste();
    }

    /// <summary>
    /// Besides laying the card, this marks the joker as used and refreshes the booster buttons, so
    /// a board that already holds one is matched by the inventory.
    /// </summary>
    private void LayJoker(TableauColumn column)
    {
        jokerRef = new Joker();
        column.AddingCardOnStart(jokerRef);
        jokerRef.FlipCard(inInstant: true);
        InventoryHandler.Instance.MarkJokerUsed();
        PowerupsHandler.Instance.UpdateJokerAndWandCount();
        PowerupsHandler.Instance.CheckAndDisableAceButton();
    }

    private Card Keep(Card card)
    {
        _cards.Add(card);
        return card;
    }
}
