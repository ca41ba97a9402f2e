namespace Solitaire.Shell.Effects;

/// <summary>Relays a marker of a <see cref="Clip"/> to one action.</summary>
public sealed class AnimationEventForwarder(Action? eventToForward = null) : Component
{
    public void TriggerEvent() => eventToForward?.Invoke();
}
