/*
 * Shows start-up progress as a bar and a percentage. SetPercentage stores the target and rewrites
 * the text at once, while OnUpdate moves the bar towards that target frame by frame.
 */
using System.Globalization;
using Solitaire.Platform;

namespace Solitaire.Shell.Loading;

/// <summary>The loading bar, with its percentage and the game's version.</summary>
public sealed class LoadingBarUI : Node
{
    private const float FullWidth = 800;
    private const float BarHeight = 36;
    private const float EasingRate = 5;
    private const float CloseEnough = 0.01f;

    private readonly ProgressBar _bar = new(FullWidth, BarHeight, Tone.Gold) { Color = Palette.Glass };
    private readonly Label _loadingText = new("0%...", TextStyle.Strong.OnDark);
    private float _targetPercentage;

    public LoadingBarUI()
    {
        Size = new(FullWidth, BarHeight);
        Add(
            _bar,
            _loadingText.Dock(Anchor.BottomRight, y: 62),
            new Label("v" + Device.AppVersion, TextStyle.Caption.OnDark).Dock(Anchor.Top, y: -240)
        );
    }

    public void SetPercentage(float percentage)
    {
        // Takes a share from 0 to 1, not a percentage: 0.75 shows as "75%...", and 1.2 is held at
        // 1.
        _targetPercentage = Math.Clamp(percentage, 0, 1);
        _loadingText.Text = (_targetPercentage * 100).ToString("0", CultureInfo.InvariantCulture) + "%...";
    }

    protected override void OnUpdate()
    {
        // Each frame closes a part of the gap, a tenth of it at 0.02 s. The cap of 1 keeps a frame
        // longer than 0.2 s from overshooting. The bar stops moving once it is within 0.01 of the
        // target.
        if (Math.Abs(_bar.Value - _targetPercentage) > CloseEnough)
            _bar.Value = float.Lerp(_bar.Value, _targetPercentage, Math.Min(Time.Delta * EasingRate, 1));
    }
}
