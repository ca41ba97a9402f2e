/*
 * Fetches a named bundle through the platform's store and turns a ServiceException into a logged
 * null, so that the caller can go on without it; any other exception passes through.
 */
using Solitaire.Platform;
using Solitaire.Platform.Bundles;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Themes;

public sealed class DownloadManager : PerRun<DownloadManager>
{
    /// <summary>The bundle, or null after one line in the error log.</summary>
    public async Task<AssetBundle?> DownloadAssetBundle(string name, string hash)
    {
        try
        {
            return await App.Current.Get<IBundleStore>().Load(name, hash, MyUtils.GetUrl(name));
        }
        catch (ServiceException exception)
        {
            Log.Error($"Bundle \"{name}\" is skipped: {exception.Message}");
            return null;
        }
    }
}
