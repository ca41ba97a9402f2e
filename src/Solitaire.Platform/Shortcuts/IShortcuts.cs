namespace Solitaire.Platform.Shortcuts;

/// <summary>The launcher's ways into the game.</summary>
public interface IShortcuts
{
    void Add(Shortcut shortcut);

    /// <summary>What the player asked for as they came in. It is handed over once.</summary>
    LaunchIntent? TakeIntent();
}
