/*
 * Exercises the shared screen parts (dialogs, popups, pages and tabs) on an empty stage, without a
 * card game behind them. A test adds its controls to Stage and then acts through _game as a player
 * would, with taps that need a reachable target or clicks at a bare position. Opening, covering
 * and closing are checked by what can be seen and tapped.
 */
using Solitaire.Look;
using Solitaire.Shell.Controls;
using Solitaire.Shell.Panels;

namespace Solitaire.Tests.Look;

public sealed class ScreenKitTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no stage is shared, and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Stage(() => new Node().Fill());

    private Node Stage => _game.App.Persistent;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_shields_what_is_under_it_and_can_be_opened_again()
    {
        var dialog = new Dialog("Hello");
        Stage.Add(dialog, Button.Primary("Open", dialog.Open).At(0, -800));

        // The second round repeats the same steps on the same dialog, so a close that left it
        // unusable would show here.
        for (var round = 0; round < 2; round++)
        {
            _game.Tap("Open").Aim("Close");
            Assert.False(_game.CanTap("Open"));
            _game.Tap("Close").WaitUntilGone("Hello");
        }
    }

    [Fact]
    public void A_dialog_over_another_hides_it_and_gives_it_back_when_it_closes()
    {
        var (lower, upper) = (new Dialog("Lower"), new Dialog("Upper"));
        Stage.Add(lower, upper, Button.Primary("Open", lower.Open).At(0, -800));
        lower.Body.Add(Button.Primary("More", upper.Open));

        _game.Tap("Open").Tap("More").WaitFor("Upper");
        Assert.False(_game.Sees("Lower"));
        // Both dialogs are open at this point, but only one frame may be drawn.
        Assert.Single(_game.Visible<DialogFrame>());

        _game.Tap("Close").WaitFor("Lower");
        Assert.False(_game.Sees("Upper"));
        Assert.True(_game.CanTap("Close"));
    }

    [Fact]
    public void A_button_that_closes_its_popup_acts_once_however_fast_it_is_clicked()
    {
        var claims = 0;
        var popup = new PopupPanel(PanelType.WhatsNew, "Gift");
        var claim = popup.Body.Add(Button.Primary("Claim", () => claims++));
        // The click now has two listeners, one that counts and one that hides the popup. While it
        // is closing it is still there to be hit, and those clicks must not count.
        claim.Clicked.Subscribe(claim, popup.HidePanel);
        Stage.Add(new PopupUIManager()).ShowMenu(popup);

        // Clicks go to the button's position whether or not it still responds; the limit of 30
        // ends the loop if the popup never goes away.
        for (var clicks = 0; clicks < 30 && popup.IsAlive; clicks++)
            _game.Click(claim.WorldPosition);

        Assert.Equal((1, false), (claims, popup.IsAlive));
    }

    [Fact]
    public void A_managed_page_opens_over_a_placed_one()
    {
        var panels = Stage.Add(new PanelUIManager());
        // Registered as a factory, the themes page is built by the manager, whereas the shop page
        // is put on the stage directly; closing the first must leave the second open.
        panels.Register(PanelType.ThemesPanel, () => new PagePanel(PanelType.ThemesPanel, "Themes"));
        var page = new Page("Shop");
        page.Body.Add(Button.Primary("More").With(new ShowPanel(PanelType.ThemesPanel)));
        page.OpenOnce(Stage);

        _game.Tap("More").Tap("PagePanel/Close").WaitUntilGone("Themes");

        Assert.True(page.IsOpen);
    }

    [Fact]
    public void Too_much_content_stays_within_reach()
    {
        var (dialog, page) = (new Dialog("A title far too long for one line of a ribbon"), new Page("Page"));
        for (var row = 0; row < 20; row++)
        {
            dialog.Body.Add(Button.Primary("A caption that is much too long").Sized(520, 132));
            page.Body.Add(ListRow.Link(null, $"Row {row}", page.Close));
        }
        // The page is opened first so that the dialog lies over it and has to be closed before a
        // row can be reached.
        page.OpenOnce(Stage);
        dialog.OpenOnce(Stage);

        Assert.Empty(LayoutAudit.Run(_game.Wait(1)));
        // Row 19 is the last of the twenty and its tap closes the page, so the page can only go
        // away if its end can be reached.
        _game.Tap("Dialog/Close").Tap("Row 19").Wait(1);
        Assert.Equal((false, false), (dialog.IsAlive, page.IsAlive));
    }

    [Fact]
    public void A_tab_slides_its_page_into_view()
    {
        var tabs = Stage.Add(new Tabs(["One", "Two", "Three"]));
        // The strip is 1500 wide for three tabs, so a page takes 500: index 1 puts it at -500 and
        // index 2 at -1000.
        var strip = Stage.Add(new Node().Sized(1500, 100).With(new TabSwitchControl(tabs, defaultTabIndex: 1)));
        _game.Step();
        Assert.Equal((1, -500), (tabs.Selected, strip.Position.X));

        _game.Tap("Three").Wait(0.1f);

        Assert.Equal((2, -1000), (tabs.Selected, strip.Position.X));
    }
}
