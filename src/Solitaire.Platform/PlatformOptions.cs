using Solitaire.Platform.Gallery;
using Solitaire.Platform.RemoteConfig;

namespace Solitaire.Platform;

/// <summary>What the program that hosts the game, a window or a test, adds to the local services.</summary>
public sealed record PlatformOptions
{
    public Device Device { get; init; } = new();

    /// <summary>The system's way to open an address. It answers whether it could.</summary>
    public Func<string, bool> OpenAddress { get; init; } = _ => true;

    /// <summary>The system's way to put text on its clipboard.</summary>
    public Action<string> CopyText { get; init; } = _ => { };

    public FileDialog PickFile { get; init; } = (_, _) => Task.FromResult<string?>(null);

    /// <summary>The configuration that the game ships with, which a test may take from a folder of its own.</summary>
    public ShippedConfig ShippedConfig { get; init; } = ShippedConfig.Game;

    /// <summary>Changes the settings after services.json has been read.</summary>
    public Action<ServiceSettings>? Configure { get; init; }
}
