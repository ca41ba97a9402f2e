using Solitaire.Shell;

namespace Solitaire.Store;

// Switched off.
public sealed class RemoveAdsPopup : SceneSingleton<RemoveAdsPopup>
{
    public bool IsOnScreen => false;
}
