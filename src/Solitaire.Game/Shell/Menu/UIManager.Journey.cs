using Solitaire.Features.Journey;

namespace Solitaire.Shell.Menu;

// The ways from the table to the journey's map.
public sealed partial class UIManager
{
    public Signal OnJourneyBtnClickCallback { get; } = new();

    public void EnableJourneyButton()
    {
        if (JourneyUtils.IsUnlocked)
            OnJourneyBtnClickCallback.Raise();
    }

    /// <summary>Gives up the journey level on the table, and shows the map.</summary>
    public void EnableJourneyFromBackBtn()
    {
        JourneyMenuController.Instance.SetBackButtonToReloadScene();
        OnJourneyBtnClickCallback.Raise();
    }
}
