/*
 * Builds a row with the racer's picture, name and medal, tinted for the player, and plays a short
 * fade and pop whenever it is enabled.
 */
namespace Solitaire.Races.UI;

/// <summary>One racer's row in the <see cref="WinScreenRacePopup"/>.</summary>
public sealed class WinScreenBotDisplay : Box
{
    /// <summary>
    /// The popup computes its own height from this, so a taller row makes a taller panel.
    /// </summary>
    public const float RowHeight = 96;

    private const float Seconds = 0.25f;

    public WinScreenBotDisplay(Racer racer)
        : base(racer.IsPlayer ? Palette.Highlight : Color.White, 28) =>
        this.Sized(820, RowHeight)
            .Add(
                new Icon(racer.Picture, 80).Dock(Anchor.Left, 16),
                new Label(racer.Name, TextStyle.Strong.Left).Dock(Anchor.Left, 120),
                new MedalIconSwitcher(80, racer.Position).Dock(Anchor.Right, -16)
            );

    protected override void OnEnable()
    {
        this.FadeIn(Seconds, Ease.InOutSine);
        this.Scaled(0.95f).ScaleTo(1, Seconds, Ease.InOutBack);
    }
}
