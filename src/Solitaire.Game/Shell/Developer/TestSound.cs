namespace Solitaire.Shell.Developer;

/// <summary>A picture for trying out sprites and curves.</summary>
public sealed class TestSound : Picture
{
    public static float Calculate(Ease curve, float start, float end, float value) =>
        start + (end - start) * curve.Evaluate(value);

    public void SetImage(Sprite sprite) => Sprite = sprite;
}
