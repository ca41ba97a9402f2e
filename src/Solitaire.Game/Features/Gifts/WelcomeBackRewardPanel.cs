/*
 * Gives one joker and three wands, and then holds the offer back for three days. The constructor
 * compares the stored moment of the last claim with the clock and settles the look of the whole
 * dialog from that. From then on the claim button's Interactable carries the state: a claim
 * switches it off, and OnClosing reads it to tell whether an offer was left behind.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.Gifts;

/// <summary>The reward behind the game's shortcut. It can be claimed again after three days.</summary>
public sealed class WelcomeBackRewardPanel : Dialog
{
    public const string LastClaimKey = "welcome_reward_key";
    private const string Source = "WelcomeBackReward";
    private const int Jokers = 1;
    private const int Wands = 3;
    private static readonly TimeSpan Interval = TimeSpan.FromDays(3);

    private readonly TextButton _claimButton;

    public WelcomeBackRewardPanel()
        : base("Welcome Back!")
    {
        // A missing or unreadable moment counts as never claimed. Exactly three days is enough,
        // while two days and 23 hours is not.
        var canClaim =
            !MyUtils.TryParseMoment(Prefs.GetString(LastClaimKey, ""), out var last) || Clock.Now - last >= Interval;
        _claimButton = Button.Primary("Claim", ClaimReward);
        _claimButton.Active = _claimButton.Interactable = canClaim;

        Frame.Illustrate(canClaim ? "gift" : "gift-open");
        Body.Add(
            new Label(
                canClaim ? "Here is a little something for your next deal." : "Reward already claimed!",
                TextStyle.Body
            ),
            new Row(gap: 110) { Opacity = canClaim ? 1 : 0.4f }.With(
                new RewardView("joker", $"+{Jokers}", 190, stacked: true),
                new RewardView("wand", $"+{Wands}", 190, stacked: true)
            ),
            _claimButton
        );
    }

    protected override void OnOpening() => Report("open");

    /// <summary>
    /// A dialog that had nothing to offer, or whose reward was taken, closes without this report.
    /// </summary>
    protected override void OnClosing()
    {
        if (_claimButton.Interactable)
            Report("unclaimed");
    }

    private static void Report(string status)
    {
        GameFlowEvents.Instance.OnWelcomeBackReward.Raise(status);
        EventLogger.Instance.RecordWelcomeBackReward(status);
    }

    private void ClaimReward()
    {
        // The new moment is stored before the boosters are handed out, and the button goes off
        // before Close, or OnClosing would report the claimed reward as unclaimed.
        Prefs.SetString(LastClaimKey, MyUtils.MomentText(Clock.Now));
        var from = BoosterCollection.Instance.WorldPosition;
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Joker, Jokers, Source, from);
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Wand, Wands, Source, from);
        (_claimButton.Interactable, _claimButton.Text) = (false, "Claimed");
        Report("claimed");
        Close();
    }
}
