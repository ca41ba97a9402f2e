using System.Globalization;
using Solitaire.Features.AppOpen;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;

namespace Solitaire.Races.UI;

/// <summary>What the race popups have in common. Those of the seasonal event wear a blue ribbon.</summary>
public abstract class RacePopup(PanelType type, string title)
    : PopupPanel(type, title, IsSeasonal || type == PanelType.RaceEventEnd ? Tone.Blue : null)
{
    protected const string DefaultTitle = "Race Event";

    protected static bool IsSeasonal => RaceEventManager.IsRaceEventActiveThisSession;
    protected static RaceEventManager Event => RaceEventManager.Instance;
    protected static RaceManager Manager => RaceManager.Instance;

    protected static Row Countdown(string timerKey, string prefix) =>
        new Row(gap: 14)
        {
            new Icon("hourglass", 52),
            new TimerUI(timerKey, TimerFormatType.smart_2, TextStyle.Strong)
            {
                Prefix = prefix,
                OnlyFutureTimes = true,
            },
        }
            .Sized(0, 72)
            .On(new Box(Palette.Highlight, Box.Round), new Insets(16, 0, 28, 0));

    /// <summary>Reminders to race are planned from this.</summary>
    protected static void NoteInteraction() =>
        Prefs.SetString(
            PlayerPrefsConstant.LAST_RACE_INTERACTION,
            Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>The last of a run of race popups has gone, so whatever waited for them may open.</summary>
    protected static void FreeQueue()
    {
        AppOpenPopupHandler.Instance.SetRaceClosed();
        if (Manager.requireRacePopupThisSession)
            Manager.MarkPopupClosedIfOpen();
    }
}
