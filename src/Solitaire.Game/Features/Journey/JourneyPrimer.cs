/*
 * Fills the static JourneyController with levels, the current week and the dated event cards, and
 * wires the journey's screens into a table scene. AddTo is the way in: it adds a primer, whose
 * OnCreate loads the data, and then builds the map, cards, HUD and nudge if levels are loaded.
 * Code that needs the data goes through WhenPrimed, which runs at once or waits for the signal
 * that InitJourney raises. The cards get their dates separately, after the remote values are
 * fetched.
 */
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Journey;

/// <summary>Loads the journey into <see cref="JourneyController"/>, afresh for every deal.</summary>
public sealed class JourneyPrimer(JourneyLevelFile journeyJsonEventFile) : Node
{
    public const string currentId = "vintage";
    private const int currentWeek = 0;
    private const int LevelsBeforeFallback = 70;

    private readonly JourneyWeekData[] journeyWeekDatas = [new(currentId, JourneyStickerDirectorySimple.Vintage)];
    /// <summary>
    /// Each name serves twice: as the image file under journey/cards and as the key matched against
    /// the timeline's names, so a rename must cover both.
    /// </summary>
    private readonly JourneyEventMenuData[] eventMenuDatas =
    [
        Card("vintage", Palette.Orange),
        Card("hawaii", Palette.Sky),
        Card("laborday2024", Palette.Red),
        Card("petparadise", Palette.Green),
    ];

    public static Signal onJourneyPrimed => Events.Instance.Primed;

    public static void AddTo(TableScene scene)
    {
        scene.Add(new JourneyPrimer(App.Current.Find<JourneyLevelFile>() ?? JourneyLevelFile.Shipped));
        // Without levels the scene gets no journey panels, HUD or nudge.
        if (!JourneyController.isDataLoaded)
            return;

        // A panel that opens rises above its siblings, and the map must stay below the event cards.
        var map = new JourneyMenuController();
        var cards = new JourneyMainMenu();
        scene.Panels.Add(
            new Node().Named("Journey panels").Fill().With(new Node().Fill().With(map), new MenuManagerCanvas(cards))
        );
        // The event cards, the journey button and the play menu all end in the same map.Open.
        cards.onJourneyOpen.Subscribe(map, map.Open);
        UIManager.Instance.OnJourneyBtnClickCallback.Subscribe(map, map.Open);
        PlayMenuUIManager.Instance.onJourneyOpen.Subscribe(map, map.Open);
        PlayMenuUIManager.Instance.Decorate(
            MenuEntry.Journey,
            tile => tile.Icon.Attach(new JourneyChangeIconIfRequired())
        );
        scene.Hud.Add(new JourneyUIGameplayController(map));
        TableHud.Instance.LeftIcons.Add(new JourneyNudge());
    }

    /// <summary>Does something now if the journey is loaded, and otherwise when it has been.</summary>
    public static void WhenPrimed(SceneObject owner, Action action)
    {
        if (JourneyController.isDataLoaded)
            action();
        else
            onJourneyPrimed.Subscribe(owner, action);
    }

    public void InitJourney()
    {
        // When nothing can be read, the controller is left as it was and the signal stays silent,
        // so waiting actions do not run.
        if (journeyJsonEventFile.Read() is not { } levels)
            return;
        JourneyController.SetLevels(levels);
        LoadJourneyForWeek(currentWeek);
        // Raised last, so that listeners find both levels and week in place.
        onJourneyPrimed.Raise();
    }

    /// <summary>
    /// The array holds one week, so 0 is the only index that does not throw.
    /// </summary>
    public void LoadJourneyForWeek(int weekNum) => JourneyController.SetWeek(journeyWeekDatas[weekNum]);

    /// <summary>With no other journey to go on to, the first one stands in.</summary>
    public void ReinitJourney(string eventName)
    {
        if (JourneyController.usingFallbackJourney)
            return;
        // Progress of 69 leaves the flag off and 70 sets it. Once it is set, later calls return
        // early; until then each call loads the week again.
        JourneyController.usingFallbackJourney =
            PlayerPrefsConstant.GetJourneyProgress(currentId) >= LevelsBeforeFallback;
        LoadJourneyForWeek(currentWeek);
    }

    protected override void OnCreate()
    {
        JourneyController.OnJourneyFullyCompleted.Subscribe(this, ReinitJourney);
        InitJourney();
        FirebaseInitializer.WhenFetched(this, DateEventCards);
    }

    private static JourneyEventMenuData Card(string name, Color accent) =>
        new(name, Sprite.Load($"journey/cards/{name}"), accent);

    /// <summary>A journey that the timeline names twice takes the dates that are running.</summary>
    private void DateEventCards()
    {
        // Array.Find takes the first match, so the running entry goes ahead of the catalogue. If
        // hawaii is listed twice and the second is running, that one is found first. When none
        // runs, the leading "NULL" entry matches no card.
        JourneyTimelineData[] timeline =
        [
            JourneyUtils.GetCurrentEvent(),
            .. RemoteConfigConstants.JourneyTimelineCatalog,
        ];
        // The list is static and outlives this node, so without clearing it each new primer would
        // add the four cards again.
        JourneyController.journeyEventMenuDatas.Clear();
        JourneyController.journeyEventMenuDatas.AddRange(
            eventMenuDatas.Select(card =>
                card with
                {
                    journeyTimelineData = Array.Find(timeline, entry => entry.name == card.name),
                }
            )
        );
    }

    private sealed class Events : PerRun<Events>
    {
        public Signal Primed { get; } = new();
    }
}
