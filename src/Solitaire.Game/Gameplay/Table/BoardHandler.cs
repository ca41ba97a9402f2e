using Solitaire.Ads;
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.Board.Piles;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Journey;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Themes;

namespace Solitaire.Gameplay.Table;

/// <summary>
/// The card table, for one deal: it chooses the board, deals it, saves it, answers questions about it and sees the win.
/// A new deal or a replay builds a new one.
/// </summary>
public sealed partial class BoardHandler : SceneSingleton<BoardHandler>, IOrientationSwitchedListener
{
    public const string localizedMoveJokerFirstString = "Move the joker first.";
    public const string localizedShiftCardBelowJokerString = "Move the cards on the joker first.";

    private readonly Deck _deckOfCards = new();
    private readonly List<Card> _cards = [];
    private readonly Foundation[] _foundations =
    [
        .. Enumerable.Range(0, CardData.SuitCount).Select(i => new Foundation(i)),
    ];
    private readonly TableauColumn[] _tableauColumns =
    [
        .. Enumerable.Range(0, Deck.ColumnCount).Select(i => new TableauColumn(i)),
    ];

    public BoardHandler(Node air)
    {
        Air = air;
        this.Fill();
        Add([.. _foundations, StockRef, .. _tableauColumns]);
        for (var i = 0; i < _tableauColumns.Length; i++)
            _tableauColumns[i].Position = TableLayout.Column(i);
        LayOutForHand(isLeftHanded: false);
    }

    /// <summary>Every how many games a deal is made unsolvable: 0 for each one, below 0 for never.</summary>
    public static int UnsolvableDeckMultiple
    {
        get => Tuning.Instance.UnsolvableDeckMultiple;
        set => Tuning.Instance.UnsolvableDeckMultiple = value;
    }

    /// <summary>Raised with the seed when the board lies ready. Late listeners test <see cref="IsGameDealt"/>.</summary>
    public Signal<int> OnGameDealt { get; } = new();
    public Signal OnGameEnded { get; } = new();

    /// <summary>Raised at every test for the win.</summary>
    public Signal gameplayGuideCheckSignal { get; } = new();

    /// <summary>Holds a card from when it is lifted until it lands, above the piles and the bars.</summary>
    public Node Air { get; }

    public Stock StockRef { get; } = new();
    public IReadOnlyList<TableauColumn> TableauColumns => _tableauColumns;

    /// <summary>The 52 cards, wherever they lie. The joker is not among them.</summary>
    public IReadOnlyList<Card> Cards => _cards;
    public Joker? jokerRef
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public int GameSeed => _deckOfCards.Seed;

    /// <summary>A replay and a resumed game keep the id of their deal.</summary>
    public Guid GameID { get; private set; }
    public ChallengeDay? ChallengedDay { get; private set; }

    /// <summary>
    /// Neither a daily challenge nor a journey level. Only the win of such a game counts for the statistics' wins, the
    /// garage, the win gift and the race.
    /// </summary>
    public bool IsOrdinaryGame => ChallengedDay is null && !JourneyController.IsPlaying;

    /// <summary>The journey event being played, if any.</summary>
    public string GameEventName { get; private set; } = "";
    public int ReplayCount => Prefs.GetInt(DealPrefs.ReplayCountKey);

    public bool InDealingState { get; private set; }
    public bool IsBoardReady { get; private set; }
    public bool IsGameDealt { get; private set; }
    public bool IsGameResumed { get; private set; }
    public bool IsPrimeGameDealt { get; private set; }
    public bool IsGameEnded { get; private set; }
    public bool IsPrimedGame => DealSeeds.IsPrepared(GameSeed);

    public bool isGameStartInsAllowed => CommonDataSetter.CommonData.ITAdPlacement is 0 or 3;
    public bool isGameEndInsAllowed => CommonDataSetter.CommonData.ITAdPlacement is 1 or 3;

    /// <summary>Acts now, or as soon as the board lies ready.</summary>
    public void WhenDealt(SceneObject owner, Action action)
    {
        if (IsGameDealt)
            action();
        else
            OnGameDealt.Subscribe(owner, _ => action());
    }

    /// <summary>Puts the stock under the player's thumb, and the foundations on the other side.</summary>
    public void LayOutForHand(bool isLeftHanded)
    {
        for (var i = 0; i < _foundations.Length; i++)
            _foundations[i].Position = TableLayout.Foundation(i, isLeftHanded);
        StockRef.Position = TableLayout.Stock(isLeftHanded);
        StockRef.WastePile.Position = TableLayout.Waste(isLeftHanded) - StockRef.Position;
    }

    public void OnOrientationChange(ScreenOrientation orientation, bool afterWait) => RefereshAllCards();

    protected override void OnCreate()
    {
        base.OnCreate();

        Logger.Live?.Init();
        AdsHandler.Instance.SetMrecContext(false);
    }

    protected override void OnStart()
    {
        OnGameEnded.Subscribe(this, TableHud.Instance.HideInGameButtons);
        GameEvents.Instance.OnHomeSceneStarted.Raise();
        StartRoutine(ImageImporter.LoadImageFromPath(CosmeticType.BG));
        StartRoutine(DealOnceTheBackIsThere());
    }

    private IEnumerator DealOnceTheBackIsThere()
    {
        yield return ImageImporter.LoadImageFromPath(CosmeticType.BACK);
        SetupStart();
    }

    private sealed class Tuning : PerRun<Tuning>
    {
        public int UnsolvableDeckMultiple { get; set; } = -1;
    }
}
