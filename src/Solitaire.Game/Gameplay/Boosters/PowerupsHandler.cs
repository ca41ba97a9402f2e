using Solitaire.Ads;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Boosters;

/// <summary>The boosters: undo, hint, wand, joker and the free ace. None is charged for unless it can be used.</summary>
public sealed partial class PowerupsHandler : SceneSingleton<PowerupsHandler>
{
    private const float RetrySeconds = 1;
    private const string AdWatchSource = "AdWatch";
    private const float WiggleOffSeconds = 1;
    private const int DebtThatCallsForAWand = 10;

    public PowerupsHandler()
    {
        UndoButton = new("Undo", "undo", OnUndoClick);
        HintButton = new("Hint", "hint", OnHintClick);
        WandButton = new("Wand", "wand", () => CheckAndShowAd(PowerUpType.Wand));
        JokerButton = new("Joker", "joker", () => CheckAndShowAd(PowerUpType.Joker), offerIcon: "coin");
        _aceCollectButton = new(AceCollectClick);
        this.Fill().With(_highlightedCard);
    }

    public BoosterButton UndoButton { get; }
    public BoosterButton HintButton { get; }
    public BoosterButton WandButton { get; }
    public BoosterButton JokerButton { get; }

    /// <summary>The wand asks to be used, because no card has gone home for a long while.</summary>
    public bool IsWiggling
    {
        get;
        private set => WandButton.Wiggle(field = value);
    }

    private static BoardHandler Table => BoardHandler.Instance;
    private static InventoryHandler Inventory => InventoryHandler.Instance;

    /// <summary>A booster may start: the deal is laid out and not over, and the table is not busy.</summary>
    private static bool IsTableFree =>
        Table is { IsBoardReady: true, IsGameEnded: false } && !MoveHandler.Instance.IsBusy;

    public static void AddTo(TableScene scene)
    {
        var boosters = scene.Table.Add(new PowerupsHandler());
        TableHud.Instance.InGameButtons.Add(
            boosters.UndoButton,
            boosters.HintButton,
            boosters.WandButton,
            boosters.JokerButton
        );
        LastFoundation.Add(boosters._aceCollectButton);
        scene.Popups.Add(new HelpBox());
    }

    public static void SetDataFromRConfig(int hintRewardAmount, int undoRewardAmount, int startingUndoAmount)
    {
        var data = PowerUpsRewardData.Instance;
        (data.HintRewardAmount, data.UndoRewardAmount, data.StartingUndoAmount) = (
            hintRewardAmount,
            undoRewardAmount,
            startingUndoAmount
        );

        // The tuning may come after the deal, and make undos counted.
        Live?.UpdateJokerAndWandCount();
    }

    /// <summary>Shows all four counts.</summary>
    public void UpdateJokerAndWandCount()
    {
        var owned = Inventory.PowerUps;
        JokerButton.ShowCount(owned.jokers);
        WandButton.ShowCount(owned.wands);
        HintButton.ShowCount(RemoteConfigConstants.HintConfig.HintVariant == CountedHints ? owned.hints : null);
        UndoButton.ShowCount(IsUndoFree ? null : owned.undo);
        if (!MoveHandler.Instance.IsMoveQueuedOrInProcess)
            SetAllButtonsActiveWithConditions(true);
    }

    /// <summary>Switches the buttons that move cards, which the hint does not.</summary>
    public void SetAllButtonsActiveWithConditions(bool active)
    {
        UndoButton.Enable(active && MoveRecorder.Instance.Moves.Count > 0);
        WandButton.Enable(active);
        JokerButton.Enable(active && !Inventory.IsJokerUsed && !_isBuyingJoker);
    }

    /// <summary>Fits the buttons to a board that has been laid out, or on which a move has ended.</summary>
    public void RefreshButtons()
    {
        SetAllButtonsActiveWithConditions(true);
        CheckAndDisableAceButton();
    }

    protected override void OnStart()
    {
        UpdateJokerAndWandCount();
        if (CurrentSceneHandler.IsTutorial)
            return;
        MoveHandler.Instance.onMoveCompleted.Subscribe(this, CheckAndWiggleBooster);
        ButtonActiveHandler.Instance.WhenCalculated(this, CheckAndShowShouldShowAce);
    }

    private static void OfferCoins() => PopupUIManager.Instance.ShowMenu(PanelType.GetCoinsForAd);

    /// <summary>A move that has been paid for must be on the board that is saved, however soon the window is closed.</summary>
    private static void SeeMoveThrough() =>
        App.Current.FinishBeforeQuit(MoveHandler.Instance.StartRoutine(MoveHandler.Instance.UntilCardsAtRest()));

    private void SetWiggleOff() => this.After(WiggleOffSeconds, () => IsWiggling = false);

    private void CheckAndWiggleBooster() =>
        IsWiggling = MoveHandler.Instance.CardsToFoundationDebt > DebtThatCallsForAWand;

    private void HoldButtonsFor(BoosterButton pressed)
    {
        SetAllButtonsActiveWithConditions(false);
        pressed.HoldDown();
    }

    /// <summary>A watched ad has earned its boosters also when this table has gone meanwhile: the next one pays them.</summary>
    private void EarnByAd(BoosterButton button, string placement, AdReward reward, Action grant)
    {
        button.Enable(false);
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            placement,
            EconomyHandler.Instance,
            OwedRewards.Keep(
                this,
                isRewarded =>
                {
                    if (isRewarded)
                        grant();
                    this.After(isRewarded ? 0 : RetrySeconds, () => button.Enable(true));
                },
                reward
            )
        );
    }
}
