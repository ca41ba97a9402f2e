using Solitaire.Driver.Solving;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver;

/// <summary>Plays the journey.</summary>
public static class JourneyActions
{
    extension(GameDriver game)
    {
        public int JourneyLevelsWon
        {
            get
            {
                game.App.MakeCurrent();
                return PlayerPrefsConstant.GetJourneyProgress(JourneyPrimer.currentId);
            }
        }

        public GameDriver OpenMap() => game.Tap("Journey nudge").WaitForMap();

        /// <summary>Waits until the map has arrived, and has moved on from any win.</summary>
        public GameDriver WaitForMap() => game.WaitUntil(() => game.CanTap("JourneyMenuController/Back"), "the map");

        /// <summary>Presses the map's play button.</summary>
        public GameDriver StartLevel() => game.Tap("JourneyMenuController/Play").WaitForLevel();

        public GameDriver WaitForLevel() =>
            game.Step().WaitUntilReady().WaitUntil(() => game.CanTap("Map"), "the goal to be shown");

        /// <summary>Plays the solver's way to the goal of a level that has just been dealt. No card may move by itself.</summary>
        public GameDriver MeetGoal()
        {
            var moves = JourneyGoals.Solve(JourneyController.activeEventCondition!, game.Position().Rules);
            foreach (var move in moves ?? throw game.Failure("The goal cannot be met."))
            {
                if (BoardHandler.Instance.IsGameEnded)
                    throw game.Failure($"The level ended before {move}.");
                game.Play(move);
            }
            return game.WaitUntil(() => BoardHandler.Instance.IsGameEnded, "the level to end");
        }

        /// <summary>Wins the level on the table by sleight of hand, and takes its coins.</summary>
        public GameDriver WinLevel() => game.WinQuickly().ClaimWin();
    }
}
