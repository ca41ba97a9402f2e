using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Scenes;

namespace Solitaire.Shell.Menu;

public sealed partial class UIManager
{
    private InternetConnectionPopup? _internetConnectionPopup;

    private TableScene Scene => Lineage().OfType<TableScene>().First();

    /// <summary>It goes over every other popup, because none of them may be used meanwhile.</summary>
    public void ShowInternetConnectionPopup()
    {
        if (!RemoteConfigConstants.AllowNoInternetGameplay)
            (_internetConnectionPopup ??= Scene.Overlay.Add(new InternetConnectionPopup())).Open();
    }

    public void HideInternetConnectionPopup() => _internetConnectionPopup?.HideUI();
}
