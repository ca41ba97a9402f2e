/*
 * Opens the packaged manifest on start, then adds to the active scene a CosmeticModule for each
 * asset of the listed bundles that parses as one. LoadAssetBundleManifest is a separate path: it
 * downloads a manifest and keeps its names, but loads no items.
 */
using Solitaire.Platform;
using Solitaire.Platform.Bundles;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Themes;

/// <summary>The older loader, for packaged bundles that a manifest lists. The catalog does not use it.</summary>
public sealed class LoadAssetBundlesFromFile : SingletonInstance<LoadAssetBundlesFromFile>
{
    private const string ManifestAsset = "AssetBundleManifest.json";

    /// <summary>The bundle names of the manifest that was downloaded last.</summary>
    public static IReadOnlyList<string>? Manifest => Live?._manifest;

    private IReadOnlyList<string>? _manifest;

    private static IBundleStore Store => App.Current.Get<IBundleStore>();

    public void LoadItemsFromAssetBundle()
    {
        foreach (var name in ReadManifest(Store.OpenPackaged("AssetBundles")) ?? [])
        {
            // A name that cannot be opened ends the loading; modules added for earlier names stay
            // in the scene.
            if (Store.OpenPackaged(name) is not { } bundle)
                return;
            App.Current.Scenes.Active?.Add(
                bundle.AssetNames.Select(asset => CosmeticModule.Load(bundle, asset)).OfType<Node>()
            );
        }
    }

    public IEnumerator LoadAssetBundleManifest()
    {
        var request = Store.Download(MyUtils.GetUrl("Android"));
        yield return request;
        // A failed download leaves the names of the previous one in place.
        if (request.IsCompletedSuccessfully)
            _manifest = ReadManifest(request.Outcome);
    }

    protected override void OnStart() => LoadItemsFromAssetBundle();

    private static string[]? ReadManifest(AssetBundle? bundle) =>
        Json.ReadOr<string[]?>(bundle?.Read(ManifestAsset), null);
}
