/*
 * Pays a fixed number of coins for a watched ad. Both buttons go through Offer and differ in the
 * analytics source and in what follows the payment: one closes the popup, the other keeps it open
 * for another ad. The flag _isClicked is shared, so only one offer runs at a time.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;

namespace Solitaire.Store.WatchAndEarn;

/// <summary>Offers a few coins for an ad, to a player who cannot afford something.</summary>
public sealed class WatchAdCoin : PopupPanel
{
    private const int Coins = 40;
    private const string Placement = "COIN";

    private readonly RewardView _reward = new("coin", $"+{Coins}", 150);
    private bool _isClicked;

    public WatchAdCoin()
        : base(PanelType.GetCoinsForAd, "Need Coins?")
    {
        Frame.Illustrate("coins-medium");
        Body.Add(
            new Label("Watch a short ad to earn some.", TextStyle.Body),
            _reward,
            Button.WatchAd("Watch Ad", WatchAd),
            Button.Link("Watch, and stay for more", WatchAdAtVIP)
        );
    }

    public void WatchAd() => Offer("watch_ad_pop", whenPaid: HidePanel);

    /// <summary>
    /// Frees the buttons only once the coins are paid, so the next ad cannot overlap the animation.
    /// </summary>
    public void WatchAdAtVIP() => Offer("watch_ad_pop_VIP", whenPaid: () => _isClicked = false);

    private void Offer(string source, Action whenPaid)
    {
        if (_isClicked)
            return;
        _isClicked = true;
        // A watched ad pays, also when this popup has gone meanwhile.
        AdsHandler.Instance.ShowAd(TypeOfAd.Rewarded, Placement, EconomyHandler.Instance, OnAdEnded);

        void OnAdEnded(bool wasWatched)
        {
            // An ad that was not watched pays nothing and lets the player try again. Without a
            // living popup there is no icon to animate from, so the coins are added directly.
            if (!wasWatched)
                _isClicked = false;
            else if (IsAlive)
                CoinAnimation.Instance.PlayCoinAnimation(_reward.Icon, Coins, whenPaid, watchedAd: true, source);
            else
                EconomyHandler.Instance.AddCoins(Coins, watchedAd: true, source, playSound: true);
        }
    }
}
