namespace Solitaire.Shell.Panels;

/// <summary>Something that the button it is attached to does when it is clicked.</summary>
public abstract class ClickAction : Component
{
    public abstract void OnClick();

    protected override void OnCreate() => ((Button)Node).Clicked.Subscribe(this, OnClick);
}
