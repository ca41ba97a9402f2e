namespace Solitaire.Shell.Settings;

/// <summary>A row of the settings panel that leads to a feature.</summary>
public sealed record SettingsLink(string Icon, string Title, Action Open, Func<bool>? IsShown = null);
