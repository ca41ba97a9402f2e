/*
 * Tells what an IDropzone is: a pile, a card or the joker.
 */
namespace Solitaire.Board.Piles;

public enum DropzoneType
{
    Tableau,
    Foundation,
    Stock,
    Card,
    Joker,
}
