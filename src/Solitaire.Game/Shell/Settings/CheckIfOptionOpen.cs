using Solitaire.Shell.Timers;

namespace Solitaire.Shell.Settings;

/// <summary>Lets the game clock go on once the settings have closed. An open play menu still holds it.</summary>
public sealed class CheckIfOptionOpen(PlacedPanel optionPanel) : Component
{
    public void CheckIfOptionPanelOpen()
    {
        if (!optionPanel.Active)
            Timer.Instance.ResumeTimer();
    }

    protected override void OnCreate() => optionPanel.Closed.Subscribe(this, CheckIfOptionPanelOpen);
}
