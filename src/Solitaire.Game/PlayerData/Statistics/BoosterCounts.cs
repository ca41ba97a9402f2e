namespace Solitaire.PlayerData.Statistics;

/// <summary>The boosters used in one game.</summary>
public readonly record struct BoosterCounts(int Jokers, int Wands, int Hints, int Undos);
