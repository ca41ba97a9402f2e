using Solitaire.Shell.Audio;

namespace Solitaire.Shell.Settings;

/// <summary>The control of one setting: a switch, whose option 0 is on, or a row of options.</summary>
public sealed class ToggleUI : Node
{
    private const float ChoiceWidth = 660;

    private readonly Action<int> _show;
    private readonly SettingsToggleManager _manager;

    private ToggleUI(string key, Node control, int index, Action<int> show, SettingsToggleManager manager)
    {
        (_show, _manager) = (show, manager);
        this.Named(key).Sized(control.Width, control.Height).With(control);
        manager.RegisterForOrientationCallback(key, index, this);
        show(index);
    }

    public static ToggleUI OnOff(string key, bool isOn, Action<bool> set, SettingsToggleManager manager)
    {
        var control = new Switch(isOn);
        var toggle = new ToggleUI(key, control, isOn ? 0 : 1, index => control.IsOn = index == 0, manager);
        control.Clicked.Subscribe(toggle, () => toggle.Choose(control.IsOn ? 0 : 1, index => set(index == 0)));
        return toggle;
    }

    public static ToggleUI Choice(
        string key,
        IReadOnlyList<string> options,
        int chosen,
        Action<int> choose,
        SettingsToggleManager manager
    )
    {
        var control = new Tabs(options, width: ChoiceWidth);
        var toggle = new ToggleUI(key, control, chosen, index => control.Selected = index, manager);
        // The lit option answers too: a resumed deal lights its own draw mode, which may not be the stored one.
        foreach (var (index, option) in control.Children.OfType<Button>().Index())
            option.Clicked.Subscribe(toggle, () => toggle.Choose(index, choose));
        return toggle;
    }

    /// <summary>Shows an option without choosing it.</summary>
    public void OrientationChangeUpdate(int index) => _show(index);

    private void Choose(int index, Action<int> choose)
    {
        choose(index);
        AudioManager.Instance.PlayTap();
        _manager.OnToggleChangeValue(Name, index);
    }
}
