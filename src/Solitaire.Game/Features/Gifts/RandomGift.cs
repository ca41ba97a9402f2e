/*
 * Tracks the wins toward the next gift on the win panel and runs the gift when it is due. Init
 * updates the track and, on a gift win, starts ShowGift, which splits the boosters, waits a moment
 * and opens the prize panel. The panel's signals drive the rest: the end of its animation pays the
 * gift, and its closing sets isPrizeClaimed, which the win panel waits for. The amounts are kept
 * in fields, so the first payout and the doubled one use the same split.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.WinPanel;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;

namespace Solitaire.Features.Gifts;

/// <summary>The win panel's gift: from level 6 on, every fifth win pays three boosters, and an ad pays them again.</summary>
public sealed class RandomGift : SceneSingleton<RandomGift>
{
    private const int FirstLevel = 6;
    private const int WinsPerGift = 5;
    public const int BoostersPerGift = 3;
    private const float SuspenseSeconds = 1.5f;
    private const string DoubledSource = "DoubleRandomGift";

    private readonly Node _popups;
    private readonly PrizeTrack _track = new("gift", Tone.Gold);
    private readonly Button _infoButton;
    private int _jokerAmt;
    private int _wandAmt;

    private RandomGift(Node popups)
    {
        _popups = popups;
        _infoButton = Button.Of("Gift info", new Icon("info", 52), ShowInfo);
        this.Sized(_track.Width, _track.Height).Hidden().Add(_track, _infoButton.Dock(Anchor.Left));
    }

    /// <summary>
    /// Starts true, so a win without a gift holds nothing up. It is false from the moment Init
    /// starts a gift until the prize panel closes.
    /// </summary>
    public bool isPrizeClaimed { get; private set; } = true;

    public static void AddTo(TableScene scene) => WinPanelUI.Instance.GiftSlot.Add(new RandomGift(scene.Popups));

    /// <summary>True when this win opens a gift. The win panel then waits for <see cref="isPrizeClaimed"/>.</summary>
    public bool Init(int currentLevel)
    {
        Active = currentLevel >= FirstLevel;
        if (!Active)
            return false;

        var wins = StatsHandler.Instance.CombinedWinCount;
        // The count at the first visit from level 6 on is stored once and serves as the zero
        // point. If that was 7 wins, the gifts fall on 12, 17 and so on.
        if (!Prefs.HasKey(PlayerPrefsConstant.WINS_BEFORE_LVL5))
            Prefs.SetInt(PlayerPrefsConstant.WINS_BEFORE_LVL5, wins);
        // Remaining reads 5 both right at the zero point and on every fifth win after it, so since
        // is needed to tell the two apart.
        var (remaining, since) = CalculateRemainingWins(Prefs.GetInt(PlayerPrefsConstant.WINS_BEFORE_LVL5));
        _track.Label.Text = $"<b>Win {remaining} more</b> to open the gift";
        // A challenge's win leaves the win count as it was, and must not bring that count's gift again.
        if (since == 0 || remaining != WinsPerGift || !BoardHandler.Instance.IsOrdinaryGame)
            return false;

        isPrizeClaimed = false;
        StartRoutine(ShowGift());
        return true;
    }

    /// <summary>
    /// Clears the menu state even if the scene goes away while the prize panel is still open.
    /// </summary>
    protected override void OnDisable() => GameStateManager.DisableMenuState(MenuStates.RANDOM_GIFT);

    private static void ShowInfo() =>
        MessagePop.ShowMessage($"Every {WinsPerGift} wins bring a gift of jokers and wands.");

    /// <summary>
    /// Also moves the bar. With 7 wins before and 19 now, since is 12 and progress is 2, so the bar
    /// stands at 0.4 and 3 wins remain.
    /// </summary>
    private (int Remaining, int Since) CalculateRemainingWins(int winsBefore)
    {
        var since = StatsHandler.Instance.CombinedWinCount - winsBefore;
        var progress = since % WinsPerGift;
        _track.Bar.Value = (float)progress / WinsPerGift;
        return (WinsPerGift - progress, since);
    }

    private IEnumerator ShowGift()
    {
        _jokerAmt = Rng.Shared.Range(1, BoostersPerGift);
        // The wands are what the jokers leave of the three: 1 joker goes with 2 wands.
        _wandAmt = BoostersPerGift - _jokerAmt;
        (_track.Label.Text, _track.Bar.Value) = ("<b>Claim your gift!</b>", 1);

        var panel = new GiftPrizePanel(_jokerAmt, _wandAmt, DoubleReward);
        // The debt is set up before the pause, with its worth, and is paid later through
        // prize.Pay.
        var prize = Payout
            .Owe(this, () => ClaimReward(panel))
            .Worth(RewardType.Joker, _jokerAmt)
            .Worth(RewardType.Wand, _wandAmt);
        yield return Wait.Seconds(SuspenseSeconds);

        GameStateManager.EnableMenuState(MenuStates.RANDOM_GIFT);
        // Both signals are subscribed to before the panel opens, so neither can be missed.
        panel.OnAnimationEnd.Subscribe(this, prize.Pay);
        panel.Closed.Subscribe(this, OnPrizePanelClosed);
        panel.OpenOnce(_popups);
        AudioManager.Instance.PlaySfx("whoosh");
    }

    private void ClaimReward(GiftPrizePanel panel)
    {
        Grant(panel, "RandomGift");
        AudioManager.Instance.PlayGiftOpen();
        GameFlowEvents.Instance.OnWinScreenReward.Raise(_jokerAmt, _wandAmt);
        EventLogger.Instance.RecordWinStreakReward(_jokerAmt, _wandAmt, adWatched: false);
    }

    private void DoubleReward(GiftPrizePanel panel)
    {
        // One report serves both the callback and the owed rewards. Only the wand entry carries
        // it, so that one ad is not reported once per booster.
        var doubled = new AdRewardReport.WinGiftDoubled(_jokerAmt, _wandAmt);
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            "REWARD_WIN",
            EconomyHandler.Instance,
            OwedRewards.Keep(
                panel,
                watched =>
                {
                    if (!watched)
                        return;
                    // The panel closes only when the wands have arrived, and until then no button
                    // may start another ad or close it early.
                    panel.TakesAnswers = false;
                    Grant(panel, DoubledSource, panel.Close);
                    doubled.Send();
                },
                new AdReward(PowerUpType.Joker, _jokerAmt, DoubledSource),
                new AdReward(PowerUpType.Wand, _wandAmt, DoubledSource, Report: doubled)
            )
        );
    }

    private void Grant(GiftPrizePanel panel, string source, Action? onComplete = null)
    {
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Joker, _jokerAmt, source, panel.Jokers.WorldPosition);
        // The callback goes with the second booster alone, so it runs once for the pair.
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Wand, _wandAmt, source, panel.Wands.WorldPosition, onComplete);
    }

    /// <summary>
    /// Continue, the close button and a finished double all end here, and this is what lets the win
    /// panel go on.
    /// </summary>
    private void OnPrizePanelClosed()
    {
        (_track.Prize.Sprite, _track.Label.Text) = (Icon.Load("gift-open"), "<b>Gift opened!</b>");
        _infoButton.Active = false;
        GameStateManager.DisableMenuState(MenuStates.RANDOM_GIFT);
        isPrizeClaimed = true;
    }
}
