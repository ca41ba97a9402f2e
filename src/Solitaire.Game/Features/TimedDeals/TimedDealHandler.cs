using Solitaire.Gameplay.Table;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.TimedDeals;

/// <summary>Makes the deal a race against a countdown, if the player's tuning has one.</summary>
public sealed class TimedDealHandler : Node
{
    private const QueueBasedPopupType QueueType = QueueBasedPopupType.TimedDecks;

    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    public static void AddTo(TableScene scene)
    {
        Queue.Join(QueueType);
        scene.Add(new TimedDealHandler());
    }

    protected override void OnStart() => BoardHandler.Instance.WhenDealt(this, WaitForTuning);

    private static void ShowTimerUI() => PopupUIManager.Instance.ShowMenu(PanelType.TimedDeckStart);

    private void WaitForTuning()
    {
        CommonDataSetter.OnDataSet.Subscribe(this, InitSystem);
        if (CommonDataSetter.IsDataSet)
            InitSystem();
    }

    private void InitSystem()
    {
        // The tuning may be set again, but a deal has one countdown.
        if (DealTimerController.Live is not null)
            return;

        // A record without its limits would end every deal before the first move.
        if (CommonDataSetter.CommonData.TimedDealsData is not { EasyDealTimer: > 0, HardDealTimer: > 0 } tuning)
        {
            Queue.VoteNotNeeded(QueueType);
            return;
        }

        var countdown = Add(new DealTimerController(tuning));
        InGameStatsController.Instance.AddBesideTime(new DealTimerUI(countdown));
        PopupUIManager.Instance.Register(PanelType.TimedDeckStart, () => new DealTimerStartUI(countdown));
        PopupUIManager.Instance.Register(PanelType.TimedDeckLoss, () => new DealTimerLossUI(countdown));
        Queue.RequestGameDealtPopup(new QueueBasedPopupSimple(ShowTimerUI), QueueType);
    }
}
