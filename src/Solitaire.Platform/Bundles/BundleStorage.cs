namespace Solitaire.Platform.Bundles;

/// <summary>The cloud storage that theme bundles are downloaded from. Without a host, nothing is.</summary>
public sealed class BundleStorage
{
    /// <summary>A host name, which is spoken to over HTTPS, or an address with a scheme of its own.</summary>
    public string Host { get; set; } = "";
    public string Bucket { get; set; } = "";
    public string Token { get; set; } = "";
}
