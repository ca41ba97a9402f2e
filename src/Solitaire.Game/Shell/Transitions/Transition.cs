namespace Solitaire.Shell.Transitions;

/// <summary>
/// Brings its node on screen and takes it off again. A request that comes while it moves, or that would change
/// nothing, is dropped without any callback.
/// </summary>
public abstract class Transition : Component
{
    protected const float DefaultSeconds = 0.35f;

    /// <summary>How many of its own heights a node travels, so that its shadow clears the screen too.</summary>
    private const float HeightsToLeave = 1.1f;

    private Vector2? _originalPosition;

    /// <summary>It leaves downward instead of upward.</summary>
    public bool IsInverted { get; init; }

    /// <summary>True from the moment a hide starts until a show starts.</summary>
    public bool IsOffScreen { get; private set; } = true;

    /// <summary>The node answers no clicks meanwhile: a button that acts and then closes would act and fail to close.</summary>
    public bool InBetweenTransition
    {
        get;
        protected set
        {
            field = value;
            if (Node is not Button)
                Node.Interactable = !value;
        }
    }

    /// <summary>Where the node stood when it was first needed.</summary>
    protected virtual Vector2 Home => _originalPosition ??= Node.Position;

    protected abstract Vector2 OffScreenPosition { get; }

    protected Vector2 ClearOfHome(float distance) => Home + new Vector2(0, IsInverted ? -distance : distance);

    protected Vector2 ClearOfHome() => ClearOfHome(HeightsToLeave * Node.Height);

    /// <summary>Shows it at once, without callbacks.</summary>
    public void Enable()
    {
        if (TryTurn(offScreen: false))
            Appear(Home, opacity: 1);
    }

    /// <summary>Hides it at once, without callbacks.</summary>
    public void Hide()
    {
        if (!TryTurn(offScreen: true))
            return;
        Node.Opacity = 0;
        Park();
    }

    protected bool TryBegin(bool offScreen)
    {
        if (!TryTurn(offScreen))
            return false;
        InBetweenTransition = true;
        return true;
    }

    protected virtual void Appear(Vector2 position, float opacity)
    {
        Node.Position = position;
        Node.Opacity = opacity;
        Node.Active = true;
    }

    /// <summary>Ends whatever is under way, and leaves the node off screen and inactive.</summary>
    protected void Park()
    {
        this.CancelTweens();
        IsOffScreen = true;
        InBetweenTransition = false;
        Node.Position = OffScreenPosition;
        Node.Active = false;
    }

    // The tweens belong to the transition, so nobody who cancels the node's own can leave it stuck half way.
    protected Tween Move(Vector2 from, Vector2 to, float seconds) =>
        this.Animate(0, 1, seconds, t => Node.Position = Vector2.Lerp(from, to, t), Ease.InOutSine);

    protected Tween Fade(Node node, float to, float seconds, Ease? ease = null) =>
        this.Animate(node.Opacity, to, seconds, value => node.Opacity = value, ease);

    private bool TryTurn(bool offScreen)
    {
        if (InBetweenTransition || IsOffScreen == offScreen)
            return false;
        IsOffScreen = offScreen;
        return true;
    }
}
