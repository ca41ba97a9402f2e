namespace Solitaire.Shell.Effects;

/// <summary>Spins its node from a random angle, in degrees a second.</summary>
public sealed class LoopRotation(float rotationSpeed = 90) : Component
{
    protected override void OnStart() => Node.Rotation = Rng.Shared.Range(0f, 360f);

    protected override void OnUpdate() => Node.Rotation += rotationSpeed * Time.Delta;
}
