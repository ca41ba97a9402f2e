/*
 * Lists the journeys as cards on a menu page. Each time the page is shown, OnShown picks the
 * running event and the future ones from the controller's records, and InstantiateEvents fills
 * cards with them, reusing those of earlier showings. A card's play button raises onJourneyOpen
 * and then the toggle for this panel.
 */
using Solitaire.Shell.Panels;

namespace Solitaire.Features.Journey;

/// <summary>The journeys as cards: the one that is running, then those to come.</summary>
public sealed class JourneyMainMenu() : MenuPanelUI(MenuPanelTypes.Journey_Menu)
{
    private readonly List<JourneyEventUI> _eventsUI = [];
    private readonly EmptyNote _noEvents = new("journey", "No journey event is running just now.");
    private JourneyEventMenuData? _currentEvent;
    private List<JourneyEventMenuData> _futureEvents = [];

    /// <summary>Raised by a card's play button.</summary>
    public Signal onJourneyOpen { get; } = new();

    // The page is built when it is first shown.
    private Column EventsContainer => field ??= Add(new PageFrame("Journeys", HidePanel)).Body.With(_noEvents);

    public override void SyncState(States state)
    {
        if (state == States.Active)
            ShowAtOnce();
    }

    public void InstantiateEvents()
    {
        List<(JourneyEventMenuData Data, bool IsComingSoon)> cards = [];
        // Without a running event the list stays empty, future events included, and the note takes
        // the place of the cards.
        if (_currentEvent is { journeyTimelineData: var dates })
        {
            cards.Add((_currentEvent, false));
            var fallback = JourneyController.journeyEventMenuDatas[0];
            // While the fallback journey is in use and another event is running, the fallback gets
            // a card as well. It borrows the running event's dates but keeps its own name in them.
            if (JourneyController.usingFallbackJourney && fallback.name != _currentEvent.name)
                cards.Add((fallback with { journeyTimelineData = dates with { name = fallback.name } }, false));
            cards.AddRange(_futureEvents.Select(data => (data, true)));
        }

        var container = EventsContainer;
        // Cards are added but not removed: after a showing with four, one with two adds none and
        // hides the last two.
        while (_eventsUI.Count < cards.Count)
            _eventsUI.Add(container.Add(new JourneyEventUI()));
        foreach (var (index, ui) in _eventsUI.Index())
        {
            ui.Active = index < cards.Count;
            if (ui.Active)
                InitEventCard(ui, cards[index].Data, cards[index].IsComingSoon);
        }
        _noEvents.Active = cards.Count == 0;
    }

    public void InitEventCard(JourneyEventUI ui, JourneyEventMenuData data, bool isComingSoon) =>
        ui.Init(data.name, data.journeyTimelineData, data.cardImage, data.accent, isComingSoon, Play);

    protected override void OnShown()
    {
        var records = JourneyController.journeyEventMenuDatas;
        var current = JourneyUtils.GetCurrentEvent().name;
        // A name that no record has keeps the event of the last showing.
        _currentEvent = records.Find(record => record.journeyTimelineData.name == current) ?? _currentEvent;
        _futureEvents = JourneyUtils.GetFutureEvents(records);
        InstantiateEvents();
    }

    protected override void OnHidden() { }

    private void Play()
    {
        onJourneyOpen.Raise();
        OnPanelToggleCalled.Raise(Type);
    }
}
