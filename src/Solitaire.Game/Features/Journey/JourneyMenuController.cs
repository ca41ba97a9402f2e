/*
 * Runs the map of one journey: it reads the stored progress, fills a scrolling list with road
 * modules and starts the next level. Init must come before the panel is first enabled, because the
 * sprites, the modules and the first scroll position depend on what it sets. The first enable
 * builds the banner and the modules, and every enable ends in ReInit. The scrolling list calls
 * InitiateListItems, which moves modules between the pool and the active list. ReInit redraws the
 * live modules after the progress changes or a castle falls.
 */
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Panels;
using Solitaire.Shell.States;
using Solitaire.Shell.Timers;

namespace Solitaire.Features.Journey;

/// <summary>The journey's map: a road of levels that climbs through a scrolling list, of which only a few modules exist.</summary>
public sealed partial class JourneyMenuController : PlacedPanel
{
    internal const float BottomPadding = 37;

    private const float BannerHeight = 240;
    private const float FooterHeight = 148;
    /// <summary>
    /// The start module is kept apart from these, so five others can be in view at once. A sixth
    /// would make Dequeue throw.
    /// </summary>
    private const int PoolSize = 5;

    private readonly Picture _background = new() { Fit = PictureFit.Cover, Hittable = true };
    private readonly Picture _topSection = new() { Fit = PictureFit.Cover, Hittable = true };
    private readonly Node _moduleLocation = new() { Width = Canvas.Width };
    private readonly Queue<JourneyModule> _itemsPool = [];
    /// <summary>
    /// Kept in the order of the items in view, which InitiateListItems relies on when it inserts at
    /// a place.
    /// </summary>
    private readonly List<JourneyModule> _activeModules = [];
    private readonly ScrollView _scrollView;
    private readonly VariableHeightScroll _variableHeightScroll;
    private readonly TextButton _playButton;
    private readonly Button _backButton;
    private JourneyModule? _startModulePool;
    private Action _onBack;

    public JourneyMenuController()
    {
        _onBack = Close;
        // The lambda reads the field at each press, so an action that replaces Close later, such
        // as NewDeal, takes effect.
        _backButton = Button.Back(() => _onBack());
        _playButton = Button.Primary("Play", StartEventFromPlayBtn).Sized(520, 112);
        _scrollView = new ScrollView(_moduleLocation)
            .Named("Road")
            .Sized(Canvas.Width, Canvas.Height - BannerHeight - FooterHeight);
        _variableHeightScroll = new VariableHeightScroll(_scrollView, InitiateListItems)
        {
            bottomPadding = BottomPadding,
        };
        Add(
            _background.FillWindow(),
            _scrollView.Dock(Anchor.Bottom, y: FooterHeight),
            _topSection.Sized(Canvas.Width, BannerHeight).Dock(Anchor.Top).With(_backButton.Dock(Anchor.Left, 32, 10)),
            new Box(Palette.Cream) { Hittable = true }
                .Sized(Canvas.Width, FooterHeight)
                .Dock(Anchor.Bottom)
                .With(new Box(Palette.CreamDark).Sized(Canvas.Width, 6).Dock(Anchor.Top), _playButton.At(0, -2))
        );
    }

    public static JourneyMenuController Instance => App.Current.Get<JourneyMenuController>();

    /// <summary>The stored progress, which is also the next level to play.</summary>
    public int activeLevel { get; private set; }

    /// <summary>No level is left, or a castle stands on the next one. What happens to be in view has no say in it.</summary>
    public bool progressLocked => IsFinished || JourneyProgress.HasCastle(activeLevel);

    /// <summary>
    /// Levels count from 0 and tempLevelNumber is the last of them, so progress equal to it still
    /// leaves one level to play.
    /// </summary>
    private bool IsFinished => activeLevel > JourneyProgress.tempLevelNumber;

    private List<ScrollItemData> ScrollItems => _variableHeightScroll.elementHeights;

    public void Init()
    {
        App.Current.Provide(this);
        _background.Sprite = JourneyController.currentBG;
        _topSection.Sprite = JourneyController.currentTopSection;
        // A negative stored value counts as 0, since the progress is used as a level index.
        activeLevel = Math.Max(0, PlayerPrefsConstant.GetJourneyProgress(JourneyController.currentName));
        JourneyController.currentWeekCompleted = IsFinished;
    }

    public void OnJourneyMenuOpen()
    {
        GameStateManager.EnableMenuState(MenuStates.JOURNEY_PANEL);
        Timer.Instance.PauseTimer();
    }

    public void OnJourneyMenuClose()
    {
        GameStateManager.DisableMenuState(MenuStates.JOURNEY_PANEL);
        Timer.Instance.ResumeTimer();
    }

    public void StartEventFromPlayBtn()
    {
        if (!progressLocked)
            StartEvent(activeLevel);
    }

    /// <summary>
    /// A castle leaves the level's number in the text and only disables the button; a finished
    /// journey changes the text too.
    /// </summary>
    public void SetPlayButtonText(int displayNumber) =>
        _playButton.Text = IsFinished ? "All levels won" : $"Play Level {displayNumber}";

    /// <summary>Keeps a module for each of the items in view, and no others.</summary>
    public void InitiateListItems(IReadOnlyList<(int Index, float Y)> indicesInView)
    {
        // The modules that left the view go back first, so that the pool can serve the items that
        // came into it. ToList takes a copy because the loop removes from the list it searches.
        foreach (
            var gone in _activeModules.Where(module => indicesInView.All(item => item.Index != module.Index)).ToList()
        )
        {
            _activeModules.Remove(gone);
            gone.Active = false;
            // The start module has a road of its own and serves index 0 alone, so it must stay out
            // of the pool.
            if (gone != _startModulePool)
                _itemsPool.Enqueue(gone);
        }
        foreach (var (place, (index, y)) in indicesInView.Index())
        {
            // A module that is already live keeps its place and its look.
            if (ModuleInView(index) is not null)
                continue;
            var module = index == 0 ? _startModulePool! : _itemsPool.Dequeue();
            InitModule(module, index, isReinit: false);
            module.At(0, y).Active = true;
            // Each earlier item has its module by now, so place is also the right position in the
            // active list. With 2 and 3 live and 1 coming in before them, 1 is inserted at 0, and
            // then 1, 2 and 3 are brought to the front in turn, which leaves each later module
            // drawn over the one before.
            _activeModules.Insert(place, module);
            foreach (var above in _activeModules[place..])
                above.BringToFront();
        }
    }

    /// <summary>Brings the modules in view, and the play button, up to date with the progress.</summary>
    public void ReInit()
    {
        foreach (var module in _activeModules)
            InitModule(module, module.Index, isReinit: true);
        RefreshPlayButton();
    }

    protected override void OnEnable()
    {
        // The start module doubles as the sign that the map has been built, so the banner and the
        // pool are made only once.
        if (_startModulePool is null)
        {
            FillBanner();
            SpawnModules();
        }
        ReInit();
    }

    protected override void OnOpening() => OnJourneyMenuOpen();

    protected override void OnClosing() => OnJourneyMenuClose();

    private void FillBanner()
    {
        var title = TextStyle.Title.OnDark with { Outline = Palette.Navy };
        var timeLeft = new Pill("Open", Tone.Cream, "clock", height: 60).Named("Time left");
        _topSection.Add(
            new Label(JourneyTitles.Of(JourneyController.currentName), title).NoWiderThan(720).At(0, 46),
            timeLeft.With(new JourneyTimePill(syncInsideUpdate: false, "Completed")).At(0, -40),
            Button
                .Icon("list")
                .Named("Events")
                .With(new PanelEnablerBtn(MenuPanelTypes.Journey_Menu))
                .Dock(Anchor.Right, -32, 10)
        );
    }

    private void SpawnModules()
    {
        _startModulePool = _moduleLocation.Add(JourneyModule.ForStart());
        for (var i = 0; i < PoolSize; i++)
            _itemsPool.Enqueue(_moduleLocation.Add(JourneyModule.ForSixLevels()));
        for (var index = 0; index < JourneyProgress.ModuleCount; index++)
        {
            // The start module has no stickers, so the pairs are shifted by one: module 1 takes
            // pair 0.
            var stickers = index == 0 ? null : JourneyController.stickerDirectory.PairFor(index - 1);
            ScrollItems.Add(
                new ScrollItemData(index, JourneyProgress.FirstLevelOf(index), JourneyModule.ModuleHeight, stickers)
            );
        }
        // This waits for the full list, because ModuleBelowActive clamps to its last index. If the
        // next level is in module 3, the scroll starts from module 2.
        _variableHeightScroll.CalculateScroll(ModuleBelowActive);
    }

    /// <summary>With this one on the window's lower edge, the next level is in its upper half.</summary>
    private int ModuleBelowActive => Math.Clamp(JourneyProgress.ModuleOf(activeLevel) - 1, 0, ScrollItems.Count - 1);

    private JourneyModule? ModuleInView(int index) => _activeModules.Find(module => module.Index == index);

    private void InitModule(JourneyModule module, int index, bool isReinit)
    {
        var item = ScrollItems[index];
        // The module calls ReInit when its castle is gone, so the play button is unlocked along
        // with the map. Without isReinit it also takes on the scenery and stickers of its new
        // index.
        module.Init(
            item.levelIndex,
            index,
            activeLevel,
            index == ScrollItems.Count - 1,
            item.stickerData,
            ReInit,
            isReinit
        );
    }

    private void RefreshPlayButton()
    {
        // activeLevel counts from 0 and the button from 1, so progress 0 reads as level 1.
        SetPlayButtonText(activeLevel + 1);
        _playButton.Interactable = !progressLocked;
    }
}
