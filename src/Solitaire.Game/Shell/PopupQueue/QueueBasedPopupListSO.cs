namespace Solitaire.Shell.PopupQueue;

/// <summary>A list of popup types, with their order and their clashes.</summary>
public sealed class QueueBasedPopupListSO(params IEnumerable<QueueBasedPopupInfo> infos)
{
    public List<QueueBasedPopupInfo> QueueBasedPopupInfos { get; } = [.. infos];

    /// <summary>News and gifts come before offers. The countdown is last, because play starts as it closes.</summary>
    public static QueueBasedPopupListSO Shipped()
    {
        var list = new QueueBasedPopupListSO(
            new(QueueBasedPopupType.StartPrompt),
            new(QueueBasedPopupType.NoInternet),
            new(QueueBasedPopupType.WhatsNew),
            new(QueueBasedPopupType.VIPDailyRewards),
            new(QueueBasedPopupType.VIPTheme),
            new(QueueBasedPopupType.AppOpenPopup),
            new(QueueBasedPopupType.RaceLeaderboard),
            new(QueueBasedPopupType.RemoveAds),
            new(QueueBasedPopupType.VIPPopup, AllergicTo: QueueBasedPopupType.RemoveAds),
            new(QueueBasedPopupType.Rating),
            new(QueueBasedPopupType.ForceButton),
            new(QueueBasedPopupType.TimedDecks)
        );
        list.ReorderPriority();
        return list;
    }

    public QueueBasedPopupInfo? GetCorrespondingInfo(QueueBasedPopupType type) =>
        QueueBasedPopupInfos.Find(info => info.PopupType == type);

    public bool VoteLimitReached(int currentVotes) => currentVotes >= QueueBasedPopupInfos.Count;

    /// <summary>Makes the order of the list the order of showing.</summary>
    public void ReorderPriority()
    {
        for (var i = 0; i < QueueBasedPopupInfos.Count; i++)
            QueueBasedPopupInfos[i] = QueueBasedPopupInfos[i] with { Priority = i };
    }
}
