/*
 * Shows the current standings of the active race as a panel that moves into place and then fills
 * row by row. Enabling starts it, or switches it straight off again when there is no suitable game
 * or race. Disabling stops the routine and drops the children, so each showing is built afresh
 * from new standings.
 */
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;

namespace Solitaire.Races.UI;

/// <summary>A strip for the win panel that lists the racers, the leader first. The panel keeps it switched off.</summary>
public sealed class WinScreenRacePopup : Node
{
    private const float Rise = 11;
    private const float Margin = 20;
    private const float Gap = 10;

    protected override void OnEnable()
    {
        var isPlainGame = JourneyController.isDataLoaded && BoardHandler.Live is { IsOrdinaryGame: true };
        if (isPlainGame && RaceManager.ActiveRace is { } race)
            StartRoutine(EntryRoutine(race));
        else
            Active = false;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        DestroyChildren();
    }

    private IEnumerator EntryRoutine(Race race)
    {
        var color = RaceEventManager.IsRaceEventActiveThisSession ? Palette.Navy : Palette.GreenDark;
        // Five rows of 96 with gaps of 10 and margins of 20: 5 * 106 - 10 + 40 = 560. The height
        // is fixed before the rows arrive one by one.
        var height = Racer.Lanes * (WinScreenBotDisplay.RowHeight + Gap) - Gap + 2 * Margin;
        var body = Add(
            new Column(Gap) { Align = Anchor.Top }
                .Sized(DialogFrame.BodyWidth, height)
                .On(new Box(color, 44), Margin)
        );
        body.At(0, -Rise).MoveToY(0, 0.25f, Ease.InOutSine);
        yield return Wait.Seconds(0.5f);

        foreach (var racer in Racer.Standings(race, new RacingBots(race)))
        {
            body.Add(new WinScreenBotDisplay(racer));
            yield return Wait.Seconds(0.1f);
        }
    }
}
