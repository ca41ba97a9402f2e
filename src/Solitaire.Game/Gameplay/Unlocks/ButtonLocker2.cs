using Solitaire.Shell;
using Solitaire.Shell.Menu;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Hides or locks its menu tile by the unlock rules, and marks it with a red dot while it is new.</summary>
public sealed class ButtonLocker2(ButtonType buttonType) : Component
{
    private readonly RedDot _redIcon = new RedDot().At(-30, -30).Hidden();
    private LockToast? _toast;

    /// <summary>A tap while it is locked is answered by the message at the foot of the screen, not by a bubble.</summary>
    public bool MessageShow { get; init; }
    public bool HideIconWhenLocked { get; init; }

    private static ButtonActiveHandler Rules => ButtonActiveHandler.Instance;
    private MenuTile Tile => (MenuTile)Node;

    public void ShowToast() => Explain((_toast ??= Tile.Add(new LockToast(width: 440).Pin(Anchor.Top))).Show);

    public void ShowMessage() => Explain(MessagePop.ShowMessage);

    protected override void OnCreate()
    {
        Tile.With(_redIcon).IsLocked = true;
        Rules.WhenCalculated(this, Decide);
    }

    private void Decide()
    {
        Tile.Active &= Rules.CanShowButton(buttonType);
        Tile.IsLocked = !Rules.IsButtonActive(buttonType);
        Tile.Icon.Active = !(Tile.IsLocked && HideIconWhenLocked);
        _redIcon.Active = Rules.RequireMinimalOnboarding(buttonType);
        Tile.Tapped.Subscribe(this, OnTap);
    }

    private void OnTap()
    {
        if (Tile.IsLocked && MessageShow)
            ShowMessage();
        else if (Tile.IsLocked)
            ShowToast();
        else if (_redIcon.Active)
        {
            Rules.MarkMinimalOnboardingDone(buttonType);
            ForceButtonController.Instance.onOnboardingComplete.Raise();
            _redIcon.Active = false;
        }
    }

    // Nothing is missing on a tile that only looks locked because its unlock is being presented.
    private void Explain(Action<string> show)
    {
        if (Rules.GetAmountLeftForCondition(buttonType) is > 0 and var remainingWins)
            show(string.Format(ButtonActiveHandler.localizedButtonLockToast, remainingWins));
    }
}
