namespace Solitaire.Platform.AppStore;

/// <param name="Priority">How urgent the publisher says it is, from 0 to 5.</param>
public sealed record UpdateInfo(bool Available = false, int Priority = 0);
