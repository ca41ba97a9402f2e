/*
 * Draws a present from two pictures, box and lid, inside an inner node. Beckon rattles that node,
 * ShowOpened removes the lid at once for a box opened earlier, and Open plays the full opening.
 * Callers time what follows by StrainSeconds, so the clip and that constant must stay in step.
 */
using Solitaire.Shell.Effects;

namespace Solitaire.Features.DailyGifts;

/// <summary>A present whose lid flies off.</summary>
public sealed class GiftBox : Node
{
    /// <summary>From the start of <see cref="Open"/> until the lid lifts.</summary>
    public const float StrainSeconds = 0.4f;

    private readonly Node _whole;
    private readonly Node _lid;
    private readonly VibratingRotation _rattle = new(
        rotationAngle: 5,
        vibrationsPerSide: 2,
        intervalBetweenAnimations: 2.5f
    );

    /// <param name="colour">"red", "blue" or "purple".</param>
    public GiftBox(string colour, float size)
    {
        _lid = new Picture($"gifts/lid-{colour}").Sized(size);
        _whole = this.Sized(size).Add(new Node { new Picture($"gifts/box-{colour}").Sized(size), _lid });
    }

    /// <summary>Rattles now and then, asking to be opened.</summary>
    public void Beckon() => _whole.Attach(_rattle).StartAnimation();

    public void ShowOpened() => _lid.Active = false;

    public Tween Open()
    {
        const float Gone = StrainSeconds + 0.4f;
        // The rattle and the clip both turn the inner node, so the rattle has to stop first. There
        // is none if Beckon was never called.
        _whole.Get<VibratingRotation>()?.StopAnimation();
        // The lid holds still until 0.4 seconds, rises and tilts until 0.8, and fades only from
        // 0.6.
        return this.Play(
            new Clip()
                .Rotation(_whole, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 8), (StrainSeconds, 0))
                .Scale(_whole, (0, 1), (StrainSeconds, 0.88f), (0.55f, 1.1f), (Gone, 1))
                .Y(_lid, (0, 0), (StrainSeconds, 0), (Gone, 0.8f * Height))
                .Rotation(_lid, (0, 0), (StrainSeconds, 0), (Gone, -35))
                .Opacity(_lid, (0, 1), (0.6f, 1), (Gone, 0))
                .Event(StrainSeconds, () => this.Sparkle(0.8f * Height))
        );
    }
}
