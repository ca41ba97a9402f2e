namespace Solitaire.Platform.Shortcuts;

/// <param name="Rank">Its place in the launcher's list, lowest first.</param>
public sealed record Shortcut(
    string Id,
    string ShortLabel,
    string LongLabel,
    string Icon,
    int Rank,
    LaunchIntent Intent
);
