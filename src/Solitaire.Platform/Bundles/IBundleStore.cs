namespace Solitaire.Platform.Bundles;

/// <summary>Where theme bundles come from.</summary>
public interface IBundleStore
{
    /// <summary>The version of a bundle that has this hash. It is downloaded only if it is not on this machine.</summary>
    /// <param name="address">Null when no host is set.</param>
    /// <exception cref="ServiceException">It cannot be had.</exception>
    Task<AssetBundle> Load(string name, string hash, string? address);

    /// <summary>Downloads a bundle and keeps no copy.</summary>
    /// <exception cref="ServiceException">It cannot be had.</exception>
    Task<AssetBundle> Download(string? address);

    /// <summary>A bundle that came with the game, or null.</summary>
    AssetBundle? OpenPackaged(string name);
}
