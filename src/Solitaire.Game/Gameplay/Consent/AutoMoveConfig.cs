namespace Solitaire.Gameplay.Consent;

/// <summary>Whether cards may go to the foundations by themselves, and how the player is asked about it.</summary>
public sealed record AutoMoveConfig(
    bool IsEnabled = false,
    int DisplaySeconds = 5,
    bool AllowMultiplePerSession = false
);
