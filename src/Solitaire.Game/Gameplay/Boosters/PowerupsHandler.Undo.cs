/*
 * Turns a tap on the undo button into one step back through the recorded moves, once it is paid
 * for. A tap is dropped while the table is not free or no move is recorded; otherwise it costs
 * nothing, takes an undo from the inventory, or opens a rewarded ad. Only the first two go on to
 * DoUndo, so after the ad the player has to tap again.
 */
using Solitaire.Analytics;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;

namespace Solitaire.Gameplay.Boosters;

public sealed partial class PowerupsHandler
{
    private static bool IsUndoFree => PowerUpsRewardData.Instance.StartingUndoAmount < 1;

    public void OnUndoClick()
    {
        EventLogger.Instance.RecordBtnClick("undo");
        if (!IsTableFree || MoveRecorder.Instance.Moves.Count == 0)
            return;

        if (IsUndoFree)
            InventoryHandler.RecordPowerUpUsage(
                PowerUpType.Undo,
                watchedAd: false,
                EventLogger.Instance.GetBasicData()
            );
        else if (Inventory.ConsumePowerUp(PowerUpType.Undo, watchedAd: true))
            UpdateJokerAndWandCount();
        else
        {
            EarnByAd(
                UndoButton,
                "REWARD_UNDO",
                new(PowerUpType.Undo, PowerUpsRewardData.Instance.UndoRewardAmount, AdWatchSource, Flies: false),
                GiveUndos
            );
            return;
        }
        DoUndo();
    }

    private static void GiveUndos() =>
        Inventory.AddPowerUp(PowerUpType.Undo, PowerUpsRewardData.Instance.UndoRewardAmount, AdWatchSource);

    private void DoUndo()
    {
        HoldButtonsFor(UndoButton);
        AudioManager.Instance.PlaySfx("undo");
        MoveHandler.Instance.OnPlayerInteracted();
        MoveRecorder.Instance.Undo();
        // Must follow Undo, because the wait it starts ends at once when no card is queued or
        // moving.
        SeeMoveThrough();

        var stats = StatsHandler.Instance;
        stats.UndoMoveUsed();
        EventLogger.Instance.RecordUndoUsed(
            stats.BestStats.totalUndoCounter,
            stats.CurrentGameData.Undos,
            EventLogger.Instance.GetBasicData()
        );
    }
}
