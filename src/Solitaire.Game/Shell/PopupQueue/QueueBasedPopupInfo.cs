namespace Solitaire.Shell.PopupQueue;

/// <param name="Priority">Lower shows first.</param>
/// <param name="AllergicTo">This popup stays away from a deal on which that one is requested.</param>
public sealed record QueueBasedPopupInfo(
    QueueBasedPopupType PopupType,
    int Priority = 0,
    QueueBasedPopupType AllergicTo = QueueBasedPopupType.None
);
