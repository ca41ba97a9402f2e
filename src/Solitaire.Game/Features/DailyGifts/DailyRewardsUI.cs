/*
 * Shows the gift boxes and carries a click through to its prize, while DailyRewards keeps the
 * record and the rules. Open builds the slots and ShowDailyRewardsPanel paints them from the
 * record in memory, so the record has to be rolled over to today before Open is called. A click
 * runs OnRewardSlotClicked, after an ad if the box needs one, then PlayGiftAnimation, which draws
 * and stores the claim, and last HandOver, which pays and repaints. Closing raises a signal that
 * refreshes the menu tile.
 */
using Solitaire.Ads;
using Solitaire.Features.AppOpen;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.Notifications;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Transitions;
using RewardType = Solitaire.Features.DailyGifts.DailyRewards.RewardType;

namespace Solitaire.Features.DailyGifts;

/// <summary>The panel with the day's three boxes.</summary>
public sealed class DailyRewardsUI : SceneSingleton<DailyRewardsUI>
{
    private const string FirstGiftString = "Pick a free box!";
    private const string AdGiftString = "Watch an ad to open another box.";
    private const string ComeBackTomorrowString = "Come back tomorrow for more gifts!";
    private const float EntrySeconds = 1;

    private readonly Row _boxes = new(gap: 24);
    private readonly Label _dailyRewardText = new Label("", TextStyle.Strong.Sized(44))
        .NoWiderThan(860)
        .Named("Status");
    private readonly Signal _closed = new();
    private readonly Button _closeButton;
    private readonly RibbonEntryTransitionUI _entryTransitionUI;
    private List<GiftSlot> _rewardSlots = [];

    private DailyRewardsUI()
    {
        var ribbon = new Ribbon("Daily Gifts").At(0, 370);
        _closeButton = Button.Icon("close", CloseDailyRewardsPanel, Tone.White).Named("Close");
        var card = new Node()
            .Sized(980, 740)
            .OnCream()
            .With(_boxes.At(0, 30), _dailyRewardText.At(0, -280), _closeButton.Pin(Anchor.TopRight, -28, -20));
        this.Fill().Hidden().Add(new Dimmer(), card, ribbon);
        _entryTransitionUI = Attach(
            new RibbonEntryTransitionUI(ribbon) { RunOnEnable = false, AlphaWithRibbonMove = [card] }
        );
    }

    public bool IsOpen { get; private set; }

    private static DailyRewards Rules => DailyRewards.Instance;

    public static void AddTo(TableScene scene)
    {
        var panel = scene.Popups.Add(new DailyRewardsUI());
        PlayMenuUIManager.Instance.onDailyRewardsOpen.Subscribe(panel, panel.OnDailyRewardButtonClicked);
        PlayMenuUIManager.Instance.Decorate(MenuEntry.Gifts, panel.Decorate);
    }

    public void OnDailyRewardButtonClicked()
    {
        // Open reads only the record in memory. Without this step, yesterday's opened boxes could
        // still be shown after midnight.
        Rules.RollOver();
        Open();
    }

    public void Open()
    {
        AudioManager.Instance.PlayPopupOpen();
        // Open can be called while the panel is up, as when ShowDailyRewardsAndUnlock frees
        // another box. The slots then stay as they are and are only repainted below.
        if (!IsOpen)
        {
            // Slots are built anew for each showing, because a revealed slot has lost its lid and
            // has no way back to its closed look.
            _boxes.DestroyChildren();
            _rewardSlots = [.. Enumerable.Range(0, DailyRewards.Boxes).Select(NewSlot)];
            _boxes.Add(_rewardSlots);
            // Until the boxes can be seen, a click meant for a card must not open one.
            (IsOpen, IgnoresPointer, Interactable) = (true, false, false);
            BringToFront();
            _entryTransitionUI.Show();
            // This lifts the block on the whole panel. The flags that ShowDailyRewardsPanel sets
            // on the boxes and the close button are separate, so setting them does not end this
            // wait early.
            _boxes.After(EntrySeconds, () => Interactable = true);
            StartRoutine(AnimateBoxes());
        }
        ShowDailyRewardsPanel();
    }

    public void CloseDailyRewardsPanel()
    {
        AppOpenPopupHandler.Instance.SetDailyRewardsClosed();
        _entryTransitionUI.Hide();
        StopAllRoutines();
        (IsOpen, IgnoresPointer) = (false, true);
        _closed.Raise();
    }

    private GiftSlot NewSlot(int index) => new(index, () => OnRewardSlotClicked(index));

    private void Decorate(MenuTile tile)
    {
        if (!tile.Active)
            return;
        var countdown = tile.ShowCountdown(TimerHandler.DailyRewardTimerKey);
        // The record must be loaded before the first Refresh, which would otherwise count the
        // boxes of an empty default record.
        Rules.RollOver();
        Refresh();
        _closed.Subscribe(tile, Refresh);

        // The dot shows while no box is open and the countdown once all three are. With one or two
        // open, neither shows.
        void Refresh() =>
            (tile.Dot.Active, countdown.Active) = (Rules.OpenedCount == 0, Rules.OpenedCount >= DailyRewards.Boxes);
    }

    private void ShowDailyRewardsPanel()
    {
        var record = Rules.CurrentClaimDetails;
        Log.Info(
            $"ShowDailyRewardsPanel: indexes={string.Join(',', record.rewardIndex)} | adWatched={string.Join(',', record.adWatched)}"
        );
        foreach (var (index, slot) in _rewardSlots.Index())
            slot.Show(Rules.IsOpened(index), Rules.NeedsAd(index));
        UpdateRewardString();
        _boxes.Interactable = _closeButton.Interactable = true;
    }

    /// <summary>
    /// The last unopened box sets the text. On a fresh day no box needs an ad, so it offers a free
    /// one. If box 0 is opened first, adWatched becomes [0], box 2 needs an ad and the text asks
    /// for one. With no box left, the default applies.
    /// </summary>
    private void UpdateRewardString() =>
        _dailyRewardText.Text = Enumerable
            .Range(0, DailyRewards.Boxes)
            .Where(box => !Rules.IsOpened(box))
            .Select(box => Rules.NeedsAd(box) ? AdGiftString : FirstGiftString)
            .LastOrDefault(ComeBackTomorrowString);

    private IEnumerator AnimateBoxes()
    {
        foreach (var (_, slot) in _rewardSlots.Index().Where(box => Rules.IsOpened(box.Index)))
            slot.Box.ShowOpened();
        // The filter is evaluated as the loop advances, so a box opened during an earlier wait is
        // passed over and does not start to rattle.
        foreach (var (_, slot) in _rewardSlots.Index().Where(box => !Rules.IsOpened(box.Index)))
        {
            slot.Box.Beckon();
            yield return Wait.Seconds(1);
        }
    }

    private void OnRewardSlotClicked(int index)
    {
        if (Rules.IsOpened(index))
            return;
        // The reward row follows how many boxes are open, not which box was clicked. Roll indexes
        // the table without a check, so this test has to come first.
        if (!RemoteConfigConstants.Rewards.HasRow(Rules.OpenedCount))
            Log.Error("Invalid reward index");
        else if (Rules.NeedsAd(index))
            AdsHandler.Instance.ShowAd(TypeOfAd.Rewarded, "daily_reward", EconomyHandler.Instance, OnAdEnded);
        else
            PlayGiftAnimation(index, Rules.IsEarnedByAd(index));

        // A watched ad counts for its box also when the boxes have gone meanwhile: it then opens without another, as
        // earned by an ad.
        void OnAdEnded(bool watched)
        {
            if (!watched)
                return;
            // The ad is recorded before the check that the panel is alive, so the stored record
            // keeps it even if nothing can be played.
            Rules.AdWatched(index);
            if (IsAlive)
                PlayGiftAnimation(index, watchedAd: true);
        }
    }

    private void PlayGiftAnimation(int boxIndex, bool watchedAd)
    {
        var slot = _rewardSlots[boxIndex];
        // Roll must run before ClaimReward, which raises OpenedCount. With one box open, Roll
        // reads row 1; after the claim the count is 2.
        var (type, id, rolled) = Rules.Roll();
        // The claim is stored before any animation starts, so the box counts as opened even if the
        // panel closes midway.
        var (icon, amount) = Rules.ClaimReward(type, boxIndex, id, rolled);
        var prize = Payout.Owe(this, () => Pay(type, amount, slot.Prize, watchedAd)).Worth(InWallet(type), amount);
        if (Rules.OpenedCount < DailyRewards.Boxes)
            NotificationManager.Instance.SetupDailyRewardsNotification();
        else
            NotificationManager.Instance.ClearDailyRewardsNotification();

        // Further picks and the close button stay blocked until HandOver calls
        // ShowDailyRewardsPanel, which sets both flags back.
        _boxes.Interactable = _closeButton.Interactable = false;
        foreach (var other in _rewardSlots.Where(other => other != slot))
            other.FadeTo(0.5f, 0.2f);
        slot.Reveal(icon, amount);
        StartRoutine(HandOver(prize, isBooster: type is RewardType.JOKER or RewardType.WAND));
    }

    /// <summary>
    /// Themes give null, as ClaimReward has already unlocked them. Pay does nothing for them
    /// either.
    /// </summary>
    private static PlayerData.Wallet.RewardType? InWallet(RewardType type) =>
        type switch
        {
            RewardType.COINS => PlayerData.Wallet.RewardType.Coin,
            RewardType.JOKER => PlayerData.Wallet.RewardType.Joker,
            RewardType.WAND => PlayerData.Wallet.RewardType.Wand,
            _ => null,
        };

    private static void Pay(RewardType type, int amount, Node from, bool watchedAd)
    {
        if (type == RewardType.COINS)
            CoinAnimation.Instance.PlayCoinAnimation(from, amount, null, watchedAd, "gift_reward");
        else if (type is RewardType.JOKER or RewardType.WAND)
        {
            var booster = type == RewardType.JOKER ? PowerUpType.Joker : PowerUpType.Wand;
            InventoryHandler.Instance.AddPowerUp(booster, amount, "DailyRewardUI", from.WorldPosition);
        }
    }

    /// <summary>
    /// Counted from the click, coins are paid after 0.4 + 0.1 = 0.5 seconds and boosters after 0.4
    /// + 1.1 = 1.5. The boxes can be used again two seconds later.
    /// </summary>
    private IEnumerator HandOver(Payout prize, bool isBooster)
    {
        yield return Wait.Seconds(GiftBox.StrainSeconds);
        AudioManager.Instance.PlayGiftOpen();
        yield return Wait.Seconds(isBooster ? 1.1f : 0.1f);
        prize.Pay();
        yield return Wait.Seconds(2);
        _rewardSlots.ForEach(slot => slot.FadeTo(1, 0.5f, Ease.OutQuad));
        ShowDailyRewardsPanel();
    }
}
