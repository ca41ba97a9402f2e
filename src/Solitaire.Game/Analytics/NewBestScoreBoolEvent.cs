namespace Solitaire.Analytics;

/// <summary>1 where a game set a new best, else 0: for moves, score and time.</summary>
public readonly record struct NewBestScoreBoolEvent(int m, int s, int t);
