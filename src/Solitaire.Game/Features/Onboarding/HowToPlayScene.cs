using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

// Switched off.
public sealed class HowToPlayScene : TableScene
{
    protected override void Build()
    {
        Add(new AudioManager(), new OnboardingHandler());
        CardTable.AddTo(this, SceneTypes.HowToPlay);
    }
}
