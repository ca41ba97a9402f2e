using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;

namespace Solitaire.Gameplay.Boosters;

public sealed partial class PowerupsHandler
{
    private readonly BarButton _undoButton = new("Undo", "undo", () => Instance.OnUndoClick());

    public void RefreshUndoButton() => _undoButton.Interactable = MoveRecorder.Instance.Moves.Count > 0;

    public void OnUndoClick()
    {
        EventLogger.Instance.RecordBtnClick("undo");
        // Nothing is charged for an undo that cannot run.
        if (MoveHandler.Instance.IsBusy || MoveRecorder.Instance.Moves.Count == 0)
            return;

        if (PowerUpsRewardData.Instance.StartingUndoAmount < 1)
            InventoryHandler.RecordPowerUpUsage(
                PowerUpType.Undo,
                watchedAd: false,
                EventLogger.Instance.GetBasicData()
            );
        else if (InventoryHandler.Instance.ConsumePowerUp(PowerUpType.Undo, watchedAd: true))
            UpdateJokerAndWandCount();
        else
        {
            AdsHandler.Instance.ShowAd(TypeOfAd.Rewarded, "REWARD_UNDO", GiveUndos);
            return;
        }
        DoUndo();
    }

    private static void GiveUndos(bool isRewarded)
    {
        if (isRewarded)
            InventoryHandler.Instance.AddPowerUp(
                PowerUpType.Undo,
                PowerUpsRewardData.Instance.UndoRewardAmount,
                "AdWatch"
            );
    }

    private static void DoUndo()
    {
        AudioManager.Instance.PlaySfx("undo");
        MoveHandler.Instance.OnPlayerInteracted();
        MoveRecorder.Instance.Undo();
        var stats = StatsHandler.Instance;
        stats.UndoMoveUsed();
        EventLogger.Instance.RecordUndoUsed(
            stats.BestStats.totalUndoCounter,
            stats.CurrentGameData.Undos,
            EventLogger.Instance.GetBasicData()
        );
    }
}
