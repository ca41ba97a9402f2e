/*
 * Puts the cards of an undone command back where they lay. Reverse picks the way by the command's
 * zone letters, so GetZones must have run first, as TakeBack sees to. Draws, recycles and the
 * joker's entry have their own cases; any other command is a single movement, which BringBack
 * returns to the stock, the waste or a chain.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Board.Moves;

public sealed partial class MoveRecorder
{
    private static IEnumerator Reverse(MoveCommand command)
    {
        var stock = BoardHandler.Instance.StockRef;
        switch (command.from, command.to)
        {
            case (ZoneChar.Stock, ZoneChar.Waste):
                // The last card drawn tops the waste, and the stock takes back only the top card,
                // so the order must be reversed.
                foreach (var draw in Enumerable.Reverse(command.moves))
                    stock.MoveBackWasteCardToStock(draw);
                break;
            case (ZoneChar.Waste, ZoneChar.Stock):
                stock.AllCardsBackToWaste();
                break;
            case (ZoneChar.Joker, _):
                BoardHandler.Instance.RemoveJoker();
                InventoryHandler.Instance.ResetJoker();
                break;
            default:
                yield return BringBack(command.moves[0], stock);
                break;
        }
    }

    private static IEnumerator BringBack(MoveE move, Stock stock)
    {
        var card = move.cardMoved!;
        card.ParentDropzone!.PickCard(card);
        if (move.fromChar == ZoneChar.Stock)
            stock.InsertCardInQueue(card, move.fromIndex);
        else if (move.fromChar != ZoneChar.Waste)
            yield return BackIntoChain(card, move);
        else if (!move.wandUsed)
            yield return stock.TweenCard(card);
        else
        {
            // A wand can pull from the middle of the waste, so the noted place counts, not the
            // top.
            stock.InsertCardIntoOpenedCards(card, move.fromIndex);
            stock.RepositionAllCardsInWaste();
        }

        // The automatic move must not send it straight home again.
        if (move.toChar == ZoneChar.Foundation)
            MoveHandler.Instance.AddToCardsToAvoid(card);
    }

    private static IEnumerator BackIntoChain(Card card, MoveE move)
    {
        var source = move.parentCard ?? move.from!;

        // Cards that closed the gap behind a pulled card make way for it.
        var lifted = source.ChildDropzone;
        // A returning card goes on top of the chain. If 8S was pulled from between 9H and 7H, 7H
        // must come off 9H first and is laid on 8S at the end.
        if (lifted is not null)
            source.PickCard(lifted);
        if (move.isParentCardRevealed)
            move.parentCard?.FlipDown();

        yield return source.TweenCard(card);
        if (move.wasCardRevealed)
            card.FlipDown();
        if (lifted is not null)
            yield return card.TweenCard(lifted);
    }
}
