using Solitaire.Board.Cards;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;

namespace Solitaire.Tools.Soak;

/// <summary>What a player could lay a finger on right now.</summary>
internal static class Reachable
{
    extension(GameDriver game)
    {
        /// <summary>A game is under way, no card is moving, and nothing lies over the piles.</summary>
        public bool IsTableInReach =>
            SolitaireGame.IsPlayable
            && !game.App.IsSuspended
            && BoardHandler.Instance is { IsGameEnded: false } table
            && !MoveHandler.Instance.IsBusy
            && !table.FindAll<Card>().Any(card => card.IsTweening)
            && table
                .TableauColumns.Append<Node>(table.StockRef)
                .All(pile => game.App.Pointer.HitTest(pile.WorldPosition)?.IsInside(table) != false);

        /// <summary>The buttons, each with a point that reaches it. Those out of view in a list do not count.</summary>
        public List<(Node Node, Vector2 Point)> Buttons() =>
            game.Targets(game.Visible<Button>().Where(button => button.IsInteractable));

        public List<(Node Node, Vector2 Point)> FaceUpCards() =>
            game.Targets(game.Visible<Card>().Where(card => card.IsFlipped));

        private List<(Node Node, Vector2 Point)> Targets(IEnumerable<Node> nodes) =>
            [
                .. from node in nodes
                let point = Sight.ReachablePoint(game.App, node)
                where point is not null
                select (node, point.Value),
            ];
    }
}
