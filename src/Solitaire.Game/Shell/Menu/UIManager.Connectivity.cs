using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Connectivity;

namespace Solitaire.Shell.Menu;

public sealed partial class UIManager
{
    private InternetConnectionPopup? _internetConnectionPopup;

    /// <summary>It goes over every other popup, because none of them may be used meanwhile.</summary>
    public void ShowInternetConnectionPopup()
    {
        if (!RemoteConfigConstants.AllowNoInternetGameplay)
            (_internetConnectionPopup ??= Scene.Overlay.Add(new InternetConnectionPopup())).Open();
    }

    public void HideInternetConnectionPopup() => _internetConnectionPopup?.HideUI();
}
