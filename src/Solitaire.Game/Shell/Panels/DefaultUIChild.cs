namespace Solitaire.Shell.Panels;

/// <summary>A layout whose callbacks do nothing.</summary>
public class DefaultUIChild : UIPanelChild
{
    protected override void OnShown() { }

    protected override void OnHidden() { }
}
