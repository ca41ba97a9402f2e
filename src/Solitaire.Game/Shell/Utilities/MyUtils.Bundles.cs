using Solitaire.Platform;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    /// <summary>A bundle's address, or null when no host is set. It holds the token: never log it.</summary>
    public static string? GetUrl(string name)
    {
        var storage = ServiceSettings.Current.BundleStorage;
        if (string.IsNullOrWhiteSpace(storage.Host))
            return null;
        var origin = storage.Host.Contains("://") ? storage.Host.TrimEnd('/') : $"https://{storage.Host}";
        return $"{origin}/v0/b/{storage.Bucket}/o/CosmeticBundles38%2FAndroid%2F{Uri.EscapeDataString(name)}?alt=media&token={storage.Token}";
    }
}
