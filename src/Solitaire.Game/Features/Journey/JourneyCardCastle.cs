/*
 * Blocks the journey's road with a card castle and a button that offers an ad to clear it. Stand
 * sets the scene at once in either direction, while Fall plays the collapse and returns its tween
 * for the caller to follow.
 */
using Solitaire.Shell.Audio;

namespace Solitaire.Features.Journey;

/// <summary>A house of cards that stands on the road until an ad has been watched.</summary>
public sealed class JourneyCardCastle : Node
{
    private const float FallSeconds = 0.7f;

    private readonly Picture _castle = new Picture("journey/card-castle").Sized(320, 0).Dock(Anchor.Bottom, y: -76);
    private readonly TextButton _adButton;

    public JourneyCardCastle(Action viewRewardAd)
    {
        _adButton = Button.WatchAd("Clear the way", viewRewardAd).Compact(380).At(20, -116);
        this.With(_castle, _adButton).Hidden();
    }

    public bool IsFalling { get; private set; }

    /// <summary>Raises it or takes it away, at once.</summary>
    public void Stand(bool isStanding)
    {
        // A fall still running would go on changing the pose that is reset next.
        this.CancelTweens();
        (_castle.Scale, _castle.Rotation, _castle.Opacity) = (Vector2.One, 0, 1);
        (Active, _adButton.Active, IsFalling) = (isStanding, true, false);
    }

    /// <summary>
    /// The castle sways, then flattens from 0.3 s on: at height 0.1 its width is 1.3 - 0.03 = 1.27.
    /// The node stays active and IsFalling stays true until Stand is called.
    /// </summary>
    public Tween Fall()
    {
        (_adButton.Active, IsFalling) = (false, true);
        AudioManager.Instance.PlaySfx("whoosh");
        return this.Play(
            new Clip()
                .Rotation(_castle, (0, 0), (0.1f, 5), (0.2f, -5), (0.3f, 3), (0.4f, 0))
                .Track(
                    height => _castle.Scale = new Vector2(1.3f - 0.3f * height, height),
                    (0.3f, 1),
                    (FallSeconds, 0.1f)
                )
                .Opacity(_castle, (0.5f, 1), (FallSeconds, 0))
        );
    }
}
