using Solitaire.Shell;
using Solitaire.Shell.Panels;

namespace Solitaire.Races;

// Switched off.
public sealed class RaceManager : SceneSingleton<RaceManager>
{
    public static string AvailableRaceID => "";
    public static string ActiveRaceID => "";

    public static Signal onInitialized => new();

    public bool HasInitialized => true;

    public PanelType GetCurrentRaceVariant() => PanelType.RaceLeaderboard;

    public void CalculateRacePosition() { }
}
