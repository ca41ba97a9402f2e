/*
 * Shows and hides a panel by sliding or scaling it, optionally with a fade. SlideIn and SlideOut
 * first ask the base class for the turn, then start the tweens and attach completion to a single
 * one of them. Completion releases the transition, calls the caller's callback and then raises the
 * matching signal. A duration of zero or less skips the tweens and completes before the method
 * returns.
 */
namespace Solitaire.Shell.Transitions;

/// <summary>The entry and exit of a managed panel.</summary>
public sealed class TransitionUI(TransitionUI.TypeOfTransition type = TransitionUI.TypeOfTransition.Slide) : Transition
{
    public enum TypeOfTransition
    {
        Slide,
        Scale,
    }

    /// <summary>What <see cref="TypeOfTransition.Scale"/> scales, when that is not the whole node.</summary>
    public Node? ScalePopup { get; init; }

    /// <summary>A fixed distance upward. At 0 the distance follows from the node's height.</summary>
    public float SlideValue { get; init; }

    public float InDuration { get; init; } = DefaultSeconds;
    public float OutDuration { get; init; } = DefaultSeconds;
    public bool FadeWithTransition { get; init; }

    public Signal OnSlideInComplete { get; } = new();
    public Signal OnSlideOutComplete { get; } = new();

    /// <summary>
    /// A fixed distance is added as it stands, without regard to IsInverted; a negative one leads
    /// the other way.
    /// </summary>
    protected override Vector2 OffScreenPosition => SlideValue != 0 ? Home + new Vector2(0, SlideValue) : ClearOfHome();

    private bool Slides => type == TypeOfTransition.Slide;

    public void Slide() => _ = IsOffScreen ? SlideIn() : SlideOut();

    /// <returns>False when it is refused, and so will not complete.</returns>
    public bool SlideIn(Action? onComplete = null)
    {
        if (!TryBegin(offScreen: false))
            return false;

        if (InDuration <= 0)
        {
            Appear(Home, opacity: 1);
            Complete();
            return true;
        }
        // Position and opacity are set before the tweens start, since a fade takes the node's
        // opacity at that moment as its starting value.
        Appear(Slides ? OffScreenPosition : Home, opacity: FadeWithTransition ? 0 : 1);
        var movement = Slides ? Move(OffScreenPosition, Home, InDuration) : Scale(0, 1, InDuration, Ease.OutBack);
        (FadeAlong(1, InDuration) ?? movement).Then(Complete);
        return true;

        void Complete() => Finish(onComplete, OnSlideInComplete);
    }

    /// <inheritdoc cref="SlideIn"/>
    public bool SlideOut(Action? onComplete = null)
    {
        if (!TryBegin(offScreen: true))
            return false;

        if (OutDuration <= 0)
        {
            Complete();
            return true;
        }
        // The movement runs in either case. With a fade, completion hangs on the fade, which is
        // timed to end together with it.
        var movement = Slides ? Move(Home, OffScreenPosition, OutDuration) : Scale(1, 0, OutDuration, Ease.InBack);
        (FadeAlong(0, OutDuration) ?? movement).Then(Complete);
        return true;

        void Complete()
        {
            Node.Active = false;
            Finish(onComplete, OnSlideOutComplete);
        }
    }

    protected override void Appear(Vector2 position, float opacity)
    {
        // A finished scale-out leaves the scale at 0, so without this Enable would show an
        // invisible panel. SlideIn sets it back to 0 afterwards for its own animation.
        if (!Slides)
            (ScalePopup ?? Node).Scale = Vector2.One;
        base.Appear(position, opacity);
    }

    private Tween Scale(float from, float to, float seconds, Ease ease)
    {
        // Applied at once, so that the popup does not show at its old scale before the first tween
        // step.
        var popup = (ScalePopup ?? Node).Scaled(from);
        return this.Animate(from, to, seconds, scale => popup.Scaled(scale), ease);
    }

    /// <summary>A slide fades during its second half, a scale all the way.</summary>
    private Tween? FadeAlong(float opacity, float seconds)
    {
        if (!FadeWithTransition)
            return null;
        // A slide of 0.35 seconds waits 0.175 and fades for 0.175, so both end at 0.35.
        var delay = Slides ? seconds / 2 : 0;
        return Fade(Node, opacity, seconds - delay).Delayed(delay);
    }

    private void Finish(Action? onComplete, Signal completed)
    {
        // Cleared before the callbacks, because a transition they request would be refused while
        // it is set.
        InBetweenTransition = false;
        onComplete?.Invoke();
        completed.Raise();
    }
}
