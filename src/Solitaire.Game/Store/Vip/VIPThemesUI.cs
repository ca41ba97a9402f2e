using Solitaire.Shell.Panels;
using Solitaire.Shell.Themes;

namespace Solitaire.Store.Vip;

/// <summary>The theme of the month, which a member can claim for good.</summary>
public sealed class VIPThemesUI : PopupPanel
{
    /// <param name="theme">Null when the month has ended, or the theme was claimed, while the popup waited its turn.</param>
    public VIPThemesUI(CosmeticItem? theme)
        : base(PanelType.VIPTheme, "VIP Theme", Tone.Purple)
    {
        Frame.Illustrate("crown");
        if (theme is null)
        {
            Body.Add(new EmptyNote("themes", "There is no theme to claim just now."));
            return;
        }

        Body.Add(
            new Label("This month's theme is yours to keep.", TextStyle.Body),
            new Column(gap: 16)
            {
                new Picture(theme.thumbnail).Sized(400, 440),
                new Label(theme.name, TextStyle.Heading),
            }
                .Sized(520, 0)
                .OnTile(),
            Button.Primary("Claim", () => Claim(theme))
        );
    }

    private void Claim(CosmeticItem theme)
    {
        CosmeticItemsManager.Instance.UnlockItem(theme.id);
        HidePanel();
    }
}
