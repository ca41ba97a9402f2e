using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Shell.Menu;

// What asks for the player's attention: a badge to claim, and a board with no moves left.
public sealed partial class UIManager
{
    private RedDot? _achievementNotiSign;
    private NoMovesPopup? _noMovesPopup;

    /// <summary>Raised with whether a badge waits to be claimed.</summary>
    public Signal<bool> OnAchievementsChecked { get; } = new();

    /// <summary>Marks the Menu button while a badge waits to be claimed.</summary>
    public void UpdateNotiUI()
    {
        var isWaiting = AchievementHandler.Instance.IsAnyAchievementUnclaimed();
        _achievementNotiSign ??= TableHud.Instance.MenuButton.Icon.Add(new RedDot().Named("Badge dot"));
        _achievementNotiSign.Active = isWaiting;
        OnAchievementsChecked.Raise(isWaiting);
    }

    /// <summary>Offers a booster that the player has been introduced to, and the joker before the wand.</summary>
    public void ShowNoMoreMovesPopup()
    {
        if (_noMovesPopup is { IsAlive: true })
            return;
        var booster = BoosterOnboardingController.Instance switch
        {
            { ShowingJoker: false, ShowingWand: false } => PowerUpType.NONE,
            { ShowingJoker: true } when !InventoryHandler.Instance.IsJokerUsed => PowerUpType.Joker,
            _ => PowerUpType.Wand,
        };
        _noMovesPopup = new NoMovesPopup(booster);
        _noMovesPopup.OpenOnce(Scene.Popups);
    }
}
