/*
 * Names the feature buttons by which unlock rules are looked up.
 */
namespace Solitaire.Gameplay.Unlocks;

public enum ButtonType
{
    SpinTheWheel,
    Journey,
    DailyChallenge,
    AceAd,
    GameplayGuide,
    JokerButton,
    WandButton,
    ThemeButton,
    None,
}
