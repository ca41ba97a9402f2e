using Solitaire.Features.Journey;
using Solitaire.Gameplay.Unlocks;
using Solitaire.PlayerData.Storage;
using Solitaire.Races;
using Solitaire.Services.Attribution;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>The ways on from a win. While a race waits to be joined, the tuning picks one of two ways to offer it.</summary>
public sealed class WinButtons : Node
{
    private const int RaceBesideNewDeal = 1;
    private const int RaceBeforeNewDeal = 2;
    private const float FadeSeconds = 0.25f;
    private const float PulseSeconds = 0.2f;
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 140;
    private const float WideButton = 580;
    private const float Gap = 30;
    private const float OfferY = 150;

    private readonly int _raceVariant =
        RaceManager.AvailableRaceID != "" && RaceManager.ActiveRaceID == ""
            ? CommonDataSetter.CommonData.RaceVariant
            : 0;

    private static WinPanelUI Panel => WinPanelUI.Instance;

    // The journey opens by its own rule of wins, here as in the menu and on the table.
    private static bool OffersJourney =>
        JourneyUtils.IsUnlocked
        && JourneyController.isDataLoaded
        && PlayerPrefsConstant.GetForceButtonOnboardingDone(ButtonType.Journey);

    /// <summary>The race is announced in a line above the buttons, unless a second prize track takes up its place.</summary>
    public bool HasRaceLine => _raceVariant is RaceBesideNewDeal or RaceBeforeNewDeal && Panel.FreeRows > 0;

    public void Show()
    {
        if (_raceVariant == RaceBeforeNewDeal)
            ShowRaceFirst();
        else if (_raceVariant == RaceBesideNewDeal)
            StartRoutine(ShowRaceBeside());
        else if (OffersJourney)
            Add(
                new Row(Gap)
                {
                    Button.Secondary("Journey", Panel.OnJourneyClick).Sized(ButtonWidth, ButtonHeight),
                    NewDeal(ButtonWidth),
                }
            );
        else
            Add(NewDeal(WideButton).Shining());
        this.FadeIn(FadeSeconds);
    }

    private static TextButton NewDeal(float width) =>
        Button.Primary("New Deal", Panel.OnNewDealClicked).Sized(width, ButtonHeight);

    private static TextButton JoinRace(Tone tone, float width) =>
        new TextButton("Join Race", tone, Panel.OnRacebtnClick).Sized(width, ButtonHeight);

    private Row RaceOffer() =>
        HasRaceLine
            ? new(gap: 20) { new Icon("race", 100), new Label("Race others for prizes!", TextStyle.Strong) }
            : [];

    private static void Pulse(TextButton button, Node text)
    {
        button.ScaleTo(new Vector2(1.15f, 1), PulseSeconds, Ease.InOutSine).PingPong();
        text.ScaleTo(1.05f, PulseSeconds, Ease.InOutSine).PingPong();
    }

    /// <summary>The offer rises from behind the new deal, and then the race button slides out beside it.</summary>
    private IEnumerator ShowRaceBeside()
    {
        const float Seconds = 1;
        const float Apart = (ButtonWidth + Gap) / 2;
        var offer = Add(RaceOffer());
        var race = Add(JoinRace(Tone.Blue, ButtonWidth - Gap));
        var newDeal = Add(NewDeal(ButtonWidth));

        offer.FadeIn(Seconds);
        yield return offer.MoveToY(OfferY, Seconds);
        race.MoveToX(-Apart, Seconds);
        newDeal.MoveToX(Apart, Seconds);
        Pulse(race, offer);
    }

    /// <summary>The race has the panel to itself for a while.</summary>
    private void ShowRaceFirst()
    {
        const float AloneSeconds = 3;
        Pulse(Add(JoinRace(Tone.Green, WideButton)), Add(RaceOffer().At(0, OfferY)));
        var newDeal = Add(Button.Link("New Deal", Panel.OnNewDealClicked, onDark: true).At(0, -230).Hidden());
        this.After(AloneSeconds, () => newDeal.FadeIn(0.5f));
    }
}
