/*
 * Queues preparations that store a saved board and the rule settings before any scene exists, so
 * the game finds them when it starts.
 */
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Left this board on the table, and so resumes it.</summary>
    public Profile Playing(SaveData board) =>
        Having(_ =>
        {
            // The very first deal is never resumed.
            Prefs.SetInt("gameCounter", Math.Max(1, Prefs.GetInt("gameCounter")));
            DealPrefs.IsGameStarted = true;
            FileManager.WriteToFile("SaveData01.dat", Json.Write(board));
        });

    /// <summary>
    /// Only a draw count of 3 gives D3, and any other gives D1. A null recycle limit means
    /// Standard, and any number, even 0, means Vegas.
    /// </summary>
    public Profile Under(Rules rules) =>
        Having(_ =>
        {
            Prefs.SetInt("s_dealMode", (int)(rules.DrawCount == 3 ? DrawMode.D3 : DrawMode.D1));
            Prefs.SetInt("s_scoringMode", (int)(rules.RecycleLimit is null ? ScoringMode.Standard : ScoringMode.Vegas));
        });
}
