namespace Solitaire.Shell.PopupQueue;

/// <summary>Anything that the start-of-deal queue can show.</summary>
public interface IQueueBasedPopup
{
    Action? OnOpenActions { get; set; }
    bool IsShown { get; set; }

    /// <summary>Its turn has come: it counts as shown, and its open actions run.</summary>
    void ShowAttached();

    /// <summary>It has closed, so the queue can move on.</summary>
    void AttachedHidden();
}
