namespace Solitaire.Shell.PopupQueue;

/// <summary>A queue entry that lives on a node.</summary>
public sealed class QueueBasedPopup : Component, IQueueBasedPopup
{
    public Action? OnOpenActions { get; set; }
    public bool IsShown { get; set; }

    public void ShowAttached()
    {
        IsShown = true;
        OnOpenActions?.Invoke();
    }

    public void AttachedHidden() => IsShown = false;
}
