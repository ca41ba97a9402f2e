/*
 * Names the popups that a deal can open with; None is the default of AllergicTo and means no
 * clash.
 */
namespace Solitaire.Shell.PopupQueue;

public enum QueueBasedPopupType
{
    None,
    RemoveAds,
    Rating,
    StartPrompt,
    ForceButton,
    AppOpenPopup,
    TimedDecks,
    VIPPopup,
    VIPDailyRewards,
    VIPTheme,
    RaceLeaderboard,
    NoInternet,
    WhatsNew,
}
