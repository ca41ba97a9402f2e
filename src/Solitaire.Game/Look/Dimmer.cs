namespace Solitaire.Look;

/// <summary>
/// Dims the whole window behind a dialog, and keeps the pointer from what lies below. The dimmed screens and the prompts
/// under it are hidden while it is on (<see cref="Covering"/>).
/// </summary>
public sealed class Dimmer : Box
{
    public Dimmer()
        : base(Palette.Dim) => this.FillWindow().Hittable = true;

    /// <summary>False for a flourish or a wait that passes over a screen, such as coins flying to the purse.</summary>
    public bool HidesScreensBelow { get; init; } = true;

    protected override void OnEnable() => Covering.Instance.Track(this, isOn: true);

    protected override void OnDisable() => Covering.Instance.Track(this, isOn: false);
}
