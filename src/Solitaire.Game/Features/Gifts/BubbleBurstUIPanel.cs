/*
 * Offers one randomly drawn reward in return for a rewarded ad. The draw happens once per panel,
 * and the picture, the ad's reward entry and the payout all read that same Reward. A claim shows
 * the ad, and OnAdEnded then pays coins or boosters and hands HidePanel on as the callback. The
 * close button is held back for the first three seconds.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;

namespace Solitaire.Features.Gifts;

/// <summary>What was in the balloon: a random reward, for an ad.</summary>
public sealed class BubbleBurstUIPanel : PopupPanel
{
    private const float CloseDelaySeconds = 3;

    /// <summary>
    /// PowerUpType.NONE marks coins. It sends the payout to the coin animation instead of the
    /// inventory and also picks the source text.
    /// </summary>
    private static readonly IReadOnlyList<RewardData> Rewards =
    [
        new("coins-medium", 25, "coin", PowerUpType.NONE),
        new("joker", 1, "joker", PowerUpType.Joker),
        new("wand", 2, "wand", PowerUpType.Wand),
        new("hint", 5, "hint", PowerUpType.Hint),
    ];

    private readonly RewardView _prize;
    private readonly Button _claimButton;

    public BubbleBurstUIPanel()
        : base(PanelType.BubbleBurstPopup, "Surprise!", Tone.Purple)
    {
        _prize = new RewardView(Reward.icon, $"x{Reward.amount}", 230, stacked: true);
        _claimButton = Button.WatchAd("Claim", OnClaimClick);
        Frame.Illustrate("balloon");
        Frame.CloseButton.Active = false;
        Body.Add(new Label("Look what was in the balloon!", TextStyle.Body), _prize, _claimButton);
    }

    /// <summary>
    /// The initializer runs ahead of the constructor's body, which already needs the icon and the
    /// amount.
    /// </summary>
    public RewardData Reward { get; } = Rng.Shared.Pick(Rewards);

    protected override void OnCreate() => Frame.After(CloseDelaySeconds, ShowCloseButton);

    private void ShowCloseButton() => Frame.CloseButton.PopIn();

    /// <summary>
    /// The AdReward names the same booster, amount and source that OnAdEnded pays, so a change to
    /// one belongs in the other too.
    /// </summary>
    private void OnClaimClick() =>
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            "balloon_reward",
            EconomyHandler.Instance,
            OwedRewards.Keep(
                this,
                OnAdEnded,
                new AdReward(Reward.booster, Reward.amount, SourceOf(Reward.booster), Report: Collected)
            )
        );

    private AdRewardReport Collected => new AdRewardReport.BalloonRewardCollected(Reward.rewardType);

    private static string SourceOf(PowerUpType booster) => booster == PowerUpType.NONE ? "BUBBLE_BURST" : "BubbleBurst";

    /// <summary>
    /// An ad that was not watched to its end pays nothing and leaves the panel open.
    /// </summary>
    private void OnAdEnded(bool watched)
    {
        if (!watched)
            return;
        // The panel stays up while the reward flies, so the button is switched off first to keep a
        // second claim out.
        _claimButton.Interactable = false;
        if (Reward.booster == PowerUpType.NONE)
            CoinAnimation.Instance.PlayCoinAnimation(
                _prize.Amount,
                Reward.amount,
                HidePanel,
                true,
                SourceOf(Reward.booster)
            );
        else
            InventoryHandler.Instance.AddPowerUp(
                Reward.booster,
                Reward.amount,
                SourceOf(Reward.booster),
                _prize.Icon.WorldPosition,
                HidePanel
            );
        Collected.Send();
    }

    /// <param name="booster">None for coins.</param>
    public sealed record RewardData(string icon, int amount, string rewardType, PowerUpType booster);
}
