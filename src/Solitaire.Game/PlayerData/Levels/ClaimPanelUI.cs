/*
 * Shows an achievement's boosters, claims them as soon as the panel is open, and then offers them
 * a second time for a rewarded ad. ShowClaimPanel builds, opens and claims in that order; a
 * successful claim swaps the Claim button for the ad offer. The first helping is left to
 * AchievementHandler, while the second is added here by OnAdEnded, which also passes on the call
 * to close.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Scenes;

namespace Solitaire.PlayerData.Levels;

/// <summary>Claims an achievement's reward as it opens, and offers the same boosters again for an ad.</summary>
public sealed class ClaimPanelUI : Dialog
{
    private const string Placement = "REWARD_ACH";

    private readonly int _achievementId;
    private readonly List<Prize> _prizes;
    private readonly TextButton _claimButton;
    private readonly TextButton _watchAdButton;
    private readonly Column _adWindow = new Column(gap: 28).Hidden();

    private ClaimPanelUI(int id, Sprite icon, string heading, string description, int jokerReward, int wandReward)
        : base(heading)
    {
        _achievementId = id;
        _prizes = [new(PowerUpType.Joker, "joker", jokerReward), new(PowerUpType.Wand, "wand", wandReward)];
        // Boosters with nothing to give get no tile. The list may end up empty, in which case no
        // ad is offered after the claim.
        _prizes.RemoveAll(prize => prize.Amount <= 0);
        _claimButton = Button.Primary("Claim", OnClaimButton);
        _watchAdButton = Button.WatchAd("Double It", OnAdWatchButton);

        Frame.Illustrate(new Icon(icon, 280));
        Body.Add(
            new Label(description, TextStyle.Body),
            new Row(gap: 36).With(_prizes),
            _claimButton,
            _adWindow.With(new Label("Watch an ad to get the same again.", TextStyle.Small), _watchAdButton)
        );
    }

    /// <summary>The tier named by <paramref name="subId"/> is always the achievement's current one.</summary>
    public static void ShowClaimPanel(
        int id,
        int subId,
        Sprite icon,
        string heading,
        string description,
        int jokerReward,
        int wandReward
    )
    {
        var panel = new ClaimPanelUI(id, icon, heading, description, jokerReward, wandReward);
        // A GameScene must exist, as its popups hold the panel.
        panel.OpenOnce(App.Current.Scenes.Find<GameScene>()!.Popups);
        panel.OnClaimButton();
    }

    private void OnClaimButton()
    {
        // A refused claim leaves the Claim button in place, so it can be pressed again, and the ad
        // offer stays hidden.
        if (!AchievementHandler.Instance.ClaimAchievement(_achievementId))
            return;
        AchievementHandler.Instance.UpdateProgressCount();
        _claimButton.Active = false;
        _adWindow.Active = _prizes.Count > 0;
        _prizes.ForEach(prize => prize.Tick.PopIn());
    }

    private void OnAdWatchButton()
    {
        // Off while the ad is under way, so that one offer cannot start two ads. OnAdEnded turns
        // it on again only if the ad was not watched, which limits the extra helping to one per
        // panel.
        _watchAdButton.Interactable = false;
        // The rewards handed to OwedRewards have the same types and amounts as those OnAdEnded
        // adds; change them together.
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            Placement,
            EconomyHandler.Instance,
            OwedRewards.Keep(
                this,
                OnAdEnded,
                _prizes.Select(prize => new AdReward(prize.Type, prize.Amount, Placement))
            )
        );
    }

    private void OnAdEnded(bool wasWatched)
    {
        _watchAdButton.Interactable = !wasWatched;
        if (!wasWatched)
            return;
        // Each booster is added from its own tile's place. Close goes with the last one only, so
        // it is passed once: with jokers and wands, it goes with the wands.
        foreach (var prize in _prizes)
            InventoryHandler.Instance.AddPowerUp(
                prize.Type,
                prize.Amount,
                Placement,
                prize.WorldPosition,
                prize == _prizes[^1] ? Close : null
            );
        AchievementHandler.Instance.UpdateProgressCount();
    }

    /// <summary>
    /// Both the record of what is given and its tile on the panel, so that the payment can use the
    /// tile's position.
    /// </summary>
    private sealed class Prize : Node
    {
        public Prize(PowerUpType type, string icon, int amount)
        {
            (Type, Amount) = (type, amount);
            this.Sized(250).OnTile().Add(new RewardView(icon, $"x{amount}", 140, stacked: true), Tick);
        }

        public PowerUpType Type { get; }
        public int Amount { get; }
        /// <summary>
        /// Stays hidden until the claim has succeeded, when OnClaimButton pops it in.
        /// </summary>
        public Node Tick { get; } = new Icon("done", 72).Pin(Anchor.TopRight, -14, -14).Hidden();
    }
}
