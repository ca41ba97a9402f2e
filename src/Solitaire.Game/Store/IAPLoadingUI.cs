using Solitaire.Shell;

namespace Solitaire.Store;

/// <summary>Keeps the player's hands off the game during a purchase, and while the next deal loads.</summary>
public sealed class IAPLoadingUI : SceneSingleton<IAPLoadingUI>
{
    // A wait shorter than this would only be a flicker.
    private const float UnseenSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    private readonly Node _overlay = new Node { Name = "Loading overlay", Hittable = true }
        .FillWindow()
        .Hidden();
    private readonly Node _face = new Node
    {
        new Dimmer { HidesScreensBelow = false },
        new Spinner(),
    }.Fill();

    public IAPLoadingUI() => this.Fill().Add(_overlay.With(_face));

    public void SetLoading(bool isLoading)
    {
        _face.CancelTweens();
        (_overlay.Active, _face.Active) = (isLoading, false);
        if (isLoading)
            _face.After(UnseenSeconds, () => _face.FadeIn(FadeSeconds));
    }
}
