/*
 * Shows a racer's progress as the height of a rocket that carries the racer's win count. AnimateUp
 * moves it once from the foot of the track, then shows the medal and puts the flame out.
 */
namespace Solitaire.Races.UI;

/// <summary>A lane in which a rocket climbs.</summary>
public sealed class BotFillUIFighter : BotFillUIBase
{
    private const float RocketSize = 120;
    /// <summary>
    /// 440 - 120 = 320, the way the rocket's centre can travel without leaving the track.
    /// </summary>
    private const float Reach = TrackHeight - RocketSize;
    private const float LeastProgressForFlame = 0.1f;

    private readonly Node _fighter = new Node().Sized(RocketSize).At(0, -Reach / 2);
    private readonly Node _flame = new Icon("flame", 64).Turned(180).At(0, -72).Hidden();

    public BotFillUIFighter(Racer racer)
        : base(racer)
    {
        var winCounter = new Pill($"{racer.Wins}", Tone.Gold, height: 42).At(42, 34);
        Track.Add(
            new Box(Color.White.WithAlpha(0.2f), Box.Round).Sized(8, Reach),
            _fighter.With(_flame, new Picture("races/rocket").Sized(RocketSize), winCounter)
        );
    }

    public override void AnimateUp()
    {
        _flame.Active = Racer.Progress > LeastProgressForFlame;
        // Measured from the track's middle: progress 0 gives -160, 0.5 gives 0, and 1 or more
        // gives 160.
        _fighter
            .MoveToY((Math.Clamp(Racer.Progress, 0, 1) - 0.5f) * Reach, ClimbSeconds)
            .Then(() =>
            {
                ShowMedal();
                _flame.Active = false;
            });
    }

    public override void PlayEndEffect() { }
}
