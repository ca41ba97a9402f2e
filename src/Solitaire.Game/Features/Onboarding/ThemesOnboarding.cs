/*
 * Suggests the themes as the player's coins pass two thresholds, using two stored keys for each
 * tip. A coin update sets the due key, and showing the box sets the shown key. Due tips are looked
 * for only when the node starts, so a threshold passed in mid-game waits for a later one.
 */
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Menu;

namespace Solitaire.Features.Onboarding;

/// <summary>Points at the themes, at the deal after the player first holds 50 coins, and again after 100.</summary>
public sealed class ThemesOnboarding : Node
{
    public const string Title = "A Fresh Look";

    private const string Message = "Your coins are adding up! They buy new tables, card backs and faces.";

    private static readonly IReadOnlyList<Tip> Tips =
    [
        new(50, "themesOnb1", "shownThemesOnb1"),
        new(100, "themesOnb2", "shownThemesOnb2"),
    ];

    private static IEnumerable<Tip> DueTips =>
        Tips.Where(tip => Prefs.HasKey(tip.DueKey) && !Prefs.HasKey(tip.ShownKey));

    protected override void OnStart()
    {
        if (DueTips.Any())
            BoardHandler.Instance.WhenDealt(this, ShowMessage);
        EconomyHandler.Instance.OnCoinsUpdated.Subscribe(this, TestIfShouldShow);
    }

    private static void TestIfShouldShow()
    {
        // One tip is marked per update: a jump from 40 to 120 coins marks the 50 tip, and the next
        // update the 100 tip.
        if (
            Tips.FirstOrDefault(tip => EconomyHandler.Instance.Coins >= tip.Coins && !Prefs.HasKey(tip.DueKey)) is
            { } reached
        )
            Prefs.SetInt(reached.DueKey, 1);
    }

    private static void ShowMessage()
    {
        // Marks all the due tips, so that two due together share one box.
        foreach (var tip in DueTips)
            Prefs.SetInt(tip.ShownKey, 1);
        HelpBox.Instance.ShowHelpBox(
            Title,
            Message,
            sizeOfPanel: 0,
            Icon.Load("themes"),
            PlayMenuUI.OpenThemes,
            "See Themes"
        );
    }

    private sealed record Tip(int Coins, string DueKey, string ShownKey);
}
