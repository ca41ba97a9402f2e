namespace Solitaire.Look;

/// <summary>The way to a prize: a line of text over a bar, with the prize at the bar's end.</summary>
public class PrizeTrack : Node
{
    public PrizeTrack(string prize, Tone tone)
    {
        Bar = new ProgressBar(608, 32, tone).At(-20, -28);
        Prize = new Icon(prize, 112).Dock(Anchor.Right, -16);
        this.Sized(DialogFrame.BodyWidth, 132).Add(Label.At(-20, 26), Bar, Prize);
    }

    public Label Label { get; } = new Label("", TextStyle.Body.Sized(34)).NoWiderThan(640);
    public ProgressBar Bar { get; }
    public Icon Prize { get; }
}
