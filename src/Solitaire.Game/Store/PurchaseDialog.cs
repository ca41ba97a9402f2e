/*
 * Asks the player to confirm a purchase from the local purchase service and reports the choice.
 * Screens opens the dialog, the buttons close it, and the Closed signal then hands _buys to the
 * waiting caller.
 */
using System.Globalization;
using Solitaire.Platform.Purchases;

namespace Solitaire.Store;

/// <summary>The local purchase service's till.</summary>
public sealed class PurchaseDialog : Dialog
{
    /// <summary>
    /// Stays false unless Buy is pressed, so closing in any other way answers no.
    /// </summary>
    private bool _buys;

    private PurchaseDialog(Listing listing, Action<bool> answer)
        : base("Purchase", Tone.Blue)
    {
        Body.Add(
            new Label(listing.Title, TextStyle.Heading),
            new Pill(listing.Metadata.localizedPriceString, Tone.Gold, height: 110),
            new Label("No money is charged.", TextStyle.Body),
            new Label(TermOf(listing), TextStyle.Small) { Active = listing.Days + listing.Months > 0 },
            new Row(gap: 40) { Button.Secondary("Cancel", Close), Button.Primary("Buy", Buy) }
        );
        Closed.Subscribe(this, () => answer(_buys));
    }

    /// <summary>
    /// Reckons the end from the present moment in UTC, then shows it as a local date. The label is
    /// built for every listing but is active only for one with days or months.
    /// </summary>
    private static string TermOf(Listing listing) =>
        $"It lasts until {Clock.ToLocal(listing.EndFrom(Clock.UtcNow)).ToString("d MMMM yyyy", CultureInfo.InvariantCulture)}, and does not renew.";

    private void Buy()
    {
        // Must be set before Close, because the Closed handler reads it.
        _buys = true;
        Close();
    }

    internal sealed class Screens : IPurchaseScreens
    {
        public void Confirm(Listing listing, Action<bool> answer) =>
            new PurchaseDialog(listing, answer).OpenOnce(App.Current.Persistent);
    }
}
