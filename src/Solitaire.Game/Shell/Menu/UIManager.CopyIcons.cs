using Solitaire.Gameplay.Table;

namespace Solitaire.Shell.Menu;

// Copies of two icons that stand above any dimming, for drawing the eye to them.
public sealed partial class UIManager
{
    private Node? _gameCopyIcon;
    private Node? _themeCopyIcon;

    public void ShowGameCopyIcon(bool show) =>
        ShowCopy(ref _gameCopyIcon, show ? TableHud.Instance.MenuButton.Icon : null);

    /// <summary>The theme icon is in the play menu, so there is no copy while that is closed.</summary>
    public void ShowThemeCopyIcon(bool show) =>
        ShowCopy(
            ref _themeCopyIcon,
            show ? Scene.FindAll<PlayMenuChild>().FirstOrDefault()?[MenuEntry.Themes].Icon : null
        );

    private void ShowCopy(ref Node? copy, Icon? original)
    {
        copy?.Destroy();
        copy = original is null ? null : Scene.Effects.Add(new Icon(original.Sprite!, original.Width));
        copy?.WorldPosition = original!.WorldPosition;
    }
}
