/*
 * Passes the row its number in a blue round box, with the description as its note.
 */
namespace Solitaire.Features.WhatsNew;

/// <summary>One numbered row of the list.</summary>
public sealed class WhatsNewItem(int id, string title, string discription)
    : ListRow(Number(id), title, note: discription, width: DialogFrame.BodyWidth)
{
    private static Box Number(int id) =>
        new Box(Palette.Blue, Box.Round).Sized(84).With(new Label($"{id}", TextStyle.Heading.OnDark));
}
