using Solitaire.Gameplay.Table;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Store.Vip;

/// <summary>Decides at each deal whether one of the VIP popups joins the queue.</summary>
public abstract class VIPPopupScheduler(QueueBasedPopupType queueType, PanelType panelType) : Node
{
    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    protected static bool Has<T>()
        where T : RewardModuleBase => VIPRewardParser.Instance.IsRewardModuleActive(typeof(T));

    protected abstract bool Decide();

    protected abstract UIPanel MakePopup();

    protected virtual void OnOpened(UIPanel popup) { }

    protected override void OnCreate()
    {
        PopupUIManager.Instance.Register(panelType, MakePopup);
        Queue.Join(queueType);
    }

    protected override void OnStart() => BoardHandler.Instance.WhenDealt(this, Report);

    private void Report()
    {
        if (!Decide())
        {
            Queue.VoteNotNeeded(queueType);
            return;
        }

        var entry = new QueueBasedPopupSimple();
        entry.OnOpenActions = () => Open(entry);
        Queue.RequestGameDealtPopup(entry, queueType);
    }

    // The queue is released by this very popup, never by one of its type that the player opened.
    private void Open(IQueueBasedPopup entry)
    {
        var popups = PopupUIManager.Instance;
        if (popups.HasLivePopup)
        {
            entry.AttachedHidden();
            return;
        }

        popups.ShowMenu(panelType);
        var popup = popups.ActivePanels[0];
        popup.Own(new Cleanup(entry.AttachedHidden));
        OnOpened(popup);
    }
}
