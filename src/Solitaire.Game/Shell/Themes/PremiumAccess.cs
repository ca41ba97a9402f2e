using Solitaire.Services.RemoteConfig;
using Solitaire.Store.Vip;

namespace Solitaire.Shell.Themes;

/// <summary>What the VIP membership means for themes.</summary>
public static class PremiumAccess
{
    /// <summary>Until the store has answered, a member looks like anyone else: nothing may be taken away yet.</summary>
    public static bool IsKnown => VIPRewardParser.IsInitialized;

    public static bool HasCosmetics => VIPRewardParser.Instance.IsRewardModuleActive(typeof(CosmeticContentModule));

    public static bool HasPremiumThemes =>
        VIPRewardParser.Instance.GetRewardModule<CosmeticContentModule>()?.isPremiumThemeEnabled ?? false;

    /// <summary>When false, everybody may use a photo.</summary>
    public static bool ArePhotosPremium =>
        RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig.Internal.CustomBacksEnabled;

    public static bool MayKeepPhotos => !ArePhotosPremium || !IsKnown || HasCosmetics;
}
