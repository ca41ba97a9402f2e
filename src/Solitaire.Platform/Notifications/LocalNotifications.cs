/*
 * Keeps planned notifications in a JSON file and delivers them when their time comes. Send puts
 * one into Pending; DeliverWhatIsDue, run at creation, on focus and in each late update, moves it
 * to Delivered and queues its card in Unseen, from which TakeUnseen hands it out. Changes to the
 * schedule set a flag, and the late update saves them in the background, one write at a time.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Notifications;

/// <summary>A schedule in save/. What falls due waits there until the window has shown it, in this run or a later one.</summary>
public sealed class LocalNotifications(DataFolder folder, ServiceSettings settings) : Component, INotifications
{
    public const string Service = "notifications";
    public const string FileName = "save/notifications.json";

    private readonly Schedule _schedule = folder.ReadJson<Schedule>(FileName) ?? new();
    /// <summary>
    /// Not part of the saved schedule, so channels must be registered again in each run before
    /// Send.
    /// </summary>
    private readonly HashSet<string> _channels = [];
    private Task _writing = Task.CompletedTask;
    private bool _hasChanged;

    public bool IsPermissionGranted => settings.FaultOf(Service) is not (ServiceFault.Fail or ServiceFault.Hang);
    public Notification? LastOpened { get; private set; }

    /// <summary>What is still to come, soonest first.</summary>
    public IEnumerable<Notification> Scheduled => _schedule.Pending.Values.OrderBy(planned => planned.FireTime);

    /// <summary>
    /// Ask this before TakeUnseen, which throws when the list is empty.
    /// </summary>
    public bool HasUnseen => _schedule.Unseen.Count > 0;

    public async Task<PermissionStatus> RequestPermission()
    {
        try
        {
            return await settings.Answer(Service, () => PermissionStatus.Allowed);
        }
        catch (ServiceException)
        {
            return PermissionStatus.Denied;
        }
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Send(Notification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
            throw new ArgumentException($"There is no channel \"{channelId}\".", nameof(channelId));
        // LastId is saved with the schedule, so ids go on from the last run: the first ever is 1,
        // and a cancelled id is not given out again.
        _schedule.Pending[++_schedule.LastId] = notification;
        _hasChanged = true;
        return _schedule.LastId;
    }

    public NotificationStatus StatusOf(int id) =>
        _schedule.Pending.ContainsKey(id) ? NotificationStatus.Scheduled
        : _schedule.Delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void CancelScheduled(int id) => _hasChanged |= _schedule.Pending.Remove(id);

    // Its card stays: the game plans afresh the moment the player is back, before they could have seen it.
    public void RemoveDelivered(int id) => _hasChanged |= _schedule.Delivered.Remove(id);

    /// <summary>Hands the window the oldest card that it has not shown.</summary>
    public Notification TakeUnseen()
    {
        var oldest = _schedule.Unseen[0];
        _schedule.Unseen.RemoveAt(0);
        _hasChanged = true;
        return oldest;
    }

    /// <summary>The player has clicked its card.</summary>
    public void Open(Notification notification) => LastOpened = notification;

    protected override void OnCreate()
    {
        // A file can hold null entries, which would fail in FirstDue when their time is read. They
        // go before anything is delivered.
        foreach (var (id, _) in _schedule.Pending.Where(entry => entry.Value is null).ToList())
            _schedule.Pending.Remove(id);
        _schedule.Unseen.RemoveAll(card => card is null);
        DeliverWhatIsDue();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            DeliverWhatIsDue();
    }

    protected override void OnLateUpdate()
    {
        DeliverWhatIsDue();
        // While a write is running the flag stays set, so the change is saved by a later update.
        if (!_hasChanged || !_writing.IsCompleted)
            return;
        _hasChanged = false;
        // Made into text here, before the background task starts, so that the task never reads
        // collections that the game may be changing.
        var text = Json.Write(_schedule, indented: true);
        _writing = Tasks.InBackground(() => folder.TryWrite(FileName, text));
    }

    protected override void OnDestroy()
    {
        // Written directly, as no later update will come to save what is left.
        if (_hasChanged)
            folder.WriteJson(FileName, _schedule);
    }

    private void DeliverWhatIsDue()
    {
        while (FirstDue() is var (id, due))
        {
            _schedule.Pending.Remove(id);
            _schedule.Delivered.Add(id);
            // Delivery runs from the oldest on, so the latest of a kind keeps its card. If two of
            // one kind were due at 9:00 and 11:00 and it is noon, both ids become Delivered but
            // only the 11:00 card stays in Unseen.
            _schedule.Unseen.RemoveAll(older => older.Kind == due.Kind);
            _schedule.Unseen.Add(due);
            _hasChanged = true;
        }
    }

    private (int Id, Notification Due)? FirstDue()
    {
        var now = Clock.Now;
        (int Id, Notification Due)? first = null;
        foreach (var (id, planned) in _schedule.Pending)
        {
            // The limit starts at now and drops to the earliest time found. At 12:00, with 11:00,
            // 13:00 and 9:00 pending, 11:00 passes, 13:00 does not, and 9:00 wins. With nothing
            // due the result is null, which ends the delivery loop.
            if (planned.FireTime <= (first?.Due.FireTime ?? now))
                first = (id, planned);
        }
        return first;
    }

    internal sealed class Schedule
    {
        public int LastId { get; set; }
        public Dictionary<int, Notification> Pending { get; set; } = [];
        public HashSet<int> Delivered { get; set; } = [];
        public List<Notification> Unseen { get; set; } = [];
    }
}
