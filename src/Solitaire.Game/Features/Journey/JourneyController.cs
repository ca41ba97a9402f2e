namespace Solitaire.Features.Journey;

/// <summary>The journey's levels and art, and which level is being played. All of it outlives the scene.</summary>
public static partial class JourneyController
{
    /// <summary>The place in <see cref="eventConditions"/> of the level being played: its index on the map, plus 1.</summary>
    public static int activeCondition
    {
        get => Run.ActiveCondition;
        set => Run.ActiveCondition = value;
    }

    /// <summary>An entry without a goal, which stands for ordinary play, and then the levels.</summary>
    public static IReadOnlyList<JourneyEventCondition> eventConditions => Run.Conditions;
    public static IReadOnlyList<JourneyCompletionData> completionDatas => Run.Completions;
    public static JourneyEventCondition? activeEventCondition => eventConditions.ElementAtOrDefault(activeCondition);
    public static JourneyCompletionData currentJourneyCompletion => completionDatas[activeCondition];

    public static int incrementedVar
    {
        get => currentJourneyCompletion.incrementedVar;
        set => currentJourneyCompletion.incrementedVar = value;
    }

    public static bool isDataLoaded => Run.Week is not null;

    /// <summary>A journey level is on the table.</summary>
    public static bool IsPlaying => isDataLoaded && activeEventCondition is { type: not JourneyEventType.None };

    public static string currentName => Run.Week?.name ?? "";
    public static Sprite? currentBG => Art?.background;
    public static Sprite? currentTopSection => Art?.topSection;
    public static Sprite? startSprite => Art?.start;
    public static Sprite? endSprite => Art?.end;
    public static Sprite? journeyIcon => Art?.icon;
    public static IReadOnlyList<Sprite> sceneries => Art?.sceneries ?? [];
    public static JourneyStickerDirectory stickerDirectory => Run.Stickers;
    public static List<JourneyEventMenuData> journeyEventMenuDatas => Run.MenuDatas;

    /// <summary>Every level of the journey has been won.</summary>
    public static bool currentWeekCompleted
    {
        get => Run.IsWeekCompleted;
        set => Run.IsWeekCompleted = value;
    }

    public static bool usingFallbackJourney
    {
        get => Run.IsUsingFallback;
        set => Run.IsUsingFallback = value;
    }

    /// <summary>Raised after every goal check.</summary>
    public static Signal onCompleteCheck => Run.Checked;

    /// <summary>Raised whenever a limit is found broken. It is only a notice: the game goes on, and can still be won.</summary>
    public static Signal OnJourneyFail => Run.Failed;

    /// <summary>Raised with the journey's name when its last level has been won.</summary>
    public static Signal<string> OnJourneyFullyCompleted => Run.FullyCompleted;

    private static State Run => State.Instance;

    private static JourneyStickerDirectorySimple? Art => Run.Week?.directory;

    public static void OnFailResetCompletion()
    {
        if (activeEventCondition is not null)
            Run.Completions[activeCondition] = new JourneyCompletionData();
    }

    internal static void SetLevels(IEnumerable<JourneyEventCondition> levels) => Run.Conditions = [new(), .. levels];

    /// <summary>Takes on a journey's name and art, and forgets how far any level has come.</summary>
    internal static void SetWeek(JourneyWeekData week)
    {
        Run.Completions = [.. eventConditions.Select(_ => new JourneyCompletionData())];
        Run.Week = week;
        Run.Stickers = JourneyStickerDirectory.Of(Art?.pictures ?? [], Art?.stickers ?? []);
    }

    private sealed class State : PerRun<State>
    {
        public int ActiveCondition { get; set; }
        public IReadOnlyList<JourneyEventCondition> Conditions { get; set; } = [];
        public JourneyCompletionData[] Completions { get; set; } = [];
        public JourneyWeekData? Week { get; set; }
        public JourneyStickerDirectory Stickers { get; set; } = new([]);
        public List<JourneyEventMenuData> MenuDatas { get; } = [];
        public bool IsWeekCompleted { get; set; }
        public bool IsUsingFallback { get; set; }
        public Signal Checked { get; } = new();
        public Signal Failed { get; } = new();
        public Signal<string> FullyCompleted { get; } = new();
    }
}
