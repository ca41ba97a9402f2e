namespace Solitaire.Gameplay.Moves;

/// <summary>
/// Seconds until an automatic hint: without any touch, and without a move; before the player's first win, and after it.
/// A 0 switches its pair off.
/// </summary>
public sealed record HintTimoutValues(
    int IdleFirstGameHintTime,
    int IdleSecondPlusGameHintTime,
    int FirstGameHintTime,
    int SecondGamePlusHintTime
);
