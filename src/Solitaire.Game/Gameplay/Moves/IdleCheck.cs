/*
 * Keeps the clocks that tell how long the player has been inactive, and compares them with limits
 * that depend on whether a game has been won. Hints and idle ads have a clock each, restarted by
 * its own report method, so one can be pushed on without the other. The time since the last move
 * is not kept here: the caller of IsStuck passes it in.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Gameplay.Moves;

/// <summary>How long the player has done nothing, for the automatic hint and the idle ad.</summary>
public static class IdleCheck
{
    public static HintTimoutValues hintTimoutValues
    {
        get => Clocks.Instance.Timeouts;
        set => Clocks.Instance.Timeouts = value;
    }

    public static int Timeout =>
        Wins > 0 ? hintTimoutValues.IdleSecondPlusGameHintTime : hintTimoutValues.IdleFirstGameHintTime;

    /// <summary>
    /// Both limits must be above 0, even the one that does not apply now.
    /// </summary>
    public static bool IsIdle =>
        hintTimoutValues is { IdleFirstGameHintTime: > 0, IdleSecondPlusGameHintTime: > 0 }
        && Time.Now - Clocks.Instance.LastAction > Timeout;

    public static bool IsMidGameIdle =>
        AdsHelper.adSetsData is { idleInterstitialAdTime: > 0 } ads
        && Wins >= ads.idleInterstitialMinLevel
        && Time.Now - Clocks.Instance.LastActionInterstitial > ads.idleInterstitialAdTime;

    private static int Wins => StatsHandler.Instance.CombinedWinCount;

    /// <summary>Whether that long without a move calls for a hint.</summary>
    public static bool IsStuck(float secondsSinceMove) =>
        hintTimoutValues is { FirstGameHintTime: > 0, SecondGamePlusHintTime: > 0 } limits
        && secondsSinceMove > (Wins > 0 ? limits.SecondGamePlusHintTime : limits.FirstGameHintTime);

    public static void ReportAction() => Clocks.Instance.LastAction = Time.Now;

    public static void ReportActionForInterstitial() => Clocks.Instance.LastActionInterstitial = Time.Now;

    private sealed class Clocks : PerRun<Clocks>
    {
        /// <summary>
        /// With these defaults a player without a win is idle after more than 5 seconds and stuck
        /// after more than 10; with a win it takes 10 and 15.
        /// </summary>
        public HintTimoutValues Timeouts { get; set; } = new(5, 10, 10, 15);
        public double LastAction { get; set; }
        public double LastActionInterstitial { get; set; }
    }
}
