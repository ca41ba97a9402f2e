namespace Solitaire.Shell.Controls;

/// <summary>Marks a node as a background.</summary>
public sealed class BackgroundPanelUI : Component;
