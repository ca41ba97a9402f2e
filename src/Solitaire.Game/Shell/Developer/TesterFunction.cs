namespace Solitaire.Shell.Developer;

/// <summary>Tries a node at a share of the screen's height below its anchor.</summary>
public sealed class TesterFunction(Node child, float ratio = 0.33f)
{
    public void SetPosition() => child.At(0, -Canvas.Height * ratio);
}
