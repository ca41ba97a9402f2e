/*
 * Unlocks a tile in a short routine: the icon swells by 5%, the lock is cleared at the peak, and
 * the icon shrinks back.
 */
namespace Solitaire.Gameplay.Unlocks;

/// <summary>The icon swells, and the padlock is gone.</summary>
public sealed class SmallButtonEnable(ButtonType type) : ButtonEnableAnimation(type)
{
    private const float SwellSeconds = 0.25f;

    protected override IEnumerator Unlock()
    {
        yield return Tile.Icon.ScaleTo(1.05f, SwellSeconds);
        Tile.IsLocked = false;
        yield return Tile.Icon.ScaleTo(1, SwellSeconds);
        yield return Wait.Seconds(0.2f);
    }
}
