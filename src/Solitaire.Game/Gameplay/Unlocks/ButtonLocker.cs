using Solitaire.Features.Journey;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Menu;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Locks its tile until a number of games are won, whatever the unlock rules say.</summary>
public sealed class ButtonLocker(ButtonLocker.ButtonCategory category, int requiredCombinedWins = 0) : Component
{
    private string _localizedPopString = "";
    private LockToast? _message;

    public enum ButtonCategory
    {
        Journey,
        DailyEvent,
        Stats,
    }

    /// <summary>Raised by a tap while it is locked.</summary>
    public Signal onLocked { get; } = new();
    public Signal OnValidatedConditionTrue { get; } = new();

    private MenuTile Tile => (MenuTile)Node;

    private int RequiredWins => category == ButtonCategory.Journey ? JourneyUtils.UnlocksAt : requiredCombinedWins;

    public void UpdatePopString(string text) => _localizedPopString = text;

    public void Lock() => (Tile.IsLocked, Tile.Icon.Active) = (true, false);

    public void Unlock() => (Tile.IsLocked, Tile.Icon.Active) = (false, true);

    public void ValidateCondition()
    {
        if (StatsHandler.Instance.CombinedWinCount < RequiredWins)
        {
            Lock();
            return;
        }
        Unlock();
        OnValidatedConditionTrue.Raise();
    }

    protected override void OnCreate()
    {
        Tile.IsLocked = true;
        Tile.Tapped.Subscribe(this, OnTap);
    }

    protected override void OnStart()
    {
        StatsHandler.Instance.OnGameWin.Subscribe(this, ValidateCondition);
        ValidateCondition();
    }

    private void OnTap()
    {
        if (!Tile.IsLocked)
            return;
        (_message ??= Tile.Add(new LockToast(width: 440).Pin(Anchor.Top))).Show(_localizedPopString);
        onLocked.Raise();
    }
}
