/*
 * Exposes a per-run analytics signal through a static property, and never raises it itself.
 */
using Solitaire.Platform.Analytics;

namespace Solitaire.Ads;

// Switched off.
public sealed class AudioAdsEventsListener : PerRun<AudioAdsEventsListener>
{
    private readonly Signal<string, EventMap> _eventsLogged = new();

    public static Signal<string, EventMap> OnEventsLogged => Instance._eventsLogged;
}
