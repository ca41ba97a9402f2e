/*
 * Draws one reward by weight and leads the player from the countdown to the payment. When the
 * countdown ends, Watch shows a rewarded ad, and a watched one turns the curtain to its second
 * face. There Collect pays the reward as it is, and the double offer shows another ad and pays
 * twice. Payment ends in REWARD_GIVEN, which hides the panel. The VIP popup pauses the countdown,
 * and closing it either resumes the countdown or ends the curtain. The button handlers check the
 * flow's state first, as each is valid only in some stages.
 */
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Store.Vip;
using static Solitaire.Ads.Curtain.REWARDED_INTERSTITIAL_STATE;

namespace Solitaire.Ads.Curtain;

/// <summary>The game's curtain: it pays coins or boosters, and may offer to double them, or VIP to skip the ads.</summary>
public sealed partial class SolitatireAdcurtain : AdCurtain
{
    private readonly Action _hidePanel;
    private readonly Button[] _vipButtonObjects;
    private readonly Button _doubleAdObject;
    private RewardedInterstitialADData _reward = new();
    private bool _isDouble;

    public SolitatireAdcurtain(Action hidePanel)
    {
        _hidePanel = hidePanel;
        // One for each face, the first face's button first. SettleOffers switches both together.
        _vipButtonObjects = [VipButton(), VipButton()];
        _doubleAdObject = Button.WatchAd("Double It", OnDoubleRewardClicked).Sized(620, 132);
        preAdCurtain = new CurtainFace(
            "Bonus Break",
            "A short ad is coming up. Watch it to get",
            Tone.Blue,
            preAdTimerFillImage,
            _vipButtonObjects[0]
        );
        postAdCurtain = new CurtainFace(
            "Your Reward",
            "Thanks for watching!",
            Tone.Red,
            _doubleAdObject,
            Button.Secondary("Collect", OnContinueClicked).Sized(620, 132),
            _vipButtonObjects[1]
        );
        this.Fill().Add(preAdCurtain, postAdCurtain);

        Button VipButton() => new TextButton("No Ads with VIP", Tone.Gold, OnPurchaseIAP, "vip").Sized(620, 108);
    }

    /// <summary>The placement of the interstitial that the curtain stands in for.</summary>
    public static string placementID
    {
        get => Request.Instance.Placement;
        set => Request.Instance.Placement = value;
    }

    protected override CurtainFace preAdCurtain { get; }
    protected override CurtainFace postAdCurtain { get; }

    /// <summary>Null when the reward is coins.</summary>
    private PowerUpType? Booster =>
        (PowerUpType)_reward.rewardType is >= PowerUpType.Joker and <= PowerUpType.Hint and var booster
            ? booster
            : null;

    public override void StartCurtain()
    {
        // With weights 1 and 3, a roll of 2.5 leaves 1.5 after the first entry and -1.5 after the
        // second, so index 1 is drawn. An empty table gives -1, and the panel closes before the
        // countdown is started.
        var index = Flow.GetRandomRewardIndexBasedOnProbability();
        if (index < 0)
        {
            _hidePanel();
            return;
        }
        // The reward must be chosen before the base method runs, because the texts, the picture
        // and the logged event all read it.
        setSelectedIndex(index);
        base.StartCurtain();
    }

    // The entry itself is kept, for a fetch may replace the table while the curtain is open.
    public void setSelectedIndex(int index) => _reward = Flow.interstitialADData[index];

    public void resetDouble() => _isDouble = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        VIPPopupUI.OnVipPopupClosed.Subscribe(this, OnVIPPopupClosed);
    }

    protected override void SetStateUI(REWARDED_INTERSTITIAL_STATE state)
    {
        base.SetStateUI(state);
        // Both the coin and the booster payment end in this state, so the panel closes here for
        // either.
        if (state == REWARD_GIVEN)
            _hidePanel();
    }

    // It is the panel that comes and goes, so this only makes the faces ready.
    protected override void setCurtainActive(bool newState)
    {
        // The argument is not read. Starting and stopping the curtain both settle the offers
        // again, drop an earlier doubling and log the reward, and neither changes Active.
        SettleOffers();
        resetDouble();
        EventLogger.Instance.RecordRewardedInterstitial(_reward.rewardType, _reward.rewardAmount);
    }

    protected override void setRewardText()
    {
        // A type outside the booster range is named as coins. An amount of 5 then reads "5 Coins",
        // and 1 reads "1 Coin".
        var name = Booster?.ToString() ?? "Coin";
        preAdCurtain.Reward.Amount.Text = postAdCurtain.Reward.Amount.Text =
            $"{_reward.rewardAmount} {name}{(_reward.rewardAmount == 1 ? "" : "s")}";
    }

    protected override void setRewardImage()
    {
        var icons = IconHandler.Instance.RewardIconDict;
        // Both faces get the same picture now, so the second is ready before the ad begins. Undo
        // has its own image and is not looked up in the dictionary.
        preAdCurtain.Reward.Icon.Sprite = postAdCurtain.Reward.Icon.Sprite = Booster switch
        {
            PowerUpType.Joker => icons[RewardType.Joker],
            PowerUpType.Wand => icons[RewardType.Wand],
            PowerUpType.Hint => icons[RewardType.Hint],
            PowerUpType.Undo => Icon.Load("undo-blue"),
            _ => icons[RewardType.Coin],
        };
    }

    /// <summary>
    /// The placement keeps the name of the interstitial it replaces: "level_end" is sent as
    /// "level_end_RVINT". A watched ad moves the flow to AFTER_AD_SHOWN, and the player then
    /// chooses how to collect.
    /// </summary>
    protected override void OnShowRewarded() => Watch(placementID + "_RVINT", _reward.rewardAmount, Flow.OnAdShown);

    private void SettleOffers()
    {
        // When this gives null, neither pattern below matches, and both offers stay hidden.
        Json.TryRead(Flow.extraData, out SolitaireRewardedInterstitialExtraData? extras);
        foreach (var offer in _vipButtonObjects)
            offer.Active =
                extras is { shouldShowVIP: true } && RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig.AllowShown;
        // The offer needs a rewarded ad that can be shown at the moment the offers are settled,
        // besides the permission in the extras.
        _doubleAdObject.Active = extras is { shouldShowDoubleAd: true } && AdsHelper.CanShowAd(TypeOfAd.Rewarded);
    }

    /// <summary>
    /// An ad that is not watched to its end closes the curtain, with nothing gained. One that is watched after the
    /// curtain has gone is worth <paramref name="amount"/>, for the next table to pay.
    /// </summary>
    private void Watch(string placement, int amount, Action onWatched)
    {
        // No button may be tapped while the ad is under way. Input comes back only after a watched
        // ad, since otherwise the curtain is closing.
        Interactable = false;
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            placement,
            EconomyHandler.Instance,
            OwedRewards.Keep(this, OnAnswer, RewardOf(amount))
        );

        void OnAnswer(bool wasWatched)
        {
            Interactable = wasWatched;
            (wasWatched ? onWatched : _hidePanel)();
        }
    }

    private void OnContinueClicked()
    {
        // The first tap moves the flow on to REWARD_BEING_GIVEN, so further taps do nothing.
        if (Flow.currentState == AFTER_AD_SHOWN)
            rewardUser();
    }

    private void OnDoubleRewardClicked()
    {
        if (Flow.currentState != AFTER_AD_SHOWN)
            return;
        EventLogger.Instance.RecordBtnClick("double_rewards_adscreen");
        // The first reward has not been paid yet, so the amount owed for a late answer is the
        // whole double: 10 for a reward of 5, not another 5.
        Watch("CLAIM_REWARD_RVINT", Counts.Times(_reward.rewardAmount, 2), PayDouble);

        void PayDouble()
        {
            // Must be set before rewardUser, which reads it to work out the amount.
            _isDouble = true;
            rewardUser();
        }
    }

    private void OnPurchaseIAP()
    {
        // Once the payment has begun, the popup may no longer interrupt it.
        if (Flow.currentState > AFTER_AD_SHOWN)
            return;
        // Without the pause the countdown could run out and start the ad behind the popup.
        Flow.PauseLoading(true);
        RewardedInterstiatialUiPanelManager.Instance.ShowMenu(PanelType.VIPPopup);
        EventLogger.Instance.RecordBtnClick(
            Flow.currentState == BEFORE_AD_SHOWN ? "vip_rvint_before" : "vip_rvint_after"
        );
    }

    private void OnVIPPopupClosed()
    {
        // A subscriber leaves without the ad and without the reward. The countdown is kept paused
        // so that it cannot start an ad while the panel closes.
        if (VIPSubscriptionManager.IsSubscribed)
        {
            Flow.PauseLoading(true);
            _hidePanel();
        }
        else if (Flow.currentState == BEFORE_AD_SHOWN)
            Flow.PauseLoading(false);
    }

    /// <summary>
    /// Holds the placement outside any curtain, so that it can be set before one is created.
    /// </summary>
    private sealed class Request : PerRun<Request>
    {
        public string Placement { get; set; } = "";
    }
}
