/*
 * Tests the sources of a board one by one: tutorial, journey, replay, saved game and prepared
 * deal. A test that returns true has already handed its board to the BoardHandler; one that
 * returns false has dealt nothing, so the caller can go on to another. A false answer may still
 * have cleared state that could not be used, such as a replay request or a journey event.
 */
using Solitaire.Board;
using Solitaire.Board.Deals;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Journey;
using Solitaire.Features.Onboarding;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Table;

/// <summary>The places a board can come from. Each test deals its board when it applies, and says whether it did.</summary>
internal sealed class GameStartConditions(BoardHandler table)
{
    public static bool CheckIfGameAlreadyStarted() => DealPrefs.IsGameStarted;

    public static ChallengeDay? CheckForChallengeMode() => ChallengeDay.Current;

    public bool CheckForOnboardingScene()
    {
        if (!CurrentSceneHandler.IsTutorial)
            return false;
        table.SetupBoard(OnboardingHandler.Instance.boardData);
        table.MarkBoardReady();
        return true;
    }

    public bool CheckForJourneyMode()
    {
        if (!JourneyController.IsPlaying)
            return false;
        if (JourneyController.activeEventCondition?.GetSavedGameData() is not { } board)
        {
            // Better an ordinary deal than an empty table.
            JourneyMenuController.StopEvent(reloadRequired: false);
            return false;
        }
        table.SetupJourneyCards(board);
        return true;
    }

    public bool CheckIfReplayingGame()
    {
        if (!DealPrefs.IsReplayRequested)
            return false;

        // An unsolvable deal that is due passes over the stored first deal, and the next prepared
        // board is tried instead.
        var board = table.IsRequireUnsolvable() ? null : SaveManager.Instance.LoadFirstTimeData();
        // A prepared board stands in without a gameId and with a seed from its number: number 4
        // gives -5, which IsPrepared accepts.
        if (board is null && NextPreparedDeal() is var (prepared, number))
            board = prepared with { gameId = null, seed = DealSeeds.OfPreparedDeal(number) };
        if (board is null)
        {
            // Left set, the request would send the next check down this path again.
            DealPrefs.IsReplayRequested = false;
            return false;
        }
        table.DealReplayGame(board);
        return true;
    }

    public bool CheckIfDealingSavedGame()
    {
        if (!CheckIfGameAlreadyStarted() || SaveManager.Instance.SavedData is not { IsEnded: false } save)
            return false;
        // Seeds below -1000 mark journey levels, level 1 being -1001. Such a save is not resumed
        // here, so it and the started flag are cleared together.
        if (DealSeeds.IsJourneyLevel(save.seed))
        {
            SaveManager.Instance.DeleteSavedData();
            DealPrefs.IsGameStarted = false;
            return false;
        }
        table.DealSavedGame(save);
        return true;
    }

    public bool CheckIfDealingPrimedGames()
    {
        // A daily challenge or a custom seed already settles which deal is played.
        var isDealChosen = CheckForChallengeMode() is not null || DataHandler.Instance.useCustomSeed;
        if (isDealChosen || NextPreparedDeal() is not var (board, number))
            return false;
        table.DealPrimedGame(board, number);
        return true;
    }

    private static (SaveData Board, int Number)? NextPreparedDeal()
    {
        // Only looks and does not advance the counter. Past the end of the list the result is
        // null, and no prepared deal is left.
        var number = PlayerPrefsConstant.GameLevelCounter.GetValue();
        return GameData.SaveData.ElementAtOrDefault(number) is { } board ? (board, number) : null;
    }
}
