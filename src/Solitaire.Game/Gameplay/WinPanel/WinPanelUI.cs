using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Races;
using Solitaire.Shell;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>The screen after a win. It is empty until it is shown, and goes with the deal.</summary>
public sealed class WinPanelUI : SceneSingleton<WinPanelUI>
{
    private const int PrizeRows = 2;

    private bool _hasOpened;

    public WinPanelUI()
    {
        this.Fill().Hidden();
        TopItems.Add(Button.Icon("stats", OnStatsClicked).Named("Stats"));
        // Until the win gives them their places they wait here, so that they are destroyed with a deal that is not won.
        Add(new Node { TopItems, GiftSlot }.Hidden());
    }

    /// <summary>The top right corner, which appears with the results.</summary>
    public Row TopItems { get; } = new(gap: 24);

    /// <summary>Under the results, for the progress to a prize. It has room for two <see cref="PrizeTrack"/>s.</summary>
    public Column GiftSlot { get; } = new();

    /// <summary>How many of the two rows under the results no prize track takes up.</summary>
    internal int FreeRows => PrizeRows - GiftSlot.Children.Count(track => track.Active);

    public static void AddTo(TableScene scene) => scene.Menus.Add(new WinPanelUI());

    /// <summary>Only the first call of a deal opens it, since opening it pays.</summary>
    public void ShowPanel()
    {
        if (_hasOpened)
            return;
        _hasOpened = true;
        GameStateManager.EnableMenuState(MenuStates.RESULT_SCREEN);
        Active = true;
        BringToFront();
        StartRoutine(Add(new WinSequence(this)).WinRoutine());
    }

    public void OnStatsClicked()
    {
        RecordClick("stats");
        UIManager.Instance.EnableStatsPanel();
    }

    public void OnNewDealClicked()
    {
        RecordClick("new_deal");
        OnExitWinScreen();
        RestartLevel.WinPanelNewDeal();
    }

    public void OnJourneyClick()
    {
        RecordClick("minigames");
        OnExitWinScreen();
        UIManager.Instance.EnableJourneyFromBackBtn();
    }

    public void OnRacebtnClick()
    {
        EventLogger.Instance.RecordBtnClick("race_event");
        if (RaceManager.ActiveRaceID == "")
        {
            PopupUIManager.Instance.ShowMenu(PanelType.RaceOnboarding);
            EventLogger.Instance.RecordPopup("Join_Race", "view");
            return;
        }
        PopupUIManager.Instance.ShowMenu(RaceManager.Instance.GetCurrentRaceVariant());
        RaceManager.Instance.CalculateRacePosition();
    }

    public void HideMrecWhenRemoveAds() => GameStateManager.EnableMenuState(MenuStates.REMOVE_ADS);

    public void OnExitWinScreen() => AdsHandler.Instance.SetMrecContext(false);

    protected override void OnDestroy()
    {
        if (_hasOpened)
            GameStateManager.DisableMenuState(MenuStates.RESULT_SCREEN);
    }

    private static void RecordClick(string button)
    {
        GameFlowEvents.Instance.OnWinScreenClick.Raise(button);
        EventLogger.Instance.RecordWinScreenClick(
            DataHandler.Instance.LastGameSeed,
            DataHandler.Instance.LastGameId,
            button
        );
    }
}
