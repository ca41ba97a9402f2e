using Solitaire.Gameplay.Boosters;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Features.Onboarding;

/// <summary>Explains a booster that has just come into the bar, and gives one to try.</summary>
public sealed class BoosterPopupUI : Dialog
{
    private readonly Action _onClose;

    public BoosterPopupUI(PowerUpType type, Action onClick, Action onClose)
        : base("New Booster!", Tone.Blue)
    {
        _onClose = onClose;
        var topic = type == PowerUpType.Wand ? HelpTopic.Wand : HelpTopic.Joker;
        Frame.Illustrate(topic.IconName!);
        Body.Add(
            new Label(topic.Title, TextStyle.Heading),
            new Label(topic.Message, TextStyle.Body),
            Button.Primary("Try It Free", OnClick)
        );

        void OnClick()
        {
            InventoryHandler.Instance.AddPowerUp(type, 1, nameof(BoosterPopupUI));
            onClick();
            Close();
        }
    }

    /// <summary>Takes it away unanswered, so that the tip comes again in a later game.</summary>
    public void ForceHidePopup()
    {
        if (IsOpen)
            Transition.BlinkOut();
    }

    protected override void OnCloseClicked() => PopupClosed();

    private void PopupClosed()
    {
        _onClose();
        Close();
    }
}
