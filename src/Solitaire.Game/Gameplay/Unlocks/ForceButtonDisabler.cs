/*
 * Dims its button and cuts it off from input if it is enabled during another button's
 * presentation, until onAnimationEnded is raised.
 */
namespace Solitaire.Gameplay.Unlocks;

/// <summary>Dims its button while another one is being presented.</summary>
public sealed class ForceButtonDisabler(ButtonType buttonType) : Component
{
    private const float DimmedOpacity = 0.75f;

    protected override void OnCreate() =>
        ForceButtonController.Instance.onAnimationEnded.Subscribe(this, ReEnableGroup);

    /// <summary>
    /// The presentation is checked only here, so one that starts while the button is already
    /// enabled does not dim it.
    /// </summary>
    protected override void OnEnable() =>
        Dim(
            ForceButtonController.Instance.isPlayingAnimation
                && ButtonActiveHandler.Instance.forcedButtonType != buttonType
        );

    private void ReEnableGroup() => Dim(false);

    private void Dim(bool isDimmed) =>
        (Node.Opacity, Node.Interactable, Node.IgnoresPointer) = (isDimmed ? DimmedOpacity : 1, !isDimmed, isDimmed);
}
