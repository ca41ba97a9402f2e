/*
 * Registers the offline panel, joins the popup queue and answers that queue on each deal, with
 * either a request or a vote that no popup is needed. The notice is due only while offline play is
 * allowed, the network is missing and it has not been shown in this run.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Connectivity;

/// <summary>Queues a notice, once a run, when a deal starts offline.</summary>
public sealed class InternetConnectionPopupManager : PerRun<InternetConnectionPopupManager>
{
    private bool _hasShownInSession;

    public static void AddTo(TableScene scene)
    {
        PopupUIManager.Instance.Register(PanelType.NoInternet, () => new InternetConnectionPopupNew());
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.NoInternet);
        BoardHandler.Instance.OnGameDealt.Subscribe(scene, _ => Instance.RequestPopup());
    }

    public bool ShouldShowPopup() =>
        RemoteConfigConstants.AllowNoInternetGameplay && !_hasShownInSession && !MyUtils.IsInternetAvailable();

    private void RequestPopup()
    {
        var queue = QueueBasedPopupHandler.Instance;
        if (ShouldShowPopup())
            queue.RequestGameDealtPopup(new QueueBasedPopupSimple(Show), QueueBasedPopupType.NoInternet);
        else
            queue.VoteNotNeeded(QueueBasedPopupType.NoInternet);
    }

    private void Show()
    {
        // The flag is set here and not when the request is made, so a request that never gets its
        // turn leaves the notice due at a later deal.
        PopupUIManager.Instance.ShowMenu(PanelType.NoInternet);
        _hasShownInSession = true;
    }
}
