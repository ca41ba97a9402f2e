/*
 * Offers the available race with its prizes and a Start button, or shows a countdown to the next
 * one. DecideWhatToShow picks between the two when the popup is created and again whenever the
 * race manager announces itself. Start joins the race and switches to the popup the manager then
 * names. The no-race text can be replaced from outside at any time, whichever of the two is
 * showing.
 */
using Solitaire.Analytics;
using Solitaire.Features.AppOpen;
using Solitaire.Races.Model;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Timers;

namespace Solitaire.Races.UI;

/// <summary>Invites the player to the race on offer, or says when the next one comes.</summary>
public sealed class RaceOnboardingUI : RacePopup
{
    private const string PopupName = "Join_Race";
    private const string EventDesc = "Celebrate independence day by winning races and earning rewards!";

    private readonly Label _descriptionText = new("", TextStyle.Body);
    private readonly Column _details = new(gap: 36) { Width = DialogFrame.BodyWidth };
    private readonly Button _startButton;
    private string _noRacesDesc = "No races right now. Catch your breath!";
    /// <summary>
    /// True while the label holds the no-race text, so that UpdateNoRacesText knows whether it may
    /// overwrite it.
    /// </summary>
    private bool _showingNoRacesText;

    public RaceOnboardingUI(PanelType type)
        : base(type, DefaultTitle)
    {
        Frame.Illustrate(new Icon(RaceCosmeticDirectory.RaceIcon, 280));
        // Until there is a race to describe, it says that there is none.
        (_descriptionText.Text, _showingNoRacesText) = (_noRacesDesc, true);
        _startButton = Button.Primary("Start", OnStartClicked).Sized(520, 140);
        // Stays off until ShowRaceDescription has a race to join.
        _startButton.Interactable = false;
        Body.Add(_descriptionText, _details, _startButton);
    }

    /// <summary>Replaces what is said while there is no race to join.</summary>
    public void UpdateNoRacesText(string text)
    {
        // Kept even when a race is on show, so the next cooldown uses the new text.
        _noRacesDesc = text;
        if (_showingNoRacesText)
            _descriptionText.Text = text;
    }

    protected override void OnCreate()
    {
        EventLogger.Instance.RecordPopup(IsSeasonal ? "independence_race" : PopupName, "view");
        // Only a seasonal event can take the close button away; ShowCoolDownText gives it back.
        Frame.CloseButton.Active = !IsSeasonal || Event.CurrentRaceEventData.RaceEventMiscData.AllowCloseButton;
        DecideWhatToShow();
        RaceManager.onInitialized.Subscribe(this, DecideWhatToShow);
        NoteInteraction();
    }

    protected override void OnCloseClicked()
    {
        HidePanel();
        AppOpenPopupHandler.Instance.SetRaceClosed();
        EventLogger.Instance.RecordPopup(PopupName, "close");
    }

    protected override void OnHiddenCallback()
    {
        // The flag is set when a seasonal leaderboard led on to another popup without freeing the
        // queue, so the queue is freed here instead.
        if (RaceLeaderboardUI.RequestedFurtherPopup)
            FreeQueue();
    }

    private static string DescribeEvent()
    {
        var misc = Event.CurrentRaceEventData.RaceEventMiscData;
        var sentences = Event.lastRaceResult switch
        {
            RaceEventManager.LastRaceResult.Win => misc.WinAffirmingSentences,
            RaceEventManager.LastRaceResult.Loss => misc.LoseAffirmingSentences,
            _ => [],
        };
        // With no result yet, or an empty list from the configuration, there is nothing to pick
        // from and the fixed text is used.
        return sentences.Count > 0 ? Rng.Shared.Pick(sentences) : EventDesc;
    }

    private void DecideWhatToShow()
    {
        // Joining announces itself too, and the popup should not change on its way out.
        if (RaceManager.ActiveRaceID != "")
            return;
        // A cooldown comes first: a race that is already available is not offered until it is
        // over.
        if (!RaceManager.CheckIfCoolDownPeriod() && RaceManager.AvailableRace is { } race)
            ShowRaceDescription(race);
        else
            ShowCoolDownText();
    }

    /// <summary>Only once the race manager has set the countdown: until then what is shown stays.</summary>
    private void ShowCoolDownText()
    {
        // A popup that has nothing to join can always be closed.
        Frame.CloseButton.Active = true;
        // Without a timer there is nothing to count down to. Leaving here keeps the text, details
        // and button as they were, but the close button is already on.
        if (TimerHandler.Instance.GetTimer(TimerHandler.RaceTimerKey) is null)
            return;
        _details.DestroyChildren();
        _details.Add(Countdown(TimerHandler.RaceTimerKey, "Next race in "));
        _descriptionText.Text = _noRacesDesc;
        _startButton.Interactable = false;
        _showingNoRacesText = true;
    }

    private void ShowRaceDescription(Race race)
    {
        // This can run more than once for one popup, so the old countdown or prizes go first.
        _details.DestroyChildren();
        _showingNoRacesText = false;
        Frame.Title = race.raceCosmeticData.title;
        _descriptionText.Text = IsSeasonal
            ? DescribeEvent()
            : RemoteLocalizationHandler.GetText(race.raceCosmeticData.description);
        // A seasonal race shows the time left in the whole event; other races show only the
        // prizes.
        if (IsSeasonal)
            _details.Add(Countdown(TimerHandler.RaceEventTimerKey, "Event ends in "));
        _details.Add(new PrizeRow(race.rewardDatas));
        _startButton.Interactable = true;
    }

    private void OnStartClicked()
    {
        // Joins first, so that the manager is asked for the next popup with the race already
        // active.
        Manager.ActivateRace();
        PopupUIManager.Instance.SwitchPopup(Manager.GetCurrentRaceVariant());
        EventLogger.Instance.RecordPopup(PopupName, "join");
        if (IsSeasonal)
            Event.MarkParticipation();
    }
}
