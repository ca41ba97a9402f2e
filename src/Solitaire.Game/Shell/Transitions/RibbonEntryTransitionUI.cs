/*
 * Plays a timed entry in which Show resets every listed node and the ribbon, activates the node
 * and hands over to the Enter routine. Enter awaits some fades and lets others run alongside, and
 * that alone sets the order of the stages. Show and Hide both call Stop first, so neither has to
 * compete with tweens or a routine left by the other.
 */
namespace Solitaire.Shell.Transitions;

/// <summary>A staged entry: its node fades in, a ribbon unrolls and moves to its place, and the content follows.</summary>
public sealed class RibbonEntryTransitionUI(Node ribbon) : Component
{
    private const float StageSeconds = 0.5f;
    private const float AfterMoveSeconds = 1;

    private (float Y, float Scale)? _ribbonHome;
    /// <summary>
    /// Set while Show activates the node itself, so that the OnEnable this causes does not call
    /// Show a second time.
    /// </summary>
    private bool _isActivating;

    /// <summary>It plays whenever its node becomes active.</summary>
    public bool RunOnEnable { get; init; } = true;

    /// <summary>The local position at which the ribbon unrolls.</summary>
    public Vector2 RibbonStartPos { get; init; }

    public IReadOnlyList<Node> AlphaWithRibbonMove { get; init; } = [];
    public IReadOnlyList<Node> AlphaAfterRibbonMove { get; init; } = [];

    /// <summary>Faded in one after another, once the ribbon has arrived.</summary>
    public IReadOnlyList<Node> AlphaSeq { get; init; } = [];
    /// <summary>
    /// Seconds each node of the sequence takes; the next one starts when it is done.
    /// </summary>
    public float AlphaSeqTimeDelta { get; init; } = StageSeconds;

    /// <summary>Faded in side by side, after the sequence.</summary>
    public IReadOnlyList<CanvasGroupWithDelay> AlphaPeraSeq { get; init; } = [];

    public void Show()
    {
        Stop();
        SetOpacity([Node, .. AlphaWithRibbonMove, .. AlphaAfterRibbonMove, .. AlphaSeq], 0);
        SetOpacity(AlphaPeraSeq.Select(entry => entry.CanvasGroup), 0);
        // Kept from the first Show only, because a later one may find the ribbon halfway through
        // its entry. Width and height both end at this one Y scale.
        var (homeY, scale) = _ribbonHome ??= (ribbon.LocalPosition.Y, ribbon.Scale.Y);
        ribbon.LocalPosition = RibbonStartPos;
        ribbon.Scale = new Vector2(0, scale);

        _isActivating = true;
        Node.Active = true;
        _isActivating = false;
        StartRoutine(Enter(homeY, scale));
    }

    public void Hide()
    {
        Stop();
        // Starts from the present opacity, so hiding in the middle of the entry does not flash to
        // full.
        this.Animate(Node.Opacity, 0, StageSeconds, value => Node.Opacity = value, Ease.InOutQuart)
            .Then(() => Node.Active = false);
    }

    protected override void OnEnable()
    {
        if (RunOnEnable && !_isActivating)
            Show();
    }

    private IEnumerator Enter(float homeY, float scale)
    {
        Reveal([Node], StageSeconds);
        yield return this.Animate(0, scale, StageSeconds, x => ribbon.Scale = new Vector2(x, scale), Ease.OutBack);

        // Not awaited itself: the fade below lasts equally long, so waiting for that covers the
        // move, even when its list is empty. Only Y travels; X stays that of RibbonStartPos.
        this.Animate(
            RibbonStartPos.Y,
            homeY,
            StageSeconds,
            y => ribbon.LocalPosition = RibbonStartPos with { Y = y },
            Ease.InOutQuart
        );
        yield return Reveal(AlphaWithRibbonMove, StageSeconds);

        // Runs beside the sequence, which therefore begins about 1 second into the entry (0.5 to
        // unroll, 0.5 to move).
        Reveal(AlphaAfterRibbonMove, AfterMoveSeconds);
        foreach (var group in AlphaSeq)
            yield return Reveal([group], AlphaSeqTimeDelta);
        foreach (var (group, delay, seconds) in AlphaPeraSeq)
            Reveal([group], seconds, Ease.OutQuad).Delayed(delay);
    }

    private Tween Reveal(IReadOnlyList<Node> nodes, float seconds, Ease? ease = null) =>
        this.Animate(0, 1, seconds, value => SetOpacity(nodes, value), ease ?? Ease.InOutQuart);

    private void Stop()
    {
        // The routine has to end too, or it would go on to start the tweens of its next stage.
        StopAllRoutines();
        this.CancelTweens();
    }

    private static void SetOpacity(IEnumerable<Node> nodes, float opacity)
    {
        foreach (var node in nodes)
            node.Opacity = opacity;
    }
}
