/*
 * Pays the curtain's reward. rewardUser marks the flow as paying, then hands coins to
 * CoinAnimation or runs the booster routine, which shakes the icon, drops copies of it and adds to
 * the inventory. Both ways end in OnRewardGiven, and that state closes the panel. RewardOf
 * describes the same reward for an ad whose answer comes after the curtain has gone.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Ads.Curtain;

public sealed partial class SolitatireAdcurtain
{
    private const int DropImages = 3;
    private const float ShakeDegrees = 15;
    private const float ShakeStepSeconds = 0.1f;
    private const float FirstDropSeconds = 0.35f;
    private const float BetweenDropsSeconds = 0.25f;
    private const float LingerSeconds = 1;
    private const string CoinSource = "REWARDED_INTERSTITIAL";
    private const string BoosterSource = "SolitaireAdCurtain";

    private Icon RewardImage => postAdCurtain.Reward.Icon;

    /// <summary>Coins fly to the counter; boosters drop from the curtain, and are counted at once.</summary>
    private AdReward RewardOf(int amount) =>
        Booster is { } booster
            ? new(booster, amount, BoosterSource, Flies: false)
            : new(PowerUpType.NONE, amount, CoinSource);

    protected override void rewardUser()
    {
        // A reward of 5 is paid as 10 after the doubling ad.
        var amount = Counts.Times(_reward.rewardAmount, _isDouble ? 2 : 1);
        // The state moves on before anything is paid. The buttons check it, so a second tap on
        // Collect cannot pay again.
        Flow.OnRewardBeingGiven();
        if (Booster is { } booster)
            StartRoutine(AnimatePowerupCollection(booster, amount));
        else
            CoinAnimation.Instance.PlayCoinAnimation(
                RewardImage,
                amount,
                Flow.OnRewardGiven,
                watchedAd: true,
                CoinSource
            );
    }

    private IEnumerator AnimatePowerupCollection(PowerUpType booster, int amount)
    {
        // The debt is set up before the animation and paid after the last drop, 0.35 + 3 × 0.25 =
        // 1.1 seconds in. The panel is told to close one second later.
        var prize = Payout
            .Owe(this, () => InventoryHandler.Instance.AddPowerUp(booster, amount, BoosterSource))
            .Worth(booster, amount);
        // Runs beside this routine and is not waited for. Its three turns take 0.3 seconds, so the
        // icon is upright again before the first drop at 0.35.
        StartRoutine(ShakeAnimate());
        yield return Wait.Seconds(FirstDropSeconds);
        for (var i = 0; i < DropImages; i++)
        {
            Drop();
            yield return Wait.Seconds(BetweenDropsSeconds);
        }
        prize.Pay();
        yield return Wait.Seconds(LingerSeconds);
        Flow.OnRewardGiven();
    }

    private IEnumerator ShakeAnimate()
    {
        yield return Turn(0, ShakeDegrees);
        yield return Turn(ShakeDegrees, -ShakeDegrees);
        yield return Turn(-ShakeDegrees, 0);

        Tween Turn(float from, float to) =>
            this.Animate(from, to, ShakeStepSeconds, angle => RewardImage.Rotation = angle);
    }

    private void Drop()
    {
        // Each drop is a new icon laid over the reward's, which itself stays in place. The sprite
        // has been set by setRewardImage when the curtain opened.
        var image = Add(new Icon(RewardImage.Sprite!, RewardImage.Width));
        image.WorldPosition = RewardImage.WorldBounds.Center;
        image.FallAway();
    }
}
