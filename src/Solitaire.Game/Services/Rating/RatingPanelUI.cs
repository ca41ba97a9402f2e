using Solitaire.Shell;
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Services.Rating;

// Switched off.
public sealed class RatingPanelUI : SceneSingleton<RatingPanelUI>
{
    public void ShowRatingPanel(IQueueBasedPopup queueEntry) { }

    public void Hide() { }
}
