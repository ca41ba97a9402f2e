using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

/// <summary>The tutorial's table: the cards, with messages in place of the bars.</summary>
public sealed class HowToPlayScene : TableScene
{
    protected override void Build()
    {
        Add(new AudioManager());
        CardTable.AddTo(this, SceneTypes.HowToPlay);
        TableHud.Instance.HideInGameButtons();
        InGameStatsController.Instance.Active = false;
        Menus.Add(new OnboardingHandler());
    }
}
