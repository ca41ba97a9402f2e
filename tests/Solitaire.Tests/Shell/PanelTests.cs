/*
 * Tests the popup manager and the sliding menu canvas with small panel and menu subclasses that
 * write their callbacks into a list. The constructor registers templates for three panel types
 * that share _heard, so one list shows the order across a panel and its child. Tests request a
 * panel, move time past its slide with Run, and then compare the list, the live panels and the
 * dimmer.
 */
using Solitaire.Look;
using Solitaire.Shell.Panels;
using static Solitaire.Shell.Panels.PanelType;

namespace Solitaire.Tests.Shell;

public sealed class PanelTests : StageTest
{
    private readonly PopupUIManager _popups;
    private readonly Node _dimmer;
    private readonly List<string> _heard = [];

    public PanelTests()
    {
        _popups = Stage.Add(new PopupUIManager());
        _dimmer = _popups.FindAll<Dimmer>().Single();
        foreach (var type in (PanelType[])[WhatsNew, NoInternet, CloudSave])
            _popups.Register(type, () => new ReportingPanel(type, _heard));
    }

    private IEnumerable<PanelType> Live => _popups.ActivePanels.Select(panel => panel.Type);

    [Fact]
    public void A_popup_hears_its_callbacks_in_order_and_takes_the_dimming_with_it()
    {
        _popups.ShowMenu(WhatsNew);
        var panel = _popups.ActivePanels[0];
        // The slide in has to finish before the hide, because a hide during it is dropped.
        Run(0.35f);
        Assert.Equal(1, _dimmer.Opacity);
        _popups.HideMenu(WhatsNew);
        // A repeated hide must add nothing, so each hidden callback appears once in the list.
        _popups.HideMenu(WhatsNew);
        Run(0.55f);

        Assert.Equal(["child shown", "switched", "shown", "child hidden", "hidden"], _heard);
        Assert.Equal((false, false), (panel.IsAlive, _dimmer.Active));
    }

    [Fact]
    public void A_second_popup_and_an_early_hide_are_dropped()
    {
        _popups.ShowMenu(WhatsNew);
        _popups.ShowMenu(NoInternet);
        // Comes while WhatsNew is still sliding in, so it is ignored; the same call works once the
        // panel is at rest.
        _popups.HideMenu(WhatsNew);
        Run(1);
        Assert.Equal([WhatsNew], Live);

        _popups.HideMenu(WhatsNew);
        Run(1);
        Assert.Empty(Live);
    }

    [Fact]
    public void Switching_opens_the_last_request_and_keeps_the_dimming()
    {
        _popups.SwitchPopup(WhatsNew);
        Run(1);
        _popups.SwitchPopup(NoInternet);
        // Replaces the target of the switch still under way. NoInternet never opens and leaves no
        // callbacks in the list.
        _popups.SwitchPopup(CloudSave);

        for (var step = 0; step < 20; step++)
        {
            // Sampling every 0.05 s catches a brief dip in the dimming that a single check at the
            // end would miss.
            Run(0.05f);
            Assert.Equal(1, _dimmer.Opacity);
        }
        Assert.Equal([CloudSave], Live);
        // The first three entries were written when WhatsNew opened.
        Assert.Equal(["child hidden", "hidden", "child shown", "switched", "shown"], _heard[3..]);
    }

    [Fact]
    public void Switching_to_a_type_without_a_template_does_not_leave_the_screen_dimmed()
    {
        _popups.ShowMenu(WhatsNew);
        Run(1);
        // VIPTheme was not registered in the constructor. The old popup still closes, and with
        // nothing to replace it the dimmer must go as well.
        _popups.SwitchPopup(VIPTheme);
        Run(1);

        Assert.Equal("VIPTheme is not a UIPanel", Assert.Single(Logged).Message);
        Assert.False(_dimmer.Active);
    }

    [Fact]
    public void A_panel_that_goes_with_its_scene_gets_no_hidden_callback()
    {
        _popups.ShowMenu(WhatsNew);
        Run(1);
        // Takes the manager and its panel away together. Clean-up needed in this case cannot rely
        // on the hidden callback.
        Stage.DestroyChildren();
        Run(1);

        Assert.Equal("shown", _heard[^1]);
        Assert.Null(PopupUIManager.Live);
    }

    [Fact]
    public void A_menu_toggle_during_the_slide_is_ignored_altogether()
    {
        var menu = new ReportingMenu(_heard);
        Stage.Add(new MenuManagerCanvas(menu));

        Toggle();
        // Dropped, not queued: if it took effect later, the menu would end up where it started.
        Toggle();
        Run(1);
        Assert.Equal((true, true), (menu.IsVisible, menu.Active));
        Toggle();
        Toggle();
        Run(1);

        Assert.Equal((false, false), (menu.IsVisible, menu.Active));
        Assert.Equal(["shown", "hidden"], _heard);
    }

    [Fact]
    public void A_new_menu_canvas_takes_over_what_was_open()
    {
        var (first, second) = (new ReportingMenu([]), new ReportingMenu(_heard));
        Stage.Add(new MenuManagerCanvas(first));
        Toggle();

        Stage.Add(new MenuManagerCanvas(second));
        Toggle();

        // The open state reaches the second menu through SyncState, so "Active" comes before
        // "shown", while the first menu ends up hidden and inactive.
        Assert.Equal(["Active", "shown"], _heard);
        Assert.Equal((false, false), (first.IsVisible, first.Active));
    }

    private static void Toggle() => MenuPanelUI.OnPanelToggleCalled.Raise(MenuPanelTypes.Journey_Menu);

    private sealed class ReportingPanel : UIPanel
    {
        private readonly List<string> _heard;

        public ReportingPanel(PanelType type, List<string> heard)
            : base(type) => Portrait = Add(new ReportingChild(_heard = heard));

        protected override void OnSwitchPanel(bool isLandscape) => _heard.Add("switched");

        protected override void OnShownCallback() => _heard.Add("shown");

        protected override void OnHiddenCallback() => _heard.Add("hidden");
    }

    private sealed class ReportingChild(List<string> heard) : UIPanelChild
    {
        protected override void OnShown() => heard.Add("child shown");

        protected override void OnHidden() => heard.Add("child hidden");
    }

    private sealed class ReportingMenu(List<string> heard) : MenuPanelUI(MenuPanelTypes.Journey_Menu)
    {
        /// <summary>
        /// Writes the name of the state, which tells a takeover apart from an ordinary opening.
        /// </summary>
        public override void SyncState(States state) => heard.Add(state.ToString());

        protected override void OnShown() => heard.Add("shown");

        protected override void OnHidden() => heard.Add("hidden");
    }
}
