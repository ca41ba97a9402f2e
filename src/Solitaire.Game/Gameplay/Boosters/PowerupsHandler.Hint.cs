using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Boosters;

public sealed partial class PowerupsHandler
{
    // Under any other variant, hints are free.
    private const int CountedHints = 0;
    private const int PaidHints = 1;

    private const float HintRestSeconds = 0.5f;

    private readonly HighlightedCard _highlightedCard = new();

    // The hint in flight is one the game offered by itself, which anything the player does takes away.
    private bool _isShowingHint;

    public void OnHintClick()
    {
        EventLogger.Instance.RecordBtnClick("hint");
        if (_isShowingHint)
            StopAnimation();
        var (variant, cost) = RemoteConfigConstants.HintConfig;
        if (!IsTableFree || _highlightedCard.IsShowing || !TryPayForHint(variant, cost))
            return;

        HintButton.Enable(false);
        this.After(HintRestSeconds, () => HintButton.Enable(true));
        AudioManager.Instance.PlaySfx("hint");
        if (!ShowHint())
            return;

        if (variant == CountedHints)
            Inventory.ConsumePowerUp(PowerUpType.Hint, watchedAd: true);
        else
            InventoryHandler.RecordPowerUpUsage(
                PowerUpType.Hint,
                watchedAd: false,
                EventLogger.Instance.GetBasicData(),
                cost
            );
        UpdateJokerAndWandCount();
        StatsHandler.Instance.HintUsed();
    }

    /// <summary>The free hint for a player who seems stuck.</summary>
    public void TriggerHint()
    {
        if (_highlightedCard.IsShowing)
            return;
        _isShowingHint = ShowHint(() => _isShowingHint = false) && _highlightedCard.IsShowing;
        GameFlowEvents.Instance.OnAutoHintTrigger.Raise();
        EventLogger.Instance.AutoHintTriggered();
    }

    public void StopAnimation()
    {
        _highlightedCard.StopTween();
        _isShowingHint = false;
    }

    /// <summary>Flies a copy of the hinted cards. A hint that does not fit the board shows nothing.</summary>
    public void HintAnimate(Hint hint, Action? onComplete = null)
    {
        var stock = Table.StockRef;
        if (hint.zone == Hint.Stock)
            _highlightedCard.TweenCard(null, stock.WorldPosition, stock.WastePile.WorldPosition, onComplete);
        else if (
            GetHintPosition(hint.card, hint.zone, hint.startZoneIndex) is Card card
            && GetHintPosition(hint.destination, hint.endZone, hint.endZoneIndex) is { } end
        )
        {
            CardData[] run = [card.Data, .. card.CardsAbove().Select(above => above.Data)];
            _highlightedCard.TweenCard(run, card.WorldPosition, end.WorldPosition, onComplete);
        }
    }

    private static Node? GetHintPosition(string card, string zone, int index) =>
        zone switch
        {
            Hint.Waste => Table.StockRef.GetTopCardOnWaste(),
            Hint.Foundation => Table.ListOfAllFoundations().ElementAtOrDefault(index)?.GetBottomChild().TransformRef,
            Hint.Tableau => Table.GetCardPositionFromTableau(card, index),
            _ => null,
        };

    /// <summary>Shows the best hint, or else tells the player that there is none.</summary>
    private bool ShowHint(Action? onComplete = null)
    {
        if (HintSystem.PopulateCardsAndFetchHints() is not [var hint, ..])
        {
            UIManager.Instance.ShowNoMoreMovesPopup();
            return false;
        }
        if (Table.GetCardByName(hint.destination) is { } destination)
            hint = hint with { endZoneIndex = Table.GetIndexOfZone(destination.GetTopParent()) };
        HintAnimate(hint, onComplete);
        return true;
    }

    // A counted hint is taken only once one has been found. Coins pay for the search, whatever it finds.
    private bool TryPayForHint(int variant, int cost)
    {
        switch (variant)
        {
            case CountedHints when !Inventory.HasPowerUp(PowerUpType.Hint):
                var hints = PowerUpsRewardData.Instance.HintRewardAmount;
                EarnByAd(
                    HintButton,
                    "REWARD_HINT",
                    new(PowerUpType.Hint, hints, AdWatchSource, Flies: false),
                    () => Inventory.AddPowerUp(PowerUpType.Hint, hints, AdWatchSource)
                );
                return false;
            case PaidHints when !EconomyHandler.Instance.HasEnoughCoins(cost):
                OfferCoins();
                return false;
            case PaidHints:
                // The wallet sounds its debit, and a hint bought with coins sounds it once more.
                EconomyHandler.Instance.RemoveCoins(cost, "hint");
                AudioManager.Instance.PlayCoinSpend();
                return true;
            default:
                return true;
        }
    }
}
