namespace Solitaire.Shell.Transitions;

/// <summary>A node that waits <paramref name="Delay"/> seconds, then fades in over <paramref name="Speed"/> seconds.</summary>
public sealed record CanvasGroupWithDelay(Node CanvasGroup, float Delay, float Speed);
