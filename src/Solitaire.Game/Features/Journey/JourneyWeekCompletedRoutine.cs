/*
 * Plays the journey's closing celebration as one timed coroutine over a dimmed screen. The
 * constructor builds the popup hidden, and creation starts the routine, which fades in, pops the
 * popup, announces the completion, fades out and destroys the node, so whoever adds it has nothing
 * to clean up.
 */
using Solitaire.Shell.Audio;

namespace Solitaire.Features.Journey;

/// <summary>The popup at the journey's end. It comes and goes by itself.</summary>
public sealed class JourneyWeekCompletedRoutine : Node
{
    private const float FadeSeconds = 0.5f;

    private readonly DialogFrame _journeyCompletePop = new("Journey complete!", close: () => { }, Tone.Purple);

    /// <param name="mainTopSection">The map's banner.</param>
    public JourneyWeekCompletedRoutine(Sprite? mainTopSection)
    {
        // The frame's close callback does nothing, so its button is hidden and the routine alone
        // ends the popup.
        _journeyCompletePop.CloseButton.Active = false;
        _journeyCompletePop.Illustrate("trophy");
        _journeyCompletePop.Body.Add(
            new Picture(mainTopSection).Sized(DialogFrame.BodyWidth, 0),
            new Label($"You have won all {JourneyProgress.LevelCount} levels!", TextStyle.Body)
        );
        this.Fill().With(new Dimmer(), _journeyCompletePop.Hidden());
    }

    protected override void OnCreate() => StartRoutine(Celebrate());

    private IEnumerator Celebrate()
    {
        yield return this.FadeIn(FadeSeconds, Ease.InOutSine);
        _journeyCompletePop.PopIn();
        AudioManager.Instance.PlaySfx("win");
        yield return Wait.Seconds(0.25f);
        // Set before the signal is raised, so that a listener reading the flag already finds it
        // true.
        JourneyController.currentWeekCompleted = true;
        JourneyController.OnJourneyFullyCompleted.Raise(JourneyController.currentName);
        yield return Wait.Seconds(1.5f);
        yield return this.FadeTo(0, FadeSeconds, Ease.InOutSine);
        Destroy();
    }
}
