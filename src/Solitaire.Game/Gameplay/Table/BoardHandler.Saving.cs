using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Table;

// Only a settled board is ever written: in the middle of a move, the piles and the move log disagree.
public sealed partial class BoardHandler
{
    private const float AutoSaveSeconds = 5;
    private const float LongestWaitForRest = 1;

    private Routine? _autoSave;
    private SaveData? _lastSettled;

    private int SaveSlot => ChallengedDay?.day ?? SaveGame.Ordinary;

    /// <param name="isFirstTime">The deal has just been laid: keep it for replays too, and start the autosave.</param>
    public void SaveBoardState(bool isFirstTime)
    {
        if (isFirstTime)
            StartAutoSave();
        // Whoever asked for another scene has already decided what becomes of the save.
        if (CurrentSceneHandler.IsTutorial || App.Current.Scenes.IsSwitching)
            return;
        // A board that has just been laid is settled, though play is yet to be opened on it.
        if ((IsBoardReady || isFirstTime) && (IsGameEnded || !MoveHandler.Instance.IsBusy))
            NoteSettledBoard();
        if (_lastSettled is { } board && SaveManager.ValidateSaveData(board))
            SaveManager.Instance.SaveData(board, SaveSlot, isFirstTime);
    }

    /// <summary>The game as it stands, written down.</summary>
    public SaveData CaptureBoard() =>
        new()
        {
            data =
            [
                Timer.Instance.Time,
                ScoreCounter.Instance.Score,
                MoveHandler.Instance.Moves,
                IsGameEnded ? 1 : 0,
                MoveRecorder.Instance.undoMovesUsed,
                (int)SettingsManager.Instance.DrawMode,
            ],
            seed = GameSeed,
            gameId = GameID.ToString(),
            stockRecycleCounter = StockRef.StockRecycleCounter,
            stockCards = new CardSet(StockRef.StockToCardsData()),
            wasteCards = new CardSet(StockRef.WasteToCardsData()),
            foundationCards = new CardSet([.. GetAllFoundationZonesInStr()]),
            tableauCards =
            [
                .. _tableauColumns.Select(column => new CardSet([
                    .. column.Cards.Select(card => card.ConvertCardToSaveData()),
                ])),
            ],
            moves = [.. MoveRecorder.Instance.Moves.Select(command => command.ToString())],
        };

    /// <summary>Remembers the board between two moves, in case the game is closed during the next.</summary>
    internal void NoteSettledBoard() => _lastSettled = CaptureBoard();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && !App.Current.IsQuitting)
            SaveBoardState(isFirstTime: false);
    }

    protected override void OnQuit() => SaveBoardState(isFirstTime: false);

    protected override void OnDestroy()
    {
        CloudSaveManager.Instance.SaveAllData().Forget();
        CloudSaveManager.Instance.UpdateLocalSave();
    }

    private void StartAutoSave() => _autoSave ??= StartRoutine(AutoSaveRoutine());

    private IEnumerator AutoSaveRoutine()
    {
        while (true)
        {
            // Game time stands still under an ad, however long that is left open.
            yield return Wait.RealSeconds(AutoSaveSeconds);
            // The disk may hold up a frame, which had better not be one in which a card moves.
            yield return Wait.Until(() => !MoveHandler.Instance.IsBusy, limit: LongestWaitForRest);
            SaveBoardState(isFirstTime: false);
        }
    }
}
