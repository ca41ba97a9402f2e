/*
 * Runs the follow-up work of a counted move: it restarts the hint clock, sees to the ads, reports
 * a start or progress, raises the count and starts the automatic checks afresh. IncrementMove is
 * the way in, and its order matters: the choice of report needs the count before this move, the
 * mid-game ad the count after it. Tutorial moves are left out, as are those of a full
 * auto-complete in a journey level.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Features.Journey;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Moves;

// What each counted move sets off.
public sealed partial class MoveHandler
{
    private const int ProgressStep = 25;
    private const int MidGameAdPlacement = 2;

    private bool _shownINS;

    // In these levels a card that moved by itself would play the goal for the player.
    private static bool IsHandPlayedJourneyLevel =>
        JourneyController.IsPlaying
        && JourneyController.activeEventCondition?.type
            is JourneyEventType.MoveXNumberOfCards
                or JourneyEventType.MoveXCard
                or JourneyEventType.RevealCard;

    public void IncrementMove(bool isUndo)
    {
        if (CurrentSceneHandler.IsTutorial || (IsAutoCompleteFullGame && JourneyController.IsPlaying))
            return;
        _timePassedFromLastMove = 0;
        AdsHandler.Instance.TriggerMrecOrBanner();
        if (Moves == 0)
            ReportStart();
        else
            ReportProgress();
        SetMoves(Counts.Add(Moves, 1));
        CheckAndShowINS();

        // Checks still waiting from the previous move are dropped, so that their delay starts over
        // with this one.
        StopAutomaticChecks();
        if (IsHandPlayedJourneyLevel)
            return;
        StartAutomaticChecks(isUndo);
        onMoveCompleted.Raise();
    }

    private static void ReportStart()
    {
        if (DealPrefs.LastGameReplayed || JourneyController.IsPlaying)
        {
            StatsHandler.Instance.GameReplayed();
            DealPrefs.LastGameReplayed = false;
        }
        else
            StatsHandler.Instance.GameStarted();

        var basic = EventLogger.Instance.GetBasicData();
        GameFlowEvents.Instance.OnLevelStart.Raise(basic.ToLevelInfo());
        EventLogger.Instance.RecordGameStart(basic, Table.GameEventName);
    }

    private static void ReportProgress()
    {
        var percentage = Table.CalculateCompletePercentage();
        // Reports at 25, 50, 75 and 100, but not at 26; 0 needs its own test because 0 % 25 is 0
        // as well.
        if (percentage == 0 || percentage % ProgressStep != 0)
            return;
        var basic = EventLogger.Instance.GetBasicData();
        GameFlowEvents.Instance.OnLevelProgress.Raise(basic.ToLevelInfo());
        EventLogger.Instance.RecordGameCompletion(basic, Table.GameEventName);
    }

    private void CheckAndShowINS()
    {
        var tuning = CommonDataSetter.CommonData;
        // Moves already includes this one: with a limit of 20, the ad comes on move 21.
        if (_shownINS || tuning.ITAdPlacement != MidGameAdPlacement || Moves <= tuning.ITAdMoveCount)
            return;
        _shownINS = true;
        AdsHandler.Instance.ShowInterstitialAd("INTER_MID_GAME");
    }
}
