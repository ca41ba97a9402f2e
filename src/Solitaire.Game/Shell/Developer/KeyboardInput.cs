using Solitaire.Shell.Panels;

namespace Solitaire.Shell.Developer;

/// <summary>The space bar toggles the journey menu.</summary>
public sealed class KeyboardInput : Node
{
    protected override void OnCreate() =>
        App.Current.Keyboard.SpacePressed.Subscribe(
            this,
            () => MenuPanelUI.OnPanelToggleCalled.Raise(MenuPanelTypes.Journey_Menu)
        );
}
