namespace Solitaire.Shell.Effects;

/// <summary>Turns its node slowly, in degrees a second.</summary>
public sealed class RaysRotator(float rotationSpeed = 25) : Component
{
    protected override void OnFixedUpdate() => Node.Rotation += rotationSpeed * Time.FixedStep;
}
