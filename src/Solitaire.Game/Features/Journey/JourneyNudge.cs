/*
 * Builds two round buttons with the same journey icon and the same action, and shows just one of
 * them, chosen by the player's combined wins. CheckIfActive makes that choice from the saved
 * statistics and progress and rewrites the level label. OnStart calls it first, then reads the
 * resulting flags to decide whether the label should beckon once the cards are dealt.
 */
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Menu;

namespace Solitaire.Features.Journey;

/// <summary>The journey's place on the table: a quiet button for a beginner, and later one that names the next level.</summary>
public sealed class JourneyNudge : Row
{
    private const int NumberRequired = 5;
    private const float Diameter = 104;
    private const int Beckons = 3;

    private readonly Button _topPanelButton = IconOn(new Box(Palette.Glass, Box.Round), "Journey icon");
    private readonly Button _nudgePanelButton = IconOn(
        new Box(Palette.Cream, Box.Round) { Border = (Palette.Gold, 5) },
        "Journey nudge"
    );
    private readonly Pill _nextLevel = new("", Tone.Green, height: 38);

    public JourneyNudge() => Add(_topPanelButton, _nudgePanelButton.With(_nextLevel.Dock(Anchor.Bottom, y: -12)));

    public void CheckIfActive()
    {
        // Until the journey opens, it is the icon of the next unlock that speaks for it.
        Active = JourneyUtils.IsUnlocked;
        // With 4 wins the glass button shows; from 5 on the cream one does, and the label with it,
        // being its child.
        _nudgePanelButton.Active = StatsHandler.Instance.CombinedWinCount >= NumberRequired;
        _topPanelButton.Active = !_nudgePanelButton.Active;
        // Saved progress counts from 0, so a progress of 7 reads "Lv 8".
        _nextLevel.Text = $"Lv {PlayerPrefsConstant.GetJourneyProgress(JourneyController.currentName) + 1}";
        _nextLevel.Active = !JourneyController.currentWeekCompleted;
    }

    protected override void OnStart()
    {
        CheckIfActive();
        // No beckoning when the label is hidden or a journey level is already being played.
        if (_nudgePanelButton.Active && _nextLevel.Active && !JourneyController.IsPlaying)
            BoardHandler.Instance.WhenDealt(this, () => StartRoutine(Beckon()));
    }

    private static Button IconOn(Box disc, string name) =>
        Button.Of(
            name,
            disc.Sized(Diameter).With(new Icon("journey", 78).With(new JourneyChangeIconIfRequired())),
            () => UIManager.Instance.EnableJourneyButton()
        );

    private IEnumerator Beckon()
    {
        for (var i = 0; i < Beckons; i++)
        {
            yield return _nextLevel.Punch();
            yield return Wait.Seconds(0.15f);
        }
    }
}
