/*
 * Gives payment listeners a per-run signal that this class itself never raises.
 */
namespace Solitaire.Ads;

// Switched off.
public sealed class AudioAdsEvents : PerRun<AudioAdsEvents>
{
    public Signal<AudioAdEventData> OnAdPaid { get; } = new();
}
