using Solitaire.Shell;

namespace Solitaire.Features.AppOpen;

// Switched off.
public sealed class AppOpenPopupHandler : SceneSingleton<AppOpenPopupHandler>
{
    public void SetSpinTheWheelClosed() { }
}
