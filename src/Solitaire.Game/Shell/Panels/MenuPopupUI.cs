namespace Solitaire.Shell.Panels;

/// <summary>Pops its node open by growing it from nothing to the size that it was created with.</summary>
public class MenuPopupUI : Component
{
    // A side of exactly 0 would fit the content instead.
    private const float Collapsed = 0.01f;

    private Vector2 _originalDimensions;

    public Ease EaseType { get; init; } = Ease.OutBack;
    public float ShowDuration { get; init; } = 0.35f;
    public float HideDuration { get; init; } = 0.35f;

    /// <summary>The children are switched off for the way out.</summary>
    public bool DeactivateChildren { get; init; } = true;

    public virtual void TogglePanel()
    {
        if (Node.Active)
            HidePanel();
        else
            ShowPanel();
    }

    public virtual void ShowPanel()
    {
        if (this.IsTweening)
            return;
        Resize(0);
        EnableChildren(true);
        Node.Opacity = 1;
        Node.Active = true;
        this.Animate(0, 1, ShowDuration, Resize, EaseType);
    }

    public virtual void HidePanel()
    {
        if (this.IsTweening)
            return;
        EnableChildren(false);
        this.Animate(1, 0, HideDuration, Resize, EaseType).Then(() => Node.Active = false);
    }

    public void EnableChildren(bool enable)
    {
        if (!DeactivateChildren)
            return;
        foreach (var child in Node.Children)
            child.Active = enable;
    }

    protected override void OnCreate() => _originalDimensions = Node.Size;

    private void Resize(float share) => Node.Size = Vector2.Max(_originalDimensions * share, new Vector2(Collapsed));
}
