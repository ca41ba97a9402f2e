/*
 * Announces a loaded ad's type to subscribers through one per-run signal.
 */
using Solitaire.Ads;

namespace Solitaire.Shell.States;

public sealed class AdEvents : PerRun<AdEvents>
{
    public Signal<TypeOfAd> OnAdLoaded { get; } = new();
}
