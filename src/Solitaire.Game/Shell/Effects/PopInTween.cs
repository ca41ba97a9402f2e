namespace Solitaire.Shell.Effects;

/// <summary>A marker, with no behaviour of its own.</summary>
public sealed class PopInTween : Component;
