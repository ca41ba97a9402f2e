/*
 * Runs the joker and the wand from click to card move. CheckAndShowAd explains a first use, then
 * the click method tries to take one from the inventory. If that works, the booster is played as a
 * queued move; if not, a wand is claimed by ad and a joker with coins. A bought joker plays
 * itself, while an earned wand goes to the inventory and waits for another click.
 * ProcessCollectionEffect serves the free ace as well.
 */
using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Boosters;

public sealed partial class PowerupsHandler
{
    private const string ClaimSource = "ClaimByWatchAd";

    /// <summary>
    /// True from the payment until the joker has arrived and the cards are at rest. OnJokerClick
    /// turns clicks away meanwhile.
    /// </summary>
    private bool _isBuyingJoker;

    /// <summary>Uses a joker or a wand, or gets one. The very first is explained before, unless that is skipped.</summary>
    public void CheckAndShowAd(PowerUpType powerUp, bool skipOnb = false)
    {
        if (!IsTableFree || MyUtils.IsTweening)
            return;

        var stats = StatsHandler.Instance;
        if (powerUp == PowerUpType.Wand)
            Introduce(stats.WandUsedCount, "wand_onboarding", HelpTopic.Wand, () => OnWandClick(watchedAd: false));
        else if (powerUp == PowerUpType.Joker)
            Introduce(stats.JokerUsedCount, "joker_onboarding", HelpTopic.Joker, () => OnJokerClick(watchedAd: false));

        void Introduce(int timesUsed, string onboarding, HelpTopic topic, Action use)
        {
            // The onboarding step is reported even with skipOnb, which only leaves out the help
            // box.
            if (timesUsed == 0)
            {
                GameFlowEvents.Instance.OnBoardingStep.Raise(new(onboarding, 0));
                EventLogger.Instance.RecordTutorialStep(0, onboarding);
            }
            // With the box in between, the booster is used only through "Try It". Closing it by
            // the cross uses nothing.
            if (timesUsed == 0 && !skipOnb)
                topic.Show(use, "Try It");
            else
                use();
        }
    }

    public void OnJokerClick(bool watchedAd)
    {
        // Checked again, because the help box may have stood open since CheckAndShowAd looked.
        if (!IsTableFree)
            return;
        EventLogger.Instance.RecordBtnClick("joker");
        if (Inventory.IsJokerUsed || _isBuyingJoker)
            return;

        // Taking one is also the test for having one: false leads to the purchase.
        if (Inventory.ConsumePowerUp(PowerUpType.Joker, watchedAd))
            PlayJoker();
        else
            ClaimJokerByWatchingAd();
    }

    public void OnWandClick(bool watchedAd)
    {
        if (!IsTableFree)
            return;
        EventLogger.Instance.RecordBtnClick("wand");

        if (Inventory.ConsumePowerUp(PowerUpType.Wand, watchedAd))
            WaveWand();
        else
            ClaimWandByWatchingAd();
    }

    /// <summary>Queues the pull of a card, from wherever it lies. False for one that is on that foundation already.</summary>
    public static bool ProcessCollectionEffect(Card cardToMove, Foundation finalFoundation)
    {
        // Nothing is queued in this case, and WaveWand relies on the false to give the wand back.
        if (cardToMove.GetTopParent() == finalFoundation)
            return false;
        Queue(MoveE.Collect(cardToMove, finalFoundation));
        return true;
    }

    private static void Queue(MoveE move)
    {
        MoveHandler.Instance.OnPlayerInteracted();
        MoveHandler.Instance.AddToQueue(new MoveCommand(move));
        SeeMoveThrough();
    }

    /// <summary>
    /// With no live BoosterCollection the position passed on is null.
    /// </summary>
    private static void GiveWands(int amount, string source) =>
        Inventory.AddPowerUp(PowerUpType.Wand, amount, source, BoosterCollection.Live?.WorldPosition);

    private void PlayJoker()
    {
        HoldButtonsFor(JokerButton);
        // An empty column can be picked too; the move then has no destination card.
        var column = Rng.Shared.Pick(Table.TableauColumns);
        var joker = Table.jokerRef = Table.Add(new Joker());
        // Starts below the canvas, by its full height and the joker's own: at heights of 1920 and
        // 200, y is -2120.
        joker.At(0, -Canvas.Height - joker.Height);
        AudioManager.Instance.PlaySfx("joker");
        Queue(
            new MoveE
            {
                cardMoved = joker,
                fromChar = ZoneChar.Joker,
                destinationCard = column.Cards.LastOrDefault(),
                to = column,
                toChar = ZoneChar.Tableau,
                toIndex = Table.GetIndexOfZone(column),
            }
        );
        UpdateJokerAndWandCount();
    }

    /// <summary>
    /// The reward only adds to the inventory; no card moves until the wand is clicked again.
    /// </summary>
    private void ClaimWandByWatchingAd() =>
        EarnByAd(
            WandButton,
            "REWARD_WAND",
            new(PowerUpType.Wand, PowerUpsRewardData.WandRewardAmount, ClaimSource),
            () => GiveWands(PowerUpsRewardData.WandRewardAmount, ClaimSource)
        );

    /// <summary>For all its name, a joker is bought with coins. It is played as soon as it lands.</summary>
    private void ClaimJokerByWatchingAd()
    {
        // Checked before anything is held down or paid, so a player short of coins is left with a
        // working button.
        if (!EconomyHandler.Instance.HasEnoughCoins(PowerUpsRewardData.JokerCoinCost))
        {
            OfferCoins();
            return;
        }

        // Or a second click would buy another while this one is in the air.
        _isBuyingJoker = true;
        JokerButton.HoldDown();
        EconomyHandler.Instance.RemoveCoins(PowerUpsRewardData.JokerCoinCost, "joker");
        Inventory.AddPowerUp(
            PowerUpType.Joker,
            PowerUpsRewardData.JokerRewardAmount,
            ClaimSource,
            BoosterCollection.Live?.WorldPosition,
            () => StartRoutine(PlayWhenIdle())
        );

        IEnumerator PlayWhenIdle()
        {
            yield return MoveHandler.Instance.UntilCardsAtRest();
            // Cleared before the call, since OnJokerClick would return at once with it set. If the
            // table is not free by then, the joker stays in the inventory.
            _isBuyingJoker = false;
            OnJokerClick(watchedAd: true);
        }
    }

    private void WaveWand()
    {
        // The wand has been taken from the inventory already. This stays false unless a pull is
        // really queued, so a wand that finds no needed card, or one already on its foundation, is
        // given back below.
        var isQueued = false;
        Log.Guard(() =>
        {
            HoldButtonsFor(WandButton);
            AudioManager.Instance.PlaySfx("magic");
            isQueued =
                Table.GetLowestNeededCard() is var (foundation, card) && ProcessCollectionEffect(card, foundation);
        });

        if (isQueued)
            SetWiggleOff();
        else
            GiveWands(1, "RefundingWand");
        UpdateJokerAndWandCount();
    }
}
