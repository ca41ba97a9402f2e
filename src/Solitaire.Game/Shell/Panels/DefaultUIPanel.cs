namespace Solitaire.Shell.Panels;

/// <summary>A panel whose callbacks do nothing.</summary>
public class DefaultUIPanel(PanelType type) : UIPanel(type)
{
    protected override void OnSwitchPanel(bool isLandscape) { }

    protected override void OnShownCallback() { }

    protected override void OnHiddenCallback() { }
}
