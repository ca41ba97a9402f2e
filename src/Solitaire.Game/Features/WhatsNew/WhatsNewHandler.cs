/*
 * Decides whether the list of new features is due and gives the popup queue its answer. Adding the
 * handler to a table joins the queue and registers the panel; once the remote configuration is
 * fetched, the handler either requests the popup or votes that it is not needed. The features and
 * the shown mark are kept per run, outside the node, while the last version shown is kept in the
 * preferences.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.WhatsNew;

/// <summary>Queues the list of new features, once for each version of the game.</summary>
public sealed class WhatsNewHandler : Node
{
    private const QueueBasedPopupType QueueType = QueueBasedPopupType.WhatsNew;

    public static IReadOnlyList<WhatsNewData> WhatsNewData => Run.Instance.Features;
    public static bool ShownThisSession => Run.Instance.HasShown;

    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    public static void AddTo(TableScene scene)
    {
        Queue.Join(QueueType);
        PopupUIManager.Instance.Register(PanelType.WhatsNew, () => new WhatsNew(WhatsNewData));
        scene.Add(new WhatsNewHandler());
    }

    public static void SetWhatsNewData(IReadOnlyList<WhatsNewData> features) => Run.Instance.Features = features;

    /// <summary>
    /// With 1.2 stored, version 1.2 shows nothing and 1.3 shows the list, provided there are
    /// features and none were shown in this run.
    /// </summary>
    public static bool IsPopupRequired() =>
        WhatsNewData.Count > 0
        && !ShownThisSession
        && Prefs.GetString(PlayerPrefsConstant.WHATS_NEW_LAST_SHOWN) != Device.AppVersion;

    protected override void OnStart() => FirebaseInitializer.WhenFetched(this, CheckAndShowPopup);

    private static void CheckAndShowPopup()
    {
        if (IsPopupRequired())
            Queue.RequestGameDealtPopup(new QueueBasedPopupSimple(OpenPopup), QueueType);
        else
            Queue.VoteNotNeeded(QueueType);
    }

    private static void OpenPopup()
    {
        // Both marks are set on opening, not on closing, so a popup cut short still counts as
        // shown.
        Run.Instance.HasShown = true;
        Prefs.SetString(PlayerPrefsConstant.WHATS_NEW_LAST_SHOWN, Device.AppVersion);
        PopupUIManager.Instance.ShowMenu(PanelType.WhatsNew);
    }

    private sealed class Run : PerRun<Run>
    {
        public IReadOnlyList<WhatsNewData> Features { get; set; } = [];
        public bool HasShown { get; set; }
    }
}
