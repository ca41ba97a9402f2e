using Solitaire.Shell;

namespace Solitaire.Store;

// Switched off.
public sealed class IAPLoadingUI : SceneSingleton<IAPLoadingUI>
{
    public void SetLoading(bool isLoading) { }
}
