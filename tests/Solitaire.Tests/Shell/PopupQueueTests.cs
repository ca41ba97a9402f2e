/*
 * Tests the queue that decides which popup opens next. Types join first, then request a popup or
 * vote that none is needed; once the reports are in, popups open one at a time, and
 * SetCurrentPopHidden lets the next follow. The helpers drive these steps, and _opened records the
 * order.
 */
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using static Solitaire.Shell.PopupQueue.QueueBasedPopupType;

namespace Solitaire.Tests.Shell;

public sealed class PopupQueueTests : StageTest
{
    private readonly QueueBasedPopupHandler _queue;
    private readonly List<QueueBasedPopupType> _opened = [];

    public PopupQueueTests() => _queue = Stage.Add(new QueueBasedPopupHandler());

    [Fact]
    public void Popups_wait_for_every_report_and_then_take_turns_by_priority()
    {
        // Rating joins and asks first, yet opens after WhatsNew: priority decides, not arrival.
        Join(Rating);
        Request(Rating);
        Join(WhatsNew, NoInternet);
        Request(WhatsNew);
        Run(1);
        Assert.Empty(_opened);
        Assert.Equal([NoInternet], _queue.Awaited);

        _queue.VoteNotNeeded(NoInternet);
        Run(1);
        Assert.Equal([WhatsNew], _opened);
        CloseCurrent();
        Assert.Equal([WhatsNew, Rating], _opened);
    }

    [Fact]
    public void A_late_request_shows_last_and_one_after_the_end_shows_at_once()
    {
        Join(Rating, TimedDecks, NoInternet);
        Request(Rating, TimedDecks);
        _queue.VoteNotNeeded(NoInternet);
        Run(1);

        // Rating is already showing, so this request goes behind TimedDecks, which is still
        // waiting. The three closes then empty the queue, and RemoveAds opens without any time
        // passing.
        Request(NoInternet);
        CloseCurrent();
        CloseCurrent();
        CloseCurrent();
        Request(RemoveAds);

        Assert.Equal([Rating, TimedDecks, NoInternet, RemoveAds], _opened);
    }

    [Fact]
    public void A_clashing_request_is_dropped_and_an_unknown_one_is_only_a_vote()
    {
        Join(VIPPopup, RemoveAds, Rating);
        // VIPPopup and RemoveAds clash, and the later request wins. StartPrompt never joined, so
        // it opens nothing, but it counts as the report that Rating does not give.
        Request(VIPPopup, RemoveAds, StartPrompt);
        Run(1);
        CloseCurrent();

        Assert.Equal([RemoveAds], _opened);
    }

    [Fact]
    public void The_next_popup_waits_until_the_last_has_slid_out()
    {
        var popups = Stage.Add(new Node().Named("Popups").Fill()).Add(new PopupUIManager());
        Join(NoInternet, WhatsNew);
        foreach (var (type, panel) in new[] { (NoInternet, PanelType.NoInternet), (WhatsNew, PanelType.WhatsNew) })
        {
            popups.Register(panel, () => new DefaultUIPanel(panel));
            _queue.RequestGameDealtPopup(new QueueBasedPopupSimple(() => popups.ShowMenu(panel)), type);
        }
        Run(1);

        popups.HideMenu(PanelType.NoInternet);
        // Reported while NoInternet is still sliding out. The popup manager drops a request made
        // while another popup is live, so WhatsNew can appear only if the queue waited for the
        // slide to end.
        CloseCurrent();

        Assert.True(popups.IsLive(PanelType.WhatsNew));
    }

    private void Join(params List<QueueBasedPopupType> types) => types.ForEach(_queue.Join);

    private void Request(params List<QueueBasedPopupType> types) =>
        types.ForEach(type => _queue.RequestGameDealtPopup(new QueueBasedPopupSimple(() => _opened.Add(type)), type));

    private void CloseCurrent()
    {
        _queue.SetCurrentPopHidden();
        Run(1);
    }
}
