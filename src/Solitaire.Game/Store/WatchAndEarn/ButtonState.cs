/*
 * The states from which WEButton.Show chooses its marks and colours.
 */
namespace Solitaire.Store.WatchAndEarn;

public enum ButtonState
{
    Unavailable,
    Locked,
    Current,
    Completed,
}
