namespace Solitaire.Gameplay.Table;

/// <summary>One line of the experience that a win earns.</summary>
public sealed record LevelXPData(string reason, int xp);
