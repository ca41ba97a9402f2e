using Solitaire.Ads;
using Solitaire.Shell.Settings;

namespace Solitaire.Services.Sharing;

/// <summary>The settings' way back to the consent form, in the regions that call for one.</summary>
public static class PrivacyButton
{
    public static void AddTo(SettingsManager settings) =>
        settings.AddLink(
            "shield",
            "Privacy Choices",
            ApplovinPrivacyFlow.ShowPrivacyFlow,
            isShown: () => ApplovinPrivacyFlow.ShowPrivacyButton
        );
}
