/*
 * Plays the unlock as a chain of awaited steps, and lifts the tile's lock only after the padlock
 * has shrunk to nothing. The rays stay behind until Rest removes them on the first tap.
 */
namespace Solitaire.Gameplay.Unlocks;

/// <summary>The padlock moves to the middle, rattles and bursts, and the icon shines.</summary>
public sealed class LargeButtonEnable(ButtonType type) : ButtonEnableAnimation(type)
{
    private const float RattleDegrees = 14;
    private const int Rattles = 3;

    private Node? _shine;

    protected override IEnumerator Unlock()
    {
        var padlock = Tile.Padlock;
        // Centring the pivot makes the padlock turn and scale about its middle; the same offset
        // added to its position keeps it from jumping.
        var middle = padlock.Bounds.Center;
        (padlock.Pivot, padlock.Position) = (Anchor.Center, padlock.Position + middle);
        padlock.ScaleTo(2, 0.5f, Ease.OutBack);
        yield return padlock.MoveToLocal(Tile.Icon.LocalPosition, 0.5f, Ease.OutCubic);
        // Three full sine swings of 0.25 seconds each, which end at zero degrees, so the padlock
        // shrinks upright.
        yield return padlock.Animate(
            0,
            Rattles * MathF.Tau,
            0.75f,
            phase => padlock.Rotation = RattleDegrees * MathF.Sin(phase)
        );
        yield return padlock.ScaleTo(0, 0.25f, Ease.InBack);

        Tile.IsLocked = false;
        _shine = Tile.Add(new Rays(Tile.Width).At(0, Tile.Icon.Position.Y));
        _shine.SiblingIndex = Tile.Icon.SiblingIndex;
        Tile.Icon.Punch();
        Tile.Sparkle();
    }

    protected override void Rest() => _shine?.Destroy();
}
