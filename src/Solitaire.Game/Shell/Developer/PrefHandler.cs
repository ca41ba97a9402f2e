namespace Solitaire.Shell.Developer;

/// <summary>Starts over as if the game had no preferences.</summary>
public sealed class PrefHandler : PerRun<PrefHandler>
{
    /// <summary>Once this is set, whoever ticks the run ends it and launches another with these options.</summary>
    public LaunchOptions? NextRun { get; private set; }

    // It is the next run that clears them, because this one writes its state back as it ends.
    public static void ClearAllPrefsAndRestart() =>
        Instance.NextRun = LaunchOptions.Current with { ClearsPreferences = true, Shortcut = null };
}
