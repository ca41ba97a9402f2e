namespace Solitaire.Ads.Curtain;

/// <summary>One face of the curtain: the reward, over whatever the player can do about it.</summary>
public sealed class CurtainFace : Node
{
    private readonly DialogFrame _frame;

    public CurtainFace(string title, string lead, Tone ribbon, params Node[] actions)
    {
        _frame = new DialogFrame(title, close: () => { }, ribbon);
        _frame.CloseButton.Active = false;
        _frame.Body.Add([new Label(lead, TextStyle.Body), Reward, .. actions]);
        this.Hidden().Add(_frame);
    }

    public RewardView Reward { get; } = new("coin", "", size: 220, stacked: true);

    public void Show(string icon, string text) => (Reward.Icon.Sprite, Reward.Amount.Text) = (Icon.Load(icon), text);
}
