/*
 * Lays out what the lanes of both leaderboard styles share, and leaves the track's content and
 * motion to the subclass. A lane starts transparent, so FadeIn has to run before anything in it
 * can be seen. A subclass fills Track in its constructor and calls ShowMedal when its climb is
 * done.
 */
namespace Solitaire.Races.UI;

/// <summary>One racer's lane of the leaderboard: a track above a portrait and a name.</summary>
public abstract class BotFillUIBase : Node
{
    public const float LaneWidth = 164;
    public const float LaneHeight = 650;

    protected const float TrackHeight = 440;
    protected const float ClimbSeconds = 1;

    private const float FadeSeconds = 0.5f;

    private readonly MedalIconSwitcher _medalIcon = new(76);

    protected BotFillUIBase(Racer racer)
    {
        Racer = racer;
        this.Named(racer.Name).Sized(LaneWidth, LaneHeight).Opacity = 0;
        var ink = racer.IsPlayer ? Palette.GoldLight : Color.White;
        Add(
            new Box(Color.White.WithAlpha(racer.IsPlayer ? 0.22f : 0.07f), 24).Fill(5, 0, 5, 0),
            Track.Sized(LaneWidth, TrackHeight).Dock(Anchor.Top, y: -12),
            new Icon(racer.Picture, 120).Dock(Anchor.Bottom, y: 62),
            _medalIcon.Dock(Anchor.Bottom, 46, 52),
            new Label(racer.Name, TextStyle.Strong.Sized(28).In(ink)) { Wraps = false }
                .NoWiderThan(LaneWidth - 16)
                .Dock(Anchor.Bottom, y: 14)
        );
    }

    protected Racer Racer { get; }
    /// <summary>
    /// Made by its initializer, before any constructor body runs, so it is there both for the
    /// layout here and for the subclass to fill.
    /// </summary>
    protected Node Track { get; } = new();

    public void FadeIn() => this.FadeTo(1, FadeSeconds);

    /// <summary>Climbs to the racer's progress, and then shows its medal.</summary>
    public abstract void AnimateUp();

    /// <summary>The race is over.</summary>
    public abstract void PlayEndEffect();

    /// <summary>
    /// Positions count from 0, so 0 shows the gold medal and 3 shows none.
    /// </summary>
    protected void ShowMedal()
    {
        _medalIcon.SetIcon(Racer.Position);
        _medalIcon.PopIn();
    }
}
