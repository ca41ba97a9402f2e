/*
 * Draws a toggle's value as a track colour and a knob position, both set in ShowValue.
 */
namespace Solitaire.Look;

/// <summary>An on-off switch with a sliding knob.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// With a knob 58 wide on a track of 132, this leaves a margin of 7 at the end, the same as
    /// above and below it.
    /// </summary>
    private const float Travel = 30;

    private readonly Box _track = new Box(Palette.Slate, Box.Round).Sized(132, 72);
    private readonly Box _knob = new Box(Color.White, Box.Round).Sized(58);

    public Switch(bool isOn, Action<bool>? onChange = null)
        : base(isOn, onChange) => this.Sized(_track.Width, Buttons.SmallestTarget).With(_track, _knob);

    protected override void ShowValue()
    {
        var x = IsOn ? Travel : -Travel;
        _track.Color = IsOn ? Palette.Green : Palette.Slate;
        // An earlier slide that is still running would fight the new position.
        _knob.CancelTweens();
        if (IsEnabled)
            _knob.MoveToX(x, seconds: 0.12f, Ease.InOutSine);
        else
            _knob.At(x, 0);
    }
}
