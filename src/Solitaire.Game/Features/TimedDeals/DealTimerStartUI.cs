/*
 * Announces a timed deal's limit and starts the clock when the player presses Start. Hiding the
 * panel then frees the popup queue.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Timers;

namespace Solitaire.Features.TimedDeals;

public sealed class DealTimerStartUI : PopupPanel
{
    public DealTimerStartUI(DealTimerController countdown)
        : base(PanelType.TimedDeckStart, "Beat the Clock")
    {
        var limit = countdown.LimitFor(BoardHandler.Instance.GameSeed);
        // Shows what is really left: a limit of 300 with the clock at 20 gives 280, and never less
        // than zero.
        var left = TimeSpan.FromSeconds(Math.Max(0, limit - Timer.Instance.Time));
        Frame.Illustrate("clock");
        Frame.CloseButton.Active = false;
        Body.Add(
            new Label("Win this deal before the time runs out.", TextStyle.Body),
            new Label(DealTimerUI.Format(left), TextStyle.Display.Sized(132)).Named("Limit"),
            Button.Primary("Start", OnStartClicked)
        );

        void OnStartClicked()
        {
            // Takes the whole limit, not the time left, because GetTimeLeft subtracts the clock's
            // reading itself.
            countdown.StartTimer(limit);
            Timer.Instance.StartTimer();
            HidePanel();
        }
    }

    protected override void OnHiddenCallback() => QueueBasedPopupHandler.Instance.SetCurrentPopHidden();
}
