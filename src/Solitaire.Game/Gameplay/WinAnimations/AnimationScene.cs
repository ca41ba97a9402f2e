namespace Solitaire.Gameplay.WinAnimations;

/// <summary>Lies over the table while a win is celebrated.</summary>
public sealed class AnimationScene : Scene
{
    protected override void Build() => Add(new AnimationHandler());
}
