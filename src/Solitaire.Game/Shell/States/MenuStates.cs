namespace Solitaire.Shell.States;

/// <summary>Menus that can hide the banner. The ad settings pick them by these names.</summary>
public enum MenuStates
{
    SETTINGS,
    STORE,
    STATS,
    JOURNEY_MENU,
    JOURNEY_PANEL,
    BADGES,
    DAILY_CHALLENGE,
    RANDOM_GIFT,
    REMOVE_ADS,
    VIP_PANEL,
    RESULT_SCREEN,
    REWARDED_INTERSTITIAL,
}
