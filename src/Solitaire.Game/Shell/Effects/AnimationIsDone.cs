namespace Solitaire.Shell.Effects;

/// <summary>Relays the end marker of a <see cref="Clip"/> to whoever listens.</summary>
public sealed class AnimationIsDone : Component
{
    public Signal AnimationEvent { get; } = new();

    public void InvokeEvent() => AnimationEvent.Raise();
}
