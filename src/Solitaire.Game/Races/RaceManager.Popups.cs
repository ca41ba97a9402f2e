/*
 * Connects the race popups to the table scene: it registers a factory per panel, picks the panel
 * that fits the race state, and decides once configuration is fetched whether one opens unasked.
 * OnStart leads to CheckRaceAndShowPopup, which either queues an entry or votes that none is
 * needed. A queued entry stays in _popup until MarkPopupClosedIfOpen releases it.
 */
using Solitaire.Races.UI;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Races;

// Which race popup opens, and when one opens by itself.
public sealed partial class RaceManager
{
    private IQueueBasedPopup? _popup;

    public static void AddTo(TableScene scene)
    {
        scene.Add(new RaceManager());
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.RaceLeaderboard);
        RaceIconUI.Register();

        var popups = PopupUIManager.Instance;
        foreach (var type in new[] { PanelType.RaceOnboarding, PanelType.RaceEventOnboarding })
            popups.Register(type, () => new RaceOnboardingUI(type));
        foreach (
            var type in new[] { PanelType.RaceLeaderboard, PanelType.RaceLeaderboardV1, PanelType.RaceLeaderboardEvent }
        )
            popups.Register(type, () => new RaceLeaderboardUI(type));
        popups.Register(PanelType.RaceEventEnd, () => new RaceEventEndPopup());
    }

    /// <summary>
    /// The last two arms are reached only by a joined normal race. There a non-zero
    /// continueButtonVariant, such as the 1 in the built-in set, picks V1.
    /// </summary>
    public PanelType GetCurrentRaceVariant() =>
        (IsEventActive, IsJoined: ActiveRaceID != "") switch
        {
            (true, true) => PanelType.RaceLeaderboardEvent,
            (true, false) => PanelType.RaceEventOnboarding,
            (false, false) => PanelType.RaceOnboarding,
            _ when RemoteConfigConstants.ConsolidatedRaceData.MiscData.continueButtonVariant != 0 =>
                PanelType.RaceLeaderboardV1,
            _ => PanelType.RaceLeaderboard,
        };

    /// <summary>Lets the popups at the start of the deal move on, if a race popup was among them.</summary>
    public void MarkPopupClosedIfOpen()
    {
        if (_popup is null)
            return;
        _popup.AttachedHidden();
        _popup = null;
        requireRacePopupThisSession = false;
    }

    private void CheckRaceAndShowPopup()
    {
        // This comes first because it resumes the joined race and may set
        // requireRacePopupThisSession. The event's end screen still outranks a result that is due.
        var isResultDue = CalculateRace();
        if (Event.IsEndScreenDue)
            RequestPopup(() => PanelType.RaceEventEnd);
        else if (isResultDue)
            RequestPopup(GetCurrentRaceVariant);
        else
            QueueBasedPopupHandler.Instance.VoteNotNeeded(QueueBasedPopupType.RaceLeaderboard);
    }

    private void RequestPopup(Func<PanelType> panel)
    {
        // The panel is chosen on opening, not here, so it matches the race state of that moment.
        // The callback keeps its own entry because _popup may be cleared by then.
        var entry = _popup = new QueueBasedPopupSimple();
        entry.OnOpenActions = () =>
        {
            // The player may have got there first, through the race button.
            if (_popup is null)
                entry.AttachedHidden();
            else
                PopupUIManager.Instance.SwitchPopup(panel());
        };
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(entry, QueueBasedPopupType.RaceLeaderboard);
    }
}
