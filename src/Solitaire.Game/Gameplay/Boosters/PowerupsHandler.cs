using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Boosters;

/// <summary>The boosters of the bottom bar.</summary>
public sealed partial class PowerupsHandler : SceneSingleton<PowerupsHandler>
{
    public static void AddTo(TableScene scene) =>
        TableHud.Instance.InGameButtons.Add(scene.Add(new PowerupsHandler())._undoButton);

    public static void SetDataFromRConfig(int hintRewardAmount, int undoRewardAmount, int startingUndoAmount)
    {
        var data = PowerUpsRewardData.Instance;
        (data.HintRewardAmount, data.UndoRewardAmount, data.StartingUndoAmount) = (
            hintRewardAmount,
            undoRewardAmount,
            startingUndoAmount
        );
    }

    // Switched off.
    public void CheckAndShowAd(PowerUpType powerUp) { }

    public void TriggerHint() { }

    public void StopAnimation() { }

    public void UpdateJokerAndWandCount() { }

    protected override void OnStart() => RefreshUndoButton();
}
