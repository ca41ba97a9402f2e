/*
 * Accepts the call for an ad and does nothing with it.
 */
using Solitaire.Shell;

namespace Solitaire.Ads;

// Switched off.
public sealed class AudioAdsManager : SingletonInstance<AudioAdsManager>
{
    public void TriggerAd() { }
}
