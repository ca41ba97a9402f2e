/*
 * Builds one list row from an achievement's current tier: an emblem with stars, heading and
 * description, rewards, and an end piece chosen by the tier's state. Everything is read once,
 * while the row is made, so the panel replaces its rows when a state changes. Button clicks go
 * back to that panel.
 */
using Solitaire.Shell.Audio;

namespace Solitaire.PlayerData.Achievements;

/// <summary>An achievement's row: its current tier, what that pays, and what the player can do about it.</summary>
public sealed class AchievementElementUI : ListRow
{
    private const float EndWidth = 220;
    private const float RewardSize = 52;
    private const float StarSize = 34;

    /// <summary>
    /// Fetches the current tier once, so that texts, reward and end piece all speak of the same
    /// one.
    /// </summary>
    public AchievementElementUI(Achievement achievement, AchievementsPanelUI parentPanel)
        : this(achievement, achievement.GetCurrentTask(), parentPanel) { }

    private AchievementElementUI(Achievement achievement, AchievementTask task, AchievementsPanelUI parentPanel)
        : base(
            Emblem(achievement),
            BadgeTexts.Of(task.heading),
            new Node().Sized(EndWidth, Buttons.SmallestTarget).With(End(achievement, task, parentPanel)),
            BadgeTexts.Of(task.description)
        )
    {
        (Name, Padding) = (Title.Text, new Insets(28, 24));
        // Points are shown even at zero, while a booster that the tier does not pay is left
        // inactive.
        var (points, jokers, wands) = task.reward;
        Texts
            .Add(new Row(gap: 28))
            .Add(
                new RewardView("medal", $"{points}", RewardSize),
                new RewardView("joker", $"x{jokers}", RewardSize) { Active = jokers != 0 },
                new RewardView("wand", $"x{wands}", RewardSize) { Active = wands != 0 }
            );
    }

    // A star for each tier, lit once it is claimed.
    private static Column Emblem(Achievement achievement) =>
        new Column(gap: 6) { Width = 4 * StarSize }.With(
            new Icon(achievement.iconSprite, 112),
            new Grid(columns: Math.Min(4, achievement.tasks.Count)) { CentersLastRow = true }.With(
                achievement.tasks.Select(task => new Icon(
                    task.state == AchievementState.Claimed ? "star" : "star-empty",
                    StarSize
                ))
            )
        );

    /// <summary>
    /// The current tier is a claimed one only when all tiers are claimed, so the done mark means
    /// that nothing is left. The bar's value is divided as a float: 30 of 40 fills 0.75 of it,
    /// where whole numbers would give 0.
    /// </summary>
    private static Node End(Achievement achievement, AchievementTask task, AchievementsPanelUI panel) =>
        task.state switch
        {
            AchievementState.Claimed => new Icon("done", 88).Named("Claimed"),
            AchievementState.Completed => Button
                .Primary("Claim", WithClick(() => panel.EnableClaimPanel(achievement)))
                .Compact(EndWidth),
            _ when achievement.showProgress => new ProgressBar(EndWidth)
            {
                Value = (float)achievement.GetProgress() / task.target,
                Text = $"{achievement.GetProgress()}/{task.target}",
            },
            _ => Button.Secondary("Play", WithClick(panel.GoBackToHomeScreen)).Compact(EndWidth),
        };

    /// <summary>
    /// The action runs before the click sound.
    /// </summary>
    private static Action WithClick(Action action) => action + (() => AudioManager.Instance.PlayBtnClick());
}
