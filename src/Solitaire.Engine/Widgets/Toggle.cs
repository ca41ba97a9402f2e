namespace Solitaire.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    public Toggle(bool isOn, Action<bool>? onChange = null)
    {
        IsOn = isOn;
        if (onChange is not null)
            Changed.Subscribe(this, onChange);
    }

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
            if (Host is not null)
                ShowValue();
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.OnClick(pointer);
    }

    protected override void OnCreate() => ShowValue();

    /// <summary>Makes its face match <see cref="IsOn"/>.</summary>
    protected virtual void ShowValue() { }
}
