using Solitaire.Platform.Ads;

namespace Solitaire.Ads;

/// <summary>Lets a player in a region that asks for it review their consent to ads.</summary>
public static class ApplovinPrivacyFlow
{
    /// <summary>False until the mediation service has answered.</summary>
    public static bool ShowPrivacyButton => App.Current.Get<IAdMediation>().Configuration.IsInConsentRegion;

    public static void ShowPrivacyFlow() =>
        App
            .Current.Get<IAdMediation>()
            .ShowConsentFlow(error =>
            {
                if (error is not null)
                    Log.Error("Error showing CMP flow: " + error);
            });
}
