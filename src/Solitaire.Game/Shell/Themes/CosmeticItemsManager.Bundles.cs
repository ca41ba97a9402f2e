using Solitaire.Platform.Bundles;
using Solitaire.Services.RemoteConfig;
using Solitaire.Store.Vip;

namespace Solitaire.Shell.Themes;

public sealed partial class CosmeticItemsManager
{
    // What a premium choice turns into when the membership has ended.
    private const string LapsedBackground = "8";
    private const string LapsedFace = "26";
    private const string LapsedBack = "17";

    private readonly HashSet<string> _bundlesTakenIn = [];
    private Task _pass = Task.CompletedTask;

    /// <summary>Every listed bundle has been taken in, so an id that no item has will not turn up later.</summary>
    public bool HasEveryBundle =>
        RemoteConfigConstants.AssetBundleInfo is { Length: > 0 } listed
        && listed.All(entry => _bundlesTakenIn.Contains(entry?.id ?? ""));

    /// <summary>Takes in the listed bundles that are still missing, one after the other.</summary>
    public void DownloadBundle()
    {
        _pass = DownloadAfter(_pass);
        _pass.Forget();
    }

    public void OnDownloadedBundle(AssetBundle bundle)
    {
        foreach (var asset in bundle.AssetNames)
        {
            if (CosmeticModule.Load(bundle, asset) is not { } module)
                continue;
            _cosmeticItems.AddRange(Add(module).CosmeticItems);
            UpdateIfIndexExists();
        }
    }

    /// <summary>Shows the chosen items that have arrived, and gives up those that the player may no longer use.</summary>
    public void UpdateIfIndexExists()
    {
        Recheck(CosmeticType.BG, LapsedBackground);
        Recheck(CosmeticType.FACE, LapsedFace);
        Recheck(CosmeticType.BACK, LapsedBack);
    }

    public bool ValidatePremiumTheme(string id) =>
        !GetItemById(id).isPremium || !PremiumAccess.IsKnown || PremiumAccess.HasCosmetics;

    protected override void OnStart()
    {
        VIPRewardParser.OnInitialized.Subscribe(this, UpdateIfIndexExists);
        FirebaseInitializer.WhenFetched(this, DownloadBundle);
    }

    private async Task DownloadAfter(Task earlierPass)
    {
        await earlierPass;
        foreach (var entry in RemoteConfigConstants.AssetBundleInfo.OfType<AssetBundleItem>().ToList())
        {
            if (_bundlesTakenIn.Contains(entry.id))
                continue;
            var bundle = await DownloadManager.Instance.DownloadAssetBundle(entry.id, entry.hash);
            if (App.Current.IsQuitting)
                return;
            if (bundle is null)
                continue;
            OnDownloadedBundle(bundle);
            _bundlesTakenIn.Add(entry.id);
        }
    }

    private void Recheck(CosmeticType type, string lapsedId)
    {
        if (FindItem(ThemeChoice.IdOf(type)) is not { } item)
            return;
        if (ValidatePremiumTheme(item.id))
            ThemeChoice.Show(type);
        else
            ThemeChoice.Set(type, lapsedId);
    }
}
