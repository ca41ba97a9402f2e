namespace Solitaire.Analytics;

/// <summary>The draw mode and the scoring mode, by number.</summary>
public readonly record struct GameSettingsEvent(int dm, int sc);
