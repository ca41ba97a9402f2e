/*
 * Gets a bundle by name and hash, and clears superseded versions out of the cache. Load goes from
 * source to source until one has the hash, then prunes through KeepOnly. Fetch downloads for both
 * Load and Download, and stores the zip only when given a cache path. Trouble with cached files
 * costs at most another download, while a broken download fails the request.
 */
using System.Text.RegularExpressions;
using Solitaire.Platform.Storage;
using Solitaire.Platform.Web;

namespace Solitaire.Platform.Bundles;

/// <summary>Looks for a bundle among the shipped packs, then in the cache, and only then on the host.</summary>
public sealed partial class LocalBundleStore(DataFolder folder, ServiceSettings settings) : IBundleStore
{
    public const string Service = "bundles";

    private const string HashFile = "hash.txt";

    /// <summary>How long a download may take, from the request to the last byte.</summary>
    public TimeSpan RequestLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Without a slash or a leading dot, a name such as "../x" cannot leave its folder. \z refuses
    /// the trailing newline that $ would let through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9_.-]*\z")]
    private static partial Regex PlainName { get; }

    [GeneratedRegex(@"^[0-9A-Fa-f]{32}\z")]
    private static partial Regex Hash128 { get; }

    public async Task<AssetBundle> Load(string name, string hash, string? address)
    {
        await settings.Answer(Service);

        // Both come from remote configuration, and both go into a path and an address.
        if (!PlainName.IsMatch(name) || !Hash128.IsMatch(hash))
            throw new ServiceException("Its name is not plain, or its hash is not 32 hexadecimal digits.");
        // The comparisons below are ordinal and the hash names the cache file, so "AB…" and "ab…"
        // must become one spelling.
        hash = hash.ToLowerInvariant();

        var packaged = OpenPackaged(name);
        var cacheFile = $"cache/bundles/{name}/{hash}.zip";
        // A shipped pack without hash.txt gives null here, which equals no hash, so the search
        // goes on.
        if (packaged?.Read(HashFile)?.Trim() == hash)
        {
            KeepOnly(name, kept: null);
            return packaged;
        }

        if (folder.Exists(cacheFile) && await Tasks.InBackground(() => ReadCached(cacheFile)) is { } cached)
        {
            KeepOnly(name, cacheFile);
            return cached;
        }
        // With no host to ask, a shipped pack of another version is better than none. Without one,
        // Fetch throws.
        if (address is null && packaged is not null)
            return packaged;
        var fetched = await Fetch(address, cacheFile);
        // Pruning waits for the download: if Fetch throws, the older copies stay.
        KeepOnly(name, cacheFile);
        return fetched;
    }

    public Task<AssetBundle> Download(string? address) => Fetch(address, cacheFile: null);

    public AssetBundle? OpenPackaged(string name)
    {
        // The name is checked here too, since callers may come here without passing through Load.
        var path = Assets.PathOf($"themes/{name}");
        return PlainName.IsMatch(name) && Directory.Exists(path) ? AssetBundle.FromFolder(path) : null;
    }

    private AssetBundle? ReadCached(string cacheFile)
    {
        try
        {
            return folder.ReadBytes(cacheFile, AssetBundle.LargestZip) is { } zip ? AssetBundle.FromZip(zip) : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsFileError(exception))
        {
            // The damaged copy is moved out of the way and null sends Load on to download a new
            // one.
            folder.SetAside(cacheFile, exception.Message);
            return null;
        }
    }

    private async Task<AssetBundle> Fetch(string? address, string? cacheFile)
    {
        if (settings.Offline)
            throw new ServiceException("The network is unreachable.");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new ServiceException("No bundle host is set.");
        var zip = await Http.Download(uri.OriginalString, AssetBundle.LargestZip, RequestLimit);
        return await Tasks.InBackground(() =>
        {
            try
            {
                // Unpacking comes first, so a zip that fails its checks never reaches the cache.
                var bundle = AssetBundle.FromZip(zip);
                if (cacheFile is not null)
                    Keep(cacheFile, zip);
                return bundle;
            }
            catch (InvalidDataException exception)
            {
                throw new ServiceException(exception.Message);
            }
        });
    }

    /// <summary>
    /// Deletes the cached copies of a pack's other versions. Only the version that is listed is ever read, and one that
    /// is listed again is downloaded again; a copy set aside as damaged stays.
    /// </summary>
    private void KeepOnly(string name, string? kept)
    {
        var cache = $"cache/bundles/{name}";
        string[] copies;
        try
        {
            copies = Directory.Exists(folder.PathOf(cache)) ? Directory.GetFiles(folder.PathOf(cache), "*.zip") : [];
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"Failed to look through {cache}: {exception.Message}");
            return;
        }
        // Paths are rebuilt with forward slashes, relative to the data folder, to compare equal to
        // the kept name. A null one matches nothing, so every zip goes.
        foreach (var copy in copies.Select(path => $"{cache}/{Path.GetFileName(path)}"))
            if (copy != kept && copy.EndsWith(".zip", StringComparison.Ordinal))
                folder.TryDelete(copy);
    }

    private void Keep(string cacheFile, byte[] zip)
    {
        try
        {
            folder.Write(cacheFile, zip);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // The bundle is already in memory, so a failed write only means downloading it again
            // next time.
            Log.Error($"Failed to cache {cacheFile}: {exception.Message}");
        }
    }
}
