namespace Solitaire.Engine.Widgets;

/// <summary>A rectangle that can be clicked. Its children are its face, and are lit to show its state.</summary>
public class Button : Node, IClickHandler, IPressHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public Button(Action? onClick = null)
    {
        Hittable = true;
        if (onClick is not null)
            Clicked.Subscribe(this, onClick);
    }

    public Signal Clicked { get; } = new();

    /// <summary>Off for a backdrop that is clicked to close something: it looks the same in every state.</summary>
    public bool ShowsState { get; set; } = true;

    protected internal override Lighting Lighting =>
        !ShowsState ? Lighting.None
        : !Interactable ? Lighting.Disabled
        : _isPressed ? Lighting.Pressed
        : _isHovered ? Lighting.Hovered
        : Lighting.None;

    public virtual void OnClick(PointerEvent pointer) => Clicked.Raise();

    public virtual void OnPress(PointerEvent pointer) => SetVisual(ref _isPressed, true);

    public virtual void OnRelease(PointerEvent pointer) => SetVisual(ref _isPressed, false);

    public void OnHover(bool isOver) => SetVisual(ref _isHovered, isOver);
}
