using Solitaire.Shell;

namespace Solitaire.Ads;

/// <summary>A stand-in for an ad, for a developer to put into a scene.</summary>
public sealed class AdFaker : SceneSingleton<AdFaker>
{
    private const int Seconds = 1;

    private readonly Label _text = new("", TextStyle.Title.OnDark);

    public AdFaker() => this.Fill().Hidden().Add(new Dimmer(), _text);

    public IEnumerator ShowFakeAd(Action<bool> onComplete)
    {
        Active = true;
        for (var left = Seconds; left > 0; left--)
        {
            _text.Text = $"Ad is ending in {left}...";
            yield return Wait.Seconds(1);
        }
        _text.Text = "Ad Ended";
        Active = false;
        onComplete(true);
    }
}
