namespace Solitaire.Shell.Controls;

/// <summary>Slides its node, a strip of equally wide pages, to the page of the chosen tab.</summary>
public sealed class TabSwitchControl(Tabs tabs, int defaultTabIndex = 0, float tabSwitchSpeed = 0.1f) : Component
{
    private float DeltaPos => Node.Width / tabs.Count;

    public void SetDefault()
    {
        Node.CancelTweens();
        Node.At(-DeltaPos * defaultTabIndex, Node.Position.Y);
        tabs.Selected = defaultTabIndex;
    }

    public void OnTabClicked(int index)
    {
        Node.MoveToX(-DeltaPos * index, tabSwitchSpeed);
        if (tabs.Selected != index)
            tabs.Selected = index;
    }

    protected override void OnStart()
    {
        Node.Pivot = Anchor.Left;
        SetDefault();
        tabs.Changed.Subscribe(this, OnTabClicked);
    }
}
