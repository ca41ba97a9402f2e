/*
 * Turns a coin reward into a queued flight that credits the wallet share by share as its coins
 * land. The public overloads settle where the coins start and end, then go through Play, which
 * announces the whole reward and queues a RewardFlight holding both the credit and the show.
 * FlightQueue runs one show at a time and credits whatever that show did not land, so the routines
 * here decide when coins are counted, not whether.
 */
using Solitaire.Shell;
using Solitaire.Shell.Audio;

namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// Pays coins by flying them to a counter. Flights take turns; what has not landed when the scene is left is credited
/// then, without the callback.
/// </summary>
public sealed class CoinAnimation : SceneSingleton<CoinAnimation>
{
    private const int CoinsPerFlight = 10;
    private const float CoinSize = 84;
    private const int NearestScatter = 60;
    private const int FarthestScatter = 200;
    private const float FadeSeconds = 0.5f;
    private const float MoveSeconds = 0.3f;

    private readonly FlightQueue _flights;
    private readonly Node _overlay = new Node().Fill().Hidden();
    private readonly CoinCounter _coinbox = new CoinCounter().InCorner();
    private readonly RewardView _coinText = new RewardView("coins-medium", "", 300, stacked: true).OnDark();
    private readonly Node _centerCoinIcon = new();

    public CoinAnimation()
    {
        this.Fill();
        _flights = Attach(new FlightQueue());
        Add(
            _overlay.With(
                new Dimmer { HidesScreensBelow = false },
                _centerCoinIcon.With(new Rays(1100), _coinText.At(0, -60)),
                _coinbox
            )
        );
    }

    /// <summary>
    /// Covers waiting flights too. A finished flight leaves the queue before its callback runs, so
    /// the callback sees false here if nothing else is queued.
    /// </summary>
    public bool IsAnimating => _flights.IsBusy;

    /// <summary>Dims the screen, shows "+N" in its middle, and flies the coins from there.</summary>
    public void PlayCoinAnimation(int coinCount, Action? onAnimationEnd, bool watchedAd, string source) =>
        Play(coinCount, onAnimationEnd, watchedAd, source, flight => FlyOverDim(flight, start: null));

    /// <summary>Dims the screen, and flies the coins from a node.</summary>
    public void PlayCoinAnimation(
        Node startTransform,
        int coinCount,
        Action? onAnimationEnd,
        bool watchedAd,
        string source
    )
    {
        // Read now rather than inside the lambda, because the node may have moved or gone by the
        // time the flight's turn comes.
        var start = startTransform.WorldBounds.Center;
        Play(coinCount, onAnimationEnd, watchedAd, source, flight => FlyOverDim(flight, start));
    }

    /// <summary>Only the coins, from a node to a world position: for a screen with a counter of its own.</summary>
    public void PlayCoinAnimation(
        Node startTransform,
        Vector2 endPos,
        int coinCount,
        Action? onAnimationEnd,
        bool watchedAd,
        string source
    )
    {
        var start = startTransform.WorldBounds.Center;
        Play(coinCount, onAnimationEnd, watchedAd, source, flight => Fly(flight, start, endPos));
    }

    private void Play(int coinCount, Action? onEnd, bool watchedAd, string source, Func<RewardFlight, IEnumerator> show)
    {
        // A negative amount never reaches the queue, yet the callback still runs so that a caller
        // waiting for it can go on. Zero is not refused.
        if (EconomyHandler.IsRefused(coinCount, "coins", source))
        {
            onEnd?.Invoke();
            return;
        }
        // Announced once for the full amount. The credit below uses the silent AddCoins overload,
        // or each landing share would be announced again.
        EconomyHandler.AnnounceReward(coinCount, source);
        _flights.Enqueue(
            new(
                RewardType.Coin,
                coinCount,
                coins => EconomyHandler.Instance.AddCoins(coins, watchedAd, source),
                show,
                onEnd
            )
        );
    }

    private IEnumerator FlyOverDim(RewardFlight flight, Vector2? start)
    {
        _centerCoinIcon.Active = start is null;
        _coinText.Amount.Text = $"+{flight.Amount}";
        yield return _overlay.FadeIn(FadeSeconds, Ease.OutCubic);
        yield return Fly(flight, start ?? _centerCoinIcon.WorldPosition, _coinbox.LandingPoint);
        yield return _overlay.FadeOut(FadeSeconds, Ease.OutCubic);
    }

    private IEnumerator Fly(RewardFlight flight, Vector2 start, Vector2 end)
    {
        AudioManager.Instance.PlayCoinEarn();
        List<(Node Coin, int Value)> coins = [];
        foreach (var value in flight.Shares(CoinsPerFlight))
        {
            coins.Add((Scatter(start), value));
            yield return Wait.Seconds(0.02f);
        }
        // Scattering takes 0.3 s, so this pause lets even the last coin come to rest before the
        // coins leave for the counter.
        yield return Wait.Seconds(0.5f);

        foreach (var (coin, value) in coins)
        {
            // The share is credited only on arrival, so the balance climbs coin by coin.
            coin.MoveToWorld(end, MoveSeconds, Ease.InOutCubic).Then(coin.Destroy).Then(() => flight.Land(value));
            yield return Wait.Seconds(0.03f);
        }
        // The coins are still in the air when the loop ends. Ending the show here would make the
        // queue credit the rest at once and start the next flight.
        yield return Wait.While(() => coins.Exists(flying => flying.Coin.IsAlive));
    }

    private Icon Scatter(Vector2 start)
    {
        var (sin, cos) = MathF.SinCos(Rng.Shared.Range(0, MathF.Tau));
        // A unit vector in a random direction, scaled to the scatter distance: angle 0 and
        // distance 100 give (100, 0).
        var offset = new Vector2(cos, sin) * Rng.Shared.Range(NearestScatter, FarthestScatter);
        var coin = Add(new Icon("coin", CoinSize).Named("Flying coin"));
        coin.WorldPosition = start;
        coin.FadeIn(0.18f);
        coin.MoveToWorld(start + offset, MoveSeconds, Ease.OutBack);
        return coin;
    }
}
