namespace Solitaire.Engine.Drawing;

/// <summary>The lighting by which a control shows its state.</summary>
public enum Lighting
{
    None,
    Hovered,
    Pressed,
    Disabled,
}
