/*
 * Puts the remove-ads offer in the popup queue, to open when the queue runs the entry's action.
 */
using Solitaire.Shell.PopupQueue;
using Solitaire.Store;

namespace Solitaire.Shell.Menu;

public sealed partial class UIManager
{
    /// <summary>Queues the offer to remove ads.</summary>
    public void ShowRemoveAdsPopup()
    {
        var entry = new QueueBasedPopupSimple();
        // Set after construction because the action passes the entry itself to the popup.
        entry.OnOpenActions = () => RemoveAdsPopup.ShowPopup(entry);
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(entry, QueueBasedPopupType.RemoveAds);
    }
}
