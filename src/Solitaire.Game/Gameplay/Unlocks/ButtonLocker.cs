using Solitaire.Features.Journey;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Menu;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>
/// Locks its tile until a number of games are won, whatever the unlock rules say. The journey's tile opens by the
/// journey's own rule, as every other way into the journey does.
/// </summary>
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

    /// <summary>Whether a locked tile shows only its padlock.</summary>
    public bool HidesIcon { get; init; } = true;

    private MenuTile Tile => (MenuTile)Node;

    private int RequiredWins => category == ButtonCategory.Journey ? JourneyUtils.UnlocksAt : requiredCombinedWins;

    private int WinsToGo => RequiredWins - StatsHandler.Instance.CombinedWinCount;

    /// <param name="text">What a tap on the locked tile says; "{0}" stands for the wins still missing.</param>
    public void UpdatePopString(string text) => _localizedPopString = text;

    public void Lock() => (Tile.IsLocked, Tile.Icon.Active) = (true, !HidesIcon);

    public void Unlock() => (Tile.IsLocked, Tile.Icon.Active) = (false, true);

    public void ValidateCondition()
    {
        if (WinsToGo > 0)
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
        // Nothing is missing on a tile that only looks locked because its unlock is being presented.
        if (WinsToGo > 0)
            (_message ??= Tile.Add(new LockToast(width: 440).Pin(Anchor.Top))).Show(
                string.Format(_localizedPopString, WinsToGo)
            );
        onLocked.Raise();
    }
}
