namespace Solitaire.Shell.Panels;

/// <summary>A panel's layout for one orientation.</summary>
public abstract class UIPanelChild : Node
{
    public enum State
    {
        Active,
        Disabled,
    }

    /// <summary>A label only: which layout this is follows from where its panel puts it.</summary>
    public OrientationSupported Orientation { get; init; }

    public State CurrentState { get; private set; } = State.Disabled;

    public void SetState(State state) => CurrentState = state;

    public virtual void EnablePanel()
    {
        if (CurrentState == State.Active)
            return;
        SetState(State.Active);
        Active = true;
        OnShown();
    }

    public virtual void DisablePanel()
    {
        if (CurrentState == State.Disabled)
            return;
        SetState(State.Disabled);
        OnHidden();
        Active = false;
    }

    /// <summary>Its panel's entry is starting.</summary>
    protected abstract void OnShown();

    /// <summary>Its panel's exit has ended.</summary>
    protected abstract void OnHidden();
}
