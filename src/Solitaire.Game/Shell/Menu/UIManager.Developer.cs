/*
 * Holds three independent switches and saves an entered level as the progress of each journey
 * whose switch is on, so one entry can write to several journeys or to none.
 */
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Developer;

namespace Solitaire.Shell.Menu;

// The developers' editor of journey progress.
public sealed partial class UIManager
{
    public bool applyToH { get; private set; }
    public bool applyToV { get; private set; }
    public bool applyToL { get; private set; }

    public void ChangeApplicableSwitchH(bool isOn) => applyToH = isOn;

    public void ChangeApplicableSwitchV(bool isOn) => applyToV = isOn;

    public void ChangeApplicableSwitchL(bool isOn) => applyToL = isOn;

    public void SetJourneyLevel(NumberField field)
    {
        // A field without a value saves nothing, and the stored progress stays as it was.
        if (field.Value is not { } level)
            return;
        if (applyToH)
            PlayerPrefsConstant.SaveJourneyProgress("hawaii", level);
        if (applyToV)
            PlayerPrefsConstant.SaveJourneyProgress("vintage", level);
        if (applyToL)
            PlayerPrefsConstant.SaveJourneyProgress("laborday2024", level);
    }
}
