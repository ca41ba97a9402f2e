/*
 * Draws the player's progress as ProgressionManager reports it, and keeps no progress of its own.
 * Enabling the tile redraws it at once. After that, each counted step of experience moves the bar
 * with a short tween, while a level-up sets the bar directly and plays an effect on the disc. Both
 * ways go through UpdateTexts, which writes the labels and returns the bar's share.
 */
using Solitaire.Shell.Texts;

namespace Solitaire.PlayerData.Levels;

/// <summary>The level, the rank title and the experience bar. A click tells when the next title comes.</summary>
public sealed class LevelUI : Button
{
    private const float BarWidth = 600;
    private const float BarX = 88;
    private const float FillSeconds = 0.07f;
    private const float ExitSeconds = 0.3f;
    private const float TagTextSize = 28;

    private readonly Box _disc = new Box(Palette.Blue, Box.Round) { Lip = (Palette.BlueDark, 6) }.Sized(156);
    private readonly Label _levelText = new Label("", TextStyle.Heading.Sized(42).OnDark).NoWiderThan(132);
    private readonly Label _titleText = new("", TextStyle.Heading.Left);
    private readonly ProgressBar _bar = new(BarWidth);
    private readonly Label _nextTitleText = new("", TextStyle.Heading.Sized(TagTextSize)) { Wraps = false };
    private readonly Row _titlePanel;

    public LevelUI()
    {
        // Its caption tells the next title's level from the player's own, which is in the disc.
        _titlePanel = new Row(gap: 8)
            .Named("Title panel")
            .Sized(0, 52)
            .On(new Box(Palette.Gold, Box.Round), new Insets(20, 0))
            .With(new Label("Next title", TextStyle.Body.Sized(TagTextSize)) { Wraps = false }, _nextTitleText)
            .Floating()
            .Pin(Anchor.Top)
            .Hidden();
        this.Sized(DialogFrame.BodyWidth, 200).OnTile().ShowsState = false;
        Add(
            _disc.At(-318, 0).With(_levelText),
            _titleText.Sized(BarWidth, 0).At(BarX, 40),
            XpDeltaText.Sized(200, 0).At(BarX + BarWidth / 2 - 100, 40),
            _bar.At(BarX, -36),
            _titlePanel
        );
        Clicked.Subscribe(this, ToggleLevelTitlePanel);
    }

    /// <summary>For the experience that is being added: "+20".</summary>
    public Label XpDeltaText { get; } = new("", TextStyle.Heading.Right.In(Palette.Blue));

    private static ProgressionManager Progression => ProgressionManager.Instance;

    public void UpdateUI()
    {
        // A step that climbs a level raises OnXpUpdated first, and the fill begun there aims at a
        // share worked out with the old level. Left running, it would move the bar away from the
        // value set here.
        _bar.CancelTweens();
        _bar.Value = UpdateTexts();
    }

    /// <summary>
    /// The amount is not used: the texts are read afresh from the manager, which stores the new
    /// total before it raises the signal.
    /// </summary>
    public void UpdateXPVisuals(int xp) => _bar.FillTo(UpdateTexts(), FillSeconds);

    public void ToggleLevelTitlePanel() => _titlePanel.Active = !_titlePanel.Active;

    public void PlayExitAnimation() => this.FadeTo(0, ExitSeconds).Then(DeactivateObject);

    /// <summary>
    /// Opacity returns to 1 along with the deactivation, so that a tile that was faded out can be
    /// seen when it is next activated.
    /// </summary>
    public void DeactivateObject() => (Active, Opacity) = (false, 1);

    protected override void OnCreate()
    {
        Progression.OnXpUpdated.Subscribe(this, UpdateXPVisuals);
        Progression.OnLevelUpdated.Subscribe(this, OnLevelUp);
    }

    protected override void OnEnable()
    {
        _titlePanel.Active = false;
        UpdateUI();
    }

    private void OnLevelUp()
    {
        UpdateUI();
        _disc.Punch();
        _disc.Sparkle(170);
    }

    /// <returns>How full the bar should be.</returns>
    private float UpdateTexts()
    {
        // With 9 experience at level 1, a step of 2 leaves 1 gained. CurrentLevel is still 1 while
        // OnXpUpdated runs, so the text is 1/10 until OnLevelUp, in the same step, makes it 1/20.
        var gained = Progression.GetXpGainedForNextLevel();
        var required = ProgressionManager.GetXpRequiredForNextLevel(Progression.CurrentLevel);
        _levelText.Text = $"Lvl {Progression.CurrentLevel}";
        _titleText.Text = TextTable.Gameplay.Of(Progression.GetCurrentRankTitle());
        _nextTitleText.Text = $"Lvl {Progression.GetNextTitleLevel()}";
        _bar.Text = $"{gained}/{required}";
        return (float)gained / required;
    }
}
