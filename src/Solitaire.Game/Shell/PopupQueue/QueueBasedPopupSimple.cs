namespace Solitaire.Shell.PopupQueue;

/// <summary>A queue entry that is nothing but its open actions.</summary>
public sealed class QueueBasedPopupSimple(Action? open = null) : IQueueBasedPopup
{
    public Action? OnOpenActions { get; set; } = open;
    public bool IsShown { get; set; }

    public void ShowAttached()
    {
        IsShown = true;
        OnOpenActions?.Invoke();
    }

    public void AttachedHidden() => IsShown = false;
}
