using Solitaire.Services.RemoteConfig;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>Makes the plain claim quiet or loud, as the remote configuration says.</summary>
public sealed class ContinueButtonABTesting : Component
{
    private const int SizeA = 41;
    private const int SizeB = 50;

    protected override void OnEnable()
    {
        var target = Node.FindAll<Label>().First();
        target.Style = RemoteConfigConstants.ContinueBtnVariant switch
        {
            0 => target.Style.Sized(SizeA).In(Color.White),
            1 => target.Style.Sized(SizeB).In(Palette.GoldLight),
            _ => target.Style,
        };
    }
}
