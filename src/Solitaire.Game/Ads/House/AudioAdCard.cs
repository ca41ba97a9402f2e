/*
 * Builds the card that HouseAds.PlayJingle shows while the audio ad plays. A click on the card
 * runs onClicked, and the Skip button inside it runs its own action, which there reports the
 * jingle as not heard out.
 */
namespace Solitaire.Ads.House;

/// <summary>Says where the jingle is coming from, and offers to skip it.</summary>
public sealed class AudioAdCard : Button
{
    public AudioAdCard(Action onClicked, Action skip)
        : base(onClicked)
    {
        ShowsState = false;
        // As large as a BannerView, whose slot it takes over.
        this.Sized(960, 118).On(new Box(Palette.PurpleDark, 16) { FadesTo = Palette.Navy, FadesSideways = true });
        Add(
            new Icon("music", 72).Dock(Anchor.Left, 40),
            new Label("One more deal?", TextStyle.Heading.Sized(38).OnDark).Dock(Anchor.Left, 150, 22),
            new Label($"The sound of {SolitaireGame.Title}", TextStyle.Small.Sized(28).OnDark).Dock(
                Anchor.Left,
                150,
                -24
            ),
            HouseAd.Mark().Dock(Anchor.Right, -244),
            Button.Secondary("Skip", skip).Compact(200).Dock(Anchor.Right, -16, 4)
        );
    }
}
