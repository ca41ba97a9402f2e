using Solitaire.Shell.Panels;

namespace Solitaire.Shell.PopupQueue;

/// <summary>
/// Makes the popups at the start of a deal take turns. Each feature joins while the scene is built, and then reports
/// once, with a popup or with a vote that it has none. When all have reported, the popups show one after another.
/// </summary>
public sealed class QueueBasedPopupHandler(QueueBasedPopupListSO? known = null) : SceneSingleton<QueueBasedPopupHandler>
{
    private readonly QueueBasedPopupListSO _known = known ?? QueueBasedPopupListSO.Shipped();
    private readonly QueueBasedPopupListSO _popupListSO = new();
    private readonly List<(QueueBasedPopupInfo Info, IQueueBasedPopup Popup)> _popupList = [];
    private readonly HashSet<QueueBasedPopupType> _notNeededPopupList = [];
    private Queue<IQueueBasedPopup>? _popupQueue;
    private IQueueBasedPopup? _currentPop;
    private bool _didAwake;
    private bool _finishedPopupQueueThisSession;

    public IEnumerable<QueueBasedPopupType> Joined => _popupListSO.QueueBasedPopupInfos.Select(info => info.PopupType);

    /// <summary>The types that have joined and not reported yet. Any of them holds up the queue.</summary>
    public IEnumerable<QueueBasedPopupType> Awaited => Joined.Except(_notNeededPopupList).Except(RequestedTypes);

    private IEnumerable<QueueBasedPopupType> RequestedTypes => _popupList.Select(request => request.Info.PopupType);

    /// <summary>Makes the queue wait for this type's report, which must then come on every kind of deal.</summary>
    public void Join(QueueBasedPopupType type)
    {
        if (_popupListSO.GetCorrespondingInfo(type) is null && _known.GetCorrespondingInfo(type) is { } info)
            _popupListSO.QueueBasedPopupInfos.Add(info);
    }

    public void RequestGameDealtPopup(IQueueBasedPopup popup, QueueBasedPopupType type)
    {
        if (_finishedPopupQueueThisSession)
            popup.ShowAttached();
        else if (_popupListSO.GetCorrespondingInfo(type) is not { } info)
            VoteNotNeeded(type);
        else
        {
            _popupList.Add((info, popup));
            _popupQueue?.Enqueue(popup);
            CheckStart();
        }
    }

    public void VoteNotNeeded(QueueBasedPopupType type)
    {
        _notNeededPopupList.Add(type);
        CheckStart();
    }

    /// <summary>The popup that the queue is showing has closed.</summary>
    public void SetCurrentPopHidden() => _currentPop?.AttachedHidden();

    // Only now has every feature of the scene had its chance to join.
    protected override void OnStart()
    {
        _didAwake = true;
        CheckStart();
    }

    private void CheckStart()
    {
        var isCollecting = _didAwake && IsEnabled && _popupQueue is null;
        if (!isCollecting || !_popupListSO.VoteLimitReached(_popupList.Count + _notNeededPopupList.Count))
            return;

        var requested = RequestedTypes.ToHashSet();
        _popupList.RemoveAll(request => requested.Contains(request.Info.AllergicTo));
        if (_popupList.Count == 0)
            return;
        _popupQueue = new(_popupList.OrderBy(request => request.Info.Priority).Select(request => request.Popup));
        StartRoutine(WaitBeforeDeciding(_popupQueue));
    }

    private IEnumerator WaitBeforeDeciding(Queue<IQueueBasedPopup> queue)
    {
        while (queue.Count > 0)
        {
            // A popup may report as it starts to slide out, and until it has gone the next would be dropped.
            // Nor does the next cover a page that the last one, or a shortcut, has led to.
            while (PopupUIManager.Live is { IsLayerBusy: true } || PanelUIManager.Live is { IsLayerBusy: true })
                yield return null;
            _currentPop = queue.Dequeue();
            _currentPop.ShowAttached();
            while (_currentPop.IsShown)
                yield return null;
            _currentPop = null;
        }
        _finishedPopupQueueThisSession = true;
    }
}
