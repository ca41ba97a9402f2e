/*
 * Photographs a table with a very long column, then catches two motions halfway. Both motions are
 * taken with Catch, since Shoot would wait until they were over.
 */
using Solitaire.Board.Cards;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Table;

namespace Solitaire.Tools.Screens;

/// <summary>The cards at their most crowded, and on the move.</summary>
internal sealed class CardsTour : ITour
{
    public void Run(Camera camera)
    {
        var board = Boards.Of(
            "?3C 2C|_|?4C 9D 0J 8C|?5C 10C 9H|?7C 8D|?6C 11D|?2D ?3D ?4D ?5D ?6D ?7D 13S 12H 11S 10H 9S 8H 7S 6H 5S 4H 3S 2H 1S",
            foundations: "1C 1D",
            waste: "13H 10D 12C 7H"
        );
        using var game = GameDriver.Launch(Profile.New.Playing(board).Under(Rules.DrawThree)).Settle();
        camera.Shoot(game, "Cards.longest-column");
        // The clubs foundation holds 1C, so 2C can go home, and 0.45 seconds after the tap it is
        // still on its way.
        camera.Catch(game.Tap("2C").Wait(0.45f), "Cards.going-home");

        // Settle comes first, so that both positions are read at rest. The hint then carries 10C,
        // with 9H on it, towards the red 11D.
        var (from, to) = (game.Settle().Find("10C").WorldPosition, game.Find("11D").WorldPosition);
        BoardHandler
            .Instance.Add(new HighlightedCard())
            .TweenCard([CardData.Parse("10C"), CardData.Parse("9H")], from, to);
        camera.Catch(game.Wait(0.45f), "Cards.hint");
    }
}
