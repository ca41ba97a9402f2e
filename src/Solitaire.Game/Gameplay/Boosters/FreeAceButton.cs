namespace Solitaire.Gameplay.Boosters;

/// <summary>Lies in the last foundation's slot, and offers an ace for an ad.</summary>
public sealed class FreeAceButton : Button
{
    public FreeAceButton(Action onClick)
        : base(onClick)
    {
        this.Named("Free Ace").Fill().Hidden();
        Add(
            new Box(Palette.Night, radius: 14) { Border = (Palette.Gold, 4) }.Fill(),
            new Icon("free-ace", 104).At(0, 40),
            new Label("Free Ace", TextStyle.Strong.Sized(26).OnDark).At(0, -34),
            new Icon("play-ad", 44).At(0, -74)
        );
    }
}
