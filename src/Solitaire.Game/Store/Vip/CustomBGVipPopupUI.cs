using Solitaire.Shell.Panels;

namespace Solitaire.Store.Vip;

/// <summary>Tells a player who wants a photo on the table, or on the cards, that it is for members.</summary>
public sealed class CustomBGVipPopupUI : PopupPanel
{
    public CustomBGVipPopupUI(PanelType type)
        : base(type, "Your Own Photo", Tone.Purple)
    {
        var place = type == PanelType.CustomCardBackVipPopup ? "the backs of the cards" : "the table";
        Frame.Illustrate("photo");
        Body.Add(
            new Label($"Members of the VIP Club can put a photo of their own on {place}.", TextStyle.Body),
            new TextButton("Go VIP", Tone.Green, () => PopupUIManager.Instance.SwitchPopup(PanelType.VIPPopup), "crown")
        );
    }
}
