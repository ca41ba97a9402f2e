using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Utilities;

namespace Solitaire.Driver;

/// <summary>Plays cards, by real taps and drags.</summary>
public static class CardActions
{
    private static BoardHandler Table => BoardHandler.Instance;

    private static bool IsAtRest =>
        BoardHandler.Live is { IsBoardReady: true }
        && (
            Table.IsGameEnded
            || (
                MoveHandler.Instance is { IsMoveQueuedOrInProcess: false, IsAutoCompleteFullGame: false }
                && !Table.FindAll<Card>().Concat(Table.Air.FindAll<Card>()).Any(card => card.IsTweening)
            )
        );

    private static Rules RulesInForce
    {
        get
        {
            var (settings, caps) = (SettingsManager.Instance, RemoteConfigConstants.StockRecycleConfig);
            var (draw, cap) = settings.DrawMode == DrawMode.D3 ? (3, caps.VegasD3Max) : (1, caps.VegasD1Max);
            return new Rules(draw, settings.ScoringMode == ScoringMode.Standard ? null : cap);
        }
    }

    extension(GameDriver game)
    {
        /// <summary>Starts a new deal without a tap, whatever is on the screen, and waits for it.</summary>
        public GameDriver Redeal()
        {
            RestartLevel.OnClickFromButton();
            return game.Step().WaitUntilReady();
        }

        /// <summary>Waits until every move asked for is made and no card is moving.</summary>
        public GameDriver Settle() => game.Step().WaitUntil(() => IsAtRest, "the cards to come to rest");

        /// <summary>Where the cards lie now.</summary>
        public SaveData Board()
        {
            game.App.MakeCurrent();
            var tops = Table
                .ListOfAllFoundations()
                .Select(pile => pile.Cards.LastOrDefault()?.Name ?? CardData.EmptyPile);
            return new SaveData
            {
                tableauCards =
                [
                    .. Table.TableauColumns.Select(column => new CardSet([
                        .. column.Cards.Select(card => card.ConvertCardToSaveData()),
                    ])),
                ],
                foundationCards = new CardSet([.. tops]),
                stockCards = new CardSet(Table.StockRef.StockToCardsData()),
                wasteCards = new CardSet(Table.StockRef.WasteToCardsData()),
                stockRecycleCounter = Table.StockRef.StockRecycleCounter,
            };
        }

        /// <summary>The tableau as <see cref="Boards.Of"/> takes it, without the empty columns at its end.</summary>
        public string Tableau() =>
            string.Join('|', game.Board().tableauCards.Select(column => string.Join(' ', column.Codes))).TrimEnd('|');

        /// <summary>Every pile in one text, for comparing boards.</summary>
        public string Layout()
        {
            var board = game.Board();
            CardSet[] piles = [.. board.tableauCards, board.foundationCards, board.wasteCards, board.stockCards];
            return string.Join('|', piles.Select(pile => string.Join(' ', pile.Codes)));
        }

        public Position Position() => Solving.Position.Of(game.Board(), RulesInForce);

        /// <summary>Makes a move and waits for it: by a tap where a tap does just that, unless a drag is preferred.</summary>
        public GameDriver Play(Move move, bool preferDrag = false) =>
            (
                move switch
                {
                    Move.ToFoundation(var card) when !preferDrag => game.Tap($"{card}"),
                    Move.ToFoundation(var card) => game.DragCard(card, FoundationFor(card)),
                    Move.ToColumn(var card, _) when !preferDrag && TapMoveOf(card, game.Position()) == move => game.Tap(
                        $"{card}"
                    ),
                    Move.ToColumn(var card, var column) => game.DragCard(card, Table.TableauColumns[column]),
                    _ => game.Tap(Table.StockRef),
                }
            ).Settle();

        /// <summary>Solves the board and plays it, tapping and dragging in turn, until the game has ended.</summary>
        public GameDriver PlayToWin() => game.PlayUntil(Goal.Win).WaitUntil(() => Table.IsGameEnded, "the win");

        /// <summary>Plays towards a goal, and thinks again whenever the game has moved a card by itself.</summary>
        public GameDriver PlayUntil(Goal goal)
        {
            var plan = new Queue<Move>();
            long? expected = null;
            for (game.Settle(); !Table.IsGameEnded && game.Position() is var position && !goal.IsMet(position); )
            {
                if (position.Key() != expected)
                    plan = new(Solver.Solve(position, goal) ?? throw game.Failure($"No way on from {game.Layout()}."));

                var move = plan.Dequeue();
                expected = position.After(move).Key();
                if (game.Play(move, preferDrag: plan.Count % 2 == 0).Position().Key() == position.Key())
                    throw game.Failure($"The game refused {move} on {game.Layout()}.");
            }
            return game;
        }

        /// <summary>
        /// Wins whatever deal is on the table, in a second and one real move: all cards but one are put on the
        /// foundations by sleight of hand. It returns as the game ends, before the win animation.
        /// </summary>
        public GameDriver WinQuickly()
        {
            game.Settle();
            MoveHandler.Instance.OnPlayerInteracted();
            var last = game.Wait(1).RigTheWin();
            return game.Settle().Tap(last).WaitUntil(() => Table.IsGameEnded, "the win");
        }

        /// <summary>Puts every card on the foundations but one, and gives that one.</summary>
        public Card RigTheWin()
        {
            game.App.MakeCurrent();
            var last = new CardData(CardData.King, CardSuit.Spades);
            foreach (var card in CardData.FullDeck.Where(card => card != last && !IsHome(card)))
                Conjure(card, FoundationFor(card));
            if (!IsHome(last))
                Conjure(last, Table.TableauColumns[0]);
            // The moves so far no longer fit the board.
            MoveRecorder.Instance.SetupMoves([]);
            return Table.GetCardFromList(last.val, last.suit)!;
        }

        /// <summary>Makes any legal move. False when there is none.</summary>
        public bool PlayRandomMove(Rng random)
        {
            var moves = game.Position().LegalMoves();
            if (moves.Count > 0)
                game.Play(random.Pick(moves), preferDrag: random.Range(0, 2) == 0);
            return moves.Count > 0;
        }

        public GameDriver Undo() => game.Tap("Undo").Settle();

        /// <summary>Drags a card, and whatever lies on it, exactly over the top of a pile.</summary>
        public GameDriver DragCard(CardData card, Pile pile)
        {
            var node = game.Find($"{card}");
            var grip = game.Aim(node);
            return game.Drag(grip, grip + pile.GetBottomChild().TransformRef.WorldPosition - node.WorldPosition);
        }
    }

    /// <summary>A tap prefers a foundation, and then the leftmost column.</summary>
    private static Move? TapMoveOf(CardData card, Position position) =>
        position
            .LegalMoves()
            .Find(move => move == new Move.ToFoundation(card) || (move as Move.ToColumn)?.Card == card);

    private static Foundation FoundationFor(CardData card) =>
        Table.ListOfAllFoundations().First(foundation => foundation.supportingSuit == card.suit);

    private static bool IsHome(CardData card) => FoundationFor(card).GetNextRequiredCard().Value > card.val;

    private static void Conjure(CardData data, Pile pile)
    {
        var card = Table.GetCardFromList(data.val, data.suit)!;
        card.ParentDropzone!.PullCard(card, new MoveE());
        pile.DropCard(card, isInstant: true);
    }
}
