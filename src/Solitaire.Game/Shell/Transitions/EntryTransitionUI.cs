namespace Solitaire.Shell.Transitions;

/// <summary>The entry and exit of a panel that is placed in a scene. It parks its node off screen when created.</summary>
public sealed class EntryTransitionUI(
    EntryTransitionUI.TypeOfTransition type = EntryTransitionUI.TypeOfTransition.Slide
) : Transition
{
    private bool _overrideDefaultPositions;
    private Vector2 _originalPositionOverride;
    private Vector2 _offScreenPositionOverride;

    public enum TypeOfTransition
    {
        Slide,
        Fade,
        SlideInFade,
    }

    /// <summary>A fixed distance. Without one the distance follows from the node's height.</summary>
    public float? SlideValue { get; init; }

    public float SlideInDuration { get; init; } = DefaultSeconds;
    public float SlideOutDuration { get; init; } = DefaultSeconds;

    /// <summary>The scale at each opacity of a <see cref="TypeOfTransition.Fade"/>.</summary>
    public Ease Curve { get; init; } = Ease.Curve((0, 0.8f), (0.75f, 1.03f), (1, 1));

    /// <summary>What the curve scales, when that is not the whole node.</summary>
    public Node? ScaleTarget { get; init; }

    /// <summary>A backdrop that fades along with the two fading types.</summary>
    public Node? ParentCanvasGroup { get; init; }

    /// <summary>Raised at the end of a show.</summary>
    public Signal OnSlideIn { get; } = new();

    /// <summary>Raised at the end of a hide.</summary>
    public Signal OnSlideOut { get; } = new();

    protected override Vector2 Home => _overrideDefaultPositions ? _originalPositionOverride : base.Home;

    protected override Vector2 OffScreenPosition =>
        _overrideDefaultPositions ? _offScreenPositionOverride
        : SlideValue is { } distance ? ClearOfHome(distance)
        : ClearOfHome();

    public void Slide() => _ = IsOffScreen ? SlideIn() : SlideOut();

    /// <returns>False when it is refused.</returns>
    public bool SlideIn()
    {
        if (!TryBegin(offScreen: false))
            return false;
        var show = type switch
        {
            TypeOfTransition.Fade => FadeIn(),
            TypeOfTransition.SlideInFade => SlideAndFadeIn(),
            _ => MoveIn(opacity: 1),
        };
        show.Then(() => Finish(OnSlideIn));
        return true;
    }

    /// <inheritdoc cref="SlideIn"/>
    public bool SlideOut()
    {
        if (!TryBegin(offScreen: true))
            return false;
        var hide = type switch
        {
            TypeOfTransition.Fade => FadeOut(),
            TypeOfTransition.SlideInFade => Fade(Node, 0, SlideOutDuration, Ease.InOutSine),
            _ => Move(Home, OffScreenPosition, SlideOutDuration),
        };
        hide.Then(() =>
        {
            // Deactivating first lets a listener show it again at once.
            Node.Active = false;
            Finish(OnSlideOut);
        });
        return true;
    }

    /// <summary>Hides it now, whatever it is doing, and raises <see cref="OnSlideOut"/>.</summary>
    public void BlinkOut()
    {
        Park();
        OnSlideOut.Raise();
    }

    public void UpdateOverrideDefaultPositions(bool isOverridden) => _overrideDefaultPositions = isOverridden;

    /// <summary>The two positions to use while the override is on.</summary>
    public void UpdateDefaultPositions(Vector2 home, Vector2 offScreen) =>
        (_originalPositionOverride, _offScreenPositionOverride) = (home, offScreen);

    protected override void OnCreate()
    {
        if (IsOffScreen)
            Node.Position = OffScreenPosition;
    }

    protected override void Appear(Vector2 position, float opacity)
    {
        if (type == TypeOfTransition.Fade)
            ShowAt(opacity);
        base.Appear(position, opacity);
    }

    private Tween MoveIn(float opacity)
    {
        Appear(OffScreenPosition, opacity);
        return Move(OffScreenPosition, Home, SlideInDuration);
    }

    private Tween SlideAndFadeIn()
    {
        MoveIn(opacity: 0);
        FadeParent(0, 1, 0.4f * SlideInDuration)?.Delayed(0.4f * SlideInDuration);
        return Fade(Node, 1, SlideInDuration / 2).Delayed(SlideInDuration / 2);
    }

    private Tween FadeIn()
    {
        Appear(Home, opacity: 0);
        FadeParent(0, 1, 0.8f * SlideInDuration);
        return this.Animate(0, 1, SlideInDuration, ShowAt, Ease.InOutSine);
    }

    private Tween FadeOut()
    {
        FadeParent(1, 0, 0.8f * SlideOutDuration);
        return this.Animate(1, 0, SlideOutDuration, ShowAt, Ease.InOutSine);
    }

    private Tween? FadeParent(float from, float to, float seconds)
    {
        if (ParentCanvasGroup is not { } parent)
            return null;
        parent.Opacity = from;
        return Fade(parent, to, seconds, Ease.InOutSine);
    }

    private void ShowAt(float opacity)
    {
        Node.Opacity = opacity;
        (ScaleTarget ?? Node).Scaled(Curve.Evaluate(opacity));
    }

    private void Finish(Signal completed)
    {
        InBetweenTransition = false;
        completed.Raise();
    }
}
