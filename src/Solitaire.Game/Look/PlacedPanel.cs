using Solitaire.Shell.Transitions;

namespace Solitaire.Look;

/// <summary>A canvas-sized screen that stays in its scene, inactive until it is opened.</summary>
public abstract class PlacedPanel : Node
{
    protected PlacedPanel() => this.Fill().Hidden();

    /// <summary>How it comes and goes: a slide from below, unless the constructor sets another.</summary>
    public EntryTransitionUI Transition
    {
        get => field ??= Adopt(new EntryTransitionUI { IsInverted = true });
        protected init => field = Adopt(value);
    }

    /// <summary>True from the start of its entry to the start of its exit.</summary>
    public bool IsOpen => !Transition.IsOffScreen;

    /// <summary>Raised when its exit has ended.</summary>
    public Signal Closed => Transition.OnSlideOut;

    /// <summary>Brings it in, over its siblings. Nothing happens while it is open or moving.</summary>
    public void Open()
    {
        if (!Transition.SlideIn())
            return;
        BringToFront();
        OnOpening();
    }

    /// <summary>Adds it to a parent and opens it, to be destroyed when it has closed.</summary>
    public void OpenOnce(Node parent)
    {
        Closed.Subscribe(this, Destroy);
        parent.Add(this).Open();
    }

    /// <summary>Takes it out. Nothing happens while it is closed or moving.</summary>
    public void Close()
    {
        if (Transition.SlideOut())
            OnClosing();
    }

    /// <summary>Its entry has started: the time to fill it in.</summary>
    protected virtual void OnOpening() { }

    /// <summary>Its exit has started.</summary>
    protected virtual void OnClosing() { }

    /// <summary>Its exit has ended.</summary>
    protected virtual void OnClosed() { }

    /// <summary>What the frame's close button does.</summary>
    protected virtual void OnCloseClicked() => Close();

    private EntryTransitionUI Adopt(EntryTransitionUI transition)
    {
        transition.OnSlideOut.Subscribe(this, OnClosed);
        return Attach(transition);
    }
}
