/*
 * Assembles the scene's singletons under three parents: the services go on the scene itself, the
 * piles under its Table, and the bars under its Hud.
 */
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Themes;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Table;

/// <summary>Everything that a deal needs in order to be played, in the game and in the tutorial.</summary>
public static class CardTable
{
    public static void AddTo(TableScene scene, SceneTypes type)
    {
        scene.Add(
            new CurrentSceneHandler(type),
            new SettingsManager(),
            new StatsHandler(),
            new SaveManager(),
            new ImageImporter()
        );
        scene.Add(new InventoryHandler(), new ProgressionManager(), new OrientationOptimizer());
        // BoardHandler reads Timer, MoveRecorder and MoveHandler through their Instance when it
        // captures a save, so a scene with a board needs these too.
        scene.Add(new Timer(), new MoveRecorder(), new MoveHandler(), new InteractionManager(), new Rhythm());
        scene.Table.Add(new UIManager(), new BoardHandler(scene.Air));
        // TableHud builds the InGameStatsController, which brings the score, time and move
        // counters with it.
        scene.Hud.Add(new TableHud());
        PowerupsHandler.AddTo(scene);
    }
}
