using Solitaire.Shell;

namespace Solitaire.Gameplay.Moves;

/// <summary>Announces each touch of the board, for whatever should get out of the player's way.</summary>
public sealed class InteractionManager : SceneSingleton<InteractionManager>
{
    public Signal OnPlayerInteraction { get; } = new();

    public void PlayerInteracted() => OnPlayerInteraction.Raise();
}
