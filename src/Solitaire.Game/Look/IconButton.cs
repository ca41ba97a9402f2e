namespace Solitaire.Look;

/// <summary>A round button whose icon takes the ink of its tone. Use a white ink for an icon with colours of its own.</summary>
public class IconButton : Button
{
    private const float Diameter = 104;
    private const float LipDepth = 6;
    private const float IconShare = 0.56f;

    public IconButton(string icon, Tone tone, Action? onClick = null)
        : base(onClick)
    {
        this.Named(icon).Sized(Diameter);
        Add(new Box(tone.Face, Box.Round) { Lip = (tone.Lip, LipDepth) }.Fill());
        Icon = Add(new Icon(icon, IconShare * Diameter, tone.Ink));
    }

    public Icon Icon { get; }

    protected override void Arrange() => Icon.Sized(IconShare * Height);
}
