/*
 * Drives the win panel from the banner to the buttons. The constructor lays out every group, most
 * of them hidden, and takes over the panel's GiftSlot and TopItems; WinRoutine then reveals the
 * groups stage by stage, each stage a routine that it waits for. It pauses for the player at the
 * reward panel and, if a gift opens, until the prize is claimed. A journey win leaves after the
 * rewards and never reaches the results.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Features.Gifts;
using Solitaire.Features.Journey;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Races.UI;
using Solitaire.Shell.Audio;
using Solitaire.Store.Vip;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>What the win panel shows, in order: the banner, the coins, the experience, the results and the way on.</summary>
public sealed class WinSequence : Node
{
    /// <summary>
    /// Heights are measured from the centre, with y growing upwards.
    /// </summary>
    private const float BannerEndY = 450;
    private const float UpperRowY = 225;
    private const float RaysAboveBanner = 130;
    private const float SlowFade = 0.5f;
    private const float QuickFade = 0.25f;

    private readonly WinPanelUI _panel;
    private readonly Node _backdrop = Backdrop.Shaded();
    private readonly Node _rays = new Rays(1400).At(0, RaysAboveBanner);
    private readonly Node _victoryBanner = new VictoryBanner();
    private readonly Node _bgPanel = new Node().Sized(980, 920).OnCream().Hidden();
    private readonly CoinCounter _coinSpace = new CoinCounter().InCorner().Hidden();
    private readonly NewMultiplyRewards _newMultiplyRewards = new NewMultiplyRewards().Hidden();
    private readonly LevelUI _levelUI = new LevelUI().Hidden();
    private readonly Pill _2xPanel = new Pill("", Tone.Purple, "vip", height: 64).Hidden();
    private readonly WinButtons _buttons = new WinButtons().Hidden();
    private readonly WinResults _scoreGroup;

    internal WinSequence(WinPanelUI panel)
    {
        _panel = panel;
        _scoreGroup = new WinResults(panel.GiftSlot).Hidden();
        this.Fill()
            .Add(
                _backdrop,
                _rays,
                _bgPanel.At(0, -10),
                _levelUI.At(0, UpperRowY),
                _2xPanel.At(300, UpperRowY + 100),
                _scoreGroup.At(0, UpperRowY),
                _newMultiplyRewards.At(0, -130),
                _buttons.At(0, -340),
                new WinScreenRacePopup().Hidden(),
                _victoryBanner,
                _coinSpace,
                panel.TopItems.Dock(Anchor.TopRight, -30, -30).Hidden()
            );
    }

    private static ProgressionManager Progression => ProgressionManager.Instance;

    internal IEnumerator WinRoutine()
    {
        // Both are read once, up front. Adding experience later may change the current level,
        // while the coins, the experience and the gift must all go by the level at which the game
        // was won.
        var isJourney = JourneyController.IsPlaying;
        var level = Progression.CurrentLevel;

        yield return Announce();
        yield return OfferCoins(level);
        yield return GrantExperience(level);
        // There is no time limit: nothing further happens until the reward panel reports that the
        // player is done with it.
        yield return Wait.Until(() => _newMultiplyRewards.isExitButtonClicked);
        // The level display stands at the same place as the results, so it has to go before they
        // appear.
        _levelUI.PlayExitAnimation();

        if (isJourney)
        {
            // This way out uses none of the win buttons, so it must itself switch off the ad
            // context that OfferCoins switched on.
            _panel.OnExitWinScreen();
            _panel.Active = false;
            JourneyMenuController.Instance.StartGameWin();
            yield break;
        }

        ShowResults();
        yield return null;
        var gift = RandomGift.Instance;
        var opensGift = gift.Init(level);
        // The race line needs a row of its own. With one prize track and a race line, 2 - 1 - 1 =
        // 0 rows are left and the crown stays small; with neither, it gets both rows.
        _scoreGroup.TakeUp(_panel.FreeRows - (_buttons.HasRaceLine ? 1 : 0));
        // The ways on stay hidden until the prize is claimed, so the player can't leave with the
        // gift still open.
        if (opensGift)
            yield return Wait.Until(() => gift.isPrizeClaimed);
        _buttons.Show();
    }

    /// <summary>Fades it in, and lets it answer clicks only then.</summary>
    private static void Reveal(Node group, float seconds)
    {
        group.Interactable = false;
        group.FadeIn(seconds).Then(() => group.Interactable = true);
    }

    /// <summary>
    /// Moves and fades that are not awaited run beside the waits. Only the last fade holds the
    /// routine, so the stage takes 1 + 1 + 0.5 = 2.5 seconds.
    /// </summary>
    private IEnumerator Announce()
    {
        AudioManager.Instance.PlaySfx("level-up");
        _backdrop.FadeIn(QuickFade);
        _rays.FadeIn(SlowFade);
        yield return Wait.Seconds(1);

        _victoryBanner.MoveToY(BannerEndY, 0.5f, Ease.InOutSine);
        // Same time and easing as the banner, so the rays stay 130 above it all the way.
        _rays.MoveToY(BannerEndY + RaysAboveBanner, 0.5f, Ease.InOutSine);
        yield return Wait.Seconds(1);

        _coinSpace.FadeIn(SlowFade);
        _bgPanel.Scaled(0.5f).ScaleTo(1, SlowFade, Ease.OutBack);
        yield return _bgPanel.FadeIn(SlowFade);
    }

    private IEnumerator OfferCoins(int level)
    {
        AdsHandler.Instance.SetMrecContext(true);
        var coins = ProgressionManager.GetCoinRewardForLevel(level);
        // The panel gets its coins and the plain claim its link before the fade begins, so it
        // appears complete.
        _newMultiplyRewards.EnablePanel(coins, _coinSpace.LandingPoint);
        EnableContinueButton(coins);
        Reveal(_newMultiplyRewards, SlowFade);
        yield return Wait.Seconds(SlowFade);
    }

    /// <summary>When multiplying costs an ad, there is a way to do without.</summary>
    private void EnableContinueButton(int coins)
    {
        if (!NewMultiplyRewards.AllowMultiplyRewards(StatsHandler.Instance.CombinedWinCount))
            return;
        var loseChanceButton = Button.Link(
            $"Claim {coins}",
            () => _newMultiplyRewards.OnContinueButtonClicked(CoinRewardPanel.PlainClaim),
            onDark: true
        );
        // ContinueButtonABTesting restyles the first label under its own node, so it belongs on
        // this link and not on the whole reward panel.
        _newMultiplyRewards.Add(loseChanceButton.Named("Claim plain").At(0, -440).With(new ContinueButtonABTesting()));
    }

    private IEnumerator GrantExperience(int level)
    {
        _levelUI.PopIn();
        yield return Wait.Seconds(0.5f);

        // Every win is worth a whole level.
        var xp = ProgressionManager.GetXpRequiredForNextLevel(level + 1);
        AudioManager.Instance.PlaySfx("magic");
        yield return Wait.Seconds(0.25f);

        if (VIPRewardParser.Instance.GetRewardModule<ProgressionModule>() is { } vip)
        {
            // The cast drops any fraction, so 2.5 counts as 2, and the tag shows the same number
            // that is applied.
            var multiplier = (int)vip.progressionMultiplier;
            xp = Counts.Times(xp, multiplier);
            _2xPanel.Text = $"{multiplier}x XP";
            _2xPanel.FadeIn(QuickFade);
            yield return Wait.Seconds(2);
        }

        // Written after the multiplier, so the text matches the amount that is added.
        _levelUI.XpDeltaText.Text = $"+{xp}";
        Progression.AddXp(xp);
        yield return Wait.Seconds(0.25f);

        // Runs without the VIP bonus too, when the tag was never shown.
        _2xPanel.FadeOut(QuickFade);
        _levelUI.XpDeltaText.Text = "";
    }

    private void ShowResults()
    {
        GameFlowEvents.Instance.OnWinScreenView.Raise();
        EventLogger.Instance.RecordWinScreenView(DataHandler.Instance.LastGameSeed, DataHandler.Instance.LastGameId);
        Reveal(_panel.TopItems, QuickFade);
        // Fades out while the results fade in, both over half a second.
        _newMultiplyRewards.FadeOut(SlowFade);
        Reveal(_scoreGroup, SlowFade);
        _scoreGroup.Pulse();
    }
}
