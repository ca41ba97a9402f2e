namespace Solitaire.Shell.Controls;

/// <summary>A button that is no longer clicked once the press has moved beyond <see cref="Pointer.DragThreshold"/>.</summary>
/// <remarks>The pointer sees to that for every button, so it needs no code of its own.</remarks>
public sealed class ButtonNoDrag(Action? onClick = null) : Button(onClick);
