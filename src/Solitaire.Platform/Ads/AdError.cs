namespace Solitaire.Platform.Ads;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(string Message, string WaterfallName);
