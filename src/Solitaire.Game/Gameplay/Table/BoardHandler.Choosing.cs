/*
 * Decides which board a game starts with and does what surrounds the laying of its cards.
 * SetupStart tries the special sources in turn and falls back on DealFreshGame. A new game goes
 * through BeginNewGame, which clears the save slot and sets seed and id, and then through Deal,
 * whose callback runs once the cards lie and announces the deal, saves it and marks the board
 * ready. DealSavedGame keeps the save and lays its board in one go, so the same kind of steps
 * follow in line, along with the return of timer, score and moves.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Board.Deals;
using Solitaire.Board.Scoring;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Moves;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Rating;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;
using Solitaire.Store;

namespace Solitaire.Gameplay.Table;

// Choosing the board, and what each kind of deal does before and after its cards are laid.
public sealed partial class BoardHandler
{
    private static readonly TimeSpan PauseBetweenPopups = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A negative multiple turns unsolvable deals off and 0 asks for one each time. With 5, they
    /// come when 5, 10 or 15 games have been played; the test for more than 0 keeps the very first
    /// game out, as 0 % 5 is 0 too.
    /// </summary>
    public bool IsRequireUnsolvable() =>
        UnsolvableDeckMultiple switch
        {
            < 0 => false,
            0 => true,
            var every => StatsHandler.Instance.CombinedGamesPlayed is > 0 and var played && played % every == 0,
        };

    internal void MarkBoardReady() => IsBoardReady = true;

    internal void DealPrimedGame(SaveData board, int counter)
    {
        IsPrimeGameDealt = true;
        // Asked once and kept, so that the seed note on the HUD and the board that is dealt agree.
        var isTrapped = IsRequireUnsolvable();
        BeginNewGame(DealSeeds.OfPreparedDeal(counter), seedNote: isTrapped ? " Unsolvable" : " Solvable");
        ScoreCounter.Instance.SetupScore();
        Deal(
            isTrapped ? board.MakeDeckUnsolvable(Rng.Shared) : board,
            then: () =>
            {
                ShowStartInterstitial();
                AnnounceDeal();
                SaveBoardState(isFirstTime: true);
                AudioAdsManager.Instance.TriggerAd();
                MarkBoardReady();
                if (GameSeed == DealSeeds.FirstPrepared)
                    MoveHandler.Instance.TriggerHint();
                TriggerRatingPopup();
            }
        );
    }

    internal void DealReplayGame(SaveData board)
    {
        Prefs.Increment(DealPrefs.ReplayCountKey);
        // Must be set before BeginNewGame, because Identify writes the daily text from
        // ChallengedDay.
        ChallengeDay.Current = ChallengedDay = ChallengeDay.DealtWith(board.seed);
        BeginNewGame(board.seed, board.gameId);
        ScoreCounter.Instance.SetupScore();
        Deal(
            board,
            then: () =>
            {
                ShowStartInterstitial();
                MarkBoardReady();
                // The request stands until the last card is laid, so a deal that is cut off before
                // then leaves it set.
                DealPrefs.IsReplayRequested = false;
                AnnounceDeal();
                SaveBoardState(isFirstTime: true);
                AudioAdsManager.Instance.TriggerAd();
                TriggerRatingPopup();
            }
        );
    }

    internal void SetupJourneyCards(SaveData board)
    {
        // Set before the deal, since RecordDeal logs it once the cards are laid.
        GameEventName = JourneyController.currentName;
        BeginNewGame(DealSeeds.OfJourneyLevel(JourneyController.activeCondition));
        Deal(
            board,
            then: () =>
            {
                // Journey levels hold back the opening ad until at least one ad has been shown in
                // the session.
                OpenPlay(mayShowAd: AdsHandler.Instance.AdsShownPerSession > 0);
                // Each kind of deal answers the popup queue about the rating, with a request or,
                // as here, with a refusal.
                VoteNotNeeded(QueueBasedPopupType.Rating);
            }
        );
    }

    /// <summary>
    /// The order matters: the rules are restored before the cards are laid, and the move log is
    /// taken up after SetupBoard because it needs the cards on the table. Autosave starts last,
    /// when the restored state is complete.
    /// </summary>
    internal void DealSavedGame(SaveData save)
    {
        IsGameResumed = true;
        ChallengedDay = ChallengeDay.DealtWith(save.seed);
        RestoreRules(save);
        StockRef.SetStockRecycleCount(save.stockRecycleCounter);
        Identify(save.seed, save.gameId);
        Timer.Instance.UpdateTimer(save);
        ScoreCounter.Instance.UpdateScore(save);
        SetupBoard(save);
        MoveHandler.Instance.UpdateMoves(save);

        RecordDeal();
        VoteNotNeeded(QueueBasedPopupType.Rating);
        VoteNotNeeded(QueueBasedPopupType.RemoveAds);
        RaiseDealt();
        AudioAdsManager.Instance.TriggerAd();
        var basic = EventLogger.Instance.GetBasicData();
        GameFlowEvents.Instance.OnLevelStart.Raise(basic.ToLevelInfo());
        EventLogger.Instance.RecordGameStart(basic, GameEventName);
        MarkBoardReady();
        NoteSettledBoard();
        StartAutoSave();
    }

    private static void RestoreRules(SaveData save)
    {
        // A draw mode that is absent or not a defined value leaves the current setting as it is.
        if ((DrawMode?)save.DrawMode is { } drawMode && Enum.IsDefined(drawMode))
            SettingsManager.Instance.ForceSetDealMode(drawMode);
        if (DealPrefs.Scoring is { } scoring)
            SettingsManager.Instance.ForceSetScoringMode(scoring);
        // Comes last, so that scoring is initialized with the forced modes in place.
        DataHandler.Instance.InitializeCurrentScoring();
    }

    private static void VoteNotNeeded(QueueBasedPopupType popup) =>
        QueueBasedPopupHandler.Instance.VoteNotNeeded(popup);

    private void SetupStart()
    {
        DataHandler.Instance.InitializeCurrentScoring();
        var sources = new GameStartConditions(this);
        if (sources.CheckForOnboardingScene())
            return;
        AdsHandler.Instance.HideMrec();
        // The order is the priority, as || stops at the first source that answers true: a journey
        // level goes before a replay, a replay before a saved game, and a saved game before a
        // primed one.
        var isDealt =
            sources.CheckForJourneyMode()
            || sources.CheckIfReplayingGame()
            || sources.CheckIfDealingSavedGame()
            || sources.CheckIfDealingPrimedGames();
        if (!isDealt)
            DealFreshGame();
    }

    private void DealFreshGame()
    {
        var data = DataHandler.Instance;
        ChallengedDay = GameStartConditions.CheckForChallengeMode();
        // A daily challenge takes its seed from the day, while any other fresh deal lets the deck
        // settle its own.
        if (ChallengedDay is { } challenge)
            _deckOfCards.InitSeed(challenge.Seed);
        else
            _deckOfCards.SetupSeed(data.useCustomSeed);
        BeginNewGame(_deckOfCards.Seed);
        ScoreCounter.Instance.SetupScore();

        // Both shuffles shape the board that a seed leads to, so changing their number would give
        // the same seed another board.
        _deckOfCards.Shuffle();
        _deckOfCards.Shuffle();
        var difficulty = ChallengedDay is null ? data.DifficultySettings : data.DailyChallengeSetting;
        _deckOfCards.Arrange(difficulty.CardDistributionPercentage);
        // Done after Arrange, which could otherwise move cards about once the deck had been made
        // unsolvable.
        if (IsRequireUnsolvable())
            _deckOfCards.MakeDeckUnsolvable();
        Deal(
            Deck.LayOut(_deckOfCards.Cards),
            then: () =>
            {
                OpenPlay();
                TriggerRatingPopup();
            }
        );
    }

    private void BeginNewGame(int seed, string? gameId = null, string seedNote = "")
    {
        // Were the game closed while this one is still being dealt, a finished one must not come back in its place.
        SaveGame.DeleteJsonData(SaveSlot);
        DealPrefs.IsGameStarted = true;
        // RestoreRules reads this back, so a resumed game keeps the scoring mode it began with
        // even if the setting has changed since.
        DealPrefs.Scoring = SettingsManager.Instance.ScoringMode;
        Identify(seed, gameId, seedNote);
    }

    private void Identify(int seed, string? gameId, string seedNote = "")
    {
        _deckOfCards.SetSeed(seed);
        // A replayed or resumed game keeps its id. A missing or malformed one gets a fresh Guid.
        GameID = Guid.TryParse(gameId, out var id) ? id : Rng.Shared.NextGuid();
        if (IsPrimedGame)
            MoveHandler.Instance.EnableTrackTimeBetweenMoves(true);
        TableHud.Instance.UpdateGameSeedText(
            $"#{seed}{seedNote} : {DataHandler.Instance.DifficultySettings.Name} - {Device.AppVersion}"
        );
        if (ChallengedDay is { } challenge)
            TableHud.Instance.UpdateDailyText(challenge.MonthText, challenge.d);
    }

    /// <summary>What follows the last card of a fresh deal or a journey level.</summary>
    private void OpenPlay(bool mayShowAd = true)
    {
        ShowStartInterstitial(mayShowAd);
        AnnounceDeal();
        SaveBoardState(isFirstTime: true);
        MarkBoardReady();
        AudioAdsManager.Instance.TriggerAd();
    }

    /// <summary>
    /// Either asks for the ad or tells the popup queue that the RemoveAds popup is not needed, so
    /// that popup is refused whenever the ad is ruled out here.
    /// </summary>
    private void ShowStartInterstitial(bool mayShowAd = true)
    {
        if (isGameStartInsAllowed && mayShowAd)
            AdsHandler.Instance.ShowInterstitialAd("INTER_START", preventOnFirstCall: true);
        else
            VoteNotNeeded(QueueBasedPopupType.RemoveAds);
    }

    private void AnnounceDeal()
    {
        RecordDeal();
        RaiseDealt();
    }

    private void RecordDeal() => EventLogger.Instance.RecordGameDealt(GameSeed, GameID.ToString(), GameEventName);

    private void RaiseDealt()
    {
        // Set before the signal is raised, so that its listeners already see the game as dealt.
        IsGameDealt = true;
        OnGameDealt.Raise(GameSeed);
    }

    private static void TriggerRatingPopup()
    {
        // All of these must hold. The pattern on RemoveAdsPopup also passes when there is no live
        // popup, so only an open one blocks the rating.
        var isDue =
            DataHandler.Instance.IsNewDealClicked
            && StatsHandler.Instance.CombinedWinCount > 0
            && RemoveAdsPopup.Live is not { IsOpen: true }
            && MyUtils.CheckIfWaitedEnoughAfterLastPopup(PauseBetweenPopups)
            && !DataHandler.Instance.IsRatingAsked;
        if (!isDue)
        {
            VoteNotNeeded(QueueBasedPopupType.Rating);
            return;
        }
        // Marked when the popup is requested and not when it opens, so the next deal already
        // refuses it. The time noted beside it starts the ten-second pause before another popup.
        DataHandler.Instance.IsRatingAsked = true;
        DataHandler.Instance.LastPopupTriggeredTime = Clock.UtcNow;
        var entry = new QueueBasedPopupSimple();
        entry.OnOpenActions += () => RatingPanelUI.Instance.ShowRatingPanel(entry);
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(entry, QueueBasedPopupType.Rating);
    }
}
