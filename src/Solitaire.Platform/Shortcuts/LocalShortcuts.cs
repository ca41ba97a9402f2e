namespace Solitaire.Platform.Shortcuts;

/// <summary>The shortcut that was named on the command line, if one was.</summary>
public sealed class LocalShortcuts(string? chosenId) : IShortcuts
{
    private LaunchIntent? _intent;

    public void Add(Shortcut shortcut)
    {
        if (shortcut.Id == chosenId)
            _intent = shortcut.Intent;
    }

    public LaunchIntent? TakeIntent() => Interlocked.Exchange(ref _intent, null);
}
