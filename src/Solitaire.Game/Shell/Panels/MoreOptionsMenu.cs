namespace Solitaire.Shell.Panels;

/// <summary>A pop-open list of further options.</summary>
public sealed class MoreOptionsMenu : MenuPopupUI;
