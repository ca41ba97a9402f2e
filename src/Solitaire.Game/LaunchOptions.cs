using Solitaire.Platform;

namespace Solitaire;

/// <summary>What a run was started with.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => App.Current.Get<LaunchOptions>();

    public PlatformOptions Platform { get; init; } = new();

    /// <summary>The link through which the game was opened, if it was.</summary>
    public string? Link { get; init; }
}
