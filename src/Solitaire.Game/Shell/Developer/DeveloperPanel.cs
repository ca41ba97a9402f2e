/*
 * Gives a developer's run a page of tools that is reached from the settings. AddTo is the way in:
 * it checks the launch options, adds the space bar shortcut to the scene and registers a link
 * whose action builds the page. The rows read and change state held by UIManager, and the last
 * button hands over to PrefHandler, which requests a new run.
 */
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Developer;

/// <summary>The developers' tools. A run that was started for a developer has a row for them in the settings.</summary>
public sealed class DeveloperPanel : Page
{
    private DeveloperPanel()
        : base("Developer")
    {
        var hub = UIManager.Instance;
        // Kept in a local because the Set button's action captures it, so the level is read from
        // the field at the click and not when the page is built.
        var journeyLevel = new NumberField("Journey Level");
        Body.Add(
            new ListRow(null, "Next random deal", new SettingDebugger()),
            new DevBasicSetup(),
            ListRow.Toggle(null, "hawaii", hub.applyToH, hub.ChangeApplicableSwitchH),
            ListRow.Toggle(null, "vintage", hub.applyToV, hub.ChangeApplicableSwitchV),
            ListRow.Toggle(null, "laborday2024", hub.applyToL, hub.ChangeApplicableSwitchL),
            new ListRow(
                null,
                "Journey level",
                new Row(gap: 20)
                {
                    journeyLevel,
                    Button.Secondary("Set", () => hub.SetJourneyLevel(journeyLevel)).Compact(160),
                }
            ),
            Button.Danger("Clear Preferences and Restart", PrefHandler.ClearAllPrefsAndRestart)
        );
    }

    public static void AddTo(TableScene scene)
    {
        if (!LaunchOptions.Current.IsDeveloper)
            return;
        scene.Add(new KeyboardInput());
        // The page is built inside the action, so its toggles start from the values the hub holds
        // at that moment.
        SettingsManager.Instance.AddLink(
            "settings",
            "Developer Tools",
            () => new DeveloperPanel().OpenOnce(scene.Panels)
        );
    }
}
