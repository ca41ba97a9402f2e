namespace Solitaire.Analytics;

/// <summary>Moments that buttons can announce, and that are not reported.</summary>
public static class EventsBridge
{
    public static void OnJourneyBtnClicked(string source) { }

    public static void OnRecordFeatureLocked(string feature) { }

    public static void OnJourneyClosed(string source) { }
}
