/*
 * Defines what the signals of GameFlowEvents carry: small immutable values that a raiser fills in
 * and listeners read, with enums that listeners branch on.
 */
namespace Solitaire.Analytics;

public sealed partial class GameFlowEvents
{
    public enum ScreenChangeType
    {
        Fullscreen,
        Popup,
    }

    /// <summary>
    /// The member names leave the game as text, since the booster events send type.ToString().
    /// Renaming one changes the reported data.
    /// </summary>
    public enum ResourceType
    {
        WAND,
        JOKER,
        HINT,
        UNDO,
        COINS,
    }

    public readonly record struct OnBoardingInfo(string type, int stepIndex);

    /// <summary>
    /// Listeners pick out screens by comparing the name with fixed strings, so a renamed screen
    /// silently loses its event.
    /// </summary>
    public readonly record struct ScreenChangeInfo(string name, string source, ScreenChangeType type);

    public readonly record struct ButtonInfo(string name, string source);

    public readonly record struct LevelInfo(
        int levelNumber,
        string levelType,
        int levelAttempt,
        int levelCompletePercentage,
        int levelTime
    );

    public readonly record struct FeedbackInfo(string feedback, int stars);

    /// <summary>
    /// The amount carries no direction: whether it was gained or spent follows from the signal that
    /// was raised.
    /// </summary>
    public readonly record struct ResourceInfo(ResourceType type, string source, int amount, string reason);

    public readonly record struct AdsInfo(
        string adPlatform,
        string adSource,
        string adUnitID,
        string adFormat,
        double value,
        string currency
    );

    /// <param name="description">The product's title, or why the purchase failed.</param>
    public readonly record struct IAPDetails(
        string orderID,
        string iapID,
        decimal price,
        string currency,
        bool isFailed,
        string description,
        string? source
    );

    /// <param name="raceDuration">In seconds.</param>
    /// <param name="raceResult">"won", "lost", or empty at the start.</param>
    public readonly record struct RaceInfo(
        string raceId,
        int raceNumber,
        int raceDuration,
        string raceDifficulty,
        string raceResult
    );
}
