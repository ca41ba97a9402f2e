using Solitaire.Platform;

namespace Solitaire;

/// <summary>What a run was started with.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => App.Current.Get<LaunchOptions>();

    public PlatformOptions Platform { get; init; } = new();

    /// <summary>The developers' tools can be reached.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The run begins by deleting every preference.</summary>
    public bool ClearsPreferences { get; init; }

    /// <summary>The link through which the game was opened, if it was, or just its host.</summary>
    public string? Link { get; init; }

    /// <summary>The id of the shortcut through which the game was opened, if it was.</summary>
    public string? Shortcut { get; init; }
}
