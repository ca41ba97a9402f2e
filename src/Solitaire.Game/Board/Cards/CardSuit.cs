/*
 * Names the suits, counting the joker as a fifth; FoundationParticle builds sprite paths from the
 * lowercased names.
 */
namespace Solitaire.Board.Cards;

public enum CardSuit
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
    Joker,
}
