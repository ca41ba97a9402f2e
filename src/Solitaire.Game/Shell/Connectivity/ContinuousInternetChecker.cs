namespace Solitaire.Shell.Connectivity;

// Switched off.
public sealed class ContinuousInternetChecker : PerRun<ContinuousInternetChecker>
{
    private readonly Signal<bool> _changed = new();

    public static Signal<bool> InternetConnectionChanged => Instance._changed;
}
