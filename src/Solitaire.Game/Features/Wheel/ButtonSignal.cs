namespace Solitaire.Features.Wheel;

/// <summary>What becomes of a spin button's visibility, or of whether it can be pressed.</summary>
public enum ButtonSignal
{
    Unchanged,
    Off,
    On,
}
