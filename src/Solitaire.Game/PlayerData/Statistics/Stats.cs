namespace Solitaire.PlayerData.Statistics;

// Switched off.
public sealed class Stats
{
    public int currentStreak => 0;
}
