using Solitaire.Shell.Panels;

namespace Solitaire.Races.UI;

/// <summary>Closes the seasonal event, with a medal for each of its races that the player won.</summary>
public sealed class RaceEventEndPopup : RacePopup
{
    public RaceEventEndPopup()
        : base(PanelType.RaceEventEnd, "Event Over") => Frame.Illustrate("trophy");

    protected override void OnCreate()
    {
        if (Event.WinSequence is { Length: > 0 } places)
            Body.Add(
                new Label("Well raced! Here are the medals you won.", TextStyle.Body),
                new Grid(columns: 5, gap: 16) { CentersLastRow = true }
                    .With(places.Select(place => new MedalIconSwitcher(140, place)))
                    .OnTile()
            );
        else
            Body.Add(new EmptyNote("race", "No medals this time. Better luck in the next event!"));
        Body.Add(Button.Primary("Continue", OnCloseClicked));
    }

    protected override void OnCloseClicked()
    {
        Event.RecalculateRaceEventData();
        HidePanel();
    }

    protected override void OnHiddenCallback()
    {
        FreeQueue();
        // This popup is also queued when no race's result is.
        Manager.MarkPopupClosedIfOpen();
    }
}
