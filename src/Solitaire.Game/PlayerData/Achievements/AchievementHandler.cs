/*
 * Links the statistics, the achievements and the player's wallet. AddTo creates the handler with
 * its popup and hooks it to the menu's badges tile. UpdateProgressCount recomputes the tiers and
 * the three totals, CheckAllAchievements announces newly reached tiers, and ClaimAchievement pays
 * one and then recomputes. The achievements themselves are held by DataHandler and read from there
 * each time.
 */
using Solitaire.Board;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;

namespace Solitaire.PlayerData.Achievements;

/// <summary>Holds the achievements against the statistics, announces those reached and pays those claimed.</summary>
public sealed class AchievementHandler(AchievementPopup achievementPopup) : SceneSingleton<AchievementHandler>
{
    private const string Source = "ClaimAchievement";

    public int NoOfClaimedAchievements { get; private set; }
    public int NoOfUnclaimedAchievements { get; private set; }
    public int NoOfIncompleteAchievements { get; private set; }

    private IReadOnlyList<Achievement> Achievements => GetAchievementsData().achievementsData;

    public static void AddTo(TableScene scene)
    {
        var handler = scene.Add(new AchievementHandler(scene.Effects.Add(new AchievementPopup())));
        var menu = PlayMenuUIManager.Instance;
        menu.onBadgesOpen.Subscribe(handler, AchievementsPanelUI.Show);
        menu.Decorate(
            MenuEntry.Badges,
            tile =>
            {
                // Sets the dot for now; later changes come through the signal.
                tile.Dot.Active = handler.IsAnyAchievementUnclaimed();
                UIManager.Instance.OnAchievementsChecked.Subscribe(tile, isWaiting => tile.Dot.Active = isWaiting);
            }
        );
    }

    public AchievementsData GetAchievementsData() => DataHandler.Instance.AchievementsData;

    /// <summary>
    /// Only the current tier counts, being the one that ClaimAchievement would pay.
    /// </summary>
    public bool IsAnyAchievementUnclaimed() =>
        Achievements.Any(achievement => achievement.GetCurrentTask().state == AchievementState.Completed);

    public void UpdateProgressCount()
    {
        // UpdateProgress stores progress and reloads states, so ToList runs it once per
        // achievement; the three sums would otherwise each run it again.
        var counts = Achievements.Select(achievement => achievement.UpdateProgress()).ToList();
        NoOfClaimedAchievements = counts.Sum(count => count.Claimed);
        NoOfUnclaimedAchievements = counts.Sum(count => count.Unclaimed);
        NoOfIncompleteAchievements = counts.Sum(count => count.Incomplete);
        UIManager.Instance.UpdateNotiUI();
    }

    /// <summary>Every save of the statistics calls this.</summary>
    public void CheckAllAchievements()
    {
        // CheckIfAchieved stores the new state itself, so a tier whose popup is dropped can still
        // be claimed.
        foreach (var achievement in Achievements)
        {
            if (achievement.CheckIfAchieved() is { } task)
                achievementPopup.ShowAchievementPopup(achievement.iconSprite, task.heading);
        }
        UIManager.Instance.UpdateNotiUI();
    }

    /// <summary>Pays the achievement's current tier. False when that is not waiting to be claimed.</summary>
    public bool ClaimAchievement(int idOfAchievement)
    {
        // An unknown id throws.
        var achievement = Achievements.First(achievement => achievement.id == idOfAchievement);
        // The tier is marked claimed and stored before anything is paid.
        if (achievement.GetCurrentTask().ClaimReward() is not { } reward)
            return false;

        if (reward.rewardJokers > 0)
            InventoryHandler.Instance.AddPowerUp(PowerUpType.Joker, reward.rewardJokers, Source);
        if (reward.rewardWands > 0)
            InventoryHandler.Instance.AddPowerUp(PowerUpType.Wand, reward.rewardWands, Source);
        StatsHandler.Instance.AddAchievementPoints(reward.rewardPts);
        // Also starts the next tier: with targets of 10 and 50 and a value of 20, claiming the
        // first puts the second in progress, without which CheckIfAchieved would pass over it.
        UpdateProgressCount();
        AchievementsPanelUI.Live?.RefreshAchievementsPanel();
        return true;
    }

    /// <summary>
    /// Tiers begin as NotStarted, which CheckIfAchieved does not announce, until this first pass
    /// loads their states.
    /// </summary>
    protected override void OnStart() => UpdateProgressCount();
}
