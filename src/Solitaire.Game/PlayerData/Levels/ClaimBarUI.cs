/*
 * Runs the bar on which a player stops a swinging handle to multiply a coin reward. Init supplies
 * the reward and starts the swing, and OnUpdate moves the handle and rewrites the button's amount.
 * ClaimCoins stops it and, after a pause, pays either directly or through a rewarded ad. The
 * amount is always derived from the handle's position, so the handle must stay at rest from the
 * claim until Pay has read it. The callback from Init receives the coins paid, or NotClaimed when
 * the ad was not watched.
 */
using Solitaire.Ads;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Levels;

/// <summary>A handle swings over the multipliers, and the claim button stops it.</summary>
public sealed class ClaimBarUI : Node
{
    public const string Source = "level_up";
    public const int NotClaimed = -1;

    private const float BarWidth = 640;
    private const float BarHeight = 84;
    /// <summary>
    /// The full width of the swing, not its furthest point: 0.9 × 640 is 576, so the handle runs
    /// from -288 to 288 and stays on the bar.
    /// </summary>
    private const float MaxX = 0.9f * BarWidth;
    private const float BarTime = 1;
    private const float PauseSeconds = 0.5f;

    /// <summary>From the middle outward. The bar is painted from the same table that pays.</summary>
    private static readonly IReadOnlyList<Zone> Zones =
    [
        new(Multiplier: 5, Reach: 32.2f, Palette.Pink),
        new(Multiplier: 4, Reach: 112.2f, Palette.Orange),
        new(Multiplier: 3, Reach: 212.7f, Color.Hex(0xF9D45C)),
        new(Multiplier: 2, Reach: BarWidth / 2, Color.Hex(0x7FD08E)),
    ];

    private readonly Node _handle = new Node().Named("Handle").At(-MaxX / 2, 0);
    private readonly Node _coinStartPos;
    private Action<int> _continueButtonClicked = _ => { };
    private Vector2 _coinEndPos;
    private int _reward;
    /// <summary>
    /// The place within one sweep, from 0 at the left end to BarTime at the right; it runs
    /// backwards on the way back.
    /// </summary>
    private float _currentTime;
    private bool _isIncreasing = true;
    /// <summary>
    /// Keeps OnUpdate from moving the handle. It starts true, so the bar stands still until Init.
    /// </summary>
    private bool _isClicked = true;

    public ClaimBarUI(Node coinStartPos)
    {
        _coinStartPos = coinStartPos;
        ClaimButton = Button.WatchAd("", ClaimCoins).Named("Claim multiplied").Sized(580, 140);
        ClaimButton.Icon.Active = false;
        Paint();
        Add(_handle.With(new Arrowhead().At(0, -BarHeight / 2 - 8)), ClaimButton.At(0, -190));
    }

    public TextButton ClaimButton { get; }

    /// <summary>False while a claim is under way, and once one is made.</summary>
    public bool isInteractable { get; set; } = true;

    public int Multiplier => MultiplierAt(_handle.Position.X);

    /// <summary>What the handle's place makes of the reward.</summary>
    private int Coins => Counts.Times(_reward, Multiplier);

    /// <summary>
    /// Takes the first zone that reaches past x, which works only while Zones runs from the middle
    /// outward. At 100, 32.2 is too short and 112.2 is enough, so it pays 4; exactly 112.2 already
    /// pays 3. Anything beyond the bar gets the outermost zone.
    /// </summary>
    public static int MultiplierAt(float x) =>
        Zones.FirstOrDefault(zone => MathF.Abs(x) < zone.Reach, Zones[^1]).Multiplier;

    public static float EaseInOutSine(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutSine.Evaluate(value));

    /// <summary>
    /// Takes the size of the change, not the end value as EaseInOutSine does: start 10 and change
    /// 20 end at 30.
    /// </summary>
    public static float EaseInOutCubic(float start, float change, float value) =>
        start + change * Ease.InOutCubic.Evaluate(value);

    /// <summary>
    /// Also takes a change. Both halves meet at value 0.5, where the root is 0 and the result is
    /// start + change / 2. Keep value within 0 to 1: at 2 the root is of -3, and the result is NaN.
    /// </summary>
    public static float EaseInOutCirc(float start, float change, float value) =>
        start
        + change
            / 2
            * (
                value < 0.5f ? 1 - MathF.Sqrt(1 - 4 * value * value) : 1 + MathF.Sqrt(1 - 4 * (value - 1) * (value - 1))
            );

    /// <param name="continueButtonClicked">Gets the coins once they have landed, or <see cref="NotClaimed"/>.</param>
    /// <param name="coinEndPos">Where the coins land, in the world.</param>
    public void Init(int reward, Action<int> continueButtonClicked, Vector2 coinEndPos)
    {
        (_reward, _continueButtonClicked, _coinEndPos) = (reward, continueButtonClicked, coinEndPos);
        SetMoving(true);
        // Puts the new reward on the button at once, without waiting for the next update. The time
        // is not reset, so the handle goes on from where it stood.
        PlaceHandle();
    }

    public void ClaimCoins()
    {
        if (!isInteractable)
            return;
        // Stopping first blocks a second press and fixes Coins, which is read more than once
        // before the payment is done.
        SetMoving(false);
        // Both branches wait the same pause. The ad's leads to Pay through OnAdEnded, and only if
        // the ad was watched.
        if (NewMultiplyRewards.AllowMultiplyRewards(StatsHandler.Instance.CombinedWinCount))
            this.After(
                PauseSeconds,
                () =>
                    AdsHandler.Instance.ShowAd(
                        TypeOfAd.Rewarded,
                        "levelUp_claim_coins",
                        EconomyHandler.Instance,
                        OwedRewards.Keep(this, OnAdEnded, new AdReward(PowerUpType.NONE, Coins, Source))
                    )
            );
        else
            this.After(PauseSeconds, Payout.Owe(this, Pay).Worth(RewardType.Coin, Coins).Pay);
    }

    protected override void OnUpdate()
    {
        if (_isClicked)
            return;
        _currentTime = Math.Clamp(_currentTime + (_isIncreasing ? Time.Delta : -Time.Delta), 0, BarTime);
        // The clamp above lands exactly on an end, so comparing for equality is reliable here.
        // From 0.9, a frame of 0.3 gives 1 rather than 1.2, and the handle turns back.
        if (_currentTime is 0 or BarTime)
            _isIncreasing = _currentTime == 0;
        PlaceHandle();
    }

    private void SetMoving(bool isMoving) => (isInteractable, _isClicked) = (isMoving, !isMoving);

    private void PlaceHandle()
    {
        // The handle moves before the text is made, because Coins reads its position. Half way
        // through a sweep it stands at 0, where a reward of 20 reads "Claim 100".
        _handle.At(EaseInOutSine(-MaxX / 2, MaxX / 2, _currentTime / BarTime), 0);
        ClaimButton.Text = $"Claim {Coins}";
    }

    private void OnAdEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            Pay();
            return;
        }
        // The handle swings again, so the player may make another attempt.
        SetMoving(true);
        MessagePop.ShowMessage("Reward not claimed!");
        _continueButtonClicked(NotClaimed);
    }

    private void Pay()
    {
        // Read once, so that the animation and the callback get the same number even if the reward
        // changes while the coins fly.
        var coins = Coins;
        CoinAnimation.Instance.PlayCoinAnimation(
            _coinStartPos,
            _coinEndPos,
            coins,
            () => _continueButtonClicked(coins),
            watchedAd: true,
            Source
        );
    }

    private void Paint()
    {
        // The zones are centred boxes laid over each other, so the widest must be added first or
        // it would cover the rest. Only that one has round ends.
        foreach (var zone in Zones.Reverse())
            Add(new Box(zone.Color, zone == Zones[^1] ? Box.Round : 0).Sized(2 * zone.Reach, BarHeight));

        Add(Mark(Zones[0], 0));
        foreach (var (inner, zone) in Zones.Zip(Zones.Skip(1)))
        {
            // The middle of the strip that the inner zone leaves visible: between 32.2 and 112.2
            // it is 72.2, marked on both sides.
            var middle = (inner.Reach + zone.Reach) / 2;
            Add(Mark(zone, -middle), Mark(zone, middle));
        }

        static Label Mark(Zone zone, float x) => new Label($"×{zone.Multiplier}", TextStyle.Heading.Sized(36)).At(x, 0);
    }

    private sealed record Zone(int Multiplier, float Reach, Color Color);

    private sealed class Arrowhead : Node
    {
        public Arrowhead() => this.Sized(56, 48);

        /// <summary>
        /// The top two corners and the middle of the bottom edge, so that the tip points down at
        /// the bar.
        /// </summary>
        protected override void Draw(Painter painter) =>
            painter.Polygon([Bounds.Min, new(Bounds.Max.X, Bounds.Min.Y), new(0, Bounds.Max.Y)], Palette.Navy);
    }
}
