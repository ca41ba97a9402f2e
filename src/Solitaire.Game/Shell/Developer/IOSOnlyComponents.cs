namespace Solitaire.Shell.Developer;

/// <summary>Marks a node that belongs to another platform, and so never remains here.</summary>
public sealed class IOSOnlyComponents : DevOnlyComponents;
