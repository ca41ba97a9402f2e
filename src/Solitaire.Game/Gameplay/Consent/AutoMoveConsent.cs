namespace Solitaire.Gameplay.Consent;

// Switched off.
public sealed class AutoMoveConsent
{
    public static AutoMoveConfig Config
    {
        get => Run.Instance.Config;
        set => Run.Instance.Config = value;
    }

    private sealed class Run : PerRun<Run>
    {
        public AutoMoveConfig Config = new();
    }
}
