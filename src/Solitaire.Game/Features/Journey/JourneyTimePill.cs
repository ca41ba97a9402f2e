using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Features.Journey;

/// <summary>Writes the time that the current journey has left on its pill.</summary>
/// <param name="syncInsideUpdate">It counts the seconds. Otherwise it shows days and hours, and is written once.</param>
/// <param name="onJourneyCompletedString">What it says once the journey is finished. Without a text it goes away.</param>
public sealed class JourneyTimePill(bool syncInsideUpdate, string onJourneyCompletedString) : Component
{
    private (string Start, int Days)? _timelineData;

    private Pill TimeCountdownText => (Pill)Node;

    protected override void OnStart() => FirebaseInitializer.WhenFetched(this, OnRemoteValues);

    protected override void OnUpdate()
    {
        if (_timelineData is null)
            return;
        if (!JourneyController.currentWeekCompleted)
        {
            if (syncInsideUpdate)
                UpdateText();
        }
        else if (onJourneyCompletedString == "")
            Node.Destroy();
        else
            TimeCountdownText.Text = onJourneyCompletedString;
    }

    private void OnRemoteValues()
    {
        if (!JourneyController.isDataLoaded || JourneyUtils.GetCurrentEvent() is not (not "NULL", { } start, var days))
            return;
        _timelineData = (start, days);
        PlayerPrefsConstant.JourneyData.TargetDate = JourneyUtils.EndOf(start, days);
        UpdateText();
    }

    private void UpdateText()
    {
        var (start, days) = _timelineData!.Value;
        TimeCountdownText.Text = syncInsideUpdate
            ? JourneyUtils.RemainingTimeToSecs(start, days)
            : JourneyUtils.RemainingTimeToHours(start, days);
    }
}
