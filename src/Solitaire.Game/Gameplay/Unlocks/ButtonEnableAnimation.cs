using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Unlocks its menu tile before the player's eyes, and points at it until it is tapped.</summary>
public abstract class ButtonEnableAnimation(ButtonType type) : Component
{
    // Any larger, and it would reach under the next tile.
    private const float HandSize = 130;

    private IDisposable? _firstTap;
    private Node? _handAnimation;

    public ButtonType ButtonType => type;

    protected MenuTile Tile => (MenuTile)Node;

    /// <summary>Shows the tile locked once more.</summary>
    public void PrepAnimation()
    {
        Tile.IsLocked = true;
        _firstTap ??= Tile.Clicked.Subscribe(this, OnFirstTap);
    }

    public void TriggerAnimation(Action? onComplete = null) => StartRoutine(Present(onComplete));

    protected abstract IEnumerator Unlock();

    /// <summary>Takes away whatever <see cref="Unlock"/> left on the tile.</summary>
    protected virtual void Rest() { }

    private IEnumerator Present(Action? onComplete)
    {
        AudioManager.Instance.PlaySfx("unlock");
        yield return Unlock();
        // A quick player has tapped it already.
        if (_firstTap is not null)
            _handAnimation = Tile.Add(new PointingHand().Sized(HandSize).At(24, 28));
        onComplete?.Invoke();
    }

    private void OnFirstTap()
    {
        _firstTap!.Dispose();
        _firstTap = null;
        _handAnimation?.Destroy();
        Rest();
        ForceButtonController.Instance.MarkOnBoardingDone();
    }
}
