using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Timers;

namespace Solitaire.Features.Journey;

/// <summary>What a journey level adds to the table: its goal, the way back to the map and the offer of another try.</summary>
public sealed class JourneyUIGameplayController : Node
{
    private const float DimmedAlpha = 0.4f;
    private const float FadeSeconds = 0.5f;
    private const float EndPosY = 748;
    private const float Margin = 24;

    private readonly JourneyMenuController _jmc;

    // Only a journey level builds them.
    private JourneyGoalBar? _journeyGameplayUI;
    private JourneyTryAgainPanel? _tryAgainPanel;
    private bool _hasFailed;

    public JourneyUIGameplayController(JourneyMenuController map)
    {
        _jmc = map;
        this.Fill();
    }

    public bool startAnimationDone { get; private set; }

    private static JourneyEventCondition? Level =>
        JourneyController.IsPlaying ? JourneyController.activeEventCondition : null;

    public void Init()
    {
        _jmc.Init();
        JourneyController.onCompleteCheck.Subscribe(this, UpdateCounter);
        JourneyController.onCompleteCheck.Subscribe(this, CheckUI);
        JourneyController.OnJourneyFail.Subscribe(this, OnJourneyFail);
    }

    public void CheckUI()
    {
        if (Level is { } level)
            _journeyGameplayUI?.Description = JourneyGoalText.Describe(level);
    }

    public void UpdateCounter()
    {
        if (Level is not { } level)
            return;
        _journeyGameplayUI?.Counter =
            level.withinTimeTime != 0 ? JourneyGoalText.Time(level, Timer.Instance.Time)
            : JourneyGoalText.HasCounter(level)
                ? JourneyGoalText.Count(level, MoveHandler.Instance.Moves, JourneyController.incrementedVar)
            : null;
    }

    /// <summary>The notice comes again with every second or move past the limit, and is heard only the first time.</summary>
    public void OnJourneyFail()
    {
        if (!_hasFailed)
            AudioManager.Instance.PlaySfx("lose");
        _hasFailed = true;
        ShowTryGainPanel();
    }

    public void ShowTryGainPanel()
    {
        if (Level is { } level)
            _tryAgainPanel?.Show(JourneyGoalText.Failure(level, Timer.Instance.Time));
    }

    /// <summary>Leaves the table as it is in an ordinary deal.</summary>
    public void DisableJourneyGameplayUI()
    {
        ShowOrdinaryIcons(true);
        SetActiveArray(Children, active: false);
    }

    public static void SetActiveArray(IEnumerable<Node> objects, bool active)
    {
        foreach (var node in objects)
            node.Active = active;
    }

    protected override void OnCreate() => JourneyPrimer.WhenPrimed(this, Init);

    protected override void OnStart()
    {
        // The table deals a level that has no board as an ordinary game.
        if (Level?.GetSavedGameData() is null)
        {
            DisableJourneyGameplayUI();
            return;
        }

        ShowOrdinaryIcons(false);
        var toMap = Add(Button.Back(UIManager.Instance.EnableJourneyFromBackBtn).Named("Map").Hidden());
        toMap.At(Margin + (toMap.Width - Canvas.Width) / 2, EndPosY);
        var fader = Add(
            new Box(Color.Black)
            {
                Name = "Goal blocker",
                Opacity = 0,
                Hittable = true,
            }.FillWindow()
        );
        _journeyGameplayUI = Add(new JourneyGoalBar(JourneyController.activeCondition).Hidden());
        _tryAgainPanel = Add(new JourneyTryAgainPanel(_jmc.StartEventFromReplayBtn));
        CheckUI();
        UpdateCounter();
        StartRoutine(Introduce(_journeyGameplayUI, fader, toMap));
        BoardHandler.Instance.OnGameEnded.Subscribe(this, _tryAgainPanel.Destroy);
        BoardHandler.Instance.OnGameEnded.Subscribe(this, _jmc.KeepWin);
    }

    protected override void OnLateUpdate()
    {
        // Leaving or restarting a level that is won, or that is finishing itself, would throw the win away.
        Interactable = !BoardHandler.Instance.IsGameEnded && !MoveHandler.Instance.IsBlockingInput;
        if (Level is { withinTimeTime: not 0 })
            UpdateCounter();
    }

    private static void ShowOrdinaryIcons(bool isShown)
    {
        var hud = TableHud.Instance;
        foreach (var place in new[] { hud.LeftIcons, hud.Goal, hud.RightIcons })
            (place.Opacity, place.Interactable) = (isShown ? 1 : 0, isShown);
    }

    /// <summary>Shows the goal in the middle of the table, then sends it to its place.</summary>
    private IEnumerator Introduce(Node bar, Node fader, Node toMap)
    {
        yield return Wait.Seconds(1);
        bar.PopIn();
        fader.FadeTo(DimmedAlpha, FadeSeconds, Ease.InOutSine);
        yield return Wait.Seconds(1);
        var endPos = new Vector2((Canvas.Width - bar.Width) / 2 - Margin, EndPosY);
        yield return bar.MoveTo(endPos, 0.2f, Ease.InOutSine);
        yield return Wait.Seconds(0.5f);
        toMap.PopIn();
        fader.FadeOut(FadeSeconds, Ease.InOutSine);
        yield return null;
        fader.Hittable = false;
        startAnimationDone = true;
    }
}
