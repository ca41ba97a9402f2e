using Solitaire.Analytics;

namespace Solitaire.Gameplay.Table;

/// <summary>The click records of the buttons that leave a deal.</summary>
public static class ReplayNewDealButtonClickEvent
{
    public static void NewDealLog() => EventLogger.Instance.RecordBtnClick("NEW_DEAL");

    public static void ReplayGameLog() => EventLogger.Instance.RecordBtnClick("REPLAY");

    public static void JourneyReplayGameLog() => EventLogger.Instance.RecordBtnClick("JOURNEY_REPLAY");
}
