namespace Solitaire.Features.Garage;

/// <summary>Two sparkles that take turns on the paint of a car that is still to be won.</summary>
public sealed class CarShimmer : Node
{
    private const float Seconds = 0.7f;

    public CarShimmer() => Add(Glint(38, 26), Glint(-40, 14));

    protected override void OnStart()
    {
        foreach (var (turn, glint) in Children.Index())
            glint.ScaleTo(1, Seconds, Ease.InOutSine).Delayed(turn * Seconds).PingPong();
    }

    private static Picture Glint(float x, float y) =>
        new Picture("effects/sparkle") { Tint = Palette.Gold }
            .Sized(44)
            .At(x, y)
            .Scaled(0);
}
