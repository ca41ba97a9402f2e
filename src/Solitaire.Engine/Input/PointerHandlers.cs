namespace Solitaire.Engine.Input;

/// <summary>Where the pointer is, where it was pressed, and how far it has just moved, all in world space.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A node or component that answers the pointer on its node, or on a hittable node below that.</summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the button came up, or it became a drag, or focus was lost.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes a drag that sets off this way to a handler further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every <see cref="OnBeginDrag"/>, whatever happens in between, unless the handler is destroyed.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    /// <returns>False to pass it to a handler further up.</returns>
    bool OnWheel(float notches);
}
