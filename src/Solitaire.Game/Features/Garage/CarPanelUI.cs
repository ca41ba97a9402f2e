/*
 * Animates one win's progress towards the car. OnStart reads the remaining wins once, sets the
 * text and the bar's starting point, and hands the same number to UpdateVisuals, which fills the
 * bar. Only when no wins remain does the routine go on to unlock the car and open the garage.
 */
using Solitaire.Shell.Audio;

namespace Solitaire.Features.Garage;

/// <summary>On the win panel, moves the way to the car one win on, and hands over its keys at the end.</summary>
public sealed class CarPanelUI() : PrizeTrack("car-keys", Tone.Blue)
{
    private const float KeySeconds = 0.75f;

    protected override void OnStart()
    {
        var remaining = GarageHandler.GetRemainingWins();
        UpdatePanelValues(remaining);
        StartRoutine(UpdateVisuals(remaining));
    }

    private static float FillWith(int remainingWins) => 1 - (float)remainingWins / GarageHandler.WinsForCar;

    private void UpdatePanelValues(int remaining)
    {
        Label.Text =
            remaining == 0
                ? "<b>Success!</b> Car has been Delivered to your Garage!"
                : $"<b>{GarageHandler.RemainingWinsText()}</b> to get the Car Keys!";
        // The bar starts where it stood before this win, one more remaining, so that UpdateVisuals
        // has a step to fill. If a car took 10 wins and 3 remained, it would go from 0.6 to 0.7.
        Bar.Value = FillWith(remaining + 1);
    }

    private IEnumerator UpdateVisuals(int remaining)
    {
        yield return Wait.Seconds(0.5f);
        yield return Bar.ScaleTo(1.05f, 0.25f, Ease.InQuint);
        yield return Bar.ScaleTo(1, 0.1f, Ease.InQuint);
        Prize.Punch();
        AudioManager.Instance.Vibrate();
        Bar.FillTo(FillWith(remaining), 0.2f);
        if (remaining > 0)
            yield break;

        yield return WiggleKey();
        // The car is marked as unlocked before the garage opens.
        GarageHandler.IsCarUnlocked = true;
        AudioManager.Instance.PlaySfx("unlock");
        GarageHandler.Instance.Open(isForcedOpen: true);
    }

    private Tween WiggleKey() =>
        Prize.Play(
            new Clip().Rotation(Prize, (0, 0), (0.15f, 18), (0.3f, -18), (0.45f, 12), (0.6f, -8), (KeySeconds, 0))
        );
}
