namespace Solitaire.Services.Startup;

/// <summary>A row of the start-up table.</summary>
public sealed record SDKConfig(string name, Priority priority, ISdkInitializer initializer)
{
    /// <summary>It keeps the frames busy, so unless it is critical it waits until nothing else is starting.</summary>
    public bool requiresMainThread { get; init; } = true;

    public bool canInitConcurrently { get; init; } = true;

    /// <summary>In seconds. Nothing depends on it.</summary>
    public float estimatedInitTime { get; init; } = 2;

    /// <summary>The rows that must have succeeded first.</summary>
    public IReadOnlyList<string> dependencies { get; init; } = [];

    public bool IsBlocking => priority <= Priority.High;
}
