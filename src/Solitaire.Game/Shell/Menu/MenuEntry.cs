namespace Solitaire.Shell.Menu;

/// <summary>The tiles of the play menu.</summary>
public enum MenuEntry
{
    Daily,
    Journey,
    Spin,
    Gifts,
    Themes,
    Shop,
    Stats,
    Badges,
    Settings,
    Leaderboard,
    Race,
    WatchAndEarn,
    Vip,
    RemoveAds,
    Garage,
}
