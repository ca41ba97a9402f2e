/*
 * Greets the player with at most one feature once the button rules, the race manager and the
 * tuning data are all ready. OnStart counts these inputs off, ShowPopup then asks
 * CalculatePopupToShow for a greeting and either requests a place in the popup queue or votes that
 * none is needed. When the greeting closes, its Set...Closed method has to be called: it opens
 * gift boxes that are still owed, or releases the queue through AttachedHidden.
 */
using Solitaire.Analytics;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Races;
using Solitaire.Services.Attribution;
using Solitaire.Services.Notifications;
using Solitaire.Shell;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.AppOpen;

/// <summary>Chooses, once a run, the feature that greets the player. Gift boxes that lose to another follow it.</summary>
public sealed class AppOpenPopupHandler : SceneSingleton<AppOpenPopupHandler>
{
    private readonly QueueBasedPopupSimple _queueBasedPopup = new();
    /// <summary>
    /// Starts with every input and loses one as each becomes ready. The greeting is chosen when it
    /// is empty.
    /// </summary>
    private readonly HashSet<Input> _awaited = [.. Enum.GetValues<Input>()];
    /// <summary>
    /// True while gift boxes are due but not yet shown, for instance because a race won the choice.
    /// FollowUp reads it.
    /// </summary>
    private bool _shouldShowDailyRewards;

    private enum Input
    {
        ButtonRules,
        Races,
        Tuning,
    }

    public bool isDailyRewardsBeingShown { get; private set; }
    public bool isRaceBeingShown { get; private set; }
    public bool isSpinTheWheelBeingShown { get; private set; }

    public static void AddTo(TableScene scene)
    {
        scene.Add(new AppOpenPopupHandler());
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.AppOpenPopup);
    }

    /// <summary>Opens the boxes for their reminder's card, unless the greeting is yet to be chosen and will do that.</summary>
    public static void AnswerGiftReminder()
    {
        if (Live is not null && Run.Instance.HasChosen && CommonDataSetter.CommonData.ShowDailyRewards)
            DailyRewards.Instance.ShowDailyRewardsAndUnlock();
    }

    public void SetRaceClosed()
    {
        // A race closed when it was not the greeting must not open the boxes or release the queue.
        if (!isRaceBeingShown)
            return;
        isRaceBeingShown = false;
        FollowUp();
    }

    public void SetSpinTheWheelClosed()
    {
        isSpinTheWheelBeingShown = false;
        FollowUp();
    }

    public void SetDailyRewardsClosed()
    {
        // The owed flag is cleared too, because boxes opened through the reminder leave it as
        // CalculatePopupToShow set it.
        isDailyRewardsBeingShown = _shouldShowDailyRewards = false;
        _queueBasedPopup.AttachedHidden();
    }

    protected override void OnStart()
    {
        Await(
            Input.ButtonRules,
            ButtonActiveHandler.Instance.CalculatedButtonActive,
            ButtonActiveHandler.Instance.OnFetchedList
        );
        Await(Input.Races, RaceManager.Instance.HasInitialized, RaceManager.onInitialized);
        Await(Input.Tuning, CommonDataSetter.IsDataSet, CommonDataSetter.OnDataSet);
    }

    private static bool IsRaceDue()
    {
        // An empty string means that no race has been offered yet, so there is no date to compare.
        var lastOffered = Prefs.GetString(PlayerPrefsConstant.SHOWN_RACE_POP_DAY, "");
        return (lastOffered == "" || MyUtils.IsDayPassed(lastOffered))
            && Prefs.GetInt(PlayerPrefsConstant.FIRST_OPEN) != 0
            && RaceManager.AvailableRaceID != ""
            && RaceManager.ActiveRaceID == ""
            && CommonDataSetter.CommonData.RequireRaceOnboarding;
    }

    // A wheel that has just been unlocked greets the player too: the queue presents its tile after the greeting.
    private static bool IsWheelDue() =>
        ButtonActiveHandler.Instance.IsButtonActive(ButtonType.SpinTheWheel) && SpinTheWheelHandler.CheckIfShouldShow();

    private void Await(Input input, bool isReady, Signal onReady)
    {
        if (isReady)
            Count();
        else
            onReady.Subscribe(this, Count);

        void Count()
        {
            // Remove returns false for an input already counted, so a signal raised again cannot
            // bring up a second choice.
            if (_awaited.Remove(input) && _awaited.Count == 0)
                ShowPopup();
        }
    }

    private void ShowPopup()
    {
        _queueBasedPopup.OnOpenActions = CalculatePopupToShow();
        if (_queueBasedPopup.OnOpenActions is null)
            QueueBasedPopupHandler.Instance.VoteNotNeeded(QueueBasedPopupType.AppOpenPopup);
        else
            QueueBasedPopupHandler.Instance.RequestGameDealtPopup(_queueBasedPopup, QueueBasedPopupType.AppOpenPopup);
        // Written only after the choice, so on the very first opening IsRaceDue still sees the old
        // value and offers no race.
        Prefs.SetInt(PlayerPrefsConstant.FIRST_OPEN, 1);
    }

    private Action? CalculatePopupToShow()
    {
        if (Run.Instance.HasChosen)
            return null;
        // Set before anything is checked, so a run in which nothing was due counts as chosen too.
        Run.Instance.HasChosen = true;

        var offersBoxes = CommonDataSetter.CommonData.ShowDailyRewards;
        // Worked out even if another feature wins, since FollowUp needs it once that one closes.
        _shouldShowDailyRewards = offersBoxes && DailyRewards.Instance.CheckIfDailyRewardsShown();
        // The first match wins: a clicked gift reminder, then the race, the wheel and the boxes.
        return offersBoxes && NotificationManager.Instance.dailyRewardNotificationClicked ? ShowUnlockDailyRewardsPopup
            : IsRaceDue() ? ShowRacePopup
            : IsWheelDue() ? ShowSpinTheWheelPopup
            : _shouldShowDailyRewards ? ShowDailyRewardsPopup
            : null;
    }

    private void ShowUnlockDailyRewardsPopup()
    {
        isDailyRewardsBeingShown = DailyRewards.Instance.ShowDailyRewardsAndUnlock();
        // Boxes that did not open will not report closing, so the queue is released here.
        if (!isDailyRewardsBeingShown)
            _queueBasedPopup.AttachedHidden();
    }

    private void ShowRacePopup()
    {
        PopupUIManager.Instance.SwitchPopup(RaceManager.Instance.GetCurrentRaceVariant());
        EventLogger.Instance.RecordPopup("Join_Race", "view");
        // Stored on showing, not on joining, so a race that is turned down also waits for the day
        // to pass.
        Prefs.SetString(PlayerPrefsConstant.SHOWN_RACE_POP_DAY, Clock.Now.ConvertDateToString());
        isRaceBeingShown = true;
    }

    private void ShowSpinTheWheelPopup()
    {
        PopupUIManager.Instance.SwitchPopup(PanelType.SpinTheWheel);
        isSpinTheWheelBeingShown = true;
    }

    private void ShowDailyRewardsPopup()
    {
        DailyRewards.Instance.ShowDailyRewardsActual();
        (isDailyRewardsBeingShown, _shouldShowDailyRewards) = (true, false);
    }

    private void FollowUp()
    {
        if (_shouldShowDailyRewards)
            ShowDailyRewardsPopup();
        else
            _queueBasedPopup.AttachedHidden();
    }

    private sealed class Run : PerRun<Run>
    {
        /// <summary>
        /// Kept per run and not in the handler, since AddTo makes a new handler for each table
        /// scene it is given.
        /// </summary>
        public bool HasChosen { get; set; }
    }
}
