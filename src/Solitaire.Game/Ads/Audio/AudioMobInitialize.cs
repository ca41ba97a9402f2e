using Solitaire.Services.Startup;

namespace Solitaire.Ads.Audio;

/// <summary>The audio ads' row in the start-up queue.</summary>
public sealed class AudioMobInitialize : ISdkInitializer
{
    public Task<bool> Initialize() => AudioAdsManager.Instance.InitializePlugin();
}
