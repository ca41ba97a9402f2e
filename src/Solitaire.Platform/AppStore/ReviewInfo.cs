namespace Solitaire.Platform.AppStore;

/// <summary>The store's leave to ask for one review.</summary>
public sealed record ReviewInfo;
