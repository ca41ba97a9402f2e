namespace Solitaire.Analytics;

/// <summary>The two moments from which loading times are measured.</summary>
public sealed class InitializeEvents : PerRun<InitializeEvents>
{
    public DateTime StartTime { get; private set; } = Clock.UtcNow;
    public DateTime FirstSceneLoadTime { get; private set; } = Clock.UtcNow;

    public void OnBeforeSplashScreen() => StartTime = Clock.UtcNow;

    public void OnRuntimeInitialized() => FirstSceneLoadTime = Clock.UtcNow;
}
