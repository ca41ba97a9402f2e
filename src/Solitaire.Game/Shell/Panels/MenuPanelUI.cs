using Solitaire.Shell.Transitions;

namespace Solitaire.Shell.Panels;

/// <summary>A panel that stays on a <see cref="MenuManagerCanvas"/> and is toggled by its type.</summary>
public abstract class MenuPanelUI : Node
{
    protected MenuPanelUI(MenuPanelTypes type, EntryTransitionUI? transition = null)
    {
        Type = type;
        TransitionUI = this.Fill().Hidden().Attach(transition ?? new EntryTransitionUI { IsInverted = true });
    }

    public enum States
    {
        Active,
        Disable,
    }

    /// <summary>Raise it to show a hidden panel, or to hide a shown one.</summary>
    public static Signal<MenuPanelTypes> OnPanelToggleCalled => Toggles.Instance.Called;

    public MenuPanelTypes Type { get; }
    public EntryTransitionUI TransitionUI { get; }
    public bool IsVisible { get; private set; }

    /// <summary>Ignored, callback and all, while the panel moves.</summary>
    public void ShowPanel()
    {
        if (!TryTurn(visible: true))
            return;
        OnShown();
        TransitionUI.SlideIn();
    }

    /// <inheritdoc cref="ShowPanel"/>
    public void HidePanel()
    {
        if (!TryTurn(visible: false))
            return;
        TransitionUI.SlideOut();
        OnHidden();
    }

    /// <summary>Hides it at once.</summary>
    public virtual void Disable()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        // An instant hide is refused during the entry, which would leave a panel on screen that counts as hidden.
        if (TransitionUI.InBetweenTransition)
            TransitionUI.BlinkOut();
        else
            TransitionUI.Hide();
        OnHidden();
    }

    /// <summary>Takes on the state that the previous canvas's panel of this type had.</summary>
    public abstract void SyncState(States state);

    protected abstract void OnShown();

    protected abstract void OnHidden();

    /// <summary>Shows it without its entry.</summary>
    protected void ShowAtOnce()
    {
        if (!TryTurn(visible: true))
            return;
        TransitionUI.Enable();
        OnShown();
    }

    private bool TryTurn(bool visible)
    {
        if (IsVisible == visible || TransitionUI.InBetweenTransition)
            return false;
        IsVisible = visible;
        return true;
    }

    private sealed class Toggles : PerRun<Toggles>
    {
        public Signal<MenuPanelTypes> Called { get; } = new();
    }
}
