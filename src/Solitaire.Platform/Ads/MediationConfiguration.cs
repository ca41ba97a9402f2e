namespace Solitaire.Platform.Ads;

/// <summary>What the mediation service knows once it has started. Until then both are false.</summary>
/// <param name="IsInConsentRegion">The player must be able to review their consent.</param>
public readonly record struct MediationConfiguration(bool IsSuccessfullyInitialized, bool IsInConsentRegion);
