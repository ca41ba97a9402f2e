using Solitaire.Shell.Transitions;

namespace Solitaire.PlayerData.Levels;

/// <summary>The coin reward on a card of its own, which slides in and out. No flow opens it.</summary>
public sealed class LevelUpPanelUI : CoinRewardPanel
{
    private readonly EntryTransitionUI _transition;

    public LevelUpPanelUI() =>
        _transition = this.Sized(DialogFrame.BodyWidth, 640).OnCream().Hidden().Attach(new EntryTransitionUI());

    protected override void OnOpened() => _transition.SlideIn();

    protected override void OnFinished() => _transition.SlideOut();
}
