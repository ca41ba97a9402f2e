namespace Solitaire.Services.RemoteConfig;

/// <summary>Where an experiment switches buttons on. None does.</summary>
public sealed class AbHandler : Component
{
    public void ActivateButtons() { }
}
