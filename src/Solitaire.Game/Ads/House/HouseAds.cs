using Solitaire.Platform.Ads;
using Solitaire.Shell;
using Solitaire.Shell.Settings;

namespace Solitaire.Ads.House;

/// <summary>
/// The screens of the local ad services. A full-screen ad lies above every scene; the small ones are drawn by each
/// scene's <see cref="AdSlot"/>s, so that dialogs and pages cover them.
/// </summary>
public sealed class HouseAds : SingletonInstance<HouseAds>, IAdScreens
{
    private const float JingleVolume = 0.25f;

    private readonly List<(AdFormat Slot, Func<Node> Make)> _smallAds = [];
    private int _fullScreenAds;

    public Signal SmallAdsChanged { get; } = new();

    public void ShowFullScreen(AdFormat format, Action onClicked, Action<bool> onClosed) =>
        App.Current.Root.Add(
            new FullScreenAd(HouseAd.Number(_fullScreenAds++), format == AdFormat.Rewarded, onClicked, onClosed)
        );

    public IDisposable ShowView(AdFormat format, int number, Action onClicked) =>
        Show(
            format,
            () =>
                format == AdFormat.Banner
                    ? new BannerView(HouseAd.Number(number), onClicked)
                    : new RectangleView(HouseAd.Number(number), onClicked)
        );

    public IDisposable PlayJingle(Action onClicked, Action<bool> onEnded)
    {
        // A player who has switched off both the music and the effects is not sung to.
        var isSilenced = SettingsManager.Live is { IsMusicEnabled: false, IsSfxEnabled: false };
        var jingle = Sound.Load("jingle");
        var voice = App.Current.Audio.Play(jingle, isSilenced ? 0 : JingleVolume, channel: AudioChannel.Direct);
        var end = this.After(jingle.Seconds, () => onEnded(true));
        var card = Show(AdFormat.Banner, () => new AudioAdCard(onClicked, () => onEnded(false)));
        return new Cleanup(() =>
        {
            voice.Stop();
            end.Cancel();
            card.Dispose();
        });
    }

    public void ShowConsent(Action onClosed) => new AdConsentDialog(onClosed).OpenOnce(App.Current.Persistent);

    /// <summary>Makes what a slot shows now. The audio ad's card borrows the banner's place.</summary>
    public Node? MakeAdFor(AdFormat slot) =>
        _smallAds.Where(ad => ad.Slot == slot).Select(ad => ad.Make()).OrderBy(ad => ad is AudioAdCard).LastOrDefault();

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Current.Provide<IAdScreens>(this);
    }

    private Cleanup Show(AdFormat slot, Func<Node> make)
    {
        _smallAds.Add((slot, make));
        SmallAdsChanged.Raise();
        return new Cleanup(() =>
        {
            _smallAds.Remove((slot, make));
            SmallAdsChanged.Raise();
        });
    }
}
