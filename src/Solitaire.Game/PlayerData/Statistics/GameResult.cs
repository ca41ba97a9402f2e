namespace Solitaire.PlayerData.Statistics;

/// <summary>How a game ended. The time is in seconds.</summary>
public readonly record struct GameResult(int Score, int Moves, int Time, bool IsUndoUsed = false, bool IsWon = true);
