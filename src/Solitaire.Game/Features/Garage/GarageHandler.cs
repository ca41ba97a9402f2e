/*
 * Counts ordinary games toward a car and shows the progress through the menu tile, the popup and
 * the win panel. AddTo puts a handler into the table scene and ties it to the menu and to the end
 * of a game. The win count is stored, while the unlocked flag sits in Car and is worked out from
 * that count when a handler starts. Whoever sets the flag to true for the first time also raises
 * OnCarUnlocked, which clears the sparkles from the tile.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.WinPanel;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Garage;

/// <summary>A classic car for the first five ordinary wins.</summary>
public sealed class GarageHandler : SceneSingleton<GarageHandler>
{
    public const int WinsForCar = 5;

    private readonly Node _popups;

    private GarageHandler(Node popups) => _popups = popups;

    public static Signal OnCarUnlocked => Car.Instance.Unlocked;

    /// <summary>Without a garage there is nothing left to win, so that reads as unlocked too.</summary>
    public static bool IsCarUnlocked
    {
        get => !HasGarage || Car.Instance.IsUnlocked;
        set
        {
            // Asks Car directly, because the property's own getter reads true without a garage and
            // would hide the news. Setting true twice raises the signal once.
            var isNews = value && !Car.Instance.IsUnlocked;
            Car.Instance.IsUnlocked = value;
            if (isNews)
                OnCarUnlocked.Raise();
        }
    }

    private static bool HasGarage => RemoteConfigConstants.GarageFeature == 1;

    public static void AddTo(TableScene scene)
    {
        var garage = scene.Add(new GarageHandler(scene.Popups));
        PlayMenuUIManager.Instance.onGarageOpen.Subscribe(garage, () => garage.Open(isForcedOpen: false));
        PlayMenuUIManager.Instance.Decorate(MenuEntry.Garage, UpdateButton);
        BoardHandler.Instance.OnGameEnded.Subscribe(garage, CountWin);
    }

    /// <summary>
    /// Three stored wins leave 2. The count keeps growing after the car is won, so 7 would give -2
    /// without the floor at 0.
    /// </summary>
    public static int GetRemainingWins() => Math.Max(0, WinsForCar - PlayerPrefsConstant.GetGarageWinCount());

    /// <summary>"Win 2 more Games".</summary>
    public static string RemainingWinsText() =>
        GetRemainingWins() is var wins and not 1 ? $"Win {wins} more Games" : "Win 1 more Game";

    public void Open(bool isForcedOpen)
    {
        OpenEvent(isForcedOpen);
        var popup = new GaragePopup(isForcedOpen);
        popup.Closed.Subscribe(this, CloseEvent);
        popup.OpenOnce(_popups);
    }

    /// <summary>
    /// CountWin leaves the flag alone, so a count that reached five in an earlier scene becomes an
    /// unlocked car here.
    /// </summary>
    protected override void OnStart()
    {
        if (GetRemainingWins() == 0)
            IsCarUnlocked = true;
    }

    private static void OpenEvent(bool isForcedOpen) =>
        EventLogger.Instance.RecordGarageOpen(IsCarUnlocked, isForcedOpen);

    private static void CloseEvent() => EventLogger.Instance.RecordGarageClose();

    private static void UpdateButton(MenuTile tile)
    {
        tile.Active = HasGarage;
        UpdateCarShimmerStatus(tile);
    }

    private static void UpdateCarShimmerStatus(MenuTile tile)
    {
        if (IsCarUnlocked)
            return;
        var shimmer = tile.Icon.Add(new CarShimmer());
        // The shimmer is the subscriber and removes itself, so the tile needs no second update
        // when the car is won.
        OnCarUnlocked.Subscribe(shimmer, shimmer.Destroy);
    }

    /// <summary>
    /// The count goes up before the panel is added, so remaining wins read from then on include
    /// this game. The fifth win still gets its panel, as the flag is not set here.
    /// </summary>
    private static void CountWin()
    {
        if (!BoardHandler.Instance.IsOrdinaryGame)
            return;
        PlayerPrefsConstant.IncrementGarageWinCount();
        if (!IsCarUnlocked)
            WinPanelUI.Instance.GiftSlot.Add(new CarPanelUI());
    }

    private sealed class Car : PerRun<Car>
    {
        public bool IsUnlocked { get; set; }
        public Signal Unlocked { get; } = new();
    }
}
