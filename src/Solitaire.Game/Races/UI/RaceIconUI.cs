/*
 * Keeps a race button in step with the race manager, for both the table's button and the play
 * menu's tile. Register builds the two, and each gets its own component with its own icon, dot and
 * timer. From then on the manager's events drive it: OnFetched redraws the whole state, and
 * SetPositionExternal changes only the chest. A click opens the popup that suits the current
 * state.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;

namespace Solitaire.Races.UI;

/// <summary>Makes a button say whether a race is on offer, joined or cooling down, and which chest the player is in for.</summary>
public sealed class RaceIconUI(Picture icon, Node dot, Node timer, bool isOnHomeScreen) : Component
{
    private const float CoolingOpacity = 0.5f;

    private readonly Picture _chestIcon = new Picture(Icon.Load("chest"))
        .Named("Chest")
        .Sized(54)
        .Pin(Anchor.BottomRight, -10, 18);

    /// <summary>
    /// Needs the table's HUD and the play menu to exist already, as it adds to both.
    /// </summary>
    public static void Register()
    {
        TableHud.Instance.LeftIcons.Add(TableButton());
        var menu = PlayMenuUIManager.Instance;
        menu.onRaceOpen.Subscribe(menu, OnClick);
        menu.Decorate(
            MenuEntry.Race,
            tile =>
                tile.Attach(
                    new RaceIconUI(
                        tile.Icon,
                        tile.Dot,
                        tile.ShowCountdown(TimerHandler.RaceTimerKey),
                        isOnHomeScreen: false
                    )
                )
        );
    }

    protected override void OnCreate()
    {
        icon.Add(_chestIcon);
        RaceManager.onInitialized.Subscribe(this, OnFetched);
        RaceManager.onPlayerPositionUpdated.Subscribe(this, SetPositionExternal);
        // The manager may have initialized before this subscribed, so the present state is drawn
        // at once.
        OnFetched();
    }

    private static Button TableButton()
    {
        var icon = new Icon("race", 72).At(0, 6);
        var dot = new RedDot();
        var timer = new Row
        {
            new TimerUI(TimerHandler.RaceTimerKey, TimerFormatType.smart_2, TextStyle.Heading.Sized(26))
            {
                OnlyFutureTimes = true,
            },
        }
            .Sized(0, 36)
            .On(new Box(Palette.Gold, Box.Round), new Insets(12, 0))
            .Pin(Anchor.Bottom, y: -2);
        return Button
            .Of("Race icon", new Node().Sized(132, 104).OnGlass().With(icon, timer, dot), OnClick)
            .With(new RaceIconUI(icon, dot, timer, isOnHomeScreen: true));
    }

    private static void OnClick()
    {
        EventLogger.Instance.RecordBtnClick("race_event");
        // The manager chooses the popup, so the same click can lead to the invitation or to the
        // leaderboard.
        PopupUIManager.Instance.SwitchPopup(RaceManager.Instance.GetCurrentRaceVariant());
        RequestRaceIconCalculation();
    }

    private static void RequestRaceIconCalculation() => RaceManager.Instance.CalculateRacePosition();

    private void OnFetched()
    {
        var isCooling = RaceManager.CheckIfCoolDownPeriod();
        var isJoined = RaceManager.ActiveRaceID != "";
        var isOffered = RaceManager.AvailableRaceID != "";
        var isAllowedHere =
            !isOnHomeScreen || RemoteConfigConstants.ConsolidatedRaceData.MiscData.showRaceIconOnHomeScreen;

        // The remote setting can hide only the button made with isOnHomeScreen; the menu's tile
        // ignores it.
        Node.Active = (isJoined || isOffered || isCooling) && isAllowedHere;
        Node.Opacity = isCooling ? CoolingOpacity : 1;
        icon.Sprite = RaceCosmeticDirectory.RaceIcon;
        // The dot calls for a race that can be joined now, so a joined race or a cooldown puts it
        // out even when another is available.
        dot.Active = isOffered && !isJoined && !isCooling;
        timer.Active = isJoined || isCooling;
        // A joined race has its chest set by position in SetPositionExternal. Without one the
        // plain chest returns, or the last race's chest would linger.
        if (isJoined)
            RequestRaceIconCalculation();
        else
            _chestIcon.Sprite = Icon.Load("chest");
    }

    /// <summary>Outside the paid places the chest stays as it was.</summary>
    private void SetPositionExternal(int position)
    {
        if (RaceCosmeticDirectory.ChestIcons.ElementAtOrDefault(position) is { } chest)
            _chestIcon.Sprite = Sprite.Load(chest);
    }
}
