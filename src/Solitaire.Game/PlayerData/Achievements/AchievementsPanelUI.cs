/*
 * Shows the badges screen and keeps its rows in step with the achievements. Show opens a new page
 * unless one is up; opening pauses the timer and fills the body, and closing resumes the timer and
 * then empties the body. A row's Claim button leads to EnableClaimPanel, and a successful claim
 * comes back through RefreshAchievementsPanel, which rebuilds the rows.
 */
using Solitaire.Ads;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;
using Solitaire.Shell.Timers;

namespace Solitaire.PlayerData.Achievements;

/// <summary>The badges screen. It is made when it is opened, and goes with its rows when it is closed.</summary>
public sealed class AchievementsPanelUI : Page
{
    private readonly Label _achievementPtsText = new("", TextStyle.Heading);
    private readonly Label _claimedText = new("", TextStyle.Small);

    private AchievementsPanelUI()
        : base("Badges") =>
        Frame.Header.Add(
            new Row(gap: 20).With(
                new Icon("medal", 110),
                new Column { Align = Anchor.Left }.With(_achievementPtsText.Named("Points"), _claimedText)
            )
        );

    /// <summary>The screen, while it is up.</summary>
    public static AchievementsPanelUI? Live => App.Current.Find<AchievementsPanelUI>();

    public static void Show()
    {
        // GameScene must be present, since its Panels host the page.
        if (Live is null)
            new AchievementsPanelUI().OpenOnce(App.Current.Scenes.Find<GameScene>()!.Panels);
    }

    public void RefreshAchievementsPanel()
    {
        // ShowAchievementsPanel only adds rows, so the old ones must go first or they would stand
        // beside the new.
        DeleteAllChildren();
        ShowAchievementsPanel();
    }

    /// <summary>The claim panel pays the current tier at once, and offers its boosters again for an ad.</summary>
    public void EnableClaimPanel(Achievement achievement)
    {
        // The number of tiers before this one is its index from zero, so the third tier is passed
        // as 2; once all are claimed it is the last tier's.
        var task = achievement.GetCurrentTask();
        ClaimPanelUI.ShowClaimPanel(
            achievement.id,
            achievement.tasks.TakeWhile(earlier => earlier != task).Count(),
            achievement.iconSprite,
            BadgeTexts.Of(task.heading),
            BadgeTexts.Of(task.description),
            task.reward.rewardJokers,
            task.reward.rewardWands
        );
    }

    /// <summary>Back to the cards, past the menu that lies underneath.</summary>
    public void GoBackToHomeScreen()
    {
        UIPanelManager.Instance.HideMenu(PanelType.PlayMenu);
        Close();
    }

    protected override void OnCreate() => App.Current.Provide(this);

    protected override void OnOpening()
    {
        Timer.Instance.PauseTimer();
        ShowAchievementsPanel();
    }

    /// <summary>
    /// Matches the pause in OnOpening; the two must stay paired.
    /// </summary>
    protected override void OnClosing() => Timer.Instance.ResumeTimer();

    protected override void OnClosed() => DeleteAllChildren();

    protected override void OnEnable() => GameStateManager.EnableMenuState(MenuStates.BADGES);

    protected override void OnDisable() => GameStateManager.DisableMenuState(MenuStates.BADGES);

    private void ShowAchievementsPanel()
    {
        var handler = AchievementHandler.Instance;
        // Must come first: the rows read the tier states, and the header the claimed count, that
        // this works out.
        handler.UpdateProgressCount();
        var achievements = handler.GetAchievementsData().achievementsData;
        Body.Add(achievements.Select(achievement => new AchievementElementUI(achievement, this)));
        _achievementPtsText.Text = $"{StatsHandler.Instance.AchievementPoints} points";
        _claimedText.Text =
            $"{handler.NoOfClaimedAchievements} of {achievements.Sum(achievement => achievement.tasks.Count)} badges claimed";
    }

    private void DeleteAllChildren()
    {
        // Runs on a refresh after a claim as well as on closing.
        AdsHandler.Instance.TriggerMrecOrBanner();
        Body.DestroyChildren();
    }
}
