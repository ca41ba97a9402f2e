namespace Solitaire.Shell.Effects;

/// <summary>On a press, swaps a button's picture for an animated one, and acts when that has played.</summary>
public sealed class ButtonAnimation(Node image, Node parentImage, Clip play, Action onPointerDown)
    : Component,
        IPressHandler
{
    private const float Seconds = 0.5f;

    public void OnPress(PointerEvent pointer) => StartRoutine(Animate());

    protected override void OnCreate() => image.Active = false;

    private IEnumerator Animate()
    {
        (parentImage.Active, image.Active) = (false, true);
        this.Play(play);
        yield return Wait.Seconds(Seconds);
        onPointerDown();
        (parentImage.Active, image.Active) = (true, false);
    }
}
