namespace Solitaire.Ads.Curtain;

/// <summary>One face of the curtain: the reward, over whatever the player can do about it.</summary>
public sealed class CurtainFace : Node
{
    public CurtainFace(string title, string lead, Tone ribbon, params Node[] actions)
    {
        var frame = new DialogFrame(title, close: () => { }, ribbon);
        frame.CloseButton.Active = false;
        frame.Body.Add([new Label(lead, TextStyle.Body), Reward, .. actions]);
        this.Hidden().Add(frame);
    }

    public RewardView Reward { get; } = new("coin", "", size: 220, stacked: true);
}
