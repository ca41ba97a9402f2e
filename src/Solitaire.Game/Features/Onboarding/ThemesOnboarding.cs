using Solitaire.Gameplay.Boosters;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

/// <summary>Points at the themes, at the deal after the player first holds 50 coins, and again after 100.</summary>
public sealed class ThemesOnboarding : Node
{
    public const string Title = "A Fresh Look";

    private const string Message = "You have coins to spend! Treat yourself to a new table, card back or set of faces.";

    private static readonly IReadOnlyList<Tip> Tips =
    [
        new(50, "themesOnb1", "shownThemesOnb1"),
        new(100, "themesOnb2", "shownThemesOnb2"),
    ];

    private static IEnumerable<Tip> DueTips =>
        Tips.Where(tip => Prefs.HasKey(tip.DueKey) && !Prefs.HasKey(tip.ShownKey));

    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    public static void AddTo(TableScene scene)
    {
        var tips = scene.Add(new ThemesOnboarding());
        if (!DueTips.Any())
            return;

        Queue.Join(QueueBasedPopupType.StartPrompt);
        Queue.RequestGameDealtPopup(
            new QueueBasedPopupSimple(() => tips.StartRoutine(TakeTurn())),
            QueueBasedPopupType.StartPrompt
        );
    }

    protected override void OnStart() => EconomyHandler.Instance.OnCoinsUpdated.Subscribe(this, TestIfShouldShow);

    // The deal's other popups wait for the tip, and for the themes page that it leads to.
    private static IEnumerator TakeTurn()
    {
        ShowMessage();
        yield return Wait.While(() => HelpBox.Instance.Active || PanelUIManager.Instance.IsLive(PanelType.ThemesPanel));
        Queue.SetCurrentPopHidden();
    }

    private static void TestIfShouldShow()
    {
        if (
            Tips.FirstOrDefault(tip => EconomyHandler.Instance.Coins >= tip.Coins && !Prefs.HasKey(tip.DueKey)) is
            { } reached
        )
            Prefs.SetInt(reached.DueKey, 1);
    }

    private static void ShowMessage()
    {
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
