namespace Solitaire.Shell.Effects;

/// <summary>A glowing star that flies across the screen to draw the eye somewhere.</summary>
public sealed class StarAnimation : SceneSingleton<StarAnimation>
{
    private readonly Node _starGO;

    public StarAnimation() =>
        _starGO = Add(
            new Node
            {
                new Picture("effects/glow") { Tint = Palette.GoldLight }.Sized(280),
                new Icon("star", 130).With(new LoopRotation(-300)),
            }.Hidden()
        );

    /// <summary>Flies from one world position to another.</summary>
    public void PlayAnimation(
        Vector2 start,
        Vector2 end,
        float time,
        Ease ease,
        float startScale = 1,
        float endScale = 1,
        Action? onComplete = null
    )
    {
        _starGO.Scaled(startScale).WorldPosition = start;
        _starGO.Active = true;
        _starGO.ScaleTo(endScale, time, ease);
        _starGO.MoveToWorld(end, time, ease).Then(onComplete).Then(() => _starGO.Active = _starGO.IsTweening);
    }
}
