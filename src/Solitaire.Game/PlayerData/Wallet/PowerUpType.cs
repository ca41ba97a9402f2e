/*
 * Names the boosters, with NONE for coins or no booster.
 */
namespace Solitaire.PlayerData.Wallet;

public enum PowerUpType
{
    Joker,
    Wand,
    Undo,
    Hint,
    NONE,
}
