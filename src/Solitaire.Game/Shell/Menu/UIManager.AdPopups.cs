using Solitaire.Shell.PopupQueue;

namespace Solitaire.Shell.Menu;

// Switched off.
public sealed partial class UIManager
{
    public void ShowRemoveAdsPopup() => QueueBasedPopupHandler.Instance.VoteNotNeeded(QueueBasedPopupType.RemoveAds);
}
