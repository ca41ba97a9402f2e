/*
 * Lays out the settings page and ties each control to a method of SettingsManager. The constructor
 * makes the rows once, with the values of that moment; a tap then calls the manager, which applies
 * and saves the change. What may have altered between two openings, namely the sound tiles, the
 * account rows and the links, is brought up to date in OnOpening. Opening and closing are reported
 * to the manager, which keeps the menu state in step.
 */
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Consent;
using Solitaire.Platform;
using Solitaire.Shell.States;

namespace Solitaire.Shell.Settings;

/// <summary>The settings, the player's account, and the links that belong nowhere else.</summary>
public sealed class SettingsPanel : Page
{
    private const float IconSize = 72;

    private readonly SettingsManager _settings;
    /// <summary>
    /// The panel's own list, with the fixed links around those that features have handed in.
    /// </summary>
    private readonly IReadOnlyList<SettingsLink> _links;
    /// <summary>
    /// Shared by all the switches and choices that OnOff and Choice make.
    /// </summary>
    private readonly SettingsToggleManager _toggles = new();
    private readonly TileButton _sound;
    private readonly TileButton _music;
    private readonly TileButton _vibration;
    private readonly Column _linkRows = new(gap: 28);
    /// <summary>
    /// Takes turns with _userIDPrompt: both are always in the page, and RefreshUserIdUI makes one
    /// of them active.
    /// </summary>
    private readonly Node _signInPrompt = new ListRow(
        new Icon("cloud", IconSize),
        "Save your progress",
        Button.Primary("Sign In", SettingsManager.OpenSaveFlow).Compact(),
        note: "Sign in to keep it safe."
    );
    /// <summary>
    /// The note is only a start value; RefreshUserIdUI writes the player's ID over it when there is
    /// one.
    /// </summary>
    private readonly ListRow _userIDPrompt = new(
        new Icon("profile", IconSize),
        "Player ID",
        Button.Secondary("Copy", SettingsManager.CopyUserID).Compact(),
        note: "ERROR"
    );

    public SettingsPanel(SettingsManager settings, IReadOnlyList<SettingsLink> links)
        : base("Settings")
    {
        _settings = settings;
        // Feature links keep the order in which they were added, and stand between the purchases
        // and the legal pages. They are copied here, so later additions to the manager's list do
        // not reach this one.
        _links =
        [
            new("leaderboard", "Leaderboard", SettingsManager.OpenLeaderboard),
            new("shop", "Restore Purchases", SettingsManager.RestorePurchases),
            .. links,
            new("shield", "Privacy Policy", settings.OpenPrivacyPolicyWithClickSound),
            new("document", "Terms of Service", settings.OpenTermsOfServiceWithClickSound),
        ];
        _sound = new TileButton("Sound", "sound", settings.ToggleSfx);
        _music = new TileButton("Music", "music", settings.ToggleMusic);
        _vibration = new TileButton("Vibration", "vibration", settings.ToggleVibration);
        Add(_toggles);
        // Lets the game clock run again when this panel has closed.
        Attach(new CheckIfOptionOpen(this));

        var autoMove = OnOff(
            "Auto-Move to Foundations",
            settings.FoundationAutoComplete,
            settings.SetFoundationAutoComplete
        );
        // Hides the row when the feature is switched off in its configuration. The stored setting
        // is left as it is.
        autoMove.Active = AutoMoveConsent.Config.IsEnabled;
        // Choices deal in positions, which are cast to the enum or used as the number itself. The
        // captions must therefore keep the order of the values: "3 Cards" is at position 1, which
        // is D3, and "Landscape" is at position 2, which is orientation 2. Draw and Scoring start
        // from the modes of this deal, since they read the manager's copies and not the stored
        // choice.
        Body.Add(
            new Row(gap: 24).With(new[] { _sound, _music, _vibration }.Select(tile => tile.Sized(304, 232))),
            Heading("RULES"),
            Choice("Draw", ["1 Card", "3 Cards"], (int)settings.DrawMode, mode => settings.SetDealMode((DrawMode)mode)),
            Choice(
                "Scoring",
                ["Standard", "Vegas", "Cumulative"],
                (int)settings.ScoringMode,
                mode => settings.SetScoringMode((ScoringMode)mode)
            ),
            Heading("TABLE"),
            OnOff("Left-Handed", settings.IsLeftHanded, settings.ToggleLeftHanded),
            OnOff("Time and Moves", settings.IsTimerVisible, settings.ToggleTimeUI),
            OnOff("Automatic Hints", settings.AutoHint, settings.ToggleAutoHint),
            OnOff("Auto-Complete", settings.AutoComplete, settings.SetAutoComplete),
            autoMove,
            OnOff("Win Animation", settings.IsWinAnimationEnabled, settings.SetWinAnimation),
            Choice(
                "Orientation",
                ["Auto", "Portrait", "Landscape"],
                settings.OrientationPreference,
                settings.SetOrientationPreference
            ),
            new Label("On a desktop, the table always stands upright.", TextStyle.Small),
            Heading("ACCOUNT AND MORE"),
            _signInPrompt,
            _userIDPrompt,
            _linkRows,
            new Label($"V.{Device.AppVersion}", TextStyle.Small)
        );
    }

    /// <summary>
    /// Reads the settings anew, so call it after a change and not before.
    /// </summary>
    public void RefreshSoundIcons()
    {
        ShowState(_sound, "sound", _settings.IsSfxEnabled);
        ShowState(_music, "music", _settings.IsMusicEnabled);
        ShowState(_vibration, "vibration", _settings.IsVibrationEnabled);
    }

    /// <summary>
    /// Signing in can finish while the panel is open, and the account rows must then change without
    /// waiting for the next opening.
    /// </summary>
    protected override void OnCreate() =>
        PlayGameManager.OnAuthenticationComplete.Subscribe(this, _ => RefreshUserIdUI());

    protected override void OnOpening()
    {
        RefreshSoundIcons();
        RefreshUserIdUI();
        // The old rows go first, or each opening would add the links a second time. Building them
        // anew is also what lets IsShown give a different answer each time.
        _linkRows.DestroyChildren();
        // A link without a condition is always shown, as a missing IsShown yields null and so
        // true.
        foreach (var link in _links.Where(link => link.IsShown?.Invoke() ?? true))
            _linkRows.Add(ListRow.Link(new Icon(link.Icon, IconSize), link.Title, link.Open));
        SettingsManager.OnSettingsOpen();
    }

    /// <summary>
    /// Runs for a close by the player; OnDestroy covers the case where the scene goes first.
    /// </summary>
    protected override void OnClosing() => _settings.OnSettingsClose();

    // Menu states outlive the scene, which may be left while the panel is open.
    protected override void OnDestroy() => GameStateManager.DisableMenuState(MenuStates.SETTINGS);

    private static Label Heading(string text) =>
        new Label(text, TextStyle.Caption.Left).Sized(PageFrame.BodyWidth - 64, 56);

    private static void ShowState(TileButton tile, string icon, bool isOn)
    {
        // The sprite for off has the name of the one for on with "-off" after it, as in "sound"
        // and "sound-off", so a new tile needs both.
        tile.Icon.Sized(112).Sprite = Icon.Load(isOn ? icon : $"{icon}-off");
        tile.Icon.Tint = isOn ? Palette.Green : Palette.Slate;
        tile.Caption.Text = $"{tile.Name} {(isOn ? "On" : "Off")}";
    }

    /// <summary>
    /// Switches have no icon, hence the null. The value is passed in once, when the row is made.
    /// </summary>
    private ListRow OnOff(string title, bool isOn, Action<bool> set) =>
        new(null, title, ToggleUI.OnOff(title, isOn, set, _toggles));

    private ListRow Choice(string title, IReadOnlyList<string> options, int chosen, Action<int> choose) =>
        new(null, title, ToggleUI.Choice(title, options, chosen, choose, _toggles));

    private void RefreshUserIdUI()
    {
        var id = PlayGameManager.Instance.UserPlayID;
        // The connection decides which row is shown, not the ID. A connected player whose ID is
        // empty sees "ERROR", and Copy then does nothing, because CopyUserID returns on an empty
        // ID.
        _userIDPrompt.Active = PlayGameManager.IsConnectedToGooglePlayServices;
        // Derived from the line above, so that one row is shown and never both.
        _signInPrompt.Active = !_userIDPrompt.Active;
        _userIDPrompt.Note.Text = id == "" ? "ERROR" : id;
    }
}
